namespace Solitaire.Modes.Duel.Bot;

/// <summary>A tableau column of the opponent's table.</summary>
public sealed class BotColumn : IColumn, IBotPile
{
    private readonly List<BotCard> _cards = [];

    /// <summary>From the bottom card to the top one.</summary>
    public IReadOnlyList<BotCard> Cards => _cards;

    public bool isEmpty => _cards.Count == 0;

    IReadOnlyList<ICard> IColumn.Cards => _cards;

    public bool CanAddThisCard(ICard card) => CardRules.FitsColumn(card, this);

    public ICard? GetFirstOpenCard() => CardRules.FirstOpenCard(_cards);

    public BotCard? GetNextCard(BotCard card) => card.CurrentColumn == this ? card.ChildCard : null;

    public BotCard? GetLastCard() => isEmpty ? null : _cards[^1];

    public void AddCard(BotCard card)
    {
        GetLastCard()?.ChildCard = card;
        card.CurrentColumn = this;
        _cards.Add(card);
    }

    public void AddMovingCard(BotCard card)
    {
        card.CurrentColumn?.RemoveMovingCard(card);
        for (var next = card; next is not null; next = GetNextCard(next))
        {
            AddCard(next);
        }
    }

    public void AddStockCard(BotStock stock) => AddCard(stock.RemoveFromStock());

    /// <summary>Gives up a card and every card on it. They stay linked to each other.</summary>
    public void RemoveMovingCard(BotCard card)
    {
        card.PreviousColumn = this;
        var index = _cards.IndexOf(card);
        foreach (var leaving in _cards[index..])
        {
            leaving.CurrentColumn = null;
        }

        _cards.RemoveRange(index, _cards.Count - index);
        GetLastCard()?.ChildCard = null;
    }

    /// <summary>Turns the top card face up, and tells whether it was face down.</summary>
    public bool OpenNextCard()
    {
        if (GetLastCard() is not { isOpened: false } top)
        {
            return false;
        }

        top.isOpened = true;
        return true;
    }
}
