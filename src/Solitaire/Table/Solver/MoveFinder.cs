namespace Solitaire.Table.Solver;

/// <summary>Makes the solver's moves: those of the <see cref="MovePolicy"/>, by the same pile operations as a player's.</summary>
public sealed class MoveFinder(bool isEasyMode) : Component
{
    private bool _hasPassBeenIdle;

    private static BotPlayer BotController => References.Inst.BotDeckSolver!;

    private static StockController Stock => References.Inst.StockCont;

    /// <summary>The stuck check alone is not enough: it keeps silent about a move that the easy mode never makes.</summary>
    private bool IsDrawingInVain => _hasPassBeenIdle || References.Inst.HintCont.StockCardsUnmovable || !Stock.CheckClosedCards();

    /// <summary>Moves one card or run, or else taps the stock, or else reports that the game is stuck.</summary>
    public void FindPlayableCard()
    {
        var table = MainController.Inst;
        if (MovePolicy.NextMove(table, isEasyMode) is { } move)
        {
            var card = table.Cards[move.CardId];
            Pile target = move.EndsOnFoundation ? table.Foundations[move.Target] : table.Columns[move.Target];
            card.OnCardStartedMoving();
            target.Take(card);
        }
        else if (IsDrawingInVain)
        {
            BotController.GameStuck();
        }
        else
        {
            Stock.GetNewCard();
        }
    }

    protected override void OnEnable() => Listen(Stock.IdlePassEnded, () => _hasPassBeenIdle = true);
}
