namespace Solitaire.Table.Rules;

/// <summary>The piles of one table, as a search for moves sees them.</summary>
public interface ITable
{
    IReadOnlyList<IColumn> Columns { get; }

    IReadOnlyList<IFoundation> Foundations { get; }

    /// <summary>Null while the waste is empty.</summary>
    ICard? WasteTop { get; }
}
