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

    /// <summary>Takes the stake, if any, and starts the game that was chosen.</summary>
    public void StartGame()
    {
        DataManager.Inst.DecreaseGold(Session.CurrentBet);
        var game = ResetCurrentGame(Session.CurrentGameType);
        game.CurrentDifficulty = game.CurrentGameMode == GameMode.Random ? Difficulty.Random : Difficulty.NotDefined;
        game.GamePrize = Session.CurrentPrize;
        if (game.CurrentGameMode == GameMode.Duel)
        {
            Record.DuelStats.TotalGoldSpend += Session.CurrentBet;
        }

        Session.DailyChallengeGameEnded = false;
        Application.Current.LoadScene(Constants.GAME_SCENE_INDEX);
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
