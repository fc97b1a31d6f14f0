namespace Solitaire.Engine;

/// <summary>What an <see cref="Application"/> needs from the machine: a desktop window, or a test.</summary>
public interface IHost
{
    TimeProvider Clock { get; }

    Random Random { get; }

    ScreenInfo Screen { get; }

    /// <summary>The folder for everything that outlives the run.</summary>
    string DataFolder { get; }

    /// <summary>The user's language as a two-letter ISO 639 code, such as "de".</summary>
    string SystemLanguage { get; }

    string Version { get; }

    void Configure(DisplayOptions options);

    /// <summary>Starts or stops the delivery of typed text.</summary>
    void SetTextInput(bool isActive);

    /// <summary>Shows a page in the user's browser, and tells whether it could hand the page to one.</summary>
    bool OpenAddress(Uri address);

    /// <summary>Runs work away from the main thread. It takes no game object; what it finds goes back through
    /// <see cref="Application.Post"/>.</summary>
    void RunInBackground(Action work);

    void WriteLog(LogLevel level, string message);
}
