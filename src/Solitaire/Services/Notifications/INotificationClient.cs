namespace Solitaire.Services.Notifications;

/// <summary>The outside service that shows notifications at a later time.</summary>
public interface INotificationClient
{
    void RegisterChannel(NotificationChannel channel);

    /// <returns>The id of the scheduled notification.</returns>
    int Schedule(LocalNotification notification, string channelId);

    /// <summary>Removes every scheduled notification, also those of earlier runs.</summary>
    void CancelAll();

    /// <summary>The intent data of the notification that opened the application; null if none did.</summary>
    string? GetOpeningIntent();
}
