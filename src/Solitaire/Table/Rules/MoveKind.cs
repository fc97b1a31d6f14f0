namespace Solitaire.Table.Rules;

/// <summary>The kind of pile that a card leaves and the kind that takes it.</summary>
public enum MoveKind
{
    ColumnToFoundation,
    WasteToFoundation,
    ColumnToColumn,
    WasteToColumn,
    FoundationToColumn,
}
