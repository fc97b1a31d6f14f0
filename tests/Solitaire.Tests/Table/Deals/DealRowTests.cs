/*
 * Checks that a deal survives being written as text and read back, and that a row which is not a
 * whole deck is refused.
 */
namespace Solitaire.Tests.Table.Deals;

public sealed class DealRowTests
{
    [Fact]
    public void A_deal_is_written_as_one_line_and_read_back()
    {
        var deal = WinningDecks.GetInitialDeck();
        var line = DealRow.Format(deal);

        Assert.StartsWith("{ 23, 14, 49, ", line);
        Assert.EndsWith(", 44, 39 },", line);
        Assert.Equal([deal, deal], DealRow.ParseLines($"{line}\r\n{line}\n\n"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("14")]
    [InlineData("53")]
    [InlineData("23, 23")]
    [InlineData("x")]
    public void A_line_that_does_not_name_every_card_once_is_refused(string firstEntry)
    {
        // The 23 stands first and occurs once: 14 in its place appears twice, 53 is out of range,
        // and "23, 23" makes one entry too many.
        var line = DealRow.Format(WinningDecks.GetInitialDeck()).Replace("23", firstEntry);

        Assert.Throws<FormatException>(() => DealRow.Parse(line));
    }
}
