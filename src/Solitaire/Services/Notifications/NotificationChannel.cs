namespace Solitaire.Services.Notifications;

/// <summary>A group of notifications, as the system lists it in its settings.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);
