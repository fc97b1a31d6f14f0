/*
 * Holds one GameState that serves as both the working undo history and the stored snapshot. Awake
 * first resets a stored game that fails its check; LoadGameState then adopts the stored object and
 * deals its cards into the table. SaveCurrentState copies piles and counters into that same object
 * and hangs it in the record. From then on a new or undone move shows in the record at once, while
 * the piles there stay as they were until the next save.
 */
namespace Solitaire.Flow.Snapshot;

/// <summary>Owns the snapshot of the game being played, with its undo history, and rebuilds a table from a stored one.</summary>
public sealed class StateController : Component
{
    private GameState _currentGameState = new();

    private static CurrentGameData Game => DataManager.Record.CurrentGame;

    private static CanvasController CanvasCont => References.Inst.CanvasCont;

    private List<Moves> History => _currentGameState.CardMoves;

    /// <summary>Rewrites the snapshot in place and hangs it in the player's record. No file is written.</summary>
    public void SaveCurrentState(MainController table, StockController stock)
    {
        var state = _currentGameState;
        foreach (var column in table.Columns)
        {
            // ColumnID doubles as the index into the stored columns, so it must stay below their
            // count, and two columns must not share one.
            Store(column, state.Columns[column.ColumnID].Cards);
        }

        foreach (var foundation in table.Foundations)
        {
            Store(foundation, state.Foundations[foundation.FoundationID].FoundationCards);
        }

        state.Stock.StockCards.Clear();
        for (var i = 0; i < stock.CardStock.Count; i++)
        {
            state.Stock.StockCards.Add(RecordOf(stock.CardStock[i]));
        }

        state.Stock.CurrentStockIndex = stock.CurrentStockIndex;
        state.Stock.VisibleStockCards = stock.VisibleStockCards;
        state.CompletedFoundations = table.CompletedFoundations;
        state.OpenedCards = table.OpenedCards;
        state.PlacedStockCards = table.PlacedStockCards;
        state.TotalStockCardsCount = table.StockCountTotal;
        state.MovesCount = table.TotalMovesCount;

        Game.CurrentGameState = state;
        Game.isGameContinue = true;
        MainController.OnGameStateChanged.Raise();
    }

    public void LoadGameState(MainController table, StockController stock)
    {
        var state = _currentGameState = Game.CurrentGameState!;
        foreach (var column in table.Columns)
        {
            // ConvertAll finishes before ForEach starts, so the column's cards all have their
            // stored face before the first is added.
            state.Columns[column.ColumnID].Cards.ConvertAll(Restore).ForEach(column.AddCard);
        }

        foreach (var foundation in table.Foundations)
        {
            state.Foundations[foundation.FoundationID].FoundationCards.ConvertAll(Restore).ForEach(foundation.AddCardOnLoad);
        }

        state.Stock.StockCards.ConvertAll(Restore).ForEach(stock.AddCard);
        stock.SetStockOnLoad(state.Stock.CurrentStockIndex);
        table.SetInitialValues(state);

        Card Restore(CardSave stored)
        {
            var card = table.Cards[stored.CardIndex];
            card.isOpened = stored.isOpened;
            return card;
        }
    }

    public void AddNewMove(Moves newMove)
    {
        // The flag is read from the table here, so the table must have set it before the move is
        // added.
        newMove.CardOpenedInColumn = MainController.Inst.CardOpenedInColumn;
        History.Add(newMove);
        CanvasCont.SetUndoButton(!MainController.Inst.IsAutoCompleteAtHand);
    }

    /// <summary>Takes the newest move off the history.</summary>
    public Moves GetPreviousMove()
    {
        // Needs at least one move, as taking the last of an empty list throws; the undo button is
        // switched off when the history runs out.
        var move = _currentGameState.GetLastMove();
        History.RemoveAt(History.Count - 1);
        CanvasCont.SetUndoButton(History.Count > 0);
        return move;
    }

    public void DeleteAllMoves()
    {
        // LastStockIndexPossible is left alone and becomes the answer of
        // GetStockIndexFromPreviousMove.
        History.Clear();
        CanvasCont.SetUndoButton(false);
    }

    public void UpdateLastPossibleStockIndex(int index)
    {
        _currentGameState.LastStockIndexPossible = index;
        _currentGameState.HasCardRevealUsed = true;
    }

    public bool GetCardOpenedInColumnPreviously() => History is [.., { CardOpenedInColumn: true }];

    /// <summary>
    /// Meant for use after GetPreviousMove: with stored waste tops 2 and 5, taking off the 5 leaves
    /// 2 as the answer. Once the history is empty, the answer is where it began, -1 in a fresh
    /// game.
    /// </summary>
    public int GetStockIndexFromPreviousMove() =>
        History is [.., var last] ? last.CurrentStockIndex : _currentGameState.LastStockIndexPossible;

    public void OnUndoUsed() => _currentGameState.HasUndoUsed = true;

    public bool HasUndoUsed() => _currentGameState.HasUndoUsed;

    /// <summary>A stored game that cannot be trusted is given up for a new deal, and nothing else is lost.</summary>
    protected override void Awake()
    {
        // IsSound also changes what it accepts, filling in older members and trimming the history,
        // so it has to run before LoadGameState.
        if (Game.isGameContinue && !SnapshotCheck.IsSound(Game.CurrentGameState, Game.CurrentGameType))
        {
            AnalyticsController.Instance.SendException(new InvalidOperationException("InvalidSnapshotException"));
            Game.ResetGameData();
        }
    }

    private void Store(Pile pile, List<CardSave> records)
    {
        // Only the list is emptied; the records live on in Cards and are added again in pile
        // order.
        records.Clear();
        for (var i = 0; i < pile.GetCardCount(); i++)
        {
            records.Add(RecordOf(pile.GetCard(i)));
        }
    }

    /// <summary>The card's one record in the snapshot, brought up to date.</summary>
    private CardSave RecordOf(Card card)
    {
        // The card's id is its index in Cards, which is also how Restore finds the card again.
        var stored = _currentGameState.Cards[card.Id];
        (stored.CardIndex, stored.isOpened) = (card.Id, card.isOpened);
        return stored;
    }
}
