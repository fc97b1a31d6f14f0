using System.Globalization;

namespace Solitaire.Services.Notifications;

/// <summary>Schedules a week of invitations at every start, and the daily reward's reminder, if they are wanted.</summary>
public sealed class NotificationController(INotificationClient client, bool keepNotificationsInInterval = true)
    : SingletonMono<NotificationController>
{
    public const int NotScheduled = -1;

    private const float StartDelay = 1;
    private const int EarliestHour = 9;
    private const int MorningShiftHours = 8;
    private const string ShortTitle = "Notif_Short_Title";
    private const string LongTitle = "Notif_Long_Title";

    private static readonly NotificationChannel Channel = new("channel_id", "Default Channel", "Generic notifications", 3);

    private static readonly (int Hours, string TitleKey, string Intent)[] Invitations =
    [
        (3, ShortTitle, "today"),
        (20, ShortTitle, "one_day"),
        (48, ShortTitle, "two_days"),
        (72, ShortTitle, "three_days"),
        (96, LongTitle, "four_days"),
        (120, LongTitle, "five_days"),
        (144, LongTitle, "six_days"),
        (168, LongTitle, "seven_days"),
    ];

    private static bool IsOn => DataManager.Record.Settings.SendNotification;

    /// <summary>Moves a time in the early morning to later in the day.</summary>
    public static DateTime CheckNotifInterval(DateTime dateTime) =>
        dateTime.Hour < EarliestHour ? dateTime.AddHours(MorningShiftHours) : dateTime;

    /// <summary>Schedules the week's invitations.</summary>
    public void CheckNotifications()
    {
        // Here rather than at the start alone: the player may switch notifications on later in the run.
        client.RegisterChannel(Channel);
        AnalyticsController.Instance.SetCrashLog("Sending initial notifications.");
        foreach (var (hours, titleKey, intent) in Invitations)
        {
            SendLocalized(titleKey, "Notif_Long", intent, TimeSpan.FromHours(hours));
        }
    }

    public void CancelNotifications() => client.CancelAll();

    public void EnableNotifications() => CheckNotifications();

    public void RescheduleNotifications()
    {
        CancelNotifications();
        if (IsOn)
        {
            CheckNotifications();
        }
    }

    public void DailyBonusNotification() => SendLocalized("Daily_Notif_Title", "Daily_Notif_Text", "daily", TimeSpan.FromDays(1));

    /// <returns>The notification's id, or <see cref="NotScheduled"/> while notifications are switched off.</returns>
    public int SendNotification(string notifTitle, string notifText, string intent, TimeSpan notifTime)
    {
        if (!IsOn)
        {
            return NotScheduled;
        }

        var fireTime = Time.LocalNow + notifTime;
        if (keepNotificationsInInterval)
        {
            fireTime = CheckNotifInterval(fireTime);
        }

        return client.Schedule(new(notifTitle, notifText, "icon_small", "icon_large", fireTime, intent), Channel.Id);
    }

    /// <summary>Reports, once in a run, that a notification opened the application.</summary>
    public void CheckIfNotificationClicked()
    {
        try
        {
            if (client.GetOpeningIntent() is { } intent && !SessionDataContainer.Inst.GameOpenedAfterNotif)
            {
                var hour = Time.LocalNow.Hour.ToString(CultureInfo.InvariantCulture);
                AnalyticsController.Instance.SendCustomEventParam(
                    "notif_time", new AnalyticsController.CustomParams().With("notifId", intent).With("time", hour));
                SessionDataContainer.Inst.GameOpenedAfterNotif = true;
            }
        }
        catch (Exception error)
        {
            // The report is not worth the notifications that are scheduled after it.
            Log.Info($"The opening notification was not reported: {error.Message}");
        }
    }

    protected override void Start() => Invoke(ReplaceSchedule, StartDelay);

    private void ReplaceSchedule()
    {
        CancelNotifications();
        if (IsOn)
        {
            CheckIfNotificationClicked();
            CheckNotifications();
        }
    }

    private void SendLocalized(string titleKey, string textKey, string intent, TimeSpan delay) => SendNotification(
        LocalizationManager.GetLocalizedText(titleKey), LocalizationManager.GetLocalizedText(textKey), intent, delay);
}
