/*
 * Stacks one foundation's cards in order of arrival, taken from a column or the waste.
 */
namespace Solitaire.Modes.Duel.Bot;

/// <summary>A foundation of the opponent's table.</summary>
public sealed class BotFoundation : IFoundation, IBotPile
{
    private readonly List<BotCard> _cards = [];

    public bool isEmpty => _cards.Count == 0;

    public ICard? TopCard => isEmpty ? null : GetCard(0, topCard: true);

    public bool CanAddThisCard(ICard card) => CardRules.FitsFoundation(card, this);

    public int GetCardCount() => _cards.Count;

    public BotCard GetCard(int index, bool topCard) => topCard ? _cards[^1] : _cards[index];

    public void AddMovingCard(BotCard card)
    {
        // The column gives up every card on top of this one too, yet only this one is added, so it
        // must be the top card.
        card.CurrentColumn?.RemoveMovingCard(card);
        _cards.Add(card);
    }

    public void AddStockCard(BotStock stock) => _cards.Add(stock.RemoveFromStock());
}
