namespace Solitaire.Tests.Harness;

/// <summary>A machine with no window: a folder of its own, a clock that the test moves, and seeded random numbers.</summary>
public sealed class TestHost : IHost, IDisposable
{
    private readonly HandClock _clock = new();
    private readonly Queue<Action> _backgroundWork = new();

    /// <summary>The local date and time. It moves on with every frame.</summary>
    public DateTime Now
    {
        get => _clock.Now;
        set => _clock.Now = value;
    }

    public TimeProvider Clock => _clock;

    public Random Random { get; set; } = new(1);

    public ScreenInfo Screen { get; set; } = ScreenInfo.Portrait(1080, 1920);

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("solitaire-").FullName;

    public string SavePath => Path.Combine(DataFolder, DataManager.FILE_NAME);

    public string SystemLanguage { get; set; } = "en";

    public string Version => "1.2.3";

    public DisplayOptions? Display { get; private set; }

    public bool IsTextInputActive { get; private set; }

    public List<Uri> OpenedAddresses { get; } = [];

    /// <summary>Whether a page that the game opens reaches a browser.</summary>
    public bool HasBrowser { get; set; } = true;

    public List<(LogLevel Level, string Message)> LogLines { get; } = [];

    /// <summary>Work for another thread waits for <see cref="RunBackgroundWork"/> instead of being done at once.</summary>
    public bool HoldsBackgroundWork { get; set; }

    public int HeldWork => _backgroundWork.Count;

    public void Configure(DisplayOptions options) => Display = options;

    public void SetTextInput(bool isActive) => IsTextInputActive = isActive;

    public bool OpenAddress(Uri address)
    {
        if (HasBrowser)
        {
            OpenedAddresses.Add(address);
        }

        return HasBrowser;
    }

    public void RunInBackground(Action work)
    {
        if (HoldsBackgroundWork)
        {
            _backgroundWork.Enqueue(work);
        }
        else
        {
            work();
        }
    }

    public void RunBackgroundWork()
    {
        while (_backgroundWork.TryDequeue(out var work))
        {
            work();
        }
    }

    public void WriteLog(LogLevel level, string message) => LogLines.Add((level, message));

    /// <summary>Fails the test if the engine has swallowed an exception.</summary>
    public void AssertNoException()
    {
        if (LogLines.Find(static line => line.Level == LogLevel.Exception).Message is { } exception)
        {
            LogLines.Clear();
            Assert.Fail(exception);
        }
    }

    public void Dispose() => Directory.Delete(DataFolder, recursive: true);

    private sealed class HandClock : TimeProvider
    {
        public DateTime Now { get; set; } = new(2026, 3, 14, 12, 0, 0);

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);
    }
}
