namespace Solitaire.Player;

/// <summary>
/// Everything that the player keeps from one run to the next. The fields of this record, and of every record inside it,
/// are the layout of the save file: their names, types and order must stay, even where the game has no use for one.
/// </summary>
public sealed class PlayerSaveData
{
    public const int CurrentVersion = 3;
    public const string DefaultName = "Player2804";

    /// <summary>The id in <see cref="ActiveBackground"/> or <see cref="ActiveDynamicBg"/> while the other is in use.</summary>
    public const int NoBackground = -1;

    public int SaveDataVersion = CurrentVersion;
    private int _eventOrderId;
    public string PlayerName = DefaultName;
    public long CurrentGold = 950;
    public int AvatarIndex;
    public int Level = 1;
    public int CurrentExperience;
    public int MaxExpThisLevel = 50;
    public bool HasSaveToCloud;
    public bool RecoveredOldSave;

    public CurrentGameData CurrentGame = new();
    public bool IsDailyChallenge;
    public bool isGameContinue;

    // The first two hold the statistics of versions 2 and earlier; only the migration reads them.
    public PlayerStats Draw1Stats = new();
    public PlayerStats Draw3Stats = new();
    public PlayerStats WinningDealStats = new();
    public PlayerStats RandomStats = new();
    public PlayerStats DuelStats = new();
    public PlayerStats TournamentStats = new();
    public PlayerStats DailyChallengeStats = new();
    public BadgeStats? DailyChallengeBadgeStats;

    public PlayerSettings Settings = new();

    // The difficulties of the next winnable deals, then the rows of each deal table not yet dealt in its cycle.
    public List<int> DifficultyOrder = [];
    public List<int> D1OrderEasy = [];
    public List<int> D1OrderMedium = [];
    public List<int> D1OrderHard = [];
    public List<int> D3OrderEasy = [];
    public List<int> D3OrderMedium = [];
    public List<int> D3OrderHard = [];

    // The ids of the themes in use, then of the themes owned.
    public int ActiveBackground = NoBackground;
    public int ActiveDynamicBg;
    public int ActiveCardDesign;
    public int ActiveUIColor;
    public int ActiveCardBackground;
    public List<int> BackgroundConditions = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10];
    public List<int> DynamicBgConditions = [0];
    public List<int> CardDesignConditions = [0, 1, 2, 5, 6];
    public List<int> UIColorConditions = [0, 1];
    public List<int> CardBackgroundConditions = [0, 1, 2];

    /// <summary>Midnight of the day on which the calendar was last brought up to date.</summary>
    public DateTime DailyChallengeTime;

    /// <summary>The previous month and the current one.</summary>
    public CalendarMonth[]? ChallengeMonths;
    public int CurrentDailyMonthIndex;
    public int CurrentDailyDayIndex;

    public int MagicWandCount = Constants.MAGIC_WAND_INITIAL_COUNT;
    public bool ShowMagicWandInfo = true;
    public bool PrivacyPolicyDecided;
    public bool ShowPersonalizedAds = true;
    public bool HasSeenAppTracking;
    public bool GoogleAdConsent = true;
    public bool HasRated;
    public bool IsFirstGameInProgress = true;
    public bool RandomPopUpShown;
    public bool GameModeTextBubbleShown = true;

    /// <summary>The deal of the current game: the card numbers 1 to 52 in dealing order.</summary>
    public int[]? CurrentDeck;
    public bool isFirstDeck = true;

    /// <summary>When the daily reward last opened, in local time.</summary>
    public DateTime LastTimeEntered;
    public int DailyBonusIndex;
    public bool DailyBonusCollectible = true;

    public bool OldUser;
    public bool StatsResetPopupShown;
    public bool OldUserGoldGiftShown;

    /// <summary>A new player, in the language of the system.</summary>
    public PlayerSaveData()
        : this(LocalizationManager.GetInitialLanguage(), Time.LocalNow)
    {
    }

    public PlayerSaveData(LocalizationManager.LocalizationLanguage language, DateTime now)
    {
        Settings.Language = language;
        LastTimeEntered = DateTime.SpecifyKind(now, DateTimeKind.Local);
    }

    /// <summary>The day of the daily game that is being played, or was last played.</summary>
    public CalendarDay CurrentDailyDay => ChallengeMonths![CurrentDailyMonthIndex].Days[CurrentDailyDayIndex];

    /// <summary>Numbers the analytics events, from 1.</summary>
    public int GetAndIncreaseEventOrderId() => ++_eventOrderId;

    public PlayerStats? StatsOf(GameMode mode) => mode switch
    {
        GameMode.Random => RandomStats,
        GameMode.Tournament => TournamentStats,
        GameMode.Duel => DuelStats,
        GameMode.Winning_Deal => WinningDealStats,
        GameMode.DailyChallenge => DailyChallengeStats,
        _ => null,
    };
}
