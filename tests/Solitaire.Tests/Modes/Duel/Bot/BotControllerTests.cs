namespace Solitaire.Tests.Modes.Duel.Bot;

public sealed class BotControllerTests
{
    private const int PointsOfAWin = 745;

    [Fact]
    public void The_opponent_plays_the_players_deal_at_its_pace_and_pays_for_its_time()
    {
        using var game = TestGame.InDuel(WinningDecks.GetInitialDeck());
        var pauses = new List<float>();

        Assert.InRange(WaitForMove(), 1.2, 3);
        while (!game.Shows("Countdown"))
        {
            pauses.Add(WaitForMove());
        }

        // The two known games of this deal, by the full and by the easy policy.
        Assert.Contains(game.Bot.TotalMovesCount, (int[])[109, 115]);
        Assert.Equal([0.75, 1, 1.25, 1.5, 1.75, 2], pauses.Take(60).Select(pause => Math.Round(pause, 2)).Distinct().Order());
        Assert.All(pauses.TakeLast(10), pause => Assert.InRange(pause, 0.69, 1.01));

        var finalScore = PointsOfAWin - (2 * (int)(pauses.Sum() / 10));
        game.Wait(12);
        Assert.Equal(finalScore, game.Bot.Score);
        Assert.Equal(2, game.Texts.Count(text => text == $"Score: {finalScore}"));

        float WaitForMove()
        {
            var moves = game.Bot.TotalMovesCount;
            return game.WaitUntil(() => game.Bot.TotalMovesCount > moves);
        }
    }
}
