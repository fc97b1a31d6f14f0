namespace Solitaire.UI;

public sealed partial class MenuCanvasController
{
    /// <summary>The very first press explains the mode instead of starting it.</summary>
    public void OnRandomClicked()
    {
        if (Record.RandomPopUpShown)
        {
            StartSoloGame(GameMode.Random);
            return;
        }

        Record.RandomPopUpShown = true;
        randomInfoPopup.ShowPopUp();
    }

    public void OnWinningDealClicked() => StartSoloGame(GameMode.Winning_Deal);

    /// <summary>Starts the day that the calendar has stored in the player record.</summary>
    public void OnDailyChallengeClicked() => StartSoloGame(GameMode.DailyChallenge);

    public void OnDuelClicked() => AskForStake(GameMode.Duel);

    public void OnTournamentClicked() => AskForStake(GameMode.Tournament);

    /// <summary>Takes the stake, if any, and starts the game that was chosen.</summary>
    public void StartGame()
    {
        Stakes.Pay();
        var game = ResetCurrentGame(Session.CurrentGameType);
        game.CurrentDifficulty = game.CurrentGameMode == GameMode.Random ? Difficulty.Random : Difficulty.NotDefined;
        game.GamePrize = Session.CurrentPrize;
        Session.DailyChallengeGameEnded = false;
        Application.Current.LoadScene(Constants.GAME_SCENE_INDEX);
    }

    /// <summary>Starts the tournament's next match. Only the first takes the stake; the bracket sets the later prizes.</summary>
    public void StartTournament()
    {
        var game = ResetCurrentGame(GameType.Draw_1);
        if (Session.CurrentTournamentInfo is { CurrentRound: 0 })
        {
            Record.TournamentStats.GamesPlayed++;
            game.GamePrize = Session.CurrentPrize;
            Stakes.Pay();
        }

        Application.Current.LoadScene(Constants.GAME_SCENE_INDEX);
    }

    private static void AskForStake(GameMode mode)
    {
        Record.IsDailyChallenge = false;
        References.Inst.BetCont.BetSelectPanel(mode);
    }

    private static CurrentGameData ResetCurrentGame(GameType type)
    {
        var game = Record.CurrentGame;
        game.ResetGameData();
        game.CurrentGameType = type;
        game.CurrentGameMode = Session.CurrentGameMode;
        return game;
    }

    private void StartSoloGame(GameMode mode)
    {
        Record.IsDailyChallenge = mode == GameMode.DailyChallenge;
        Session.CurrentGameMode = mode;
        Session.CurrentBet = 0;
        Session.CurrentGameType = Record.Settings.GameType;
        Session.CurrentPrize = Prizes.OfSoloGame(mode, Session.CurrentGameType) ?? Session.CurrentPrize;
        StartGame();
    }
}
