/*
 * Plays the opponent's card logic by itself, with no game, screen or clock around it. Play builds
 * a BotTable from a deal and asks for turns until the state is no longer Playing, while the table
 * reports what happens to a Tally. The tests then compare the tally with known results, so the
 * order and number of reports matter as much as the ending.
 */
namespace Solitaire.Tests.Modes.Duel.Bot;

public sealed class BotTableTests
{
    /// <summary>
    /// A game that never ends stops here with its state still Playing, so the comparison with the
    /// expected ending fails.
    /// </summary>
    private const int TurnLimit = 1000;

    public static TheoryData<bool, BotGameState, int, int, string> KnownGames()
    {
        var games = new TheoryData<bool, BotGameState, int, int, string>();
        var lines = File.ReadLines(Path.Combine(AppContext.BaseDirectory, "Fixtures", "opponent-games.tsv"));
        foreach (var cells in lines.Where(line => !line.StartsWith('#')).Skip(1).Select(line => line.Split('\t')))
        {
            // The file writes the endings in small letters, so case is ignored; an unknown word
            // throws.
            var ending = Enum.Parse<BotGameState>(cells[1], ignoreCase: true);
            games.Add(cells[0] == "easy", ending, int.Parse(cells[2]), int.Parse(cells[3]), cells[4]);
        }

        return games;
    }

    [Theory]
    [MemberData(nameof(KnownGames))]
    public void A_known_game_ends_with_its_moves_and_points(
        bool isEasyMode, BotGameState ending, int moves, int points, string deal)
    {
        var game = Play(DealRow.Parse(deal), isEasyMode);

        Assert.Equal((ending, moves, points), (game.State, game.Moves, game.Awards.Sum()));
    }

    [Theory]
    [InlineData(false, 109)]
    [InlineData(true, 115)]
    public void Winning_the_first_deal_reports_every_card_once(bool isEasyMode, int moves)
    {
        var game = Play(WinningDecks.GetInitialDeck(), isEasyMode);

        Assert.Equal((BotGameState.Won, moves), (game.State, game.Moves));
        // In a won game each closed card is turned once and each stock card placed once, so a
        // double report would show as a higher count.
        Assert.Equal((Constants.CLOSED_CARD_COUNT, Constants.STOCK_CARD_COUNT), (game.Opened, game.Placed));
        // The sort keeps cards of one type in the order they arrived, so the ids match 0, 1, 2 and
        // so on only if each type was also built up in rising order and no card came twice.
        Assert.Equal(
            Enumerable.Range(0, Constants.CARD_COUNT),
            game.FoundationCards.OrderBy(card => card.Type).Select(card => card.Id));
        Assert.DoesNotContain(0, game.Awards);
    }

    private static Tally Play(int[] deal, bool isEasyMode)
    {
        // The tally must exist before the table, which reports to it during the turns. The state
        // is not reported but returned by PlayTurn and stored here.
        var tally = new Tally();
        var table = new BotTable(deal, isEasyMode, tally);
        for (var turn = 0; turn < TurnLimit && tally.State == BotGameState.Playing; turn++)
        {
            tally.State = table.PlayTurn();
        }

        return tally;
    }

    /// <summary>
    /// Only counts and collects, so reports can be checked after the game without affecting it.
    /// </summary>
    private sealed class Tally : IBotListener
    {
        public BotGameState State { get; set; }

        public int Opened { get; private set; }

        public int Placed { get; private set; }

        public int Moves { get; private set; }

        public List<int> Awards { get; } = [];

        public List<BotCard> FoundationCards { get; } = [];

        public void CardOpened() => Opened++;

        public void StockCardPlaced() => Placed++;

        public void MoveMade() => Moves++;

        public void PointsEarned(int points) => Awards.Add(points);

        public void CardReachedFoundation(BotCard card) => FoundationCards.Add(card);
    }
}
