using Solitaire.Scenes.Themes;
using static Solitaire.Scenes.Kit.Widgets;

namespace Solitaire.Scenes.Shared;

/// <summary>A fan of four cards over the name of the game.</summary>
internal static class Logo
{
    private static readonly (CardType Suit, int Value)[] Hand =
    [
        (CardType.Clubs, CardIdentity.Jack),
        (CardType.Hearts, CardIdentity.Queen),
        (CardType.Spades, CardIdentity.King),
        (CardType.Diamonds, CardIdentity.Ace),
    ];

    /// <param name="dealCards">The cards fade in one by one.</param>
    public static Element Build(bool dealCards = false) => Stack(
        0,
        CardFan.Build([.. Hand.Select(card => ThemeCatalogue.Pack.GetCardDesign(0).FaceOf(card.Suit, card.Value))], dealCards),
        Value(Styles.Title.OfSize(140).InWhite(), "Solitaire"));
}
