namespace Solitaire.Tests.Harness;

/// <summary>Analytics and crash clients that keep what they are sent.</summary>
public sealed class RecordingReporter : IAnalyticsClient, ICrashClient
{
    private Action<DependencyStatus>? _onAnswer;

    /// <summary>Off for a test that gives the readiness answer itself.</summary>
    public bool AnswersAtOnce { get; set; } = true;

    public List<(string Name, IReadOnlyList<KeyValuePair<string, object>> Parameters)> Sent { get; } = [];

    /// <summary>Each event as "name key=value key=value", without its running number.</summary>
    public IEnumerable<string> Events => Sent.Select(sent => string.Join(' ', sent.Parameters
        .Where(parameter => parameter.Key != AnalyticsController.ORDER_ID_EVENT_PARAM_NAME)
        .Select(parameter => FormattableString.Invariant($"{parameter.Key}={parameter.Value}"))
        .Prepend(sent.Name)));

    public IEnumerable<string> EventNames => Sent.Select(sent => sent.Name);

    public List<string> CrashLines { get; } = [];

    /// <summary>The messages of the non-fatal exceptions.</summary>
    public List<string> Exceptions { get; } = [];

    public void Answer(DependencyStatus status) => _onAnswer?.Invoke(status);

    public void CheckReadiness(Action<DependencyStatus> onAnswer)
    {
        _onAnswer = onAnswer;
        if (AnswersAtOnce)
        {
            Answer(DependencyStatus.Available);
        }
    }

    /// <summary>Runs as an event comes in, on the thread that sends it, before it is kept.</summary>
    public Action? Receiving { get; set; }

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters)
    {
        Receiving?.Invoke();
        Sent.Add((name, parameters));
    }

    public void Log(string line) => CrashLines.Add(line);

    public void LogException(Exception exception) => Exceptions.Add(exception.Message);
}
