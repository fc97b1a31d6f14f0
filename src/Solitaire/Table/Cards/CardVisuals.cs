namespace Solitaire.Table.Cards;

/// <summary>The two sides of a card, of which one shows at a time.</summary>
public sealed class CardVisuals(Node body, Sprite frontFace, Sprite backFace, float fontSize) : Component
{
    private const float HalfRotation = 90;
    private const float ZeroRotation = 0;

    /// <summary>Carries both sides and the next card of a column, so that a shake moves them all.</summary>
    public Node Body => body;

    public string CardText { get; private set; } = "";

    public Color CardColor { get; private set; }

    public FontFamily CardFont { get; private set; } = null!;

    public FontStyle CardFontStyle { get; private set; }

    public float FontSize => fontSize;

    public Picture CardBackground { get; private set; } = null!;

    public Picture SmallIcon { get; private set; } = null!;

    public Picture LargeIcon { get; private set; } = null!;

    public Vector2 LargeIconPosition { get; private set; }

    public Vector2 LargeIconScale { get; private set; }

    /// <summary>All parts of the face-up side as one picture, ready to be shown on a copy.</summary>
    public CardFace Face => new()
    {
        Text = CardText,
        Ink = CardColor,
        Font = CardFont,
        FontStyle = CardFontStyle,
        FontSize = FontSize,
        Background = CardBackground,
        SmallIcon = SmallIcon,
        LargeIcon = LargeIcon,
        LargeIconPosition = LargeIconPosition,
        LargeIconScale = LargeIconScale,
    };

    public void SetText(int cardValue, Color color, FontFamily font, bool isBold)
    {
        (CardText, CardColor, CardFont) = (CardIdentity.ValueText(cardValue), color, font);
        CardFontStyle = isBold ? FontStyle.Bold : FontStyle.Normal;
    }

    public void SetCardVisuals(Picture suitIcon, Picture cardFrontBackground, Picture? faceIcon) =>
        (CardBackground, SmallIcon, LargeIcon) = (cardFrontBackground, suitIcon, faceIcon ?? suitIcon);

    public void SetVisualPositions(Vector2 position, Vector2 scale) => (LargeIconPosition, LargeIconScale) = (position, scale);

    /// <summary>Shows the parts that have been set. One picture is quicker to draw than each part by itself.</summary>
    public void PaintFace() => frontFace.Picture = Face;

    public void SetCardBackground(Picture newBackground) => backFace.Picture = new CardBack(newBackground);

    public void SetVisualsSortingOrder(int order) => frontFace.SortingOrder = backFace.SortingOrder = order;

    public void FadeOut(float duration) => frontFace.FadeTo(0, duration).Unscaled();

    public void ShowSide(bool faceUp)
    {
        frontFace.SetActive(faceUp);
        backFace.SetActive(!faceUp);
        frontFace.Turn = faceUp ? ZeroRotation : -HalfRotation;
        backFace.Turn = faceUp ? HalfRotation : ZeroRotation;
    }

    /// <summary>Turns the side that shows until it is edge on, and then the other one until it lies flat.</summary>
    public Tween TurnOver(bool faceUp, float halfTurnTime)
    {
        var (leaving, coming) = faceUp ? (backFace, frontFace) : (frontFace, backFace);
        return body.Sequence()
            .Then(leaving.TurnTo(faceUp ? HalfRotation : -HalfRotation, halfTurnTime).Eased(faceUp ? Ease.Linear : Ease.OutQuad))
            .Then(() =>
            {
                leaving.SetActive(false);
                coming.SetActive(true);
            })
            .Then(coming.TurnTo(ZeroRotation, halfTurnTime).Eased(Ease.Linear));
    }
}
