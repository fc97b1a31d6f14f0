namespace Solitaire.Table.Rules;

/// <summary>A move that could be made: the card, with every card on it, goes to the pile with the index <c>Target</c>.</summary>
public readonly record struct CardMove(MoveKind Kind, int CardId, int Target)
{
    /// <summary>Whether <see cref="Target"/> counts among the foundations rather than the columns.</summary>
    public bool EndsOnFoundation => Kind is MoveKind.ColumnToFoundation or MoveKind.WasteToFoundation;
}
