namespace Solitaire.Table.Piles;

/// <summary>
/// The stock and the waste, kept as one list: the cards up to <see cref="CurrentStockIndex"/> are the waste, and the rest
/// are drawn in order. A move changes the list at once; the cards then catch up with it.
/// </summary>
public sealed partial class StockController(StockParts parts) : Component
{
    private const int FanSize = 3;
    private const int EmptyWaste = -1;

    private readonly List<Card> _cardStock = [];
    private bool _lockedForInProgressMovement;
    private bool _startedFromBeginning;
    private bool _hasPassShownPlayableCard;

    /// <summary>Raised by the recycle after a pass through the whole stock in which no waste card was played.</summary>
    public Signal IdlePassEnded { get; } = new();

    /// <summary>The place of the face-down cards.</summary>
    public Node Deck => parts.Deck;

    public IReadOnlyList<Card> CardStock => _cardStock;

    /// <summary>Where the waste's top card is in the list; −1 for an empty waste.</summary>
    public int CurrentStockIndex { get; private set; } = EmptyWaste;

    public int VisibleStockCards => Math.Min(CurrentStockIndex + 1, FanSize);

    /// <summary>The cards that taps alone would bring to the top of the waste, in the rest of this pass or in the next.</summary>
    public IEnumerable<Card> ReachableCards =>
        _cardStock.Where((_, index) => ComesUp(index, after: CurrentStockIndex) || ComesUp(index, after: EmptyWaste));

    private static MainController Main => MainController.Inst;

    private static bool DrawsThree => Main.CurrentGameType != GameType.Draw_1;

    private static int DrawSize => DrawsThree ? FanSize : 1;

    private int LastIndex => _cardStock.Count - 1;

    public Card? GetCurrentCard() => CurrentStockIndex == EmptyWaste ? null : _cardStock[CurrentStockIndex];

    /// <summary>Whether a tap would draw or recycle anything.</summary>
    public bool CheckClosedCards() => _cardStock.Count > 0;

    /// <summary>Puts a card face down under the stock, for a deal or a stored game.</summary>
    public void AddCard(Card newCard)
    {
        Insert(_cardStock.Count, newCard);
        PutInPlace(LastIndex);
        HideCoveredCards();
    }

    /// <summary>Lays out the waste of a stored game whose cards have all been added.</summary>
    public void SetStockOnLoad(int currentStockIndex)
    {
        CurrentStockIndex = currentStockIndex;
        PutAllInPlace();
        HideCoveredCards();
    }

    /// <summary>The tap on the stock: draws, or turns the waste over when nothing is left to draw.</summary>
    public void GetNewCard()
    {
        if (_lockedForInProgressMovement || !CheckClosedCards() || Main.GameFinished)
        {
            return;
        }

        CompleteAllCardStockTweens();
        Main.IncreaseMoveCount();
        Main.ResetQuickPlayQueue();
        parts.NewCardButton.Interactable = !DrawsThree;
        if (CurrentStockIndex == LastIndex)
        {
            ResetStock();
        }
        else
        {
            FinishTap(DrawsThree ? Draw3Cards() : Draw1Card(MoveSpeedNormal));
        }

        SoundController.Inst.PlayGameSound(SoundClip.Stock);
    }

    /// <summary>Gives the waste's top card up to a pile.</summary>
    public void RemoveFromStock(Card removedCard)
    {
        CompleteAllCardStockTweens();
        if (_cardStock.ElementAtOrDefault(CurrentStockIndex) != removedCard)
        {
            RepairWasteIndex(removedCard);
        }

        _cardStock.Remove(removedCard);
        CurrentStockIndex = Math.Max(CurrentStockIndex - 1, EmptyWaste);
        _startedFromBeginning = false;
        Main.StockCardPlaced(increase: true, onReveal: false);
        CatchUp(MoveSpeedNormal);
    }

    /// <summary>Takes back a card that was played from the waste. Putting it there counts as a draw.</summary>
    public void AddCardOnUndo(Card addingCard)
    {
        var points = Scoring.UndoPointsFor(
            addingCard.inFoundation ? MoveKind.WasteToFoundation : MoveKind.WasteToColumn, turnedCard: false);
        addingCard.CurrentFoundation?.RemoveTopCard();
        addingCard.CurrentColumn?.RemoveMovingCard(addingCard);
        Main.ChangeScore(points, increase: points > 0);
        Main.StockCardPlaced(increase: false, onReveal: false);
        Main.IncreaseMoveCount();
        PutOnWaste(addingCard, MoveSpeedUndo2);
        Main.SaveGame();
    }

    /// <summary>Flies the card that the magic wand has turned onto the waste. No move is counted.</summary>
    public void AddCardOnReveal(Card addingCard, Action onArrived)
    {
        PutOnWaste(addingCard, MoveSpeedReveal).OnComplete(onArrived);
        References.Inst.StateCont.UpdateLastPossibleStockIndex(CurrentStockIndex);
        Main.SaveGame();
    }

    /// <summary>Undoes a draw or a recycle.</summary>
    public void MoveCardBackToDeck()
    {
        CompleteAllCardStockTweens();
        var topBeforeDraw = DrawsThree ? References.Inst.UndoCont.GetStockIndexFromPreviousMove() : CurrentStockIndex - 1;
        var undoesRecycle = CurrentStockIndex == EmptyWaste;
        CurrentStockIndex = undoesRecycle ? LastIndex : topBeforeDraw;
        _startedFromBeginning = false;

        // Behind a single card the fan opens as it does when that card is played.
        var pace = DrawsThree || undoesRecycle ? MoveSpeedUndo : MoveSpeedUndo with { FanEase = AnimEase };
        LockStock(canLockStock: true);
        CatchUp(pace).OnComplete(UnlockStock);
        Main.SaveGame();
    }

    private static void RemindOfMagicWand()
    {
        var wand = References.Inst.CardRevealCont;
        if (SessionDataContainer.Inst.SeenRevealPopupOnStuck)
        {
            wand.StartButtonAnimation();
        }
        else
        {
            wand.RemindUserOnStuck();
        }
    }

    private bool ComesUp(int index, int after) => index > after && (index == LastIndex || (index - after) % DrawSize == 0);

    private Tween Draw1Card(Pace pace) => DrawUpTo(CurrentStockIndex + 1, pace);

    private Tween Draw3Cards() => DrawUpTo(Math.Min(CurrentStockIndex + FanSize, LastIndex), MoveSpeedNormal);

    private Tween DrawUpTo(int wasteTop, Pace pace)
    {
        _startedFromBeginning |= CurrentStockIndex == EmptyWaste;
        CurrentStockIndex = wasteTop;
        _hasPassShownPlayableCard |= References.Inst.HintCont.CanStockCardPlaced();
        return CatchUp(pace);
    }

    private void ResetStock()
    {
        CurrentStockIndex = EmptyWaste;
        FinishTap(CatchUp(MoveSpeedNormal));
        if (_startedFromBeginning)
        {
            EndIdlePass();
        }

        _hasPassShownPlayableCard = false;
    }

    private void EndIdlePass()
    {
        if (!Main.isDeckSolverMode)
        {
            RemindOfMagicWand();
        }

        if (!_hasPassShownPlayableCard)
        {
            References.Inst.HintCont.FindHintCard(isUserRequested: false, isAuto: false);
        }

        IdlePassEnded.Raise();
    }

    /// <summary>The tap is recorded before its cards land, so that a move made meanwhile is stored after it.</summary>
    private void FinishTap(Tween arrival)
    {
        LockStock(canLockStock: false);
        arrival.OnComplete(UnlockStock);
        References.Inst.UndoCont.SaveCurrentMove(card: null);
        Main.SaveGame();
    }

    /// <summary>Makes a card the next of the stock, and draws it.</summary>
    private Tween PutOnWaste(Card card, Pace pace)
    {
        CompleteAllCardStockTweens();
        Insert(CurrentStockIndex + 1, card);
        card.OnCardStartedMoving();
        card.SetCollider(false);
        LockStock(canLockStock: false);
        var arrival = Draw1Card(pace).OnComplete(UnlockStock);
        _startedFromBeginning = false;
        SoundController.Inst.PlayGameSound(SoundClip.Stock);
        return arrival;
    }

    private void Insert(int index, Card card)
    {
        _cardStock.Insert(index, card);
        card.inStock = true;
        card.Node.SetParent(Deck);
    }

    /// <summary>Counts as a running animation until <see cref="UnlockStock"/>, and refuses taps meanwhile if asked to.</summary>
    private void LockStock(bool canLockStock)
    {
        _lockedForInProgressMovement = canLockStock;
        Main.CardMovementStarted();
    }

    private void UnlockStock()
    {
        _lockedForInProgressMovement = false;
        parts.NewCardButton.Interactable = true;
        Main.CardMovementEnded();
    }

    private void RepairWasteIndex(Card removedCard)
    {
        var index = _cardStock.FindIndex(removedCard.IsEqual);
        var finding = index < 0 ? "Card Not Found In Stock" : $"Card Correct Index: {index}";
        AnalyticsController.Instance.SetCrashLog(
            $"RemoveStock IndexOut\n_currentStockIndex: {CurrentStockIndex}\nCardStock Count: {_cardStock.Count}\n{finding}\n");
        AnalyticsController.Instance.SendException(new InvalidOperationException("StockRemoveException"));
        CurrentStockIndex = index < 0 ? CurrentStockIndex : index;
    }
}
