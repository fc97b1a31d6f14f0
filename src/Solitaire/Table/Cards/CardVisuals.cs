namespace Solitaire.Table.Cards;

/// <summary>The two sides of a card, of which one shows at a time.</summary>
public sealed class CardVisuals(Node body, Sprite front, Sprite back) : Component
{
    private const float EdgeOn = 90;

    /// <summary>Carries both sides and the next card of a column, so that a shake moves them all.</summary>
    public Node Body => body;

    /// <summary>The whole look of the face-up side, ready to be shown on a copy.</summary>
    public CardFace? Face
    {
        get => (CardFace?)front.Picture;
        set => front.Picture = value;
    }

    public void SetCardBackground(Picture newBackground) => back.Picture = new CardBack(newBackground);

    public void SetVisualsSortingOrder(int order) => front.SortingOrder = back.SortingOrder = order;

    public void FadeOut(float duration) => front.FadeTo(0, duration).Unscaled();

    public void ShowSide(bool faceUp)
    {
        front.SetActive(faceUp);
        back.SetActive(!faceUp);
        front.Turn = faceUp ? 0 : -EdgeOn;
        back.Turn = faceUp ? EdgeOn : 0;
    }

    /// <summary>Turns the side that shows until it is edge on, and then the other one until it lies flat.</summary>
    public Tween TurnOver(bool faceUp, float halfTurnTime)
    {
        var (leaving, coming) = faceUp ? (back, front) : (front, back);
        return body.Sequence()
            .Then(leaving.TurnTo(faceUp ? EdgeOn : -EdgeOn, halfTurnTime).Eased(faceUp ? Ease.Linear : Ease.OutQuad))
            .Then(() =>
            {
                leaving.SetActive(false);
                coming.SetActive(true);
            })
            .Then(coming.TurnTo(0, halfTurnTime).Eased(Ease.Linear));
    }
}
