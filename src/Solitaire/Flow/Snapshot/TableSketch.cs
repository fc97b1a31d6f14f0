/*
 * Rebuilds a saved table from bare cards and takes recorded moves back on it, so that the snapshot
 * itself is never altered. The constructor copies the columns, the foundations and the stock,
 * whose list also holds the waste. Each TryUndo call changes these copies and then checks the
 * whole table with IsLegal, so moves have to be handed in from the newest to the oldest. A failed
 * undo is not rolled back: the sketch may be left half changed and is of no further use.
 */
namespace Solitaire.Flow.Snapshot;

/// <summary>A throwaway copy of a snapshot's piles, on which its history is undone to see whether the real table could.</summary>
internal sealed class TableSketch(GameState state)
{
    private readonly List<SketchCard>[] _columns = [.. state.Columns.Select(column => Copy(column.Cards))];
    private readonly List<SketchCard>[] _foundations = [.. state.Foundations.Select(pile => Copy(pile.FoundationCards))];
    private readonly List<SketchCard> _stock = Copy(state.Stock.StockCards);

    /// <summary>The waste's top card as an index into the stock; −1 for an empty waste.</summary>
    public int WasteTop { get; private set; } = state.Stock.CurrentStockIndex;

    /// <summary>
    /// The waste's top may be −1, but must stay below the number of stock cards: with 24 cards, −1
    /// to 23 is allowed.
    /// </summary>
    public bool IsLegal =>
        WasteTop >= -1 && WasteTop < _stock.Count && _columns.All(IsLegalColumn) && _foundations.All(IsLegalFoundation);

    /// <summary>Plays a move backwards. Tells whether that was possible and left a legal table.</summary>
    public bool TryUndo(Moves move, int wasteTopBeforeDraw) =>
        (move.CurrentLocation == Location.Stock ? TryUndoStockTap(wasteTopBeforeDraw) : TryUndoCardMove(move)) && IsLegal;

    private static List<SketchCard> Copy(List<CardSave> pile) =>
        pile.ConvertAll(card => new SketchCard(card.CardIndex) { isOpened = card.isOpened });

    /// <summary>
    /// Face-down cards may lie only at the bottom, and the last card must be face up. Two closed
    /// cards under an open 9 and 8 leave 9, 8 to check as a run; a closed card further up fails in
    /// IsChain, which wants each card open.
    /// </summary>
    private static bool IsLegalColumn(List<SketchCard> cards) =>
        cards is [] or [.., { isOpened: true }] && IsChain([.. cards.SkipWhile(card => !card.isOpened)], CardRules.ContinuesRun);

    private static bool IsLegalFoundation(List<SketchCard> cards) =>
        cards is [] or [{ Value: CardIdentity.Ace }, ..] && IsChain(cards, CardRules.ContinuesSuit);

    /// <summary>Whether the cards all lie face up, each following the one below it.</summary>
    private static bool IsChain(List<SketchCard> cards, Func<ICard, ICard, bool> follows) =>
        cards.Index().All(at => at.Item.isOpened && (at.Index == 0 || follows(at.Item, cards[at.Index - 1])));

    private bool TryUndoStockTap(int wasteTopBeforeDraw)
    {
        // A tap that left the waste empty turned it back into the stock, so before it the whole
        // list was waste: with 24 cards the top returns to 23. Any other tap drew cards, so the
        // earlier top must be lower, as in 5 back to 2.
        var wasRecycle = WasteTop == -1;
        var isPossible = wasRecycle ? _stock.Count > 0 : wasteTopBeforeDraw < WasteTop;
        WasteTop = wasRecycle ? _stock.Count - 1 : wasteTopBeforeDraw;
        return isPossible;
    }

    private bool TryUndoCardMove(Moves move)
    {
        var pile = move.CurrentLocation switch
        {
            Location.Column => _columns.ElementAtOrDefault(move.CurrentColumnID),
            Location.Foundation => _foundations.ElementAtOrDefault(move.CurrentFoundationID),
            _ => null,
        };
        // The card is looked up where the move left it. A pile number out of range gives no pile,
        // and a missing or face-down card gives −1; both end the undo before anything is changed.
        var start = pile?.FindIndex(card => card.Id == move.CardID && card.isOpened) ?? -1;
        if (pile is null || start < 0)
        {
            return false;
        }

        // The card takes everything lying on it along. Only moves between columns accept more than
        // one card; the other pairs of places demand a run of exactly one.
        var run = pile[start..];
        pile.RemoveRange(start, run.Count);
        // A move within one column is refused first, because putting the run back where it was
        // would otherwise pass as legal.
        return (move.CurrentLocation, move.PreviousLocation, run.Count) switch
        {
            (Location.Column, Location.Column, _) when move.PreviousColumnID == move.CurrentColumnID => false,
            (Location.Column, Location.Column, _) => TryReturnToColumn(run, move),
            (Location.Foundation, Location.Column, 1) => TryReturnToColumn(run, move),
            (Location.Column, Location.Foundation, 1) => TryReturnToFoundation(run[0], move),
            (_, Location.Stock, 1) => ReturnToWaste(run[0]),
            _ => false,
        };
    }

    private bool TryReturnToColumn(List<SketchCard> run, Moves move)
    {
        var column = _columns.ElementAtOrDefault(move.PreviousColumnID);
        // The card that the move had opened is closed again before the run covers it. This happens
        // only if it is the column's sole card or lies on a closed one; otherwise it stays open,
        // and the run must continue it to pass IsLegal.
        if (move.CardOpenedInColumn && column is [_] or [.., { isOpened: false }, _])
        {
            column[^1].isOpened = false;
        }

        column?.AddRange(run);
        return column is not null;
    }

    private bool TryReturnToFoundation(SketchCard card, Moves move)
    {
        var foundation = _foundations.ElementAtOrDefault(move.PreviousFoundationID);
        foundation?.Add(card);
        return foundation is not null;
    }

    private bool ReturnToWaste(SketchCard card)
    {
        // The card becomes the new top of the waste, and the undrawn cards behind it shift up by
        // one: with the top at 4 it goes in at 5.
        _stock.Insert(++WasteTop, card);
        return true;
    }

    /// <summary>A card with no picture.</summary>
    private sealed class SketchCard(int id) : ICard
    {
        public int Id => id;
        public int Value => CardIdentity.ValueOf(id);
        public CardType Type => CardIdentity.SuitOf(id);
        public CardColor Color => CardIdentity.ColorOf(Type);
        public bool isOpened { get; set; }
        public ICard? ChildCard => null;
    }
}
