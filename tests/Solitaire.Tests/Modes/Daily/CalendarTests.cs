/*
 * Checks how the two-month calendar moves with the clock, awards badges and lets a day be picked.
 * The record keeps the previous and the current month, together with the last day on which the
 * calendar was valid. Tests set the clock and then start or restart the game, because the calendar
 * is brought up to date against the clock at that point. Day indexes count from 0, while PressDay
 * takes the date as printed.
 */
namespace Solitaire.Tests.Modes.Daily;

public sealed class CalendarTests
{
    /// <summary>
    /// The previous month is open in full and the current one up to today, so on March 14 the
    /// result is "2/28 3/14". The crown lies on the first day of the month last visited and
    /// survives while that month is still one of the two: January stays in February, November is
    /// gone in January. The last row has the same month a year later, which must not pass for the
    /// old one.
    /// </summary>
    [Theory]
    [InlineData("2026-03-14", "2026-03-14 23:59", "2/28 3/14", 1)]
    [InlineData("2026-03-14", "2026-03-20 00:01", "2/28 3/20", 1)]
    [InlineData("2026-01-20", "2026-02-01 08:00", "1/31 2/1", 1)]
    [InlineData("2025-12-31", "2026-01-31 08:00", "12/31 1/31", 1)]
    [InlineData("2025-11-14", "2026-01-03 08:00", "12/31 1/3", 0)]
    [InlineData("2025-03-14", "2026-03-15 08:00", "2/28 3/15", 0)]
    public void The_calendar_follows_the_clock(string lastVisit, string now, string openDays, int crownsKept)
    {
        using var game = new TestGame();
        game.SetClock(lastVisit).WithPlayer().Start();
        game.CurrentMonth.CompleteDay(0);

        game.SetClock(now).Restart();

        var months = game.Record.ChallengeMonths!;
        Assert.Equal(openDays, string.Join(' ', months.Select(month => $"{month.MonthIndex}/{month.Days.Count(IsOpen)}")));
        Assert.Equal(crownsKept, months.Sum(month => month.Days.Count(day => day.HasSolved)));
        Assert.Equal(game.Host.Now.Date, game.Record.DailyChallengeTime);

        static bool IsOpen(CalendarDay day) => day.State != ChallengeDayState.Next;
    }

    [Fact]
    public void A_clock_set_back_locks_the_calendar_until_it_has_caught_up()
    {
        using var game = TestGame.AtMenu();

        game.SetClock("2026-03-13 23:30").Restart().PressAndWait("Daily_Challenge");
        Assert.Contains("Warning", game.Texts);
        Assert.False(game.Shows("Calendar"));
        Assert.Contains("daily_challenge state=wrong_time", game.Reporter.Events);
        // The stored day must stay at 14. If it followed the clock back, the next start would find
        // nothing wrong.
        Assert.Equal(14, game.Record.DailyChallengeTime.Day);

        game.SetClock("2026-03-14").Restart().PressAndWait("Daily_Challenge");
        Assert.True(game.Shows("Calendar"));
    }

    /// <summary>
    /// The thresholds are 7, 18 and all 28 days of February 2026. The rows on either side of a
    /// threshold, such as 17 and 18, fix where it lies, and a higher badge leaves the counts of the
    /// lower ones at one.
    /// </summary>
    [Theory]
    [InlineData(6, "Badge_none", 0, 0, 0)]
    [InlineData(7, "Badge_bronze", 1, 0, 0)]
    [InlineData(17, "Badge_bronze", 1, 0, 0)]
    [InlineData(18, "Badge_silver", 1, 1, 0)]
    [InlineData(28, "Badge_gold", 1, 1, 1)]
    public void Crowns_earn_each_badge_once(int crowns, string badge, int bronze, int silver, int gold)
    {
        using var game = TestGame.AtMenu(player => player.CurrentGame.CurrentGameType = GameType.Draw_3);
        var february = game.Record.ChallengeMonths![CalendarMonth.Previous];
        for (var win = 0; win < 2 * crowns; win++)
        {
            // Halving the counter completes each day twice in a row, 0, 0, 1, 1 and so on, so that
            // a repeated win must add neither a crown nor a badge.
            february.CompleteDay(win / 2);
        }

        game.Restart().PressAndWait("Daily_Challenge");
        game.Press("Previous_Month");

        var stats = game.Record.DailyChallengeStats;
        Assert.Equal((bronze, silver, gold), (stats.TotalBronzeBadge, stats.TotalSilverBadge, stats.TotalGoldBadge));
        Assert.Equal((0, crowns), (stats.GamesWon, stats.D3GamesWon));
        // One entry is expected for the month however many badges it earned, and it holds the
        // highest of them.
        Assert.Equal(
            bronze > 0 ? [(2026, 2, february.Badge)] : [],
            game.Record.DailyChallengeBadgeStats!.Years
                .SelectMany(year => year.Months.Select(month => (year.YearIndex, month.MonthIndex, month.CurrentBadge))));
        Assert.True(game.Shows(badge));
        Assert.Equal(gold > 0, game.Shows("Daily_Month_Completed"));
        Assert.Contains($"{crowns}/28", game.Texts);
    }

    [Fact]
    public void The_screen_opens_on_today_and_shows_the_results_of_any_day_but_a_future_one()
    {
        using var game = TestGame.AtMenu();
        // Index 2 is March 3, and its 305 seconds are shown as 5:05.
        var solved = game.CurrentMonth.Days[2];
        (solved.Score, solved.Move, solved.Time) = (7260, 120, 305);
        game.CurrentMonth.CompleteDay(solved.DayIndex);

        game.PressAndWait("Daily_Challenge");
        // The clock stands at March 14, so pressing the 15th must leave the 14th selected.
        game.PressDay(15);
        game.AssertShowsTexts("MARCH 14", "Unsolved", "Score: -", "Moves: -", "PLAY");
        Assert.False(game.CanPress("Next_Month"));

        game.PressDay(3);
        game.AssertShowsTexts("MARCH 3", "Solved", "Score: 7260", "Moves: 120", "5:05", "REPLAY");

        game.PressAndWait("Close");
        Assert.True(game.CanPress("Winning_Deal"));
    }

    [Fact]
    public void A_day_of_a_month_that_needs_six_rows_can_be_played_from_the_next_month()
    {
        using var game = new TestGame();
        // August 2026 begins on a Saturday and has 31 days, so its last day falls in a sixth row
        // whether weeks begin on Sunday or on Monday.
        game.SetClock("2026-09-02").WithPlayer().Start().PressAndWait("Daily_Challenge");

        game.Press("Previous_Month");
        game.AssertShowsTexts("AUGUST 1");
        game.PressDay(31);
        game.Press("Play");

        Assert.True(game.IsAtTable && game.Record.IsDailyChallenge);
        Assert.Equal((CalendarMonth.Previous, 30), (game.Record.CurrentDailyMonthIndex, game.Record.CurrentDailyDayIndex));
    }
}
