/*
 * Lays card pictures along an arc, each turned and shifted by its place in the list, and can deal
 * them in from left to right.
 */
namespace Solitaire.Scenes.Kit;

/// <summary>A few cards spread as in a hand.</summary>
public static class CardFan
{
    private const float PixelsPerUnit = 136;
    private const float Height = 340;
    private const float FanStep = 15;
    private const float FanRadius = 440;

    /// <param name="cards">From left to right.</param>
    /// <param name="dealCards">The cards fade in one by one.</param>
    public static Element Build(IReadOnlyList<Picture> cards, bool dealCards) =>
        Widgets.Overlay([.. cards.Select((card, place) => Card(card, place, cards.Count, dealCards))]).High(Height);

    private static Image Card(Picture card, int place, int count, bool isDealt)
    {
        // Measured from the middle of the hand: five cards get -30, -15, 0, 15 and 30 degrees, a
        // single card 0.
        var angle = (place - ((count - 1) / 2f)) * FanStep;
        // At 30 degrees a card lies 220 to the side and about 59 lower than the middle one.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        var size = CardPicture.WorldSize * PixelsPerUnit;
        var image = new Image(card) { Oversampling = 2 }
            .Sized(size.X, size.Y)
            .Rotated(angle)
            .At(sin * FanRadius, ((1 - cos) * FanRadius) - 24);
        // Cards start invisible until the entry animation runs; the third begins after 0.25 + 0.16
        // = 0.41 seconds.
        return isDealt
            ? image.Faded(0).With(new Animator().Entry(() => image.FadeTo(1, 0.2f).Delayed(0.25f + (0.08f * place))))
            : image;
    }
}
