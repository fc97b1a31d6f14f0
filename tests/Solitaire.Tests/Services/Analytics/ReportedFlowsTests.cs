/*
 * Plays whole games through the interface and compares the reported events and crash lines with
 * the expected story. The first tests follow one game through a restart, through the ways of
 * leaving it and through a daily challenge; others cover matches, a faulty stock access and quick
 * play. Most expectations are complete ordered lists, so an extra, missing or misplaced report
 * fails the test as well.
 */
using Solitaire.Tests.Flow.Ending;

namespace Solitaire.Tests.Services.Analytics;

/// <summary>What whole games report, from the deal to their end.</summary>
public sealed class ReportedFlowsTests
{
    [Fact]
    public void A_first_game_is_reported_as_started_continued_and_won()
    {
        const string Game = "game_mode=winning_deal game_type=draw_1 difficulty=notdefined";
        using var game = TestGame.AtMenu();
        game.Press("Winning_Deal");
        game.Settle().TapStock();

        // The restart resumes the stored game, so the second run reports game_continue instead of
        // another game_start.
        game.Restart().Settle().PlayToWin();

        Assert.Equal(
            [
                "first_game_start", $"game_start {Game}",
                $"game_continue {Game}", "first_game_cont",
                $"game_win {Game}", "first_game_completed",
            ],
            game.Reporter.Events);
        Assert.Contains("Sending initial notifications.", game.Reporter.CrashLines);
    }

    [Theory]
    [InlineData("Restart", "game_leave_new_game first_game_failed game_start", "Scene re-loading.")]
    [InlineData("New_Game", "game_leave_new_game first_game_failed game_start", "Scene re-loading.")]
    [InlineData("Main_Menu", "game_leave_main_menu first_game_failed", "User wants to return to Main Menu.")]
    public void A_game_that_is_left_says_what_for(string button, string events, string crashLine)
    {
        using var game = TestGame.Dealt(WinningDecks.GetInitialDeck());
        // Drops the reports of the deal, so that the comparison sees only what leaving causes.
        game.Reporter.Sent.Clear();

        game.PressAndWait("Game");
        game.PressAndWait(button);

        Assert.Equal(events.Split(' '), game.Reporter.EventNames);
        Assert.Equal(crashLine, game.Reporter.CrashLines[^1]);
        Assert.Empty(game.Reporter.Exceptions);
    }

    [Fact]
    public void A_daily_challenge_is_followed_from_its_calendar_to_the_next_day()
    {
        using var game = TestGame.AtMenu();
        game.PressAndWait("Daily_Challenge");
        game.Press("Play");
        game.Settle().TapStock();

        game.Restart().Settle().PlayToWin();
        game.SkipToResult().PressAndWait("PlayNextDeal");

        // All these reports share one event name and carry the step as their first parameter. The
        // last game_start belongs to the next day's deal, opened by PlayNextDeal.
        Assert.Equal(
            ["screen_show", "play_pressed", "game_start", "game_continue", "game_complete", "game_end_next", "game_start"],
            game.Reporter.Sent.Where(sent => sent.Name == "daily_challenge").Select(sent => sent.Parameters[0].Value));
    }

    [Theory]
    [InlineData("Duel", true, "game_win game_mode=duel")]
    [InlineData("Duel", false, "game_lost game_mode=duel")]
    [InlineData("Tournament", true, "game_win game_mode=tournament")]
    [InlineData("Tournament", false, "game_lost game_mode=tournament")]
    public void A_match_is_reported_as_won_or_lost(string mode, bool playerWins, string result)
    {
        using var game = TestGame.AtMenu();

        game.Enter(mode).DecideMatch(playerWins);

        // The match must be reported as started exactly once. The result is compared only by its
        // beginning, because further parameters follow the mode.
        Assert.Single(game.Reporter.EventNames, "game_start");
        Assert.StartsWith(result, game.Reporter.Events.Last());
    }

    [Fact]
    public void A_card_taken_from_an_empty_waste_is_reported_with_the_state_of_the_stock()
    {
        using var game = TestGame.Dealt(WinningDecks.GetInitialDeck());

        // Nothing has been drawn yet, so the waste is empty and the current index is -1 while the
        // card sits at index 2. The 24 cards are the 52 of the deck less the 28 dealt to the
        // columns.
        game.Stock.RemoveFromStock(game.Stock.CardStock[2]);

        Assert.Equal(["StockRemoveException"], game.Reporter.Exceptions);
        Assert.Contains(
            "RemoveStock IndexOut\n_currentStockIndex: -1\nCardStock Count: 24\nCard Correct Index: 2\n",
            game.Reporter.CrashLines);
    }

    [Fact]
    public void Quick_play_notes_where_it_found_each_card()
    {
        using var game = TestGame.LaidOut(
            new TableLayout("(2H) AH|(KS) 9C", Waste: "3H"), arrange: record => record.Settings.IsQuickPlayActive = true);

        game.Tap("AH");
        // The 3H can only follow the 2H, which lies under the tapped ace, so waiting for it covers
        // the whole run. It comes from the waste, which the crash line calls the stock.
        game.WaitUntil(() => game.Card("3H").inFoundation);

        Assert.Equal(
            ["QuickPlay: Column found.", "QuickPlay: Stock found."],
            game.Reporter.CrashLines.Where(line => line.StartsWith("QuickPlay", StringComparison.Ordinal)));
    }
}
