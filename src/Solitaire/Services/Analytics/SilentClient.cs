/*
 * Serves as both the analytics and the crash client, accepting each call and doing nothing with
 * it.
 */
namespace Solitaire.Services.Analytics;

/// <summary>Drops every report, for runs that are nobody's game.</summary>
public sealed class SilentClient : IAnalyticsClient, ICrashClient
{
    public static SilentClient Instance { get; } = new();

    /// <summary>
    /// Answers during the call itself. Claiming to be available makes the controller empty its
    /// queues instead of holding calls and logging an error.
    /// </summary>
    public void CheckReadiness(Action<DependencyStatus> onAnswer) => onAnswer(DependencyStatus.Available);

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters)
    {
    }

    public void Log(string line)
    {
    }

    public void LogException(Exception exception)
    {
    }
}
