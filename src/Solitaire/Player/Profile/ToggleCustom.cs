namespace Solitaire.Player.Profile;

/// <summary>The tab of one mode on the profile screen. A mode that has no draw rules has one page for both.</summary>
public sealed record ToggleCustom(Tab Tab, Node Draw1Stats, Node Draw3Stats)
{
    public Button ToggleButton => Tab.Button;

    public bool HasDrawRules => Draw1Stats != Draw3Stats;

    public void EnableToggle() => Tab.SetSelected(true);

    public void DisableToggle() => Tab.SetSelected(false);

    public Node StatsOf(GameType gameType) => gameType == GameType.Draw_1 ? Draw1Stats : Draw3Stats;
}
