namespace Solitaire.Scenes.Kit;

public static partial class Widgets
{
    /// <summary>Nothing that can be pressed is smaller than this.</summary>
    public const float TouchSize = 96;

    private const float ButtonHeight = 124;
    private const float ButtonLip = 9;

    public static TextStyle MainButtonStyle => Styles.Heading.In(Palette.GoldInk);

    /// <summary>Makes anything pressable.</summary>
    public static Button Pressable(string name, Action? onClick, params Element[] face) =>
        new Button().Named(name).OnClick(onClick).Containing(face);

    /// <summary>The gold button; a screen has one.</summary>
    public static Button MainButton(string key, Action? onClick = null) =>
        MainButton(Text(key, MainButtonStyle, TextType.UPPER), onClick);

    /// <summary>The gold button around any caption, whose name it takes.</summary>
    public static Button MainButton(Element caption, Action? onClick = null) => Pressable(
        caption.Name,
        onClick,
        new Box(Palette.GoldEdge, Corners.Pill).Spaced(top: ButtonLip),
        new ShadedBox(Palette.GoldLight, Palette.Gold, Corners.Pill).Spaced(bottom: ButtonLip).Padded(40, 0).Containing(caption))
        .High(ButtonHeight + ButtonLip);

    /// <summary>An outlined button on paper, in the interface colour.</summary>
    public static Button QuietButton(string key, Action? onClick = null) =>
        QuietButton(Text(key, Styles.Strong).Themed(), onClick);

    public static Button QuietButton(Element caption, Action? onClick = null) => Pressable(
        caption.Name,
        onClick,
        new Box(Color.Clear, Corners.Pill) { Outline = 4 }.Themed().Padded(22, 0).Containing(caption))
        .High(ButtonHeight);

    /// <summary>A dark round button with an icon, over the table.</summary>
    public static Button RoundButton(string name, string icon, Action? onClick = null) =>
        Pressable(name, onClick, Pill(Icon(icon, 60))).Sized(108);

    /// <summary>An icon that can be pressed, with nothing around it.</summary>
    public static Button IconButton(string name, Image icon, Action? onClick = null) =>
        Pressable(name, onClick, icon).Sized(TouchSize + Gap);

    /// <summary>Makes a button a toggle that shows one of two looks.</summary>
    public static CustomToggle Toggle(Button button, Element onLook, Element? offLook = null)
    {
        var toggle = button.Attach(new CustomToggle(button, onLook, offLook));
        button.DimsWhenDisabled = false;
        button.OnClick(toggle.OnTogglePressed);
        return toggle;
    }

    /// <summary>Binds buttons to one handler, which is given the index of the pressed one.</summary>
    public static void OnPressed(this IEnumerable<Button> buttons, Action<int> handler)
    {
        foreach (var (index, button) in buttons.Index())
        {
            button.OnClick(() => handler(index));
        }
    }

    /// <summary>Lets the back key press this button while it is shown.</summary>
    public static Button OnBackKey(this Button button) => button.With(new BackButtonHandler(button));
}
