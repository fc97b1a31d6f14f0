using System.Globalization;

namespace Solitaire.Table.Deals;

/// <summary>
/// A deal is the numbers 1 to 52 in dealing order, each a card's id plus one. As text it is the line <c>{ 23, 14, … },</c>.
/// </summary>
public static class DealRow
{
    private const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    public static string Format<T>(IEnumerable<T> deal) => $"{{ {string.Join(", ", deal)} }},";

    /// <exception cref="FormatException">The line does not name every card exactly once.</exception>
    public static int[] Parse(string line)
    {
        var deal = Array.ConvertAll(line.Split(['{', ',', '}'], Tidy), number => int.Parse(number, CultureInfo.InvariantCulture));
        return IsPermutation(deal) ? deal : throw new FormatException($"\"{line}\" does not name every card exactly once.");
    }

    /// <summary>Reads a text that has one deal on each line.</summary>
    public static int[][] ParseLines(string text) => Array.ConvertAll(text.Split('\n', Tidy), Parse);

    public static bool IsPermutation(IEnumerable<int> deal) => deal.Order().SequenceEqual(Unshuffled());

    public static int[] Unshuffled() => [.. Enumerable.Range(1, Constants.CARD_COUNT)];
}
