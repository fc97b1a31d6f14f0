namespace Solitaire.Scenes.Kit;

/// <summary>The parts that every screen is made of: layout, texts, pictures, panels and buttons.</summary>
public static partial class Widgets
{
    public const float Gap = 28;
    public const float PanelRadius = 36;

    /// <summary>The width that content keeps to, however wide the screen is.</summary>
    public const float ContentWidth = 904;

    public static readonly Vector2 LayoutSize = new(1080, 1920);

    /// <summary>A canvas whose content is kept within the safe area of the screen.</summary>
    public static Canvas Screen(int layer, params Element[] content)
    {
        var area = Overlay(content);
        var bar = new Box(Color.Black).Hidden();
        return new Canvas(LayoutSize, layer).Containing(area, bar).With(new SafeAreaRegisterer(area, bar));
    }

    /// <summary>A <see cref="Screen"/> of felt, which hides and blocks everything beneath it.</summary>
    public static Canvas FullScreen(int layer, params Element[] content)
    {
        var screen = Screen(layer, content);
        screen.Add(new ShadedBox(Palette.FeltLight, Palette.FeltDark, radius: 0).Blocking()).SetSiblingIndex(0);
        return screen;
    }

    /// <summary>Elements on top of one another, the last in front.</summary>
    public static Element Overlay(params Element[] children) => new Element().Containing(children);

    public static LinearLayout Row(params Element[] children) => Row(Gap, children);

    public static LinearLayout Row(float gap, params Element[] children) =>
        new LinearLayout(Axis.Horizontal, gap).Containing(children);

    /// <summary>A row whose children share its width equally.</summary>
    public static LinearLayout EvenRow(params Element[] children) => Row([.. children.Select(child => child.Growing())]);

    public static LinearLayout Stack(params Element[] children) => Stack(Gap, children);

    public static LinearLayout Stack(float gap, params Element[] children) =>
        new LinearLayout(Axis.Vertical, gap).Containing(children);

    public static GridLayout Grid(int columns, float gap, params IEnumerable<Element> children) =>
        new GridLayout(columns, gap).Containing(children);

    /// <summary>Empty room that takes a share of what is left in a row or stack.</summary>
    public static Element Spring(float share = 1) => new Element().Growing(share);

    /// <summary>A list that scrolls up and down, and starts from its top whenever it is shown.</summary>
    public static ScrollView Scrolling(Element content) =>
        new ScrollView(Axis.Vertical, content).With(new ScrollPositionResetter(content));

    public static Image Picture(Picture? picture, float side) => new Image(picture).Sized(side);

    public static Image Emblem(string name, float side) => Picture(Art.Emblem(name), side);

    public static Image Icon(string name, float side, Color? color = null) =>
        new Image(Art.Icon(name)) { Color = color ?? Color.White }.Sized(side);

    public static Image Spinner(float side) =>
        Icon("spinner", side, Palette.GoldLight).With(new RotationEffect(300, isClockWise: true));

    /// <summary>A panel set into the paper of a dialog.</summary>
    public static Box Inset(params Element[] content) => new Box(Palette.Inset, PanelRadius).Padded(36, 28).Containing(content);

    /// <summary>A translucent panel over the table.</summary>
    public static Box Glass(params Element[] content) =>
        new Box(Palette.Glass, PanelRadius).Containing([new Box(Palette.GlassEdge, PanelRadius) { Outline = 2 }, .. content]);

    /// <summary>A dark pill over the table.</summary>
    public static Box Pill(params Element[] content) => new Box(Palette.Smoke, Corners.Pill).Containing(content);

    public static Box Divider() => new Box(Palette.Line).High(2);

    /// <summary>A track with a gold bar in it; the bar's fill amount is the progress.</summary>
    public static Box ProgressBar(Color track, float height, out Box bar) =>
        new Box(track, Corners.Pill).High(height).Containing(bar = new Box(Palette.Gold, Corners.Pill) { FillAmount = 0 });

    /// <summary>The player's gold, which pulses when it changes.</summary>
    public static Box GoldDisplay() => GoldDisplay(Palette.Smoke, Styles.Heading.InWhite());

    public static Box GoldDisplay(Color color, TextStyle style)
    {
        var amount = Value(style);
        var pulse = new ScaleUpDownAnimator();
        var pill = new Box(color, Corners.Pill).Named("Gold").Padded(44, 0).High(88);
        return pill.Containing(amount).With(pulse, new GoldPanel(amount, pulse));
    }

    /// <summary>Keeps a box, icon or text in the player's interface colour.</summary>
    public static T Themed<T>(this T graphic)
        where T : Graphic => graphic.With(new UIThemeHandler(graphic));
}
