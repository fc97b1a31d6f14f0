namespace Solitaire.Table;

/// <summary>The tags and the layer of the table's colliders.</summary>
public static class TableTags
{
    public const string Card = "Card";
    public const string Column = "Column";
    public const string Foundation = "Foundation";

    /// <summary>The strip of the table that slides the bottom panel in and out.</summary>
    public const string BottomButtonHandler = "BottomButtonHandler";

    /// <summary>The layer of everything that a card can be dropped on.</summary>
    public const string PlayingCardsLayer = "Playing Cards";
}
