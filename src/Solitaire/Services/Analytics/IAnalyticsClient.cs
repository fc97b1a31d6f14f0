namespace Solitaire.Services.Analytics;

/// <summary>The outside analytics service. It takes calls from any thread.</summary>
public interface IAnalyticsClient
{
    /// <summary>Finds out whether the service can be used, and answers once, on a worker thread.</summary>
    void CheckReadiness(Action<DependencyStatus> onAnswer);

    /// <param name="name">The event.</param>
    /// <param name="parameters">Its parameters in order; each value is a string, a long or a double.</param>
    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters);
}
