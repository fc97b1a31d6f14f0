/*
 * Checks what a win pays, records and shows. One test plays a whole deal from the menu, while
 * others start from a layout that is one move short of the win, with the record arranged
 * beforehand so that the expected sums are known. The last one times the way from the win to the
 * result.
 */
using Solitaire.Tests.Player.Saving;

namespace Solitaire.Tests.Table.Play;

public sealed class WinTests
{
    /// <summary>
    /// Three foundations are complete and the fourth waits for the king on the waste, so a single
    /// tap on KD wins.
    /// </summary>
    private static readonly TableLayout OneKingLeft = new("", Foundations: "KS|KC|KH|QD", Waste: "KD");

    [Theory]
    [InlineData(GameType.Draw_1, 25)]
    [InlineData(GameType.Draw_3, 40)]
    public void A_game_played_from_the_menu_to_the_win_pays_and_is_counted(GameType gameType, int prize)
    {
        using var game = TestGame.Dealt(new WinningDecks().GetNextDeck(0, gameType, Difficulty.Easy), gameType);
        var gold = game.Record.CurrentGold;

        game.PlayToWin();

        var stats = game.Record.WinningDealStats.For(gameType);
        Assert.Equal(gold + prize, game.Record.CurrentGold);
        Assert.Equal((1, 1, 1, 1), (stats.GamesPlayed, stats.GamesWon, stats.WonWithoutUndo, stats.MaxWinStreak));
        // After a single win the best and the average number of moves are both that of this game.
        Assert.Equal((game.Counters, game.Counters.Moves), ((stats.BestMoves, stats.BestScore), stats.AverageMoves));
        Assert.False(game.Record.CurrentGame.isGameContinue || game.Record.IsFirstGameInProgress);
    }

    /// <summary>
    /// 7260 is 485 + 15 for the king from the waste + 760 for 120 moves + 6000 for 300 seconds. A
    /// first result or an equalled best pays nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 7260, 0)]
    [InlineData(7000, 7260, 500)]
    [InlineData(7260, 7260, 0)]
    [InlineData(9000, 9000, 0)]
    public void The_last_move_and_both_bonuses_count_and_only_a_beaten_best_pays(int bestBefore, int bestAfter, int reward)
    {
        using var game = TestGame.LaidOut(OneKingLeft, arrange: record =>
        {
            (record.CurrentGold, record.RandomStats.BestScore) = (0, bestBefore);
            (record.CurrentGame.CurrentGameScore, record.CurrentGame.TimePassedInGame) = (485, 300);
            // The winning tap makes this 120, the number on which the move bonus is reckoned.
            record.CurrentGame.CurrentGameState!.MovesCount = 119;
        });

        game.Tap("KD");
        game.Wait(2);

        Assert.Equal((120, 7260), game.Counters);
        Assert.Equal((bestAfter, reward), (game.Record.RandomStats.BestScore, game.Record.CurrentGold));
        // The two seconds waited after the win must not be added to the clock.
        Assert.Equal(300, game.Table.TimePassedInSeconds);
    }

    [Theory]
    [InlineData(CalendarDay.NoResult, 0)]
    [InlineData(100, 500)]
    public void A_daily_win_is_measured_against_that_day(int dayScore, int reward)
    {
        using var game = TestGame.LaidOut(OneKingLeft, arrange: record =>
        {
            // Day indexes start at 0, so index 3 is shown as March 4.
            DailyGames.Choose(record, dayIndex: 3).Score = dayScore;
            record.CurrentGold = 0;
        });
        Assert.Contains("March 4", game.Texts);

        game.Tap("KD");

        var day = game.Record.ChallengeMonths![1].Days[3];
        Assert.Equal((game.Counters, game.Counters.Score), ((day.Move, day.Score), game.Record.DailyChallengeStats.BestScore));
        Assert.Equal(reward, game.Record.CurrentGold);
        Assert.False(game.Record.IsDailyChallenge);
    }

    [Fact]
    public void The_result_comes_six_seconds_after_the_win_or_at_a_tap()
    {
        // The block disposes the first game before the second one starts.
        using (var patient = TestGame.Continuing(SampleSaves.NearlyWon))
        {
            patient.PlayToWin();
            Assert.Equal(5.85f, patient.WaitUntil(() => patient.Session.GameEnded), 0.1f);
        }

        using var hasty = TestGame.LaidOut(OneKingLeft);
        hasty.Tap("KD");
        hasty.WaitUntil(() => hasty.Shows("Tap_To_Continue"));
        // The press must end the session at once, so nothing is waited for before the check.
        hasty.Press("Show_Result");
        Assert.True(hasty.Session.GameEnded);
    }
}
