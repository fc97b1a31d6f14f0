using Solitaire.Scenes.Themes;
using static Solitaire.Scenes.Kit.Widgets;

namespace Solitaire.Scenes.Shared;

/// <summary>A fan of four cards over the name of the game.</summary>
internal static class Logo
{
    private const float PixelsPerUnit = 136;
    private const float FanStep = 15;
    private const float FanRadius = 440;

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
        Overlay([.. Hand.Select((card, place) => Card(card, place, dealCards))]).High(340),
        Value(Styles.Title.OfSize(140).InWhite(), "Solitaire"));

    private static Image Card((CardType Suit, int Value) card, int place, bool isDealt)
    {
        var angle = (place - ((Hand.Length - 1) / 2f)) * FanStep;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        var size = CardPicture.WorldSize * PixelsPerUnit;
        var image = new Image(ThemeCatalogue.Pack.GetCardDesign(0).FaceOf(card.Suit, card.Value))
            .Sized(size.X, size.Y)
            .Rotated(angle)
            .At(sin * FanRadius, ((1 - cos) * FanRadius) - 24);
        return isDealt ? image.Faded(0).With(new Animator().Entry(() => image.FadeTo(1, 0.2f).Delayed(0.25f + (0.08f * place)))) : image;
    }
}
