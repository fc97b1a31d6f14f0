/*
 * Checks which moves the search lists and in what order, by comparing their short text form with
 * the expected one.
 */
namespace Solitaire.Tests.Table.Rules;

public sealed class MoveSearchTests
{
    /// <summary>
    /// AD tops a column and gets only the first empty foundation, while AH from the waste gets
    /// both. 3H is listed before the runs because it frees 4C for the foundation at 3C.
    /// </summary>
    [Fact]
    public void Forward_moves_come_kind_by_kind_with_every_target_except_for_a_column_top()
    {
        var position = new Position("9H|TS|TC|4C 3H|4S|2S|AD", foundations: "3C||", waste: "AH");

        Assert.Equal(
            ["AD>f1", "AH>f1", "AH>f2", "3H>c4", "9H>c1", "9H>c2", "2S>c3", "AD>c5", "AH>c5"],
            MoveSearch.ForwardMoves(position).Select(Position.Describe));
    }

    [Theory]
    [InlineData("(4C) 3H|4S", "3C")] // the next card is face down
    [InlineData("(AC) 3H|4S", "KS")] // the foundation is complete
    public void No_card_is_freed_that_the_foundation_cannot_be_seen_to_need(string columns, string foundation) =>
        Assert.Empty(MoveSearch.FreeingMoves(new Position(columns, foundation)));

    /// <summary>
    /// 5D fits on 6S, and the king goes to the empty column.
    /// </summary>
    [Fact]
    public void Foundation_cards_can_come_back_to_the_columns() =>
        Assert.Equal(
            ["5D>c1", "KS>c0"],
            MoveSearch.FoundationsToColumns(new Position("|6S", "5D||KS")).Select(Position.Describe));
}
