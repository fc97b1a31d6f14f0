/*
 * Follows a daily challenge from the calendar through the game to its result and on to the next
 * deal. Most tests use PlayingToday, a stored game of March 14 with one move left, so that the
 * ending is reached without playing a whole deal. Changes to the clock come before Start or while
 * the calendar is open, since those are the moments when a chosen or stored day may have left the
 * calendar.
 */
using Solitaire.Tests.Flow.Ending;

namespace Solitaire.Tests.Modes.Daily;

public sealed class DailyGameTests
{
    [Fact]
    public void A_solved_deal_earns_its_crown_and_leads_to_the_next_day()
    {
        using var game = TestGame.AtMenu();
        // Read before the game so that the reward can be told from the gold the player already
        // had.
        var gold = game.Record.CurrentGold;
        game.PressAndWait("Daily_Challenge");
        game.Press("Play");

        game.Settle().PlayToWin();
        game.SkipToResult().AssertShowsTexts("Solved:", "March 14", "PLAY NEXT DEAL");
        Assert.Equal(gold + Constants.DAILY_DRAW_1_REWARD, game.Record.CurrentGold);
        Assert.Equal(1, game.Record.DailyChallengeStats.GamesWon);

        game.PressAndWait("Calendar_Button");
        game.AssertShowsTexts("1/31", "REPLAY", $"Score: {game.Table.Score}");
        Assert.True(game.Shows("Solved_Crown"));

        // The calendar lies over the result and has to be closed, with time for its animation,
        // before the button beneath can be pressed. The next deal is March 13, as the days after
        // today are not open yet.
        game.PressBack();
        game.Wait(TestGame.DialogTime);
        game.Press("PlayNextDeal");
        game.Settle().AssertShowsTexts("March 13");
        Assert.Contains("daily_challenge state=game_end_next", game.Reporter.Events);
    }

    /// <summary>
    /// The restart button repeats the same day, while the calendar leads to the day picked there,
    /// here March 2.
    /// </summary>
    [Theory]
    [InlineData(false, "March 14")]
    [InlineData(true, "March 2")]
    public void The_result_can_replay_its_day_or_start_any_other(bool usesCalendar, string day)
    {
        using var game = PlayingToday().Start().MakeLastMove().SkipToResult();

        game.PressAndWait(usesCalendar ? "Calendar_Button" : "Restart");
        if (usesCalendar)
        {
            game.PressDay(2);
            game.Press("Play");
        }

        game.Settle().AssertShowsTexts(day);
        Assert.True(game.Record.IsDailyChallenge && !game.Table.GameFinished);
    }

    [Fact]
    public void With_no_day_left_the_next_game_is_an_ordinary_winning_deal()
    {
        using var game = PlayingToday().Start();
        foreach (var day in game.Record.ChallengeMonths!.SelectMany(month => month.Days))
        {
            // Marks the passed days as solved without playing them, so no open day is left to
            // offer after the last move. Future days keep their state.
            day.State = day.State == ChallengeDayState.Passed ? ChallengeDayState.Completed : day.State;
        }

        game.MakeLastMove().SkipToResult().AssertShowsTexts("NEW GAME");
        Assert.True(game.Shows("Daily_All_Solved"));
        game.Press("PlayNextDeal");
        game.Settle().PlayToWin();

        Assert.Equal(Constants.WINNING_DRAW_1_REWARD, game.Record.CurrentGame.GamePrize);
        // The one win counted is that of the ordinary deal. The daily count stays at 0, though the
        // stored daily game was won as well.
        Assert.Equal((1, 0), (game.Record.WinningDealStats.GamesWon, game.Record.DailyChallengeStats.GamesWon));
        Assert.Contains("daily_challenge state=game_end_no_deal", game.Reporter.Events);
    }

    /// <summary>
    /// The calendar is opened two minutes before April and Play is pressed one minute into it.
    /// March is then the previous month, so March 31 can still be played, but February has dropped
    /// out and its day leads back to the menu, for which null stands.
    /// </summary>
    [Theory]
    [InlineData(false, "March 31")]
    [InlineData(true, null)]
    public void A_day_chosen_as_the_month_turns_is_played_unless_it_has_left_the_calendar(bool inPreviousMonth, string? day)
    {
        using var game = new TestGame();
        game.SetClock("2026-03-31 23:58").WithPlayer().Start().PressAndWait("Daily_Challenge");
        if (inPreviousMonth)
        {
            game.Press("Previous_Month");
        }

        game.SetClock("2026-04-01 00:01").Press("Play");

        Assert.Equal(day, game.IsInMenu ? null : game.Record.CurrentDailyDay.GetName(TextType.NORMAL));
    }

    /// <summary>
    /// March 14 can be continued until the end of April, while March is still the previous month.
    /// On May 1 it has left the calendar, and on March 13 the clock is behind the stored day. In
    /// both cases the daily flag and the stored game must be cleared.
    /// </summary>
    [Theory]
    [InlineData("2026-03-15", true)]
    [InlineData("2026-04-30", true)]
    [InlineData("2026-05-01", false)]
    [InlineData("2026-03-13", false)]
    public void A_stored_daily_game_goes_on_or_else_gives_way_to_the_menu(string now, bool goesOn)
    {
        using var game = PlayingToday().SetClock(now).Start();

        Assert.Equal(goesOn, game.IsAtTable);
        Assert.Equal((goesOn, goesOn), (game.Record.IsDailyChallenge, game.Record.CurrentGame.isGameContinue));
        Assert.Equal(goesOn, game.Texts.Contains("March 14"));
        Assert.Equal(goesOn, game.Reporter.EventNames.Any(name => name is "game_start" or "game_continue"));
    }

    /// <summary>
    /// Takes the day from the last visit and not from the clock, so a test can set another clock
    /// afterwards and still hold a game of March 14. The months, the indexes and the game mode have
    /// to agree with that day, or the stored game would not count as its daily deal.
    /// </summary>
    private static TestGame PlayingToday() => new TestGame().WithOneMoveLeft(record =>
    {
        var today = record.DailyChallengeTime = record.LastTimeEntered.Date;
        record.ChallengeMonths = CalendarMonth.CalendarOf(today);
        (record.CurrentDailyMonthIndex, record.CurrentDailyDayIndex) = (CalendarMonth.Current, today.Day - 1);
        (record.IsDailyChallenge, record.CurrentGame.CurrentGameMode) = (true, GameMode.DailyChallenge);
        record.CurrentGame.GamePrize = Constants.DAILY_DRAW_1_REWARD;
    });
}
