using System.Globalization;

namespace Solitaire.Table.Rules;

/// <summary>Converts between a card's id (suit × 13 + value − 1) and what its face shows.</summary>
public static class CardIdentity
{
    public const int Ace = 1;
    public const int Jack = 11;
    public const int Queen = 12;
    public const int King = 13;

    public static int IdOf(CardType suit, int value) => ((int)suit * Constants.SUIT_SIZE) + value - Ace;

    public static CardType SuitOf(int id) => (CardType)(id / Constants.SUIT_SIZE);

    public static int ValueOf(int id) => (id % Constants.SUIT_SIZE) + Ace;

    public static CardColor ColorOf(CardType suit) => suit is CardType.Spades or CardType.Clubs ? CardColor.Black : CardColor.Red;

    /// <summary>The value as it is printed on the card: "A", "2" to "10", "J", "Q" or "K".</summary>
    public static string ValueText(int value) => value switch
    {
        Ace => "A",
        Jack => "J",
        Queen => "Q",
        King => "K",
        _ => value.ToString(CultureInfo.InvariantCulture),
    };
}
