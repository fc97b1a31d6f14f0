namespace Solitaire.Flow;

/// <summary>Writes every move into the history, and plays the newest one backwards.</summary>
public sealed class UndoController : Component
{
    private const int NoPile = -1;

    private static MainController Main => MainController.Inst;

    private static StateController State => References.Inst.StateCont;

    private static StockController Stock => References.Inst.StockCont;

    /// <summary>Records a move that has just been made. Null stands for the stock and the waste.</summary>
    public void SaveCurrentMove(int cardId, Pile? source, Pile? destination) => State.AddNewMove(new Moves
    {
        CardID = cardId,
        CurrentColumnID = (destination as Column)?.ColumnID ?? NoPile,
        PreviousColumnID = (source as Column)?.ColumnID ?? NoPile,
        CurrentFoundationID = (destination as Foundation)?.FoundationID ?? NoPile,
        PreviousFoundationID = (source as Foundation)?.FoundationID ?? NoPile,
        CurrentLocation = LocationOf(destination),
        PreviousLocation = LocationOf(source),
        CurrentStockIndex = Stock.CurrentStockIndex,
    });

    /// <summary>Undoes one move, which counts as a move itself. Nothing happens while a card is still moving.</summary>
    public void LoadPreviousMove()
    {
        if (!Main.AllCardsAreSteady)
        {
            return;
        }

        Main.ResetQuickPlayQueue();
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
