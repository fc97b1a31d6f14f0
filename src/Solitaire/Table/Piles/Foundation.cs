/*
 * Takes cards from the stock or a column, and gives its top card back when a column takes it. Take
 * splits by source, and both branches end in Receive, which places the card, starts its slide,
 * then books, scores and saves the move. An undo enters through AddMovingCard and is neither
 * booked nor given a sound. AddCardOnLoad goes around Receive, so restoring a game books and
 * scores nothing.
 */
namespace Solitaire.Table.Piles;

/// <summary>A foundation: one suit from the ace up. Only its top two cards are shown.</summary>
public sealed class Foundation(int foundationId, BoxCollider foundationCollider) : Pile(foundationCollider), IFoundation
{
    public int FoundationID => foundationId;

    /// <summary>Its suit; null while it is empty.</summary>
    public CardType? FoundationType => GetLastCard()?.Type;

    ICard? IFoundation.TopCard => GetLastCard();

    private bool IsFinished => GetCardCount() == Constants.SUIT_SIZE;

    public override bool CanAddThisCard(ICard newCard) => CardRules.FitsFoundation(newCard, this);

    /// <summary>
    /// Take knows only the stock and a column as sources, so a card already on a foundation, such
    /// as an ace next to an empty one, has to be refused here.
    /// </summary>
    public override bool Accepts(Card card) => !card.inFoundation && CanAddThisCard(card);

    public override void Take(Card card) => Take(card, MoveCause.Player);

    public void Take(Card card, MoveCause cause)
    {
        if (card.inStock)
        {
            AddStockCard(card, cause);
        }
        else
        {
            AddMovingCard(card, cause);
        }
    }

    public void AddStockCard(Card addingCard, MoveCause cause)
    {
        // Auto-complete takes cards from anywhere in the stock, which is never drawn from again.
        if (cause != MoveCause.AutoComplete)
        {
            References.Inst.StockCont.RemoveFromStock(addingCard);
        }

        Receive(addingCard, source: null, cause, Scoring.PointsFor(MoveKind.WasteToFoundation, turnedCard: false));
    }

    /// <summary>Takes the top card of a column; on undo, the card that a foundation → column move brought down.</summary>
    public void AddMovingCard(Card addingCard, MoveCause cause)
    {
        // Removal clears the card's CurrentPile, so the column is looked up first.
        var source = addingCard.CurrentColumn!;
        source.RemoveMovingCard(addingCard);
        // Set before the next card is turned and read after it, so a change made to the total in
        // between reaches Receive.
        Main.CumulativeScore = cause == MoveCause.Undo
            ? Scoring.UndoPointsFor(MoveKind.FoundationToColumn, turnedCard: false)
            : Scoring.PointsFor(MoveKind.ColumnToFoundation, turnedCard: false);
        if (cause != MoveCause.Undo)
        {
            source.OpenNextCard();
        }

        Receive(addingCard, source, cause, Main.CumulativeScore);
    }

    public void AddCardOnLoad(Card addingCard)
    {
        Place(addingCard, hidesCovered: true);
        addingCard.SetInitialPosition(addingCard.RestingPosition, addingCard.PreviousSortingOrder);
        addingCard.OpenTheCard();
    }

    public void RemoveTopCard()
    {
        // Tested while the count is still 13; after the removal it would be 12 and the call would
        // be missed.
        if (IsFinished)
        {
            Main.FoundationNoLongerFinished();
        }

        RemoveFrom(Cards[^1]);
        // Place switched this card's collider off when it was covered.
        GetLastCard()?.SetCollider(true);
        ShowSecondCard(true);
    }

    public void SetActiveAllCards()
    {
        foreach (var card in Cards)
        {
            card.Node.SetActive(true);
        }
    }

    private static float SlideTime(MoveCause cause) => cause switch
    {
        MoveCause.AutoComplete => Constants.CARD_ANIM_AUTO_COMPLETE,
        MoveCause.Undo => Constants.CARD_ANIM_UNDO,
        MoveCause.QuickPlay => Constants.CARD_ANIM_QUICK_PLAY,
        _ => Constants.CARD_ANIM_NORMAL,
    };

    private void Receive(Card card, Column? source, MoveCause cause, int points)
    {
        if (cause is MoveCause.Player or MoveCause.QuickPlay)
        {
            SoundController.Inst.PlayFoundationSound();
        }

        // Null stands for the stock. It is set before BookMove, which hands the card to the undo
        // controller.
        card.PreviousPile = source;
        Place(card, hidesCovered: cause != MoveCause.AutoComplete);
        card.MoveBackToFoundation(SlideTime(cause));
        if (cause != MoveCause.Undo)
        {
            BookMove(card);
        }

        Main.ChangeScore(points, increase: points > 0);

        HandleAfterCardAddition(card.Type, SlideTime(cause));
        if (IsFinished)
        {
            Main.FoundationFinished();
        }

        Main.SaveGame();
    }

    private void Place(Card card, bool hidesCovered)
    {
        if (GetLastCard() is { } below)
        {
            // The card below may still be on its way here.
            card.SetSortingOrder(Math.Max(card.SortingOrder, below.SortingOrder + Card.OrderStep));
            below.SetCollider(false);
        }

        if (hidesCovered)
        {
            // Runs before Append, so the second card is that of the old pile: laying a 3 on ace
            // and 2 hides the ace and leaves 2 and 3 shown.
            ShowSecondCard(false);
        }

        card.Node.SetParent(Node);
        card.RestingPosition = Node.WorldPosition;
        Append(card);
    }

    private void ShowSecondCard(bool isShown)
    {
        // Matches only from two cards up; a shorter pile has no second card to change.
        if (Cards is [.., var second, _])
        {
            second.Node.SetActive(isShown);
        }
    }

    private void HandleAfterCardAddition(CardType foundationType, float landsIn)
    {
        Node.Add(Main.GetFoundationEffect(foundationType, landsIn));
        Main.CheckQuickPlayCondition();
    }
}
