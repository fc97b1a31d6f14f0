namespace Solitaire.Modes.Duel;

public sealed partial class DuelController
{
    private const float ShortestSearch = 1;
    private const float LongestSearch = 4;

    /// <summary>The player is looking for another opponent, and this match gets no result.</summary>
    private bool _isAbandoned;

    /// <summary>Leaves this duel for a new one at the same stake. Without the gold for that, this one goes on.</summary>
    public void OnNewDuelGamePressed()
    {
        if (!_gameInProgress || !IsDuel || !NewGameController.CheckGoldForStake())
        {
            return;
        }

        _isAbandoned = true;
        StopCountdown();
        CountOutcome(hasWon: false);

        var search = References.Inst.DuelSearch;
        search.SetSearchText(LocalizationManager.GetLocalizedText("Opponent_Search"));
        search.Node.SetActive(true);
        networkChecker.CheckNetworkConnection(OnSearchConnectionChecked);
    }

    private void OnSearchConnectionChecked(bool isConnected)
    {
        if (!isConnected)
        {
            OnConnectionLost();
        }
        else if (_gameInProgress)
        {
            Invoke(StartNextGameWithDelay, Rng.Range(ShortestSearch, LongestSearch));
        }
    }

    private void StartNextGameWithDelay()
    {
        StopMatch();
        References.Inst.NewGameCont.StartWinningGame();
    }
}
