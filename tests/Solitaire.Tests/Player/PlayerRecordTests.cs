/*
 * Tests rules of the player's records directly, without starting a game: statistics by draw rule,
 * the days of a challenge month, and the gift for a previous install.
 */
using Solitaire.Tests.Player.Saving;

namespace Solitaire.Tests.Player;

/// <summary>The few rules that the records hold themselves.</summary>
public sealed class PlayerRecordTests
{
    [Fact]
    public void Each_draw_rule_has_statistics_of_its_own()
    {
        var stats = new PlayerStats();

        // Draw_1 counts in fields with a D1 prefix or none, Draw_3 in those with D3. The
        // unprefixed GamesWon therefore stays 0.
        stats.For(GameType.Draw_1).TotalMoves += 7;
        stats.For(GameType.Draw_3).GamesWon++;

        Assert.Equal((7, 0, 0, 1), (stats.D1TotalMoves, stats.D3TotalMoves, stats.GamesWon, stats.D3GamesWon));
    }

    [Fact]
    public void The_days_of_a_month_unlock_up_to_today_and_solved_ones_stay_solved()
    {
        // February 2028 has 29 days and begins on a Tuesday, index 2 when Sunday is 0. With the
        // 3rd as today, 29 - 3 = 26 days are locked.
        var month = new CalendarMonth(new DateTime(2028, 2, 3), isCurrentMonth: true);
        int Locked() => month.Days.Count(day => day.State == ChallengeDayState.Next);
        Assert.Equal((29, 2, 26), (month.TotalDayCount, month.FirstDayIndex, Locked()));
        month.Days[2].State = ChallengeDayState.Completed;

        // Ten days passed leave 29 - 10 = 19 locked.
        month.SetPassedDays(10, startFromMonthEnd: false);
        Assert.Equal(19, Locked());

        // Counted from the month's end, 0 means that no day is left locked.
        month.SetPassedDays(0, startFromMonthEnd: true);
        Assert.Equal((0, true), (Locked(), month.Days[2].HasSolved));
    }

    [Fact]
    public void The_gift_for_a_previous_install_opens_with_a_round_sum() => Assert.All(Enumerable.Range(0, 50), seed =>
    {
        var record = SampleSaves.NewRecord();

        PreviousInstall.GiveGift(record, new Random(seed));

        Assert.InRange(record.CurrentGold, 1000, 9990);
        Assert.Equal(0, record.CurrentGold % 10);
    });
}
