namespace Solitaire.Table;

/// <summary>The suit of a card. A card's id is suit × 13 + value − 1.</summary>
public enum CardType
{
    Spades,
    Clubs,
    Hearts,
    Diamonds,
}
