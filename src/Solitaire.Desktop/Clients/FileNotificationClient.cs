using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Solitaire.Engine.Storage;
using Solitaire.Services.Notifications;

namespace Solitaire.Desktop.Clients;

/// <summary>
/// Keeps the schedule in a file, and hands each notification that falls due while the game runs to <c>show</c>, on a worker
/// thread. Nothing is installed into the system, so what an earlier run left is never shown, only replaced.
/// </summary>
public sealed class FileNotificationClient : INotificationClient, IDisposable
{
    /// <summary>The clock is looked at again and again, since a long timer would not count the hours a machine sleeps.</summary>
    private static readonly TimeSpan CheckInterval = TimeSpan.FromSeconds(30);

    private static readonly JsonSerializerOptions Readable = new() { WriteIndented = true };

    private readonly Lock _lock = new();
    private readonly List<Entry> _schedule = [];
    private readonly Dictionary<string, NotificationChannel> _channels = [];
    private readonly string _path;
    private readonly TimeProvider _clock;
    private readonly Action<LocalNotification> _show;
    private readonly ITimer _timer;
    private int _lastId;
    private bool _hasReportedFailure;

    public FileNotificationClient(string path, TimeProvider clock, Action<LocalNotification> show)
    {
        (_path, _clock, _show) = (path, clock, show);
        _timer = clock.CreateTimer(_ => ShowDue(), state: null, CheckInterval, CheckInterval);
    }

    public void RegisterChannel(NotificationChannel channel) => Change(() => _channels[channel.Id] = channel);

    public int Schedule(LocalNotification notification, string channelId)
    {
        var id = Interlocked.Increment(ref _lastId);
        Change(() => _schedule.Add(new Entry(id, channelId, notification)));
        return id;
    }

    public void CancelAll() => Change(_schedule.Clear);

    /// <summary>None appears while the game is closed, so none can have opened it.</summary>
    public string? GetOpeningIntent() => null;

    public void Dispose() => _timer.Dispose();

    private void ShowDue()
    {
        var now = _clock.GetLocalNow().DateTime;
        List<Entry> due;
        lock (_lock)
        {
            due = _schedule.FindAll(entry => entry.Notification.FireTime <= now);
            if (due.Count == 0)
            {
                return;
            }

            Change(() => _schedule.RemoveAll(due.Contains));
        }

        // After days asleep a machine owes the same invitation many times over; it is said once.
        foreach (var entry in due.DistinctBy(entry => entry.Notification.Text))
        {
            _show(entry.Notification);
        }
    }

    private void Change(Action change)
    {
        lock (_lock)
        {
            change();
            Store();
        }
    }

    private void Store()
    {
        try
        {
            using var file = PlainFile.Open(_path, FileMode.Create, FileAccess.Write);
            file.Write(Encoding.UTF8.GetBytes(new JsonArray([.. _schedule.Select(ToJson)]).ToJsonString(Readable)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!_hasReportedFailure)
            {
                _hasReportedFailure = true;
                Terminal.Report($"'{_path}' cannot be written: {error.Message}");
            }
        }
    }

    private JsonObject ToJson(Entry entry) => new()
    {
        ["id"] = entry.Id,
        ["channel"] = _channels.GetValueOrDefault(entry.ChannelId)?.Name,
        ["time"] = entry.Notification.FireTime,
        ["title"] = entry.Notification.Title,
        ["text"] = entry.Notification.Text,
        ["intent"] = entry.Notification.IntentData,
    };

    private sealed record Entry(int Id, string ChannelId, LocalNotification Notification);
}
