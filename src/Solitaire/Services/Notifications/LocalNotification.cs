namespace Solitaire.Services.Notifications;

/// <summary>A notification, due at a local time. Its intent data comes back when it opens the application.</summary>
public sealed record LocalNotification(
    string Title, string Text, string SmallIcon, string LargeIcon, DateTime FireTime, string IntentData);
