namespace Solitaire.Flow;

/// <summary>Writes every move into the history, and plays the newest one backwards.</summary>
public sealed class UndoController : Component
{
    private static MainController Main => MainController.Inst;

    private static StateController State => References.Inst.StateCont;

    private static StockController Stock => References.Inst.StockCont;

    /// <summary>Records the move of a card that has just been placed or, without a card, a tap on the stock.</summary>
    public void SaveCurrentMove(Card? card) => State.AddNewMove(new Moves
    {
        CardID = card?.Id ?? Moves.StockTap,
        CurrentColumnID = card?.CurrentColumnID ?? Moves.NoPile,
        PreviousColumnID = card?.PreviousColumn?.ColumnID ?? Moves.NoPile,
        CurrentFoundationID = card?.CurrentFoundationID ?? Moves.NoPile,
        PreviousFoundationID = card?.PreviousFoundation?.FoundationID ?? Moves.NoPile,
        CurrentLocation = LocationOf(card?.CurrentPile),
        PreviousLocation = LocationOf(card?.PreviousPile),
        CurrentStockIndex = Stock.CurrentStockIndex,
    });

    /// <summary>The top of the waste as the newest move of the history left it.</summary>
    public int GetStockIndexFromPreviousMove() => State.GetStockIndexFromPreviousMove();

    /// <summary>Undoes one move, which counts as a move itself. Nothing happens while a card is still moving.</summary>
    public void LoadPreviousMove()
    {
        if (!Main.AllCardsAreSteady)
        {
            return;
        }

        Main.ResetQuickPlayQueue();
        Main.CardMovementStarted();
        var move = State.GetPreviousMove();
        Main.IncreaseMoveCount();
        SoundController.Inst.PlayGameSound(SoundClip.Undo);
        if (move.CurrentLocation == Location.Stock)
        {
            Stock.MoveCardBackToDeck();
        }
        else
        {
            SendBack(Main.Cards[move.CardID], move);
        }

        References.Inst.CanvasCont.SetNoMovesPanel(false);
        References.Inst.HintCont.StockCardsUnmovable = false;
        Main.CardOpenedInColumn = State.GetCardOpenedInColumnPreviously();
        State.OnUndoUsed();
        Main.CardMovementEnded();
    }

    private static Location LocationOf(Pile? pile) => pile switch
    {
        Column => Location.Column,
        Foundation => Location.Foundation,
        _ => Location.Stock,
    };

    private static void SendBack(Card card, Moves move)
    {
        card.OnCardStartedMoving();
        switch (move.PreviousLocation)
        {
            case Location.Stock:
                Stock.AddCardOnUndo(card);
                break;
            case Location.Foundation:
                Main.Foundations[move.PreviousFoundationID].AddMovingCard(card, MoveCause.Undo);
                break;
            case Location.Column when card.inFoundation:
                Main.Columns[move.PreviousColumnID].AddFoundationCard(card, undo: true);
                break;
            case Location.Column:
                Main.Columns[move.PreviousColumnID].AddMovingCard(card, undo: true);
                break;
        }
    }
}
