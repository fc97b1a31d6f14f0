using Solitaire.Desktop;

namespace Solitaire.Tests.Desktop;

public sealed class TerminalTests
{
    [Theory]
    [InlineData("{ 1, 2 },\n\t{ 3, 4 },", "{ 1, 2 },\n\t{ 3, 4 },")]
    [InlineData("a\u0000b\u007fc\u0085d", @"a\x00b\x7fc\u0085d")]
    [InlineData("deal\u202e1.txt\u2028\u200b", @"deal\u202e1.txt\u2028\u200b")]
    [InlineData("\U000E0041", @"\U000e0041")]
    public void Control_and_format_characters_are_written_as_escapes(string text, string written) =>
        Assert.Equal(written, Terminal.Escape(text));
}
