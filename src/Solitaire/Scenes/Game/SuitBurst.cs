/*
 * Creates ten pips around a card and sends them outwards while they shrink and fade. One sequence
 * drives them all: it waits for the delay, shows the ring, plays the flights together and destroys
 * the node at its end.
 */
namespace Solitaire.Scenes.Game;

/// <summary>The ring of suit pips that flies out from under a card as it lands on a foundation. It removes itself.</summary>
internal static class SuitBurst
{
    private const int PipCount = 10;
    private const float PipSize = 0.34f;
    private const float EndScale = 0.5f;
    private const float Duration = 0.55f;
    private const float FarReach = 1.9f;
    private const float NearReach = 1.6f;

    private static readonly Color RedPip = Color.Rgb(0xff7d8a);

    public static Node Build(CardType suit, float delay)
    {
        var burst = new Node(nameof(SuitBurst)).Hidden();
        // The ring stays hidden during the delay, or the pips would lie still around the card
        // before their flight.
        var flight = burst.Sequence().ThenWait(delay).Then(() => burst.SetActive(true));
        for (var i = 0; i < PipCount; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / PipCount);
            // Pips start half a card size from the centre at equal angles. Scaling that position
            // by 1.6 for even and 1.9 for odd ones keeps each on its own ray and makes the ring
            // uneven.
            var pip = burst.Add(Pip(suit).At(new Vector2(sin, cos) * CardPicture.CardSize / 2));
            flight.Join(pip.ShiftTo(pip.Position * (i % 2 == 0 ? NearReach : FarReach), Duration).Eased(Ease.OutSine))
                .Join(pip.ScaleTo(EndScale, Duration).Eased(Ease.InQuad))
                .Join(pip.FadeTo(0, Duration).Eased(Ease.InQuad));
        }

        flight.OnComplete(burst.Destroy);
        return burst;
    }

    private static Sprite Pip(CardType suit)
    {
        return new Sprite(Art.Icon(Art.IconOf(suit)), new Vector2(PipSize))
        {
            Color = CardIdentity.ColorOf(suit) == CardColor.Red ? RedPip : Palette.GoldLight,
            SortingOrder = Layers.Table + 1,
        };
    }
}
