/*
 * Checks which cards a column or foundation accepts and where a movable run begins, with the piles
 * built from text by Position.
 */
namespace Solitaire.Tests.Table.Rules;

public sealed class CardRulesTests
{
    /// <summary>
    /// Only the top card of the column decides: 7H goes on 8S whatever lies beneath.
    /// </summary>
    [Theory]
    [InlineData("KD", "", true)]
    [InlineData("QD", "", false)]
    [InlineData("7H", "(2D) 8S", true)]
    [InlineData("7C", "8D", true)]
    [InlineData("7H", "8D", false)]
    [InlineData("7H", "9S", false)]
    [InlineData("7H", "6S", false)]
    [InlineData("KH", "AS", false)]
    public void A_column_starts_with_a_king_and_falls_in_alternating_colours(string card, string column, bool fits) =>
        Assert.Equal(fits, Position.Column(column).CanAddThisCard(Position.Card(card)));

    /// <summary>
    /// The card is taken from a column because what lies on it matters: in "2H AS" the 2H would
    /// suit AH, but the ace on top holds it back.
    /// </summary>
    [Theory]
    [InlineData("AC", "", true)]
    [InlineData("2C", "", false)]
    [InlineData("2H", "AH", true)]
    [InlineData("3H", "AH", false)]
    [InlineData("2D", "AH", false)]
    [InlineData("AC", "KS", false)]
    [InlineData("2H AS", "AH", false)]
    public void A_foundation_starts_with_an_ace_and_rises_in_suit_card_by_card(string run, string foundation, bool fits) =>
        Assert.Equal(fits, Position.Foundation(foundation).CanAddThisCard(Position.Column(run).Cards[0]));

    /// <summary>
    /// Moving a king that already lies at the bottom would uncover nothing, so KS QH gives no run,
    /// while the same run above a face-down 4D does.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("(4D) 9S 8H", "9S")]
    [InlineData("KS QH", null)]
    [InlineData("(4D) KS QH", "KS")]
    [InlineData("(KD) 5C", "5C")]
    public void A_run_starts_at_the_first_open_card_unless_that_is_a_king_at_the_bottom(string column, string? first) =>
        Assert.Equal(first, Position.Column(column).GetFirstOpenCard() is { } card ? Position.Name(card.Id) : null);
}
