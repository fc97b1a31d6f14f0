/*
 * Plays a game that is one tap from being won, then checks what the player sees and gets. LastMove
 * stores that game and supplies the chained steps: WithOneMoveLeft before Start, MakeLastMove
 * after it, then SkipToResult where the end animation doesn't matter. The tests read the screen,
 * the sounds and the saved record.
 */
namespace Solitaire.Tests.Flow.Ending;

public sealed class GameEndTests
{
    [Fact]
    public void The_result_comes_after_six_seconds_and_counts_the_bonuses_into_the_score()
    {
        using var game = new TestGame().WithOneMoveLeft(record => record.CurrentGame.TimePassedInGame = 600).Start();

        game.MakeLastMove();
        Assert.Equal(6, game.WaitUntil(() => game.Shows("Result_Title")), tolerance: 0.05);
        game.AssertShowsTexts("1", "+998", "10:00", "+0", $"{LastMove.Prize}{StringHelper.Coin}");
        List<string> shown = [];
        game.WaitUntil(() =>
        {
            // Single also requires that one of the two labels, and not both, is there at each
            // look. The sum climbs by 214 from 510, and the last step is cut to 142 so that it
            // ends on 510 + 998 = 1508.
            shown.Add(game.All<Label>().Single(label => label.Name is "Running_Score" or "Final_Score").Text);
            return game.Shows("Final_Score");
        });

        Assert.Equal(["510", "724", "938", "1152", "1366", "1508"], shown.Distinct());
        Assert.Equal(["result-open", "result-bonus", "result-bonus", "result-total"], game.Sounds.TakeLast(4));
    }

    /// <summary>
    /// A best score of 0 means there is nothing to beat, so it brings no record and no extra prize.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(9000, true)]
    [InlineData(20000, false)]
    public void Only_a_beaten_best_score_is_a_record(int bestScore, bool isRecord)
    {
        using var game = new TestGame()
            .WithOneMoveLeft(record => (record.RandomStats.BestScore, record.Settings.Sound) = (bestScore, false))
            .Start();
        var gold = game.Record.CurrentGold;

        game.MakeLastMove().SkipToResult().Wait(3);

        Assert.Equal(isRecord, game.Shows("New_Record"));
        Assert.Equal(LastMove.Prize + (isRecord ? Constants.HIGHSCORE_PRIZE : 0), game.Record.CurrentGold - gold);
        Assert.Empty(game.Sounds);
    }

    [Theory]
    [InlineData("New_Game", GameMode.Random, false)]
    [InlineData("New_Game", GameMode.Winning_Deal, false)]
    [InlineData("Restart", GameMode.Random, true)]
    public void The_result_leads_to_another_game_of_the_same_mode(string button, GameMode mode, bool isSameDeal)
    {
        // An ascending deck is easy to tell from a newly dealt one.
        int[] deal = [.. Enumerable.Range(1, Constants.CARD_COUNT)];
        using var game = new TestGame()
            .WithOneMoveLeft(record => (record.CurrentDeck, record.CurrentGame.CurrentGameMode) = (deal, mode))
            .Start();

        game.MakeLastMove().SkipToResult().Press(button);

        Assert.Equal((0, 0), game.Settle().Counters);
        Assert.Equal((mode, isSameDeal), (game.Record.CurrentGame.CurrentGameMode, deal.SequenceEqual(game.Record.CurrentDeck!)));
        Assert.Equal(1, game.Record.StatsOf(mode)!.GamesPlayed);
    }
}
