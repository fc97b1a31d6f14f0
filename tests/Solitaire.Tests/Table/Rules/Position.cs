namespace Solitaire.Tests.Table.Rules;

/// <summary>A table written as text. "KS" is the king of spades, "TH" the ten of hearts, and "(KS)" lies face down.</summary>
/// <param name="columns">Each column from the bottom up, parted by "|".</param>
/// <param name="foundations">The top card of each foundation, parted by "|".</param>
/// <param name="waste">The top card of the waste.</param>
internal sealed class Position(string columns, string foundations = "", string waste = "") : ITable
{
    private const string Values = "A23456789TJQK";
    private const string Suits = "SCHD";

    public IReadOnlyList<IColumn> Columns { get; } = [.. columns.Split('|').Select(Column)];

    public IReadOnlyList<IFoundation> Foundations { get; } = [.. foundations.Split('|').Select(Foundation)];

    public ICard? WasteTop { get; } = Cards(waste).SingleOrDefault();

    public static BotCard Card(string text)
    {
        var name = text.Trim('(', ')');
        var id = CardIdentity.IdOf((CardType)Suits.IndexOf(name[1]), Values.IndexOf(name[0]) + 1);
        return new BotCard(id) { isOpened = name == text };
    }

    public static BotColumn Column(string text)
    {
        var column = new BotColumn();
        Cards(text).ForEach(column.AddCard);
        return column;
    }

    public static BotFoundation Foundation(string text)
    {
        var foundation = new BotFoundation();
        Cards(text).ForEach(foundation.AddMovingCard);
        return foundation;
    }

    public static string Name(int id) => $"{Values[CardIdentity.ValueOf(id) - 1]}{Suits[(int)CardIdentity.SuitOf(id)]}";

    /// <summary>"7H>c2" goes to column 2, "AS>f0" to foundation 0.</summary>
    public static string Describe(CardMove move) => $"{Name(move.CardId)}>{(move.EndsOnFoundation ? 'f' : 'c')}{move.Target}";

    private static List<BotCard> Cards(string text) => [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Card)];
}
