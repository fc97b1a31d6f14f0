namespace Solitaire.Services.Analytics;

/// <summary>The outside crash-report service. It takes calls from any thread.</summary>
public interface ICrashClient
{
    void Log(string line);

    /// <summary>Records an exception that the game survived.</summary>
    void LogException(Exception exception);
}
