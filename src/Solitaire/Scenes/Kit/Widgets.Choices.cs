namespace Solitaire.Scenes.Kit;

public static partial class Widgets
{
    private const float TabRim = 8;
    private const float SwitchWidth = 132;
    private const float SwitchHeight = 76;
    private const float KnobSize = 60;

    /// <summary>A tab that shows one look while it is selected and another while it is not, as at first.</summary>
    public static Tab Tab(string name, Node? page, Element plainLook, Element selectedLook)
    {
        var button = Pressable(name, null, plainLook, selectedLook).High(TouchSize);
        button.DimsWhenDisabled = false;
        return new Tab(button, plainLook, selectedLook.Hidden(), page?.Hidden());
    }

    /// <summary>A tab of a <see cref="TabBar"/>. Its caption is made twice, in the colour it is given.</summary>
    public static Tab PillTab(string name, Node? page, Func<Color, Element> caption) => Tab(
        name,
        page,
        Overlay(caption(Palette.QuietInk)).Padded(16, 0),
        new Box(Color.Clear, Corners.Pill).Themed().Padded(16, 0).Containing(caption(Color.White)));

    /// <summary>A lesser tab: a word, underlined while it is selected.</summary>
    public static Tab WordTab(string key, Node? page) => Tab(
        key,
        page,
        Text(key, Styles.Detail.In(Palette.QuietInk)).Padded(22, 0),
        Overlay(
            Text(key, Styles.Detail).Themed().Padded(22, 0),
            new Box(Color.Clear, Corners.Pill).Themed().High(7).Aligned(y: Alignment.End).Spaced(18, 0, 18, 8)));

    /// <summary>A groove in the paper, shared equally by its tabs.</summary>
    public static Box TabBar(IEnumerable<Button> tabs) =>
        new Box(Palette.Inset, Corners.Pill).Padded(TabRim, TabRim).Containing(Row(0, [.. tabs.Select(tab => tab.Growing())]));

    /// <summary>A sliding on/off switch, worked by a button that it is usually a part of.</summary>
    public static Element Switch(Button button, out CustomToggle toggle)
    {
        var onTrack = new Box(Color.Clear, Corners.Pill).Themed();
        var tick = Icon("check", 36).Themed();
        var knob = new Box(Color.White, Corners.Pill).Sized(KnobSize).Containing(tick);
        toggle = Toggle(button, tick);
        return new Box(Palette.Line, Corners.Pill)
            .Sized(SwitchWidth, SwitchHeight)
            .Containing(onTrack, knob)
            .With(new SwitchSlider(tick, knob, onTrack, travel: (SwitchWidth - SwitchHeight) / 2));
    }
}
