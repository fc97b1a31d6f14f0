namespace Solitaire.Player;

/// <summary>
/// Owns the player record: loads it at start-up, writes it on pause, resume and quit and soon after it changes, and is the
/// only way gold changes.
/// </summary>
/// <param name="avatarCount">How many avatars there are to choose from.</param>
/// <param name="isThrowaway">The record starts new and ends with the run; the save file is neither read nor written.</param>
public sealed class DataManager(int avatarCount, bool isThrowaway = false) : SingletonMono<DataManager>
{
    public const string FILE_NAME = "sl028.dat";

    private const int FrameRate = 60;

    /// <summary>How often a record at rest is compared with the one last written. No change waits much longer.</summary>
    private const float ChangeCheckInterval = 4;

    private readonly Application _application = Application.Current;
    private SaveFile? _file;
    private SaveQueue? _writes;

    /// <summary>The record as it was last handed over to be written; null before that, and after a write that failed.</summary>
    private byte[]? _lastWritten;

    private double _nextChangeCheck = ChangeCheckInterval;
    private string? _lastReport;

    /// <summary>The player record of the running application.</summary>
    public static PlayerSaveData Record => Inst.PlayerData;

    public PlayerSaveData PlayerData { get; private set; } = new();

    public Signal UserGoldChanged { get; } = new();

    private static IHost Host => Application.Current.Host;

    private static AnalyticsController Analytics => AnalyticsController.Instance;

    /// <summary>Hands the whole record over to be written away from the main thread.</summary>
    public void Save()
    {
        if (_writes is not null)
        {
            Submit(CopyRecord());
        }
    }

    /// <summary>The record as the save file will hold it. The event counter in it is one that no event has taken yet.</summary>
    public byte[] CopyRecord() => Analytics.WithEventCounterHeld(() => SaveWriter.Write(PlayerData));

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
            _file = new SaveFile(Path.Combine(Host.DataFolder, FILE_NAME), Report);
            _writes = new SaveQueue(_file.Write, Host.RunInBackground, OnWritten, Report);
            Load();
        }

        LocalizationManager.ChangeLocalizationLanguage(PlayerData.Settings.Language);
    }

    /// <summary>A desktop game can end without a pause or a quit, so a change is written once the table is at rest.</summary>
    protected override void Update()
    {
        if (_writes is null || _file!.Trouble is not null || Time.Now < _nextChangeCheck
            || (MainController.Exists && !MainController.Inst.IsAtRest))
        {
            return;
        }

        _nextChangeCheck = Time.Now + ChangeCheckInterval;
        var record = CopyRecord();
        if (!record.AsSpan().SequenceEqual(_lastWritten))
        {
            Submit(record);
        }
    }

    protected override void OnApplicationPause(bool isPaused) => Save();

    protected override void OnApplicationQuit()
    {
        Save();
        _writes?.WaitUntilWritten();
    }

    private static bool DoesOldFileExist() => PreviousInstall.IsMarked(Host.DataFolder);

    private void Submit(byte[] record)
    {
        _lastWritten = record;
        _writes!.Submit(record);
    }

    /// <summary>Hears on the writing thread how a write ended.</summary>
    private void OnWritten(SaveTrouble? trouble)
    {
        if (trouble is { } why)
        {
            _application.Post(() =>
            {
                _lastWritten = null;
                PlayerWarnings.RunNotSaved(why);
            });
        }
    }

    /// <summary>Takes a report from any thread. One that only repeats the last is not told again.</summary>
    private void Report(string message, Exception error)
    {
        if (Interlocked.Exchange(ref _lastReport, message) == message)
        {
            return;
        }

        // Past the log filter: trouble with the save file is the one thing a user must be able to find out about.
        _application.Host.WriteLog(LogLevel.Error, $"{message} {error.Message}");
        _application.Post(() =>
        {
            Analytics.SetCrashLog(message);
            Analytics.SendException(error);
        });
    }

    private void Load()
    {
        if (_file!.Read() is { } stored)
        {
            PlayerData = stored;
            if (HandleExistingUsers())
            {
                KeepGivenUpGame();
            }
        }
        else if (_file.WasMissing && DoesOldFileExist())
        {
            PreviousInstall.GiveGift(PlayerData, Rng.Source);
            IncreaseGold(Constants.OLD_USER_BONUS);
        }

        if (_file.SetAsideAs is { } copy)
        {
            PlayerWarnings.SaveSetAside(copy);
        }

        if (_file.Trouble is { } trouble)
        {
            PlayerWarnings.RunNotSaved(trouble);
        }
    }

    /// <summary>Brings a stored record up to date and puts it right. Tells whether its game in progress was given up.</summary>
    private bool HandleExistingUsers()
    {
        SaveMigration.Apply(PlayerData, LocalizationManager.GetInitialLanguage());
        return SaveRepair.Apply(PlayerData, new PlayerSaveData(), avatarCount);
    }

    /// <summary>The file still holds the game that could not be continued, and is kept as it is before it is written over.</summary>
    private void KeepGivenUpGame()
    {
        var copy = _file!.KeepAsRead();
        var kept = copy is null ? "" : $"; the save file is kept as {Path.GetFileName(copy)}";
        Report($"The game in progress cannot be continued{kept}.", new InvalidDataException("InvalidSnapshotException"));
        if (copy is not null)
        {
            PlayerWarnings.GameNotContinued(copy);
        }
    }

    private void SetGold(long balance)
    {
        PlayerData.CurrentGold = balance;
        UserGoldChanged.Raise();
    }
}
