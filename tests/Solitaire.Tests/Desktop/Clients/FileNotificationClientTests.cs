/*
 * Tests the schedule of notifications, which is kept in a JSON file and shown through a callback
 * when due, and the command that hands a notification to the desktop. Time stands still until
 * JumpTo sets the clock and fires the timer callback that the client registered, so the tests need
 * no waiting.
 */
using System.Text.Json.Nodes;
using Solitaire.Desktop.Clients;

namespace Solitaire.Tests.Desktop.Clients;

public class FileNotificationClientTests
{
    private static readonly DateTime Noon = new(2026, 3, 14, 12, 0, 0);

    [Fact]
    public void A_notification_stays_in_the_file_until_it_falls_due_or_is_cancelled()
    {
        using var folder = new TemporaryFolder();
        var clock = new JumpingClock();
        List<string> shown = [];
        using var client = new FileNotificationClient(folder["schedule.json"], clock, due => shown.Add(due.IntentData));
        foreach (var hours in (int[])[3, 20, 48, 72])
        {
            client.Schedule(new("Title", "Text", "", "", Noon.AddHours(hours), $"{hours}h"), "channel");
        }

        clock.JumpTo(Noon.AddHours(2.9));
        Assert.Empty(shown);

        clock.JumpTo(Noon.AddHours(3));
        clock.JumpTo(Noon.AddHours(4));
        // The jump to four hours must not show the first one again, and what was shown has left
        // the file.
        Assert.Equal(["20h", "48h", "72h"], Stored());

        // The machine slept through two equal ones.
        clock.JumpTo(Noon.AddHours(50));
        // At 50 hours both the 20h and the 48h entry are overdue. Their title and text are the
        // same, so one showing stands for both. Cancelling then takes out the 72h entry, which the
        // jump to 100 would otherwise show.
        client.CancelAll();
        clock.JumpTo(Noon.AddHours(100));
        Assert.Equal(["3h", "20h"], shown);
        Assert.Empty(Stored());

        IEnumerable<string> Stored() =>
            JsonNode.Parse(File.ReadAllText(folder["schedule.json"]))!.AsArray().Select(entry => (string)entry!["intent"]!);
    }

    [Fact]
    public void Texts_reach_the_desktop_as_plain_arguments()
    {
        var command = SystemNotifier.CommandFor(new("--help", "$(reboot); \"'", "", "", Noon, ""));

        // The "--" ends the options, so that a title such as "--help" is taken as text. Windows
        // has no such command, and the null also passes the check below.
        Assert.Equal(OperatingSystem.IsWindows() ? null : ["--", "--help", "$(reboot); \"'"], command?.ArgumentList.TakeLast(3));
        Assert.NotEqual(true, command?.UseShellExecute);
    }

    [Fact]
    public void A_pipe_in_place_of_the_schedule_keeps_nobody_waiting()
    {
        using var folder = new TemporaryFolder();
        SpecialFiles.Make(SpecialFiles.Pipe, folder["schedule.json"]);
        using var client = new FileNotificationClient(folder["schedule.json"], new JumpingClock(), _ => { });

        client.Schedule(new("Title", "Text", "", "", Noon.AddHours(3), "3h"), "channel");

        Assert.True(SpecialFiles.IsIntact(SpecialFiles.Pipe, folder["schedule.json"]));
    }

    private sealed class JumpingClock : TimeProvider
    {
        private DateTime _now = Noon;
        private TimerCallback? _tick;

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => new(_now, TimeSpan.Zero);

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            // Kept for JumpTo, while the real timer is made with neither a due time nor a period,
            // so that it does not fire by itself.
            _tick = callback;
            return base.CreateTimer(callback, state, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        }

        /// <summary>
        /// Needs a client made with this clock beforehand, since the callback is null until a timer
        /// is created.
        /// </summary>
        public void JumpTo(DateTime time)
        {
            _now = time;
            _tick!(null);
        }
    }
}
