namespace Solitaire.Table;

/// <summary>The colour of a card: its suit divided by two.</summary>
public enum CardColor
{
    Black,
    Red,
}
