using System.Globalization;
using System.Text.RegularExpressions;

namespace Solitaire.UI.PopUps;

/// <summary>
/// Breaks a path or a web address into lines of a text style that fit a width: after a slash where it can, else after a
/// mark such as a hyphen or a dot, and a name that has neither anywhere in it.
/// </summary>
public sealed partial class AddressLines(TextStyle style, float width)
{
    /// <summary>Where a line may end, the best first.</summary>
    private static readonly Regex[] Cuts = [Folders, Words];

    /// <summary>A name with the slashes after it, or the slashes that begin the address.</summary>
    [GeneratedRegex(@"[^/\\]+[/\\]*|[/\\]+")]
    private static partial Regex Folders { get; }

    /// <summary>A word with the marks after it, or the marks that begin the name.</summary>
    [GeneratedRegex(@"[^-_.?&=]+[-_.?&=]*|[-_.?&=]+")]
    private static partial Regex Words { get; }

    public string Break(string address)
    {
        List<string> lines = [];
        var line = "";
        foreach (var piece in Pieces(address))
        {
            if (line.Length > 0 && !Fits(line + piece))
            {
                lines.Add(line);
                line = "";
            }

            line += piece;
        }

        lines.Add(line);
        return string.Join('\n', lines);
    }

    private static IEnumerable<string> Letters(string text)
    {
        var letters = StringInfo.GetTextElementEnumerator(text);
        while (letters.MoveNext())
        {
            yield return letters.GetTextElement();
        }
    }

    /// <summary>The parts of the text, each of them cut finer if it is longer than a whole line.</summary>
    private IEnumerable<string> Pieces(string text, int fineness = 0) => fineness == Cuts.Length
        ? Letters(text)
        : Cuts[fineness].Matches(text).SelectMany(part => Fits(part.Value) ? [part.Value] : Pieces(part.Value, fineness + 1));

    private bool Fits(string text) => style.Font.Measure(text, style.Size) <= width;
}
