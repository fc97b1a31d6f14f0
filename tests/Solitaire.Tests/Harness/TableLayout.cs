using Solitaire.Tests.Table.Rules;

namespace Solitaire.Tests.Harness;

/// <summary>
/// Any position as a stored game, its cards written as in <see cref="Position"/>. Every card that is not named ends the
/// stock. A draw-one position with no face-down card in its columns is ready for auto-complete.
/// </summary>
/// <param name="Columns">Each column from the bottom up, parted by "|".</param>
/// <param name="Foundations">The top card of each foundation, parted by "|".</param>
/// <param name="Waste">From the bottom up.</param>
/// <param name="Stock">The cards to be drawn first.</param>
public sealed record TableLayout(string Columns, string Foundations = "", string Waste = "", string Stock = "")
{
    public GameState ToState()
    {
        var state = new GameState();
        var unplaced = Enumerable.Range(0, Constants.CARD_COUNT).ToList();
        foreach (var (index, text) in Columns.Split('|').Index())
        {
            state.Columns[index].Cards.AddRange(Cards(text).Select(card => Place(card.Id, card.isOpened)));
        }

        foreach (var (index, text) in Foundations.Split('|').Index())
        {
            var ids = Cards(text).SelectMany(top => Enumerable.Range(top.Id - top.Value + 1, top.Value));
            state.Foundations[index].FoundationCards.AddRange(ids.Select(id => Place(id, isOpened: true)));
        }

        var stock = state.Stock;
        stock.StockCards.AddRange(Cards($"{Waste} {Stock}").Select(card => Place(card.Id, isOpened: false)));
        stock.StockCards.AddRange(unplaced.ToArray().Select(id => Place(id, isOpened: false)));
        stock.CurrentStockIndex = state.LastStockIndexPossible = Cards(Waste).Count() - 1;
        stock.VisibleStockCards = Math.Min(stock.CurrentStockIndex + 1, 3);

        state.HasCardRevealUsed = stock.CurrentStockIndex == 0;
        state.OpenedCards = Constants.CLOSED_CARD_COUNT - Columns.Count('(');
        state.CompletedFoundations = Foundations.Count('K');
        state.TotalStockCardsCount = Math.Max(Constants.STOCK_CARD_COUNT, stock.StockCards.Count);
        state.PlacedStockCards = state.TotalStockCardsCount - stock.StockCards.Count;
        return state;

        CardSave Place(int id, bool isOpened)
        {
            Assert.True(unplaced.Remove(id), $"{Position.Name(id)} is named twice.");
            return state.Cards[id] = new CardSave { CardIndex = id, isOpened = isOpened };
        }
    }

    private static IEnumerable<BotCard> Cards(string text) =>
        text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Position.Card);
}
