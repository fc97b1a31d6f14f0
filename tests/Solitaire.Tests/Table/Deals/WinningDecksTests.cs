/*
 * Checks the stored tables of winnable deals, the solver's trial deals and the random shuffle.
 * Tables holds the expected number of rows for each type and difficulty, and the first test walks
 * the rows by these counts, so adding or removing a deal means changing the number here as well.
 */
namespace Solitaire.Tests.Table.Deals;

public sealed class WinningDecksTests
{
    private static readonly (GameType Type, Difficulty Difficulty, int Rows)[] Tables =
    [
        (GameType.Draw_1, Difficulty.Easy, 114),
        (GameType.Draw_1, Difficulty.Medium, 158),
        (GameType.Draw_1, Difficulty.Hard, 29),
        (GameType.Draw_3, Difficulty.Easy, 57),
        (GameType.Draw_3, Difficulty.Medium, 94),
        (GameType.Draw_3, Difficulty.Hard, 36),
    ];

    private readonly WinningDecks _decks = new();

    [Fact]
    public void The_tables_are_full_of_whole_decks_and_no_deal_appears_twice()
    {
        // The fixed first deal joins the 488 rows of the six tables, so it may not appear in any
        // of them either.
        var deals = Tables
            .SelectMany(table => Enumerable.Range(0, table.Rows)
                .Select(row => _decks.GetNextDeck(row, table.Type, table.Difficulty)))
            .Append(WinningDecks.GetInitialDeck())
            .ToList();

        Assert.All(Tables, table => Assert.Equal(table.Rows, _decks.GetLength(table.Type, table.Difficulty)));
        Assert.All(deals, deal => Assert.True(DealRow.IsPermutation(deal)));
        // Arrays compare by reference, so the deals are compared as text.
        Assert.Distinct(deals.Select(DealRow.Format));
    }

    [Fact]
    public void The_solver_has_thirteen_different_trial_deals() =>
        Assert.Equal(13, DealRow.ParseLines(Assets.ReadText("Deals/solver-trials.txt")).DistinctBy(DealRow.Format).Count());

    [Fact]
    public void Changing_a_deal_leaves_its_table_alone()
    {
        // Zeroes the array that was handed out; the next read of the same row must still give the
        // stored cards.
        Array.Clear(_decks.GetNextDeck(0, GameType.Draw_1, Difficulty.Easy));

        Assert.Equal([37, 39, 10, 48], _decks.GetNextDeck(0, GameType.Draw_1, Difficulty.Easy)[..4]);
    }

    [Fact]
    public void A_random_deal_is_a_whole_deck_that_can_start_with_any_card()
    {
        // The fixed seed gives the same deals in every run, and in a thousand of them each card
        // should come first about nineteen times.
        var random = new Random(1);
        var deals = Enumerable.Range(0, 1000).Select(_ => WinningDecks.GetRandomDeck(random)).ToList();

        Assert.All(deals, deal => Assert.True(DealRow.IsPermutation(deal)));
        Assert.Equal(Constants.CARD_COUNT, deals.DistinctBy(deal => deal[0]).Count());
    }
}
