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

    /// <summary>
    /// Raised by the recycle after a pass through the whole stock in which no waste card was played. It tells whether
    /// not even one of the cards that came up could have been.
    /// </summary>
    public Signal<bool> IdlePassEnded { get; } = new();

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

    /// <summary>Lays out a dealt or stored stock at once, the cards up to <paramref name="wasteTop"/> on the waste.</summary>
    public void SetStockOnLoad(IEnumerable<Card> cards, int wasteTop = EmptyWaste)
    {
        foreach (var card in cards)
        {
            Insert(_cardStock.Count, card);
        }

        CurrentStockIndex = wasteTop;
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
            Draw(DrawSize);
        }

        SoundController.Inst.PlayGameSound(SoundClip.Stock);
    }

    /// <summary>Gives the waste's top card up to a pile.</summary>
    public void RemoveFromStock(Card removedCard)
    {
        CompleteAllCardStockTweens();
        if (GetCurrentCard() != removedCard)
        {
            RepairWasteIndex(removedCard);
        }

        _cardStock.Remove(removedCard);
        CurrentStockIndex = Math.Max(CurrentStockIndex - 1, EmptyWaste);
        _startedFromBeginning = false;
        Main.StockCardPlaced(increase: true, onReveal: false);
        CatchUp(Pace.Normal);
    }

    /// <summary>Takes back a card that was played from the waste. Putting it there counts as a draw.</summary>
    public void AddCardOnUndo(Card addingCard)
    {
        var points = addingCard.inFoundation ? Scoring.WasteToFoundation : Scoring.WasteToColumn;
        addingCard.CurrentFoundation?.RemoveTopCard();
        addingCard.CurrentColumn?.RemoveMovingCard(addingCard);
        Main.ChangeScore(points, increase: false);
        Main.StockCardPlaced(increase: false, onReveal: false);
        Main.IncreaseMoveCount();
        PutOnWaste(addingCard, Pace.PutBack);
        Main.SaveGame();
    }

    /// <summary>Flies the card that the magic wand has turned onto the waste. No move is counted.</summary>
    public void AddCardOnReveal(Card addingCard, Action onArrived)
    {
        PutOnWaste(addingCard, Pace.Reveal).OnComplete(onArrived);
        References.Inst.StateCont.UpdateLastPossibleStockIndex(CurrentStockIndex);
        Main.SaveGame();
    }

    /// <summary>Undoes a draw or a recycle.</summary>
    public void MoveCardBackToDeck()
    {
        CompleteAllCardStockTweens();
        var topBeforeDraw = DrawsThree ? References.Inst.StateCont.GetStockIndexFromPreviousMove() : CurrentStockIndex - 1;
        CurrentStockIndex = CurrentStockIndex == EmptyWaste ? LastIndex : topBeforeDraw;
        _startedFromBeginning = false;
        _lockedForInProgressMovement = true;
        LockStockWhile(CatchUp(Pace.Undo));
        Main.SaveGame();
    }

    private bool ComesUp(int index, int after) => index > after && (index == LastIndex || (index - after) % DrawSize == 0);

    private void Draw(int count)
    {
        _startedFromBeginning |= CurrentStockIndex == EmptyWaste;
        CurrentStockIndex = Math.Min(CurrentStockIndex + count, LastIndex);
        NoteWasteTop();
        FinishTap();
    }

    private void ResetStock()
    {
        var isStuck = !_hasPassShownPlayableCard;
        _hasPassShownPlayableCard = false;
        CurrentStockIndex = EmptyWaste;
        FinishTap();
        if (_startedFromBeginning)
        {
            IdlePassEnded.Raise(isStuck);
        }
    }

    /// <summary>The tap is recorded before its cards land, so that a move made meanwhile is stored after it.</summary>
    private void FinishTap()
    {
        LockStockWhile(CatchUp(Pace.Normal));
        References.Inst.UndoCont.SaveCurrentMove(Moves.StockTap, source: null, destination: null);
        Main.SaveGame();
    }

    private Tween PutOnWaste(Card card, Pace pace)
    {
        CompleteAllCardStockTweens();
        Insert(++CurrentStockIndex, card);
        card.OnCardStartedMoving();
        card.SetCollider(false);
        _startedFromBeginning = false;
        NoteWasteTop();
        SoundController.Inst.PlayGameSound(SoundClip.Stock);
        return LockStockWhile(CatchUp(pace));
    }

    private void Insert(int index, Card card)
    {
        _cardStock.Insert(index, card);
        card.inStock = true;
        card.Node.SetParent(Deck);
    }

    private void NoteWasteTop() => _hasPassShownPlayableCard |= References.Inst.HintCont.CanStockCardPlaced();

    private Tween LockStockWhile(Tween animation)
    {
        Main.CardMovementStarted();
        return animation.OnComplete(() =>
        {
            _lockedForInProgressMovement = false;
            parts.NewCardButton.Interactable = true;
            Main.CardMovementEnded();
        });
    }

    private void RepairWasteIndex(Card removedCard)
    {
        var index = _cardStock.IndexOf(removedCard);
        var finding = index < 0 ? "Card Not Found In Stock" : $"Card Correct Index: {index}";
        AnalyticsController.Instance.SetCrashLog(
            $"RemoveStock IndexOut\n_currentStockIndex: {CurrentStockIndex}\nCardStock Count: {_cardStock.Count}\n{finding}\n");
        AnalyticsController.Instance.SendException(new InvalidOperationException("StockRemoveException"));
        CurrentStockIndex = index < 0 ? CurrentStockIndex : index;
    }
}
