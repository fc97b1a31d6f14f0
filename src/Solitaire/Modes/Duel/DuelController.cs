/*
 * Follows a match from Start to its result. Both sides report through DuelGameFinished: the first
 * report starts the countdown, and the second report or the end of the countdown leads to
 * OnCountdownEnded, which compares the points. A lost connection goes straight to EndMatch as a
 * defeat. Either way StopMatch clears _gameInProgress, and reports and connection results that
 * come in later are ignored.
 */
namespace Solitaire.Modes.Duel;

/// <summary>
/// Runs a duel or a tournament match: it watches the connection, gives the slower side a countdown, and decides and pays the
/// result. In a solo game it does nothing.
/// </summary>
public sealed partial class DuelController(
    LocalizedScriptedUIText duelTimeLeft,
    Node countdownPanel,
    IReadOnlyList<Image> opponentAvatars,
    DuelResultPopUp gameEndPopUp,
    Node connectionLostPopUp,
    NetworkChecker networkChecker) : Component
{
    private const int CountdownSeconds = 15;
    private const float NetworkCheckInterval = 5;

    /// <summary>
    /// Stays None until one side reports; after that it tells a repeated report from the other
    /// side's.
    /// </summary>
    private DuelModePlayer _firstFinisher = DuelModePlayer.None;
    private bool _gameInProgress;

    private static SessionDataContainer Session => SessionDataContainer.Inst;

    private static bool IsDuel => Session.CurrentGameMode == GameMode.Duel;

    private static DrawStats DuelStats => DataManager.Record.DuelStats.For(GameType.Draw_1);

    private static BotController Bot => References.Inst.BotOpponentCont;

    /// <summary>One side has completed the deal, is stuck or has given up. Only its first report counts.</summary>
    /// <param name="winner">The side that has finished, which may still lose on points.</param>
    public void DuelGameFinished(DuelModePlayer winner)
    {
        if (!_gameInProgress || _isAbandoned || winner == _firstFinisher)
        {
            return;
        }

        if (winner == DuelModePlayer.Player)
        {
            References.Inst.CanvasCont.DisableDuelButtons();
        }

        if (_firstFinisher == DuelModePlayer.None)
        {
            _firstFinisher = winner;
            StartRoutine(CountdownToGameEnd());
        }
        else
        {
            // Both sides are done, so the rest of the countdown is skipped.
            OnCountdownEnded();
        }
    }

    protected override void Awake()
    {
        if (IsDuel)
        {
            DuelStats.GamesPlayed++;
        }
    }

    protected override void Start()
    {
        _gameInProgress = true;
        if (Session.CurrentGameMode is GameMode.Duel or GameMode.Tournament)
        {
            ShowOpponent();
            // The first check runs at once, then one every five seconds until StopMatch cancels
            // them.
            InvokeRepeating(CheckNetworkConnection, delay: 0, NetworkCheckInterval);
        }
    }

    private static int PayPrize()
    {
        var prize = DataManager.Record.CurrentGame.GamePrize;
        DataManager.Inst.IncreaseGold(prize);
        Session.MatchStats!.TotalGoldEarned += prize;
        return prize;
    }

    /// <summary>A tournament's wins are counted by its screen, once the final is won.</summary>
    private static void CountOutcome(bool hasWon)
    {
        if (!IsDuel)
        {
            Session.CurrentTournamentInfo!.HasPlayerLost = !hasWon;
        }
        else if (hasWon)
        {
            DuelStats.CountWin();
        }
        else
        {
            // Setting zero can be repeated without harm, as happens when the connection fails
            // after the player has already left for a new duel.
            DuelStats.CurrentWinStreak = 0;
        }
    }

    private void ShowOpponent()
    {
        // Without a tournament pair the opponent gets a random avatar, picked once so that all the
        // images agree.
        var avatar = Session.CurrentTournamentInfo?.CurrentPair is { } pair
            ? pair.PlayerAvatars[pair.OpponentIndex]
            : References.Inst.GameAvatars.GetRandomAvatar();
        foreach (var image in opponentAvatars)
        {
            image.Picture = avatar;
        }
    }

    private void CheckNetworkConnection() => networkChecker.CheckNetworkConnection(isConnected =>
    {
        if (!isConnected)
        {
            OnConnectionLost();
        }
    });

    private void OnConnectionLost()
    {
        // The check answers through a callback, which may come after the match has ended; without
        // this test a defeat would be counted on top of a finished result.
        if (_gameInProgress)
        {
            EndMatch(hasWon: false);
            connectionLostPopUp.SetActive(true);
        }
    }

    private IEnumerator<Wait> CountdownToGameEnd()
    {
        // The key names the side that is still playing, so a player who finished first gets the
        // opponent's text.
        var key = _firstFinisher == DuelModePlayer.Player ? "Duel_Countdown_Opponent" : "Duel_Countdown_Player";
        countdownPanel.SetActive(true);
        // Shows 15 down to 1, one beat each, and the match ends when 0 would be due.
        for (var timeLeft = CountdownSeconds; timeLeft > 0; timeLeft--)
        {
            duelTimeLeft.SetLocalizedText(key, $"{timeLeft}");
            yield return Wait.Beat(1);
        }

        OnCountdownEnded();
    }

    private void OnCountdownEnded()
    {
        var playerScore = MainController.Inst.Score;
        // A tie goes to the player: 200 against 200 is a win.
        var hasWon = playerScore >= Bot.Score;
        // EndMatch disables the pop-ups, so it has to run before the result is shown.
        EndMatch(hasWon);
        AdController.Inst.ShowInterstitial(AdController.Always, closedCallback: null);
        var goldWon = hasWon ? PayPrize() : 0;
        AnalyticsController.Instance.SendGameEvent(
            hasWon ? AnalyticsController.GameState.Win : AnalyticsController.GameState.Lost);
        gameEndPopUp.Show(hasWon, playerScore, Bot.Score, goldWon);
    }

    /// <summary>Clears the screen of everything that could still change the outcome, and heads for the menu.</summary>
    private void EndMatch(bool hasWon)
    {
        StopMatch();
        CountOutcome(hasWon);
        Bot.BotCardsPanel.Node.SetActive(false);
        References.Inst.DuelSearch.Node.SetActive(false);
        References.Inst.CanvasCont.DisablePopUps();
        MainController.Inst.FinishGame();
        MainController.Inst.ExitToMenuWithDelay();
    }

    private void StopMatch()
    {
        _gameInProgress = false;
        // Besides the connection checks, this drops a new duel that is waiting to start.
        CancelInvoke();
        StopCountdown();
    }

    private void StopCountdown()
    {
        StopAllRoutines();
        countdownPanel.SetActive(false);
    }
}
