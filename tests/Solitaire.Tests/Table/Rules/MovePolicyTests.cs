namespace Solitaire.Tests.Table.Rules;

public sealed class MovePolicyTests
{
    [Theory]
    [InlineData("5H|6S|AD", "|", "AS", "AD>f0")] // a column's top card goes up before the waste's
    [InlineData("5H|6S", "3C|", "AS", "AS>f1")] // the waste's goes up before any run moves
    [InlineData("9H|TS|4C 3H|4S", "3C", "", "3H>c3")] // freeing the next foundation card comes before a higher run
    [InlineData("5H|6S|9H|TS|TC", "", "5D", "9H>c3")] // the highest run, to the first column that takes it
    [InlineData("9D|9H|TS", "", "", "9D>c2")] // of two equal runs the earlier
    [InlineData("KS|(2D) KH||", "", "", "KH>c2")] // only the king that uncovers something
    [InlineData("2S|6S|6C", "", "5D", "5D>c1")]
    [InlineData("KS||6S", "5D", "9D", null)] // nothing comes back from a foundation
    public void The_most_useful_move_is_chosen(string columns, string foundations, string waste, string? expected) =>
        Assert.Equal(expected, Choice(new Position(columns, foundations, waste), isEasyMode: false));

    [Fact]
    public void Easy_mode_does_not_split_a_run() => Assert.Null(Choice(new Position("4C 3H|4S", "3C"), isEasyMode: true));

    private static string? Choice(Position position, bool isEasyMode) =>
        MovePolicy.NextMove(position, isEasyMode) is { } move ? Position.Describe(move) : null;
}
