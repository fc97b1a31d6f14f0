namespace Solitaire.Flow.Snapshot;

/// <summary>Judges a stored snapshot before the table trusts it.</summary>
public static class SnapshotCheck
{
    private const int FanSize = 3;

    /// <summary>
    /// Whether the snapshot can be restored, played on and undone to its beginning. The members that an older snapshot
    /// lacks are filled in first.
    /// </summary>
    public static bool IsSound(GameState? state, GameType gameType)
    {
        if (state is null || !HasEveryPart(state) || !HasEveryCardOnce(state))
        {
            return false;
        }

        state.FillInOlderMembers();
        var table = new TableSketch(state);
        return table.IsLegal
            && state.Stock.VisibleStockCards == Math.Min(state.Stock.CurrentStockIndex + 1, FanSize)
            && CountersAgree(state)
            && CanUndoEverything(state, table, gameType);
    }

    /// <summary>Takes the moves of an interrupted auto-complete, which never reached the stored piles, off the history.</summary>
    public static void DropUnsavedMoves(GameState state)
    {
        if (HasEveryPart(state))
        {
            var saved = SavedMoveCount(state);
            state.CardMoves.RemoveRange(saved, state.CardMoves.Count - saved);
        }
    }

    private static bool HasEveryPart(GameState state) =>
        AreSeparate(state.Cards, Constants.CARD_COUNT)
        && AreSeparate(state.Columns, Constants.COLUMN_COUNT)
        && AreSeparate(state.Foundations, Constants.FOUNDATION_COUNT)
        && state.Stock is not null
        && AreSeparate([.. PilesOf(state)], Constants.COLUMN_COUNT + Constants.FOUNDATION_COUNT + 1)
        && PilesOf(state).All(pile => pile.TrueForAll(card => card is not null))
        && state.CardMoves is not null
        && state.CardMoves.TrueForAll(move => move is not null);

    /// <summary>Saving rewrites these objects in place, so none may stand in for another.</summary>
    private static bool AreSeparate(object?[]? parts, int count) =>
        parts?.Length == count && parts.OfType<object>().Distinct().Count() == count;

    private static IEnumerable<List<CardSave>> PilesOf(GameState state) => state.Columns.Select(column => column.Cards)
        .Concat(state.Foundations.Select(foundation => foundation.FoundationCards))
        .Append(state.Stock.StockCards);

    private static bool HasEveryCardOnce(GameState state) =>
        DealRow.IsPermutation(PilesOf(state).SelectMany(pile => pile, (_, card) => card.CardIndex + 1));

    /// <summary>Auto-complete and the win go by these counters, not by the piles.</summary>
    private static bool CountersAgree(GameState state)
    {
        var faceDown = state.Columns.Sum(column => column.Cards.Count(card => !card.isOpened));
        var completed = state.Foundations.Count(foundation => foundation.FoundationCards.Count == Constants.SUIT_SIZE);
        return state.OpenedCards == Constants.CLOSED_CARD_COUNT - faceDown
            && state.PlacedStockCards == state.TotalStockCardsCount - state.Stock.StockCards.Count
            && state.CompletedFoundations == completed
            && completed < Constants.FOUNDATION_COUNT
            && state.MovesCount >= 0;
    }

    private static bool CanUndoEverything(GameState state, TableSketch table, GameType gameType)
    {
        // Only the undo of a draw of three reads the waste tops that the history stores.
        var drawsThree = gameType != GameType.Draw_1;
        for (var i = SavedMoveCount(state) - 1; i >= 0; i--)
        {
            var move = state.CardMoves[i];
            var storedTopBefore = i > 0 ? state.CardMoves[i - 1].CurrentStockIndex : state.LastStockIndexPossible;
            if ((drawsThree && move.CurrentStockIndex != table.WasteTop)
                || !table.TryUndo(move, drawsThree ? storedTopBefore : table.WasteTop - 1))
            {
                return false;
            }
        }

        return !drawsThree || (state.LastStockIndexPossible >= -1 && state.LastStockIndexPossible <= table.WasteTop);
    }

    /// <summary>Once auto-complete has begun, moves still join the history but the piles are no longer saved.</summary>
    private static int SavedMoveCount(GameState state) => state.OpenedCards == Constants.CLOSED_CARD_COUNT
        ? state.CardMoves.FindLastIndex(move => !IsStillToHappen(move, state)) + 1
        : state.CardMoves.Count;

    private static bool IsStillToHappen(Moves move, GameState state)
    {
        bool Holds(List<CardSave> pile) => pile.Exists(card => card.CardIndex == move.CardID);

        return Holds(state.Stock.StockCards)
            || (move.CurrentLocation == Location.Foundation && state.Columns.Any(column => Holds(column.Cards)));
    }
}
