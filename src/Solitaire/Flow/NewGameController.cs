namespace Solitaire.Flow;

/// <summary>Starts the next game from within the game scene: settles the one being left, takes the stake and reloads.</summary>
public sealed class NewGameController(Node touchBlocker) : Component
{
    private const int RepeatedAdChance = 75;

    private static PlayerSaveData Record => DataManager.Record;

    private static SessionDataContainer Session => SessionDataContainer.Inst;

    /// <summary>Whether the player can pay the stake again. One who cannot is told so.</summary>
    public static bool CheckGoldForStake()
    {
        var canPay = Record.CurrentGold >= Session.CurrentBet;
        if (!canPay)
        {
            References.Inst.InfoPopUp.SetInfo(LocalizationManager.GetLocalizedText("No_Gold_Bet")).Show();
        }

        return canPay;
    }

    public void OnNewGameClicked()
    {
        switch (Record.CurrentGame.CurrentGameMode)
        {
            case GameMode.Random:
                StartRandomGame();
                break;
            case GameMode.Winning_Deal:
                StartWinningGame();
                break;
            case GameMode.DailyChallenge when CheckNewDailyGame():
                StartNextDailyGame();
                break;
            case GameMode.DailyChallenge:
                RestartCurrentGame();
                break;
        }
    }

    public void StartWinningGame() => StartFreshDeal(isDaily: false, isRandomGame: false);

    public void StartRandomGame() => StartFreshDeal(isDaily: false, isRandomGame: true);

    /// <summary>Plays the day that the player's record has chosen.</summary>
    public void StartDailyGame() => StartFreshDeal(isDaily: true, isRandomGame: false);

    /// <summary>Plays the day that <see cref="CheckNewDailyGame"/> has found.</summary>
    public void StartNextDailyGame()
    {
        Record.CurrentDailyDayIndex = Session.GameEndNextDailyDayIndex;
        Record.CurrentDailyMonthIndex = Session.GameEndNextDailyMonthIndex;
        StartDailyGame();
    }

    public void RestartCurrentGame()
    {
        if (Session.DailyChallengeGameEnded)
        {
            StartDailyGame();
            return;
        }

        HandleBeforeNewGameConditions();
        StartNewGame(isRandomGame: false, isRestart: true);
    }

    /// <summary>
    /// Finds the next day to play and keeps it in the session: a later one of this month, else the nearest earlier one,
    /// else the first of the other month.
    /// </summary>
    public bool CheckNewDailyGame()
    {
        var months = Record.ChallengeMonths!;
        var (month, today) = (Record.CurrentDailyMonthIndex, Record.CurrentDailyDayIndex);
        var days = months[month].Days;
        var next = FirstPlayable(days.Skip(today + 1)) ?? FirstPlayable(days.Take(today).Reverse());
        if (next is null)
        {
            month = (month + 1) % months.Length;
            next = FirstPlayable(months[month].Days);
        }

        if (next is not null)
        {
            Session.GameEndNextDailyDayIndex = Array.IndexOf(months[month].Days, next);
            Session.GameEndNextDailyMonthIndex = month;
        }

        return next is not null;
    }

    /// <summary>The deal solver's way to its next deal. It has no stored game to settle, and shows no ad.</summary>
    public void StartNewGameDebug(GameType gameType)
    {
        DisableButtons();
        Record.CurrentGame.ResetGameData();
        Record.CurrentGame.CurrentGameType = gameType;
        LoadGameScene();
    }

    private static CalendarDay? FirstPlayable(IEnumerable<CalendarDay> days) =>
        days.TakeWhile(day => day.State != ChallengeDayState.Next).FirstOrDefault(day => !day.HasSolved);

    private static void HandleBeforeNewGameConditions()
    {
        if (Record.isGameContinue)
        {
            MainController.Inst.SendFailEvents(FailState.new_game);
        }
    }

    /// <summary>Never two interstitials in a row; after one, the next is left to chance, and a miss makes it certain.</summary>
    private static void LoadAfterAds()
    {
        var showsAd = Session.ShowAdsOnLoad && Rng.Range(0, AdController.Always) < Session.RoundEndAdsPercentage;
        if (Session.ShowAdsOnLoad)
        {
            Session.RoundEndAdsPercentage = showsAd ? RepeatedAdChance : AdController.Always;
        }

        Session.ShowAdsOnLoad = !showsAd;
        if (showsAd)
        {
            AdController.Inst.ShowInterstitial(AdController.Always, LoadGameScene);
        }
        else
        {
            LoadGameScene();
        }
    }

    private static void LoadGameScene()
    {
        Stakes.Pay();
        MainController.Inst.ReloadScene();
    }

    private void StartFreshDeal(bool isDaily, bool isRandomGame)
    {
        HandleBeforeNewGameConditions();
        Record.IsDailyChallenge = isDaily;
        StartNewGame(isRandomGame, isRestart: false);
    }

    private void StartNewGame(bool isRandomGame, bool isRestart)
    {
        if (!CheckGoldForStake())
        {
            return;
        }

        DisableButtons();
        var game = Record.CurrentGame;

        // The game given up is reported as it was played, before the next one takes its place.
        if (game.isGameContinue)
        {
            MainController.Inst.SendFailEvents(FailState.new_game);
        }

        if (!isRestart)
        {
            game.CurrentDifficulty = isRandomGame ? Difficulty.Random : Difficulty.NotDefined;
        }

        game.ResetGameData();
        Session.RestartGame = isRestart;
        Session.SeenRevealPopupOnStuck = false;
        Session.DailyChallengeGameEnded = false;
        if (Session.GameEnded || Session.AdsCheckFirstGame)
        {
            Session.GameEnded = false;
            AdController.Inst.ShowOwedInterstitial(then: LoadGameScene);
        }
        else
        {
            LoadAfterAds();
        }
    }

    private void DisableButtons() => touchBlocker.SetActive(true);
}
