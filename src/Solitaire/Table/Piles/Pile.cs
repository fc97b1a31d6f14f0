namespace Solitaire.Table.Piles;

/// <summary>What columns and foundations share: cards, a slot to drop on while empty, and a lock while cards move.</summary>
public abstract class Pile(BoxCollider slotCollider) : Component
{
    private readonly List<Card> _cards = [];
    private int _inMovementCardsCount;

    /// <summary>From the bottom card to the top one.</summary>
    public IReadOnlyList<Card> Cards => _cards;

    public bool isEmpty { get; private set; } = true;

    /// <summary>A card is moving into, out of or within this pile, so taps, drags and drops pass it by.</summary>
    public bool LockedForInProgressMovement => _inMovementCardsCount > 0;

    protected static MainController Main => MainController.Inst;

    public abstract bool CanAddThisCard(ICard newCard);

    /// <summary>Whether the player may bring the card here from where it lies now.</summary>
    public virtual bool Accepts(Card card) => CanAddThisCard(card);

    /// <summary>Makes the player's move of a lifted card to this pile, wherever it comes from.</summary>
    public abstract void Take(Card card);

    public int GetCardCount() => _cards.Count;

    /// <summary>Counts from the bottom.</summary>
    public Card GetCard(int index) => _cards[index];

    /// <summary>The top card; null while the pile is empty.</summary>
    public Card? GetLastCard() => isEmpty ? null : _cards[^1];

    /// <summary>Locks are counted, on a foundation as in a column: the pile is free when the last animation ends.</summary>
    public void LockColumn() => _inMovementCardsCount++;

    public void UnlockColumn() => _inMovementCardsCount--;

    protected void Append(Card card)
    {
        card.CurrentPile = this;
        card.inStock = false;
        card.PreviousSortingOrder = _cards.Count * Card.OrderStep;
        _cards.Add(card);
        SetColumnEmpty(false);
    }

    /// <summary>Takes a card and all above it off the pile.</summary>
    protected void RemoveFrom(Card first)
    {
        var index = _cards.FindIndex(first.IsEqual);
        _cards[index..].ForEach(card => card.CurrentPile = null);
        _cards.RemoveRange(index, _cards.Count - index);
        SetColumnEmpty(index == 0);
    }

    /// <summary>Records and counts the move of a card that has just been placed.</summary>
    protected static void BookMove(Card card)
    {
        References.Inst.UndoCont.SaveCurrentMove(card);
        Main.IncreaseMoveCount();
    }

    private void SetColumnEmpty(bool emptyVal) => slotCollider.Enabled = isEmpty = emptyVal;
}
