using System.Globalization;
using System.Text.RegularExpressions;

namespace Solitaire.UI.PopUps;

/// <summary>Breaks a path or a web address into lines of a text style that fit a width: after a slash where it can.</summary>
public sealed partial class AddressLines(TextStyle style, float width)
{
    /// <summary>A name with the slashes after it, or the slashes that begin the address.</summary>
    [GeneratedRegex(@"[^/\\]+[/\\]*|[/\\]+")]
    private static partial Regex Segment { get; }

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

    /// <summary>The segments of the address, except that one longer than a whole line comes letter by letter.</summary>
    private IEnumerable<string> Pieces(string address)
    {
        foreach (var segment in Segment.Matches(address).Select(match => match.Value))
        {
            if (Fits(segment))
            {
                yield return segment;
                continue;
            }

            var letters = StringInfo.GetTextElementEnumerator(segment);
            while (letters.MoveNext())
            {
                yield return letters.GetTextElement();
            }
        }
    }

    private bool Fits(string text) => style.Font.Measure(text, style.Size) <= width;
}
