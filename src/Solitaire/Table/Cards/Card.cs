namespace Solitaire.Table.Cards;

/// <summary>One of the 52 cards: what it is, where it belongs and how it gets there. The piles decide where that is.</summary>
public sealed partial class Card(CardVisuals cardVisuals, BoxCollider cardCollider) : Component, ICard
{
    /// <summary>How far apart in the drawing order two cards lie in a column or on a foundation.</summary>
    public const int OrderStep = 2;

    /// <summary>The drawing order of a card on its way, above that of every card at rest.</summary>
    public const int MovingOrder = 200;

    public int Id { get; private set; }

    public int Value => CardIdentity.ValueOf(Id);

    public CardType Type => CardIdentity.SuitOf(Id);

    public CardColor Color => CardIdentity.ColorOf(Type);

    public CardVisuals Visuals => cardVisuals;

    public bool isOpened { get; set; }

    /// <summary>The column or foundation that the card lies in; null in the stock and the waste.</summary>
    public Pile? CurrentPile { get; set; }

    /// <summary>The pile that the card has just left, until its slide ends.</summary>
    public Pile? PreviousPile { get; set; }

    public Column? CurrentColumn => CurrentPile as Column;

    public Foundation? CurrentFoundation => CurrentPile as Foundation;

    public int CurrentColumnID => CurrentColumn?.ColumnID ?? Moves.NoPile;

    public int CurrentFoundationID => CurrentFoundation?.FoundationID ?? Moves.NoPile;

    public Column? PreviousColumn => PreviousPile as Column;

    public Foundation? PreviousFoundation => PreviousPile as Foundation;

    public bool inFoundation => CurrentPile is Foundation;

    public bool inStock { get; set; }

    /// <summary>The card lying directly on this one in a column.</summary>
    public Card? ChildCard { get; set; }

    ICard? ICard.ChildCard => ChildCard;

    /// <summary>Where the card belongs in its pile, in the world. Every slide ends there.</summary>
    public Vector2 RestingPosition { get; set; }

    public int SortingOrder { get; private set; }

    /// <summary>The drawing order that the card has in its pile, and takes again when its slide ends.</summary>
    public int PreviousSortingOrder { get; set; }

    /// <summary>This card and those that lie on it, from the bottom up.</summary>
    public IEnumerable<Card> Run
    {
        get
        {
            for (var card = this; card is not null; card = card.ChildCard)
            {
                yield return card;
            }
        }
    }

    private static MainController Main => MainController.Inst;

    public void SetCardInfo(int cardId)
    {
        Id = cardId;
        Node.Name = $"{Type} ({Value})";
    }

    public bool IsEqual(Card otherCard) => Id == otherCard.Id;

    public void SetCardTheme(CardDesign cardDesign)
    {
        var figure = cardDesign.FigureOf(Type, Value);
        var (position, scale) = cardDesign.LargeIconPlaceOf(Value);
        cardVisuals.SetText(Value, cardDesign.CardColors[(int)Color], cardDesign.CardFont, cardDesign.isBold);
        cardVisuals.SetCardVisuals(cardDesign.CardIcons[(int)Type], cardDesign.CardBackground, figure);
        cardVisuals.SetVisualPositions(position, scale);
        cardVisuals.PaintFace();
    }

    public void SetCardBackTheme(Picture newBackground) => cardVisuals.SetCardBackground(newBackground);

    public void SetCollider(bool newValue) => cardCollider.Enabled = newValue;

    public void SetSortingOrder(int order)
    {
        SortingOrder = cardCollider.Order = order;
        cardVisuals.SetVisualsSortingOrder(order);
    }

    /// <summary>Puts the card down at once.</summary>
    public void SetInitialPosition(Vector2 position, int order)
    {
        Node.WorldPosition = RestingPosition = position;
        SetSortingOrder(PreviousSortingOrder = order);
    }

    public void CorrectRestingPosition() => RestingPosition = Node.WorldPosition;

    public bool CanCardMove() => CurrentPile is not { LockedForInProgressMovement: true };

    /// <summary>Drops a held card on the pile that it covers most among those that take it, or sends it home.</summary>
    public void CheckCardCollision()
    {
        var target = cardCollider.Overlapping(TableTags.PlayingCardsLayer)
            .Select(PileBehind)
            .FirstOrDefault(pile => pile is { LockedForInProgressMovement: false } && pile.Accepts(this));
        if (target is null)
        {
            ReturnHome();
        }
        else
        {
            target.Take(this);
        }

        SoundController.Inst.PlayGameSound(target is null ? SoundClip.Card_Placed_Same_Pos : SoundClip.Card_Placed_New_Pos);
    }

    private static Pile? PileBehind(BoxCollider hit) =>
        hit.Tag == TableTags.Card ? hit.Node.Get<Card>()?.CurrentPile : hit.Node.Get<Pile>();
}
