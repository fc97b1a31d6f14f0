/*
 * Runs the duel opponent inside a real game and checks its moves, score, pace and failure.
 * KnownGames supplies deals with their expected results, which are played turn by turn without
 * letting time pass. The other tests let the clock run, so the pauses between moves and the points
 * lost over time count too. The countdown on screen is the sign that the opponent has finished.
 */
namespace Solitaire.Tests.Modes.Duel.Bot;

public sealed class BotControllerTests
{
    private const int PointsOfAWin = 745;
    /// <summary>
    /// Keeps a game that never ends from hanging the test; the final check for the countdown then
    /// fails.
    /// </summary>
    private const int TurnLimit = 1000;

    public static TheoryData<bool, bool, int, int, string> KnownGames()
    {
        var games = new TheoryData<bool, bool, int, int, string>();
        var lines = File.ReadLines(Path.Combine(AppContext.BaseDirectory, "Fixtures", "opponent-games.tsv"));
        // Comment lines are dropped first, so Skip removes the heading row. The cells are policy,
        // ending, moves, points and deal.
        foreach (var cells in lines.Where(line => !line.StartsWith('#')).Skip(1).Select(line => line.Split('\t')))
        {
            games.Add(cells[0] == "easy", cells[1] == "won", int.Parse(cells[2]), int.Parse(cells[3]), cells[4]);
        }

        // The same deal takes 109 moves by the full policy and 115 by the easy one, with equal
        // points.
        var firstDeal = DealRow.Format(WinningDecks.GetInitialDeck());
        games.Add(false, true, 109, PointsOfAWin, firstDeal);
        games.Add(true, true, 115, PointsOfAWin, firstDeal);
        return games;
    }

    [Theory]
    [MemberData(nameof(KnownGames))]
    public void A_known_game_ends_with_its_moves_and_points(bool isEasyMode, bool isWon, int moves, int points, string deal)
    {
        using var game = TestGame.InDuel();
        var bot = game.Bot;
        bot.BuildTable(DealRow.Parse(deal), isEasyMode);

        // No time passes, so none is paid for.
        for (var turn = 0; turn < TurnLimit && !game.Shows("Countdown"); turn++)
        {
            bot.FindPlayableCard();
        }

        Assert.Equal((moves, points), (bot.TotalMovesCount, bot.Score));
        Assert.Equal(isWon, bot.Foundations.Sum(foundation => foundation.GetCardCount()) == Constants.CARD_COUNT);
        Assert.True(game.Shows("Countdown"));
    }

    [Fact]
    public void A_turn_that_fails_is_reported_and_ends_the_opponents_game()
    {
        using var game = TestGame.InDuel(WinningDecks.GetInitialDeck());
        // Cards that no longer know their column make a turn throw, which must be reported once
        // and still start the countdown.
        foreach (var card in game.Bot.Columns.SelectMany(column => column.Cards))
        {
            card.CurrentColumn = null;
        }

        game.WaitUntil(() => game.Shows("Countdown"), limit: 10);

        Assert.Single(game.Reporter.Exceptions);
    }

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

        // Two points go for each full ten seconds of pauses, so 133 seconds would leave 745 - 26 =
        // 719. The wait before the first move is not in the sum.
        var finalScore = PointsOfAWin - (2 * (int)(pauses.Sum() / 10));
        // Long enough for another deduction, but short of the 15 seconds after which the result
        // appears. The score must no longer fall once the opponent is done.
        game.Wait(12);
        Assert.Equal(finalScore, game.Bot.Score);
        Assert.Single(game.Texts, $"Score: {finalScore}");

        float WaitForMove()
        {
            // Returns the seconds that passed until the move count rose, which is the pause before
            // that move.
            var moves = game.Bot.TotalMovesCount;
            return game.WaitUntil(() => game.Bot.TotalMovesCount > moves);
        }
    }
}
