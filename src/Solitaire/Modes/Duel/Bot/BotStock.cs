namespace Solitaire.Modes.Duel.Bot;

/// <summary>The opponent's waste and stock as one list: the waste up to the current index, the stock after it.</summary>
public sealed class BotStock
{
    private const int NoCard = -1;

    private int _currentStockIndex = NoCard;
    private bool _startedFromBeginning;

    /// <summary>A whole pass took no card out of the stock. Once set, it stays set for the game.</summary>
    public bool StockCardsUnmovable { get; private set; }

    private List<BotCard> CardStock { get; } = [];

    public void AddCard(BotCard card)
    {
        card.inStock = true;
        CardStock.Add(card);
    }

    /// <summary>Whether any card is left in the stock or on the waste.</summary>
    public bool CheckClosedCards() => CardStock.Count > 0;

    /// <summary>The top card of the waste.</summary>
    public BotCard? GetCurrentCard() => _currentStockIndex == NoCard ? null : CardStock[_currentStockIndex];

    /// <summary>Draws a card, or turns the waste over when the stock is used up.</summary>
    public void GetNewCard()
    {
        if (_currentStockIndex == CardStock.Count - 1)
        {
            ResetStock();
        }
        else
        {
            Draw1Card();
        }
    }

    /// <summary>Gives up the top card of the waste.</summary>
    public BotCard RemoveFromStock()
    {
        var card = CardStock[_currentStockIndex];
        CardStock.RemoveAt(_currentStockIndex--);
        card.inStock = false;
        _startedFromBeginning = false;
        return card;
    }

    private void Draw1Card()
    {
        _startedFromBeginning |= _currentStockIndex == NoCard;
        CardStock[++_currentStockIndex].isOpened = true;
    }

    private void ResetStock()
    {
        _currentStockIndex = NoCard;
        CardStock.ForEach(card => card.isOpened = false);
        StockCardsUnmovable |= _startedFromBeginning;
    }
}
