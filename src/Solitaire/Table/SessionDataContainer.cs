namespace Solitaire.Table;

/// <summary>The state of one run of the application. It crosses scene changes and is never saved.</summary>
public sealed class SessionDataContainer : SingletonMono<SessionDataContainer>
{
    public GameMode CurrentGameMode { get; set; } = GameMode.Random;

    public GameType CurrentGameType { get; set; } = GameType.None;

    /// <summary>The stake of the chosen duel or tournament; 0 for a solo game.</summary>
    public int CurrentBet { get; set; }

    public int CurrentPrize { get; set; }

    /// <summary>The running tournament, if there is one.</summary>
    public TournamentInfo? CurrentTournamentInfo { get; set; }

    /// <summary>The statistics of duels or of tournaments, whichever was chosen; null for a solo game.</summary>
    public PlayerStats? MatchStats => CurrentGameMode switch
    {
        GameMode.Duel => DataManager.Record.DuelStats,
        GameMode.Tournament => DataManager.Record.TournamentStats,
        _ => null,
    };

    /// <summary>The next game scene deals the stored deal again.</summary>
    public bool RestartGame { get; set; }

    /// <summary>The game-end screen of the current game has opened.</summary>
    public bool GameEnded { get; set; }

    /// <summary>The last game was a won daily challenge.</summary>
    public bool DailyChallengeGameEnded { get; set; }

    public int GameEndNextDailyDayIndex { get; set; }

    public int GameEndNextDailyMonthIndex { get; set; }

    /// <summary>A wand pop-up has opened by itself in this game.</summary>
    public bool SeenRevealPopupOnStuck { get; set; }

    /// <summary>Blinks of the wand button to go before its pop-up may open by itself again.</summary>
    public int MagicWandUseShowCount { get; set; }

    /// <summary>A review was asked for at the end of the last game, whose interstitial is therefore still owed.</summary>
    public bool HasSeenRateUsRecently { get; set; }

    public bool HasSeenRateUsThisSession { get; set; }

    /// <summary>The current game is the player's first, which is spared its interstitials.</summary>
    public bool AdsCheckFirstGame { get; set; }

    /// <summary>The next new game may try an interstitial.</summary>
    public bool ShowAdsOnLoad { get; set; } = true;

    /// <summary>The chance, in percent, that it does.</summary>
    public int RoundEndAdsPercentage { get; set; } = 100;

    /// <summary>The opening from a notification has been reported.</summary>
    public bool GameOpenedAfterNotif { get; set; }

    /// <summary>The deal solver's next fixed deal.</summary>
    public int CurrentBotDeckIndex { get; set; }

    /// <summary>How many random deals the deal solver has made.</summary>
    public int RandomDeckCreated { get; set; }

    public void ResetTournament()
    {
        CurrentTournamentInfo = null;
        CurrentGameMode = GameMode.NotDefined;
    }
}
