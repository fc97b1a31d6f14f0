namespace Solitaire.Table.Piles;

public sealed partial class StockController
{
    private const int StockOrder = 0;
    private const int FirstWasteOrder = 1;
    private const int WasteOrderStep = 3;
    private const float PlaceTolerance = 0.001f;
    private const Ease AnimEase = Ease.OutSine;
    private const Ease UndoEase = Ease.OutExpo;

    private static readonly Pace MoveSpeedNormal = new(0.32f);
    private static readonly Pace MoveSpeedUndo = new(0.22f, UndoEase, FanEase: UndoEase, IsUndo: true);
    private static readonly Pace MoveSpeedUndo2 = new(0.12f);
    private static readonly Pace MoveSpeedReveal = new(1.2f);

    private int FanStart => CurrentStockIndex + 1 - VisibleStockCards;

    /// <summary>Mirrors the stock. The fan spreads to the right on either side.</summary>
    public void SetLeftHandMode(bool isLeftHand)
    {
        CompleteAllCardStockTweens();
        Deck.Mirror();
        parts.NewCardButton.Mirror();
        parts.NewCardButtonBlocker.Mirror();
        parts.NewCardPlace.Position = isLeftHand ? parts.CardPlaceLeft : parts.CardPlaceRight;
        PutAllInPlace();
    }

    /// <summary>Readies the stock for auto-complete, which pulls cards out from anywhere in it.</summary>
    public void MakeAllCardsVisible()
    {
        CompleteAllCardStockTweens();
        parts.RecycleIcon.SetActive(false);
        _cardStock.ForEach(card => card.Node.SetActive(true));
    }

    private void CompleteAllCardStockTweens()
    {
        _cardStock.ForEach(card => card.CompleteAllTweens());
        Deck.CompleteTweens();
    }

    private void PutAllInPlace()
    {
        for (var i = 0; i < _cardStock.Count; i++)
        {
            // Auto-complete leaves the cards that it has taken in the list.
            if (_cardStock[i].inStock)
            {
                PutInPlace(i);
            }
        }
    }

    /// <summary>Moves every card to where the list now has it. The returned tween ends when they have all arrived.</summary>
    private Tween CatchUp(Pace pace)
    {
        for (var i = 0; i < _cardStock.Count; i++)
        {
            if (_cardStock[i].Node.IsActive || IsFanned(i))
            {
                SlideInPlace(i, pace);
            }
            else
            {
                PutInPlace(i);
            }
        }

        return Deck.Sequence().ThenWait(pace.Duration).OnComplete(HideCoveredCards);
    }

    private void PutInPlace(int index)
    {
        var card = _cardStock[index];
        card.SetInitialPosition(PlaceOf(index), OrderOf(index));
        if (IsInWaste(index))
        {
            card.OpenTheCard();
            card.SetCollider(index == CurrentStockIndex);
        }
        else
        {
            card.CloseTheCard();
        }
    }

    private void SlideInPlace(int index, Pace pace)
    {
        var card = _cardStock[index];
        var isTop = index == CurrentStockIndex;
        var turnsOver = card.isOpened != IsInWaste(index);
        card.Node.SetActive(true);
        card.SetCollider(false);
        if (!turnsOver && Vector2.Distance(card.Node.WorldPosition, PlaceOf(index)) < PlaceTolerance)
        {
            PutInPlace(index);
            return;
        }

        // On its way to the stock a card keeps the order it had in the fan, and so stays above the cards it passes.
        card.RestingPosition = PlaceOf(index);
        card.PreviousSortingOrder = OrderOf(index);
        card.SetSortingOrder(Math.Max(card.SortingOrder, OrderOf(index)));
        var ease = turnsOver ? pace.TurningEase : pace.FanEase;
        card.SlideToRest(pace.Duration).Eased(ease).OnComplete(() => card.SetCollider(isTop));
        if (turnsOver && card.isOpened)
        {
            card.CloseTheCardWithAnimation(pace.IsUndo);
        }
        else if (turnsOver)
        {
            card.OpenTheCardWithAnimation(enableCollider: isTop, pace.IsUndo);
        }
    }

    /// <summary>Only the fan is shown, and the last card of the stock, which stands for all of it.</summary>
    private void HideCoveredCards()
    {
        parts.RecycleIcon.SetActive(CheckClosedCards());
        for (var i = 0; i < _cardStock.Count; i++)
        {
            _cardStock[i].Node.SetActive(IsFanned(i) || i == LastIndex);
        }
    }

    private bool IsInWaste(int index) => index <= CurrentStockIndex;

    private bool IsFanned(int index) => index >= FanStart && IsInWaste(index);

    private Vector2 PlaceOf(int index) => IsInWaste(index)
        ? parts.NewCardPlace.WorldPosition + new Vector2(parts.CardPositionOffset * Math.Max(0, index - FanStart), 0)
        : Deck.WorldPosition;

    private int OrderOf(int index) => IsInWaste(index) ? FirstWasteOrder + (index * WasteOrderStep) : StockOrder;

    /// <summary>How the cards of a move travel: those that turn over on their way, and those that stay face up.</summary>
    private readonly record struct Pace(
        float Duration, Ease TurningEase = AnimEase, Ease FanEase = AnimEase, bool IsUndo = false);
}
