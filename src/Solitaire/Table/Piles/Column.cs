namespace Solitaire.Table.Piles;

/// <summary>A tableau column. Each of its cards hangs from the one below it, so a card that moves carries its run.</summary>
/// <param name="columnId">Its index among the columns.</param>
/// <param name="columnCollider">Takes drops while the column is empty.</param>
/// <param name="positionOffsetOpened">From a face-up card to the one on it.</param>
/// <param name="positionOffsetClosed">From a face-down card to the one on it.</param>
public sealed class Column(int columnId, BoxCollider columnCollider, Vector2 positionOffsetOpened, Vector2 positionOffsetClosed)
    : Pile(columnCollider), IColumn
{
    public int ColumnID => columnId;

    IReadOnlyList<ICard> IColumn.Cards => Cards;

    public override bool CanAddThisCard(ICard newCard) => CardRules.FitsColumn(newCard, this);

    public override void Take(Card card)
    {
        if (card.inStock)
        {
            AddStockCard(card);
        }
        else if (card.inFoundation)
        {
            AddFoundationCard(card, undo: false);
        }
        else
        {
            AddMovingCard(card, undo: false);
        }
    }

    /// <summary>Lays a card down at once, for a deal or a stored game.</summary>
    public void AddCard(Card newCard)
    {
        Place(newCard);
        newCard.SetInitialPosition(newCard.RestingPosition, newCard.PreviousSortingOrder);
        if (newCard.isOpened)
        {
            newCard.OpenTheCard();
        }
    }

    /// <summary>Takes a card and its run from another column.</summary>
    public void AddMovingCard(Card addingCard, bool undo)
    {
        Main.CumulativeScore = undo
            ? Scoring.UndoPointsFor(MoveKind.ColumnToColumn, turnedCard: false)
            : Scoring.PointsFor(MoveKind.ColumnToColumn, turnedCard: false);
        var source = addingCard.CurrentColumn!;
        source.RemoveMovingCard(addingCard);
        if (!undo)
        {
            source.OpenNextCard();
        }

        Receive(addingCard, source, undo);
        if (Main.CumulativeScore != 0)
        {
            Main.ChangeScore(Main.CumulativeScore, increase: Main.CumulativeScore > 0);
        }

        Main.SaveGame();
    }

    public void AddStockCard(Card addingCard)
    {
        References.Inst.StockCont.RemoveFromStock(addingCard);
        Receive(addingCard, source: null, undo: false);
        var points = Scoring.PointsFor(MoveKind.WasteToColumn, turnedCard: false);
        Main.ChangeScore(points, increase: points > 0);
        Main.SaveGame();
    }

    /// <param name="undo">The card goes back to the column that it came from: a column → foundation move is undone.</param>
    public void AddFoundationCard(Card addingCard, bool undo)
    {
        Main.CumulativeScore = undo
            ? Scoring.UndoPointsFor(MoveKind.ColumnToFoundation, turnedCard: false)
            : Scoring.PointsFor(MoveKind.FoundationToColumn, turnedCard: false);
        var source = addingCard.CurrentFoundation!;
        source.RemoveTopCard();
        Receive(addingCard, source, undo);
        Main.ChangeScore(Main.CumulativeScore, increase: Main.CumulativeScore > 0);
        Main.SaveGame();
        References.Inst.CanvasCont.SetNoMovesPanel(false);
    }

    /// <summary>Lets a card and its run go. They stay attached to one another.</summary>
    public void RemoveMovingCard(Card removingCard)
    {
        RemoveFrom(removingCard);
        GetLastCard()?.ChildCard = null;
    }

    public void OpenNextCard()
    {
        Main.CardOpenedInColumn = false;
        if (GetLastCard() is { isOpened: false } top)
        {
            top.OpenTheCardWithAnimation(enableCollider: true, isUndo: false);
            Main.CardOpened(increase: true);
        }
    }

    /// <summary>Gives a face-down card up to the magic wand; the cards above it close the gap.</summary>
    public void RemoveCardOnReveal(Card revealed)
    {
        var next = GetNextCard(revealed)!;
        RemoveMovingCard(revealed);
        revealed.ChildCard = null;
        revealed.Node.SetParent(Main.Node);
        Place(next);
        foreach (var card in Cards)
        {
            card.SetSortingOrder(card.PreviousSortingOrder);
            card.ReorderPositionInColumn();
        }
    }

    public void SetCardColliders(bool colliderVal)
    {
        foreach (var card in Cards)
        {
            card.SetCollider(colliderVal && card.isOpened);
        }
    }

    public ICard? GetFirstOpenCard() => CardRules.FirstOpenCard(Cards);

    /// <summary>The card lying on one of this column's; null on the top one.</summary>
    public Card? GetNextCard(Card checkCard) => checkCard.CurrentColumn == this ? checkCard.ChildCard : null;

    public Card? GetRandomClosedCard() => Cards.Count(card => !card.isOpened) is > 0 and var closed
        ? GetCard(Rng.Range(0, closed))
        : null;

    /// <summary>Where the next card would come to lie.</summary>
    public Vector2 GetPositionForHintCard() => GetLastCard() is { } top
        ? top.RestingPosition + (top.isOpened ? positionOffsetOpened : positionOffsetClosed)
        : Node.WorldPosition;

    private void Receive(Card card, Pile? source, bool undo)
    {
        if (undo && Main.CardOpenedInColumn)
        {
            CloseCardOnUndo();
        }

        card.PreviousPile = source;
        Place(card);
        card.MoveBackToColumn(undo ? Constants.CARD_ANIM_UNDO : Constants.CARD_ANIM_NORMAL);
        if (!undo)
        {
            BookMove(card);
        }
    }

    private void Place(Card first)
    {
        first.Node.SetParent(GetLastCard()?.Visuals.Body ?? Node);
        GetLastCard()?.ChildCard = first;
        foreach (var card in first.Run)
        {
            card.RestingPosition = GetPositionForHintCard();
            Append(card);
        }
    }

    private void CloseCardOnUndo()
    {
        if (Cards is [_] or [.., { isOpened: false }, _])
        {
            Cards[^1].CloseTheCardWithAnimation(isUndo: GetCardCount() > 1);
            Main.CardOpened(increase: false);
        }
    }
}
