namespace Solitaire.Services.Analytics;

/// <summary>
/// The one gate to the analytics and crash-report clients. Calls made before the analytics client is ready are held, and
/// replayed on the thread that brings its answer; one lock keeps them from being lost, doubled or overtaken.
/// </summary>
public sealed partial class AnalyticsController(IAnalyticsClient analytics, ICrashClient crash)
    : SingletonMono<AnalyticsController>
{
    /// <summary>How many calls of each kind are kept once it is known that they will never be sent.</summary>
    private const int QueueLimitAfterFailure = 100;

    private readonly Lock _gate = new();
    private readonly Queue<CustomEventParams> _customEventsToSend = new();
    private readonly Queue<CustomEventCustomParams> _customEventsWithCustomParamsToSend = new();
    private readonly Queue<MoneySpendEventParams> _moneySpendEventsToSend = new();
    private readonly Queue<string> _crashLogsToSend = new();
    private readonly Queue<Exception> _exceptionsToSend = new();
    private readonly Application _application = Application.Current;
    private bool _clientReady;
    private bool _clientFailed;

    /// <summary>Numbers the events. It is taken on the main thread, because the worker cannot look it up.</summary>
    private DataManager? _data;

    public static AnalyticsController Instance => Inst;

    public void SetCrashLog(string log) => Submit(_crashLogsToSend, log, crash.Log);

    /// <summary>Reports a non-fatal exception, which is known by its message.</summary>
    public void SendException(Exception exception) => Submit(_exceptionsToSend, exception, crash.LogException);

    /// <summary>Runs <paramref name="read"/> while no event can take a number, so that it sees the counter as it stands.</summary>
    /// <remarks>A save copies the counter this way: one taken while held events go out could hand out their numbers again.</remarks>
    public T WithEventCounterHeld<T>(Func<T> read)
    {
        lock (_gate)
        {
            return read();
        }
    }

    protected override void InitOnAwake() => analytics.CheckReadiness(OnReadinessAnswer);

    private void OnReadinessAnswer(DependencyStatus status)
    {
        lock (_gate)
        {
            if (status != DependencyStatus.Available)
            {
                _clientFailed = true;
                _application.WriteLog(LogLevel.Error, $"The analytics client is not ready: {status}");
                return;
            }

            _clientReady = true;
            Replay(_customEventsToSend, Send);
            Replay(_customEventsWithCustomParamsToSend, Send);
            Replay(_moneySpendEventsToSend, Send);
            Replay(_crashLogsToSend, crash.Log);
            Replay(_exceptionsToSend, crash.LogException);
        }
    }

    private void Submit<T>(Queue<T> queue, T call, Action<T> send)
    {
        lock (_gate)
        {
            _data ??= DataManager.Inst;
            if (_clientReady)
            {
                TrySend(call, send);
            }
            else if (!_clientFailed || queue.Count < QueueLimitAfterFailure)
            {
                queue.Enqueue(call);
            }
        }
    }

    private void Replay<T>(Queue<T> queue, Action<T> send)
    {
        while (queue.TryDequeue(out var call))
        {
            TrySend(call, send);
        }
    }

    /// <summary>A failing client costs the call, never the game.</summary>
    private void TrySend<T>(T call, Action<T> send)
    {
        try
        {
            send(call);
        }
        catch (Exception error)
        {
            _application.WriteLog(LogLevel.Error, error.ToString());
        }
    }
}
