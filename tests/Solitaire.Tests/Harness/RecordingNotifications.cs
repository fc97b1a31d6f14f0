/*
 * Keeps scheduled notifications in a list instead of showing them, so a test can read what is
 * pending and choose the intent that the game opens with.
 */
namespace Solitaire.Tests.Harness;

/// <summary>A notification client that keeps its schedule for the test to read.</summary>
public sealed class RecordingNotifications : INotificationClient
{
    private readonly HashSet<string> _channels = [];

    public List<LocalNotification> Scheduled { get; } = [];

    public IEnumerable<string> Intents => Scheduled.Select(notification => notification.IntentData);

    public Func<string?> OpeningIntent { get; set; } = () => null;

    public bool HasChannel(string id) => _channels.Contains(id);

    public void RegisterChannel(NotificationChannel channel) => _channels.Add(channel.Id);

    public int Schedule(LocalNotification notification, string channelId)
    {
        Scheduled.Add(notification);
        // The new count serves as the identifier, so the first is 1, and numbering starts again
        // after CancelAll.
        return Scheduled.Count;
    }

    public void CancelAll() => Scheduled.Clear();

    public string? GetOpeningIntent() => OpeningIntent();
}
