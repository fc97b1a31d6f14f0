namespace Solitaire.Table.Piles;

/// <summary>Who sends a card to a foundation. That decides its speed, its sound and whether the move is booked.</summary>
public enum MoveCause
{
    Player,
    QuickPlay,
    AutoComplete,
    Undo,
}
