namespace Solitaire.Flow.Snapshot;

/// <summary>The stored cards of a column, from bottom to top.</summary>
public sealed class ColumnSave
{
    public List<CardSave> Cards = [];
}
