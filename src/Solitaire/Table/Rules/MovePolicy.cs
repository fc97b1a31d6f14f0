namespace Solitaire.Table.Rules;

/// <summary>How the duel opponent and the deal solver choose a move: greedily, and without looking under any card.</summary>
public static class MovePolicy
{
    /// <summary>The move to make now, or null when only the stock is left to try.</summary>
    /// <param name="table">The table to choose on; it is not changed.</param>
    /// <param name="isEasyMode">Plays like a beginner, who never splits a run to free a card for a foundation.</param>
    public static CardMove? NextMove(ITable table, bool isEasyMode) =>
        First(MoveSearch.ColumnTopsToFoundations(table))
        ?? First(MoveSearch.WasteToFoundations(table))
        ?? (isEasyMode ? null : First(MoveSearch.FreeingMoves(table)))
        ?? First(MoveSearch.RunsToColumns(table).OrderByDescending(move => CardIdentity.ValueOf(move.CardId)))
        ?? First(MoveSearch.WasteToColumns(table));

    private static CardMove? First(IEnumerable<CardMove> moves) => moves.Select(move => (CardMove?)move).FirstOrDefault();
}
