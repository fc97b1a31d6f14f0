namespace Solitaire.Modes.Duel;

/// <summary>The search for an opponent. Nobody is looked for: it tests the connection and waits a while.</summary>
public sealed class DuelSearchScreen(NetworkChecker networkChecker, Label searchText) : Component
{
    private const float ShortestSearch = 2;
    private const float LongestSearch = 4;

    private Action? _duelAction;

    public void SetSearchText(string newText) => searchText.Text = newText;

    /// <summary>Covers the menu until an opponent counts as found, or there turns out to be no connection.</summary>
    public void SearchDuelGame(Action duelFoundAction)
    {
        _duelAction = duelFoundAction;
        SetShown(true);
        networkChecker.CheckNetworkConnection(OnConnectionChecked);
    }

    private void OnConnectionChecked(bool isConnected)
    {
        if (isConnected)
        {
            Invoke(CompleteAfterDelay, Rng.Range(ShortestSearch, LongestSearch));
            return;
        }

        References.Inst.InfoPopUp.SetInfo(LocalizationManager.GetLocalizedText("Connection_Need")).Show();
        SetShown(false);
    }

    private void CompleteAfterDelay() => _duelAction?.Invoke();

    private void SetShown(bool isShown)
    {
        Node.SetActive(isShown);
        References.Inst.MenuCanvasCont!.SetMainPanelVisiblity(!isShown);
    }
}
