namespace Solitaire.Table.Piles;

/// <summary>What columns and foundations share: cards, a slot to drop on while empty, and a lock while cards move.</summary>
public abstract class Pile(BoxCollider slotCollider) : Component
{
    private readonly List<Card> _cards = [];
    private int _inMovementCardsCount;

    /// <summary>From the bottom card to the top one.</summary>
    public IReadOnlyList<Card> Cards => _cards;

    public Card? TopCard => _cards is [.., var top] ? top : null;

    public bool isEmpty => _cards.Count == 0;

    /// <summary>A card is moving into, out of or within this pile, so taps, drags and drops pass it by.</summary>
    public bool LockedForInProgressMovement => _inMovementCardsCount > 0;

    protected static MainController Main => MainController.Inst;

    public abstract bool CanAddThisCard(Card newCard);

    /// <summary>Whether the player may bring the card here from where it lies now.</summary>
    public virtual bool Accepts(Card card) => CanAddThisCard(card);

    /// <summary>Makes the player's move of a lifted card to this pile, wherever it comes from.</summary>
    public abstract void Take(Card card);

    public void Lock() => _inMovementCardsCount++;

    public void Unlock() => _inMovementCardsCount--;

    protected void Append(Card card)
    {
        card.CurrentPile = this;
        card.inStock = false;
        card.PreviousSortingOrder = _cards.Count * Card.OrderStep;
        _cards.Add(card);
        slotCollider.Enabled = false;
    }

    /// <summary>Takes a card and all above it off the pile, and returns them from the bottom up.</summary>
    protected List<Card> RemoveFrom(Card first)
    {
        var removed = _cards[_cards.IndexOf(first)..];
        _cards.RemoveRange(_cards.Count - removed.Count, removed.Count);
        removed.ForEach(card => card.CurrentPile = null);
        slotCollider.Enabled = isEmpty;
        return removed;
    }

    /// <summary>Records and counts a move to this pile. A move from the waste has no source pile.</summary>
    protected void BookMove(Card card, Pile? source)
    {
        References.Inst.UndoCont.SaveCurrentMove(card.Id, source, destination: this);
        Main.IncreaseMoveCount();
    }
}
