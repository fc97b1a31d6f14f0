namespace Solitaire.Flow.Snapshot;

/// <summary>The stored snapshot of a table: its piles, its counters and its undo history.</summary>
public sealed class GameState
{
    public ColumnSave[] Columns = Several<ColumnSave>(Constants.COLUMN_COUNT);

    /// <summary>One record for each card id. The piles hold these same objects.</summary>
    public CardSave[] Cards = Several<CardSave>(Constants.CARD_COUNT);
    public StockSave Stock = new();
    public FoundationSave[] Foundations = Several<FoundationSave>(Constants.FOUNDATION_COUNT);

    /// <summary>The undo history, oldest first.</summary>
    public List<Moves> CardMoves = [];
    public int CompletedFoundations;
    public int OpenedCards;
    public int PlacedStockCards;
    public int MovesCount;

    /// <summary>The dealt stock and every card that a magic wand has added to it.</summary>
    public int TotalStockCardsCount = Constants.STOCK_CARD_COUNT;

    /// <summary>The top of the waste where the history begins; a magic wand moves that beginning.</summary>
    public int LastStockIndexPossible = -1;
    public bool HasCardRevealUsed;
    public bool HasUndoUsed;

    public Moves GetLastMove() => CardMoves[^1];

    /// <summary>Fills in the two stock members that older snapshots lack and are read with as 0.</summary>
    public void FillInOlderMembers()
    {
        if (TotalStockCardsCount == 0)
        {
            TotalStockCardsCount = Constants.STOCK_CARD_COUNT;
        }

        if (LastStockIndexPossible == 0 && !HasCardRevealUsed)
        {
            LastStockIndexPossible = -1;
        }
    }

    private static T[] Several<T>(int count) where T : new() => [.. Enumerable.Range(0, count).Select(_ => new T())];
}
