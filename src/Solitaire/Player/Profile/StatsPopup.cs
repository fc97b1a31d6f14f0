namespace Solitaire.Player.Profile;

/// <summary>A pop-up with a tab for each <see cref="GameType"/>, which opens on that of the current game.</summary>
public sealed class StatsPopup(TabStrip tabs) : Component
{
    public void OnTabPressed(int index) => tabs.Select(index);

    protected override void Start() => OnTabPressed((int)DataManager.Record.CurrentGame.CurrentGameType);
}
