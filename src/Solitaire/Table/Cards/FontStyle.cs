namespace Solitaire.Table.Cards;

/// <summary>The weight in which a card's value is printed.</summary>
public enum FontStyle
{
    Normal,
    Bold,
}
