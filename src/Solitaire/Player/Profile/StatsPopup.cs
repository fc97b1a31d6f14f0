namespace Solitaire.Player.Profile;

/// <summary>
/// A pop-up with a tab for each <see cref="GameType"/>, which opens on that of the current game. It only turns its pages:
/// filling in figures is the work of <see cref="StatsAndProfile"/>, so its three operations on them change nothing.
/// </summary>
public sealed class StatsPopup(TabStrip tabs) : Component
{
    public void OnTabPressed(int index) => tabs.Select(index);

    public void UpdateStats()
    {
    }

    public void UpdateRealtimeStats()
    {
    }

    public void ResetStats()
    {
    }

    protected override void Start() => OnTabPressed((int)DataManager.Record.CurrentGame.CurrentGameType);
}
