namespace Solitaire.Desktop.Tools;

/// <summary>A machine with no window and no data folder, whose log is the terminal.</summary>
public sealed class HeadlessHost : IHost
{
    /// <summary>The engine takes no longer step, and the solver makes one move in each.</summary>
    private const float FrameTime = 0.25f;

    public TimeProvider Clock => TimeProvider.System;

    public Random Random { get; } = new();

    public ScreenInfo Screen { get; } = ScreenInfo.Portrait(1080, 1920);

    public string DataFolder => "";

    public string SystemLanguage => "en";

    public string Version => Product.Version;

    /// <summary>The game threw an exception. Whatever it interrupted would never end, so the run does.</summary>
    public bool HasCrashed { get; private set; }

    /// <summary>Runs frame upon frame, without waiting or drawing, until the application or a signal asks to end.</summary>
    public void Run(Application application, Action afterFrame)
    {
        using var signals = new QuitSignals();
        while (!application.IsQuitRequested && !signals.Token.IsCancellationRequested && !HasCrashed)
        {
            application.Frame(FrameTime);
            afterFrame();
        }
    }

    public void Configure(DisplayOptions options)
    {
    }

    public void SetTextInput(bool isActive)
    {
    }

    public bool OpenAddress(Uri address)
    {
        Terminal.Report($"'{address}' is not opened without a window.");
        return false;
    }

    /// <summary>Nothing here waits for a frame, so the work may as well be done at once.</summary>
    public void RunInBackground(Action work) => work();

    public void WriteLog(LogLevel level, string message)
    {
        HasCrashed |= level == LogLevel.Exception;
        Terminal.Log(level, message);
    }
}
