namespace Solitaire.Scenes.Themes;

/// <summary>A card design on a shop tile: a red court card lying over a black number card.</summary>
public sealed record DesignPreview(CardDesign Design) : Picture
{
    private const float CardScale = 0.8f;
    private const int NumberCard = 10;

    public override Vector2 Size => CardPicture.WorldSize;

    public override void Paint(Painter painter)
    {
        var card = Size * CardScale;
        var rest = Size - card;
        painter.DrawPicture(Design.FaceOf(CardType.Spades, NumberCard), new Rect(0, 0, card.X, card.Y));
        painter.DrawPicture(Design.FaceOf(CardType.Hearts, CardIdentity.Queen), new Rect(rest.X, rest.Y, card.X, card.Y));
    }
}
