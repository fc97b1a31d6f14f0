/*
 * Checks how ErrorBox.Wrap fits text into a width counted in characters. At width 9, "one two
 * three" breaks after "two", since the whole would take 13. A space at a break is dropped, while a
 * slash or backslash stays at the end of its line. Breaks already in the text are kept.
 */
using Solitaire.Desktop.Hosting;

namespace Solitaire.Tests.Desktop.Hosting;

public sealed class ErrorBoxTests
{
    [Theory]
    [InlineData("The game is already running.", 40, "The game is already running.")]
    [InlineData("one two three four five six", 9, "one two\nthree\nfour five\nsix")]
    [InlineData("The data folder '/home/someone/.local/share/Solitaire' cannot be used.", 20,
        "The data folder\n'/home/someone/\n.local/share/\nSolitaire' cannot be\nused.")]
    [InlineData(@"In C:\Users\someone\AppData\Local\Solitaire", 20, "In\nC:\\Users\\someone\\\nAppData\\Local\\\nSolitaire")]
    [InlineData("/abcdefghijklmnopqrstuvwxyz", 10, "/abcdefghi\njklmnopqrs\ntuvwxyz")]
    [InlineData("First line\n\nsecond line here\r\nthird", 12, "First line\n\nsecond line\nhere\nthird")]
    public void Lines_are_broken_at_spaces_then_after_separators_then_where_they_are_full(string text, int width, string wrapped)
    {
        var lines = ErrorBox.Wrap(text, width);

        Assert.Equal(wrapped, lines);
        Assert.All(lines.Split('\n'), line => Assert.InRange(line.Length, 0, width));
    }
}
