/*
 * Checks what happens to the running game when the player picks another one from the game dialog.
 * Choose opens the dialog, presses a button and lets the table settle; afterwards the tests
 * compare the layout, the statistics and the reported events with those of the game left. The
 * quick-play test presses by itself, because it counts frames.
 */
using Solitaire.Tests.Table.Play;

namespace Solitaire.Tests.Flow;

public sealed class NewGameControllerTests
{
    private static readonly TableLayout AnyTable = new("(2S) 5H");

    [Theory]
    [InlineData("Restart", true)]
    [InlineData("New_Game", false)]
    public void The_game_left_counts_as_played_and_ends_the_streak(string button, bool isSameDeal)
    {
        using var game = TestGame.Dealt(WinningDecks.GetInitialDeck(), arrange: record =>
        {
            record.isFirstDeck = false;
            record.WinningDealStats.D1CurrentWinStreak = record.WinningDealStats.D3CurrentWinStreak = 3;
        });
        // Taken before the first move, since a restart must bring back the deal as it began.
        var dealt = game.Layout;
        game.Tap("AH");

        Choose(game, button);

        var stats = game.Record.WinningDealStats;
        Assert.Equal((isSameDeal, (0, 0)), (game.Layout == dealt, game.Counters));
        // The game left was a draw-one game, so only that streak drops from 3 to 0 and the
        // draw-three streak stays.
        Assert.Equal((1, 0, 3), (stats.GamesPlayed, stats.D1CurrentWinStreak, stats.D3CurrentWinStreak));
        Assert.False(game.CanPress("Undo"));
    }

    [Fact]
    public void The_game_left_is_reported_with_its_own_difficulty()
    {
        using var game = TestGame.LaidOut(AnyTable, arrange: record =>
        {
            record.CurrentGame.CurrentGameMode = GameMode.Winning_Deal;
            record.CurrentGame.CurrentDifficulty = Difficulty.Hard;
        });

        Choose(game, "New_Game");

        // The event must carry the difficulty of the game left, not that of the one replacing it.
        Assert.Contains("game_leave_new_game game_mode=winning_deal game_type=draw_1 difficulty=hard", game.Reporter.Events);
    }

    [Fact]
    public void Quick_play_in_the_very_frame_of_the_press_does_not_bring_the_old_game_back()
    {
        const int quickPlayFrames = 27;
        const int framesOfTwoPresses = 4;
        using var game = TestGame.LaidOut(new TableLayout("(2S) (9C) 2H|AH"), arrange: record =>
            record.Settings.IsQuickPlayActive = true);
        game.Click(TestGame.PointOn(game.Card("AH")));
        game.Press("Game");
        // With the ace up, quick play would send the two of hearts after it in frame 27. Two
        // presses take four frames, so 27 - 4 = 23 steps make the last press fall on that very
        // frame.
        game.Step(quickPlayFrames - framesOfTwoPresses);

        game.Press("New_Game");

        Assert.Equal((0, 0), game.Counters);
    }

    [Fact]
    public void A_stake_that_cannot_be_paid_leaves_the_game_untouched()
    {
        using var game = TestGame.LaidOut(AnyTable);
        var table = game.Table;
        // One coin more than the player owns is the smallest stake that must be refused.
        game.Session.CurrentBet = (int)game.Record.CurrentGold + 1;

        Choose(game, "Restart");

        Assert.Same(table, game.Table);
        Assert.Contains(LocalizationManager.GetLocalizedText("No_Gold_Bet"), game.Texts);
        Assert.False(game.Session.RestartGame);
        Assert.Equal(0, game.Record.RandomStats.GamesPlayed);
    }

    /// <summary>
    /// Days count from 0, so index 3 is March 4. With index 4 (March 5) solved, March 6 is next;
    /// from index 13 nothing later is open, so the search goes back past the solved March 13 to
    /// March 12.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 4, "March 6")]
    [InlineData(13, 12, 12, "March 12")]
    [InlineData(3, 0, 13, "February 1")]
    public void The_next_challenge_is_a_later_day_or_an_earlier_one_or_in_the_other_month(
        int dayIndex, int firstSolved, int lastSolved, string next)
    {
        using var game = TestGame.LaidOut(AnyTable, arrange: record => Array.ForEach(
            DailyGames.Choose(record, dayIndex).Month.Days[firstSolved..(lastSolved + 1)],
            day => day.State = ChallengeDayState.Completed));

        Choose(game, "Next_Challenge");
        var dealt = game.Layout;
        Choose(game, "Restart");

        Assert.Contains(next, game.Texts);
        Assert.Equal((dealt, 0), (game.Layout, game.Record.DailyChallengeStats.GamesPlayed));
    }

    private static void Choose(TestGame game, string button)
    {
        game.PressAndWait("Game");
        game.Press(button);
        game.Settle();
    }
}
