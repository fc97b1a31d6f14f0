/*
 * Handles the ways a game ends: won, given up or left for the menu. FoundationFinished counts full
 * foundations and, at the last one, hands over to the solver or to EndGame, which freezes the
 * table, settles the result and starts the end animation. A solo win also pays the prize, adds the
 * bonuses and opens the end screen after a delay. Leaving through OnGameExit marks the game as
 * abandoned, reports it through SendFailEvents and loads the menu.
 */
namespace Solitaire.Table.Play;

public sealed partial class MainController
{
    private const float GameEndScreenDelay = 6;
    private const float ExitToMenuDelay = 3;

    /// <summary>The game is won or given up.</summary>
    public bool GameFinished { get; private set; }

    public int CompletedFoundations { get; private set; }

    public void FoundationFinished()
    {
        if (++CompletedFoundations < Constants.FOUNDATION_COUNT)
        {
            return;
        }

        if (Solver is { } solver)
        {
            solver.GameWon();
        }
        else
        {
            EndGame();
        }
    }

    /// <summary>
    /// Has to be called when a full foundation loses a card. Otherwise filling it again would count
    /// it twice, and the game would be won with another foundation still unfinished.
    /// </summary>
    public void FoundationNoLongerFinished() => CompletedFoundations--;

    /// <summary>Stops the clock and freezes the table.</summary>
    public void FinishGame()
    {
        // TimeCounter looks at this after its current wait and stops without adding another
        // second.
        _countActive = false;
        // From here on the stock refuses taps, auto-complete does not start and SaveGame no longer
        // stores a solo game.
        GameFinished = true;
        ReturnHeldCard();
    }

    public void ShowGameEndScreen()
    {
        // If the screen is opened before the delay set by WinSoloGame is over, this drops the
        // pending call, which would open it a second time.
        CancelInvoke(nameof(ShowGameEndScreen));
        Session.GameEnded = true;
        CanvasCont.DisableGameEndButton();
        if (!IsDuelOrTournament)
        {
            References.Inst.RateCont.CheckRateUsCondition();
        }

        if (!Session.AdsCheckFirstGame && !Session.HasSeenRateUsRecently)
        {
            AdController.Inst.ShowInterstitial(AdController.Always, closedCallback: null);
        }

        SoundCont.StopCardLoopSound();
        CanvasCont.ShowGameEndScreen();
    }

    /// <summary>Reports that an unfinished game is being left, and counts it as played.</summary>
    public void SendFailEvents(FailState failReason)
    {
        var reason = failReason is FailState.restart or FailState.new_game ? failReason : FailState.main_menu;
        Analytics.SendGameEvent(AnalyticsController.GameState.Leave, reason);
        if (IsFirstGame)
        {
            Analytics.SendCustomEvent(reason == FailState.restart ? "first_game_restart" : "first_game_failed");
            // A restart keeps the first game in progress; any other reason ends it, and later
            // games no longer count as the first.
            Record.IsFirstGameInProgress = reason == FailState.restart;
        }

        HandleStatistics(isGameExited: true);
    }

    /// <summary>Gives the game up and leaves for the menu. Nothing that goes wrong on the way keeps the player here.</summary>
    public void OnGameExit()
    {
        Analytics.SetCrashLog("User wants to return to Main Menu.");
        try
        {
            AdController.Inst.ShowInterstitial(AdController.Always, closedCallback: null);
            AbandonGame();
        }
        catch (Exception exception)
        {
            Analytics.SetCrashLog(DescribeExitFailure(exception));
            Analytics.SendException(new InvalidOperationException("Menu Return Null Reference Exception"));
        }

        ExitToMainMenu();
    }

    public void OnGameEndExit()
    {
        Session.GameEnded = false;
        AdController.Inst.ShowOwedInterstitial(then: ExitToMainMenu);
    }

    public void OnDuelModeGiveUp()
    {
        FinishGame();
        References.Inst.DuelCont.DuelGameFinished(DuelModePlayer.Player);
    }

    public void ExitToMainMenu() => Application.Current.LoadScene(Constants.MENU_SCENE_INDEX);

    public void ExitToMenuWithDelay() => Invoke(ExitToMainMenu, ExitToMenuDelay);

    public void ReloadScene()
    {
        Analytics.SetCrashLog("Scene re-loading.");
        Application.Current.LoadScene(Constants.GAME_SCENE_INDEX);
    }

    /// <summary>Tells the crash log which of the things that leaving needs were there.</summary>
    private static string DescribeExitFailure(Exception exception)
    {
        var report = $"AdController: {AdController.Exists}\nDataManager: {DataManager.Exists}\n";
        if (DataManager.Exists)
        {
            // Noted before the next line fills the gap, or the answer would always be true. The
            // new object set there spares later code a null.
            report += $"CurrentGame: {Record.CurrentGame is not null}\n";
            Record.CurrentGame ??= new CurrentGameData();
        }

        if (Session is { CurrentGameMode: GameMode.Tournament })
        {
            report += $"CurrentTournamentInfo: {Session.CurrentTournamentInfo is not null}\n";
        }

        return $"{report}SessionDataContainer: {SessionDataContainer.Exists}\nex: {exception}\n";
    }

    private void AbandonGame()
    {
        if (Session.CurrentGameMode == GameMode.Tournament)
        {
            // Throws if there is no tournament info; OnGameExit catches that, logs it and still
            // leaves.
            Session.CurrentTournamentInfo!.HasPlayerLost = true;
        }
        else
        {
            Record.CurrentGame.isGameContinue = false;
            // Lets the magic wand remind the player in full again in the next game, and not just
            // animate its button.
            Session.SeenRevealPopupOnStuck = false;
            Session.GameEnded = false;
        }

        SendFailEvents(FailState.main_menu);
    }

    private void EndGame()
    {
        FinishGame();
        if (IsDuelOrTournament)
        {
            HandleStatistics(isGameExited: false);
            References.Inst.DuelCont.DuelGameFinished(DuelModePlayer.Player);
        }
        else
        {
            WinSoloGame();
        }

        References.Inst.EndAnimCont.PlayGameEndAnimation(Foundations);
    }

    private void WinSoloGame()
    {
        var game = Record.CurrentGame;
        DataManager.Inst.IncreaseGold(game.GamePrize);
        Invoke(ShowGameEndScreen, GameEndScreenDelay);
        game.isGameContinue = false;
        // SetScore leaves the record alone during auto-complete, so it is brought up to date here.
        // If auto-complete began at 500 and ended at 600, the record goes from 500 to 600, still
        // without the bonuses.
        game.CurrentGameScore = Score;

        CanvasCont.InstantiateGameEndScreen();
        AddBonuses();
        // Runs once Score holds the bonuses. A result of zero means that no high score prize is
        // paid.
        var beatenScore = HandleStatistics(isGameExited: false);
        if (beatenScore != 0)
        {
            DataManager.Inst.IncreaseGold(Constants.HIGHSCORE_PRIZE);
        }

        ReportWin();
        if (Record.IsDailyChallenge)
        {
            Session.DailyChallengeGameEnded = true;
            CanvasCont.DisableDailyChallengeInfo();
        }

        CanvasCont.SetGameEndScreen(TotalMovesCount, beatenScore);
        game.CurrentGameType = Record.Settings.GameType;
        // Cleared only now, because ReportWin and the check above read it. DailyChallengeGameEnded
        // keeps the fact for the session.
        Record.IsDailyChallenge = false;
    }

    private void AddBonuses()
    {
        var (moveBonus, timeBonus) = (Scoring.MoveBonus(TotalMovesCount), Scoring.TimeBonus(TimePassedInSeconds));
        CanvasCont.SetGameEndScores(Score, moveBonus, timeBonus);
        // Added after the parts are shown: a score of 500 with bonuses of 100 and 50 is passed on
        // as those three numbers, and Score then becomes 650. SetScore is not used, so the record
        // keeps 500.
        Score += moveBonus + timeBonus;
    }

    private static void ReportWin()
    {
        Analytics.SendGameEvent(AnalyticsController.GameState.Win);
        if (Record.IsFirstGameInProgress)
        {
            Analytics.SendCustomEvent("first_game_completed");
            Record.IsFirstGameInProgress = false;
        }

        if (Record.IsDailyChallenge)
        {
            DailyChallengeEvent.Send("game_complete");
        }
    }
}
