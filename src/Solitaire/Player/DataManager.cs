namespace Solitaire.Player;

/// <summary>
/// Owns the player record: loads it at start-up, writes it on pause, resume and quit, and is the only way gold changes.
/// </summary>
/// <param name="avatarCount">How many avatars there are to choose from.</param>
/// <param name="isThrowaway">The record starts new and ends with the run; the save file is neither read nor written.</param>
public sealed class DataManager(int avatarCount, bool isThrowaway = false) : SingletonMono<DataManager>
{
    public const string FILE_NAME = "sl028.dat";

    private const int FrameRate = 60;

    private readonly SaveFile _file = new(Path.Combine(Host.DataFolder, FILE_NAME), Report);

    /// <summary>The player record of the running application.</summary>
    public static PlayerSaveData Record => Inst.PlayerData;

    public PlayerSaveData PlayerData { get; private set; } = new();

    public Signal UserGoldChanged { get; } = new();

    private static IHost Host => Application.Current.Host;

    public void Save()
    {
        if (!isThrowaway)
        {
            _file.Write(PlayerData);
        }
    }

    public void IncreaseGold(int goldAmount) => SetGold(PlayerData.CurrentGold + goldAmount);

    /// <summary>Never refuses, and never leaves a debt: callers check the balance first.</summary>
    public void DecreaseGold(int goldAmount) => SetGold(Math.Max(0, PlayerData.CurrentGold - goldAmount));

    /// <summary>Games won in the solo modes, under both draw rules.</summary>
    public int TotalNormalWinCount()
    {
        PlayerStats[] soloStats = [PlayerData.WinningDealStats, PlayerData.RandomStats, PlayerData.DailyChallengeStats];
        return int.CreateSaturating(soloStats.Sum(stats => (long)stats.GamesWon + stats.D3GamesWon));
    }

    protected override void InitOnAwake()
    {
        Host.Configure(new DisplayOptions(
            FrameRate, KeepAwake: true, [ScreenOrientation.Portrait, ScreenOrientation.PortraitUpsideDown]));
        Log.Filter = LogLevel.Exception;
        if (!isThrowaway)
        {
            Load();
        }

        LocalizationManager.ChangeLocalizationLanguage(PlayerData.Settings.Language);
    }

    protected override void OnApplicationPause(bool isPaused) => Save();

    protected override void OnApplicationQuit() => Save();

    private static bool DoesOldFileExist() => PreviousInstall.IsMarked(Host.DataFolder);

    private static void Report(string message, Exception error)
    {
        // Past the log filter: trouble with the save file is the one thing a user must be able to find out about.
        Host.WriteLog(LogLevel.Error, $"{message} {error.Message}");
        AnalyticsController.Instance.SetCrashLog(message);
        AnalyticsController.Instance.SendException(error);
    }

    private void Load()
    {
        if (_file.Read() is { } stored)
        {
            PlayerData = stored;
            HandleExistingUsers();
        }
        else if (_file.WasMissing && DoesOldFileExist())
        {
            PreviousInstall.GiveGift(PlayerData, Rng.Source);
            IncreaseGold(Constants.OLD_USER_BONUS);
        }
    }

    private void HandleExistingUsers()
    {
        SaveMigration.Apply(PlayerData, LocalizationManager.GetInitialLanguage());
        SaveRepair.Apply(PlayerData, new PlayerSaveData(), avatarCount);
    }

    private void SetGold(long balance)
    {
        PlayerData.CurrentGold = balance;
        UserGoldChanged.Raise();
    }
}
