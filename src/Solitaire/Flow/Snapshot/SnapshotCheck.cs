namespace Solitaire.Flow.Snapshot;

/// <summary>Judges a stored snapshot before the table trusts it.</summary>
public static class SnapshotCheck
{
    private const int FanSize = 3;

    /// <summary>
    /// Whether the snapshot's table can be restored and played on. The members that an older snapshot lacks are filled in
    /// first, and of a history that cannot be undone to its beginning only the newest moves that can are kept.
    /// </summary>
    public static bool IsSound(GameState? state, GameType gameType)
    {
        if (state is null || !HasEveryPart(state) || !HasEveryCardOnce(state))
        {
            return false;
        }

        state.FillInOlderMembers();
        var table = new TableSketch(state);
        var isSound = table.IsLegal
            && state.Stock.VisibleStockCards == Math.Min(state.Stock.CurrentStockIndex + 1, FanSize)
            && CountersAgree(state);
        if (isSound)
        {
            KeepWhatCanBeUndone(state, table, gameType);
        }

        return isSound;
    }

    /// <summary>Takes the moves of an interrupted auto-complete, which never reached the stored piles, off the history.</summary>
    public static void DropUnsavedMoves(GameState state)
    {
        if (HasEveryPart(state) && state.CardMoves is not null && state.CardMoves.TrueForAll(move => move is not null))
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
        && PilesOf(state).All(pile => pile.TrueForAll(card => card is not null));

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

    /// <summary>
    /// Undoes the history on the sketch, newest first. Where a move cannot be undone, it and every older one are dropped,
    /// and the history begins where the sketch stood, as it does after a magic wand.
    /// </summary>
    private static void KeepWhatCanBeUndone(GameState state, TableSketch table, GameType gameType)
    {
        // Only the undo of a draw of three reads the waste tops that the history stores, and only that of a draw the one
        // before it.
        var drawsThree = gameType != GameType.Draw_1;
        state.CardMoves ??= [];
        for (var i = SavedMoveCount(state) - 1; i >= 0; i--)
        {
            var move = state.CardMoves[i];
            var beginning = table.WasteTop;
            var topBefore = !drawsThree ? table.WasteTop - 1
                : i > 0 ? state.CardMoves[i - 1]?.CurrentStockIndex
                : state.LastStockIndexPossible;
            if (move is null
                || (drawsThree && move.CurrentStockIndex != table.WasteTop)
                || (topBefore is null && move.CurrentLocation == Location.Stock)
                || !table.TryUndo(move, topBefore.GetValueOrDefault()))
            {
                state.CardMoves.RemoveRange(0, i + 1);
                BeginHistoryAt(state, beginning);
                return;
            }
        }

        if (drawsThree && (state.LastStockIndexPossible < -1 || state.LastStockIndexPossible > table.WasteTop))
        {
            BeginHistoryAt(state, table.WasteTop);
        }
    }

    /// <summary>What a magic wand sets, and which a later start keeps as it is.</summary>
    private static void BeginHistoryAt(GameState state, int wasteTop) =>
        (state.LastStockIndexPossible, state.HasCardRevealUsed) = (wasteTop, true);

    /// <summary>Once auto-complete has begun, moves still join the history but the piles are no longer saved.</summary>
    private static int SavedMoveCount(GameState state) => state.OpenedCards == Constants.CLOSED_CARD_COUNT
        ? state.CardMoves.FindLastIndex(move => move is null || !IsStillToHappen(move, state)) + 1
        : state.CardMoves.Count;

    private static bool IsStillToHappen(Moves move, GameState state)
    {
        bool Holds(List<CardSave> pile) => pile.Exists(card => card.CardIndex == move.CardID);

        return Holds(state.Stock.StockCards)
            || (move.CurrentLocation == Location.Foundation && state.Columns.Any(column => Holds(column.Cards)));
    }
}
