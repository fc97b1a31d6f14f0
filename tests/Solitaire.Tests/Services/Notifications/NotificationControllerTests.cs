/*
 * Checks the invitations the game schedules for the coming week and the report sent when one of
 * them opened the game. A start schedules them after a moment, which is why the tests wait a
 * second before looking. The fake notification service keeps the schedule, the channels and the
 * opening intent for the assertions.
 */
namespace Solitaire.Tests.Services.Notifications;

public class NotificationControllerTests
{
    private static readonly string[] Week =
        ["today", "one_day", "two_days", "three_days", "four_days", "five_days", "six_days", "seven_days"];

    [Fact]
    public void Each_start_replaces_the_schedule_with_a_week_of_invitations()
    {
        using var game = TestGame.AtMenu();
        game.Wait(1);
        NotificationController.Inst.DailyBonusNotification();
        Assert.Equal([.. Week, "daily"], game.Notifications.Intents);
        Assert.Equal(game.Host.Now.AddDays(1), game.Notifications.Scheduled[^1].FireTime);
        Assert.DoesNotContain(game.Notifications.Scheduled, sent => sent.Title == "Missing text" || sent.Text == "Missing text");

        game.Restart().Wait(1);

        // The daily bonus added before the restart is gone, so the schedule is replaced and not
        // extended.
        Assert.Equal(Week, game.Notifications.Intents);
    }

    [Theory]
    [InlineData(23, "11 20 48 72 96 120 144 168")]
    [InlineData(5, "11 28 56 80 104 128 152 176")]
    [InlineData(6, "3 28 56 80 104 128 152 176")]
    [InlineData(13, "3 20 48 72 96 120 144 168")]
    public void Nothing_is_due_before_nine_in_the_morning(int hour, string hoursAhead)
    {
        using var game = TestGame.AtMenu();
        var now = game.Host.Now = game.Host.Now.Date.AddHours(hour);

        NotificationController.Inst.RescheduleNotifications();

        Assert.Equal(hoursAhead, string.Join(' ', game.Notifications.Scheduled.Select(sent => (sent.FireTime - now).TotalHours)));
    }

    [Fact]
    public void With_the_option_off_nothing_is_scheduled_or_reported()
    {
        using var game = TestGame.AtMenu();
        game.Wait(1);
        game.Record.Settings.SendNotification = false;
        // An opening intent is present, so the missing report is due to the option and not to a
        // lack of anything to report.
        game.Notifications.OpeningIntent = () => "today";

        game.Restart().Wait(1);
        NotificationController.Inst.DailyBonusNotification();
        Assert.Empty(game.Notifications.Scheduled);
        Assert.DoesNotContain("notif_time", game.Reporter.EventNames);
    }

    [Fact]
    public void Switching_them_on_later_in_the_run_registers_the_channel()
    {
        using var game = TestGame.AtMenu(record => record.Settings.SendNotification = false);
        game.Wait(1);
        Assert.False(game.Notifications.HasChannel("channel_id"));

        game.Record.Settings.SendNotification = true;
        // The channel was not registered at the start because the option was off, so this check
        // has to do that as well as schedule the week.
        NotificationController.Inst.CheckNotifications();

        Assert.True(game.Notifications.HasChannel("channel_id"));
        Assert.Equal(Week, game.Notifications.Intents);
    }

    [Fact]
    public void An_opening_notification_is_reported_once_and_a_failure_to_read_it_costs_nothing()
    {
        using var game = new TestGame().WithPlayer();
        // The exception must not stop the start: the full week is still scheduled after it.
        game.Notifications.OpeningIntent = () => throw new IOException();
        game.Start().Wait(1);
        Assert.Equal(Week, game.Notifications.Intents);

        game.Notifications.OpeningIntent = () => "two_days";
        game.Restart().Wait(1);
        // The restart has already reported this intent, so asking again must not add a second
        // event.
        NotificationController.Inst.CheckIfNotificationClicked();

        Assert.Single(game.Reporter.Events, "notif_time notifId=two_days time=12");
    }
}
