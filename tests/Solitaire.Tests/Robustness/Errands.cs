namespace Solitaire.Tests.Robustness;

/// <summary>What a sensible player does, from whatever state the game is in.</summary>
internal static class Errands
{
    private const float LongestWayOut = 40;
    private const int DragFrames = 14;

    private static readonly string[] Dismissals = ["Privacy_Accept", "Collect", "Later", "Close", "Stay"];
    private static readonly string[] WaysOut = ["Leave", "Menu", "Show_Result", "Continue", .. Dismissals];

    extension(TestGame game)
    {
        /// <summary>The table is there and nothing keeps it from answering a touch.</summary>
        public bool IsTableFree => game.IsAtTable && !game.Table.IgnoresInput && !game.ShowsTipCard
            && !References.Inst.CanvasCont.IsPopupActive;

        /// <summary>Takes whichever way out is on offer, or else the back key, until the menu lies open.</summary>
        public void GoToMenu() => game.WaitUntil(
            () =>
            {
                game.Wait(TestGame.DialogTime);
                if (game.IsInMenu && game.CanPress("Profile"))
                {
                    return true;
                }

                if (!game.TryPress(WaysOut) && game.IsAtTable)
                {
                    game.PressBack();
                }

                return false;
            },
            limit: LongestWayOut / TestGame.DialogTime * TestGame.FrameTime);

        /// <summary>Closes the topmost dialog or tip card, if it can be closed.</summary>
        public void Dismiss()
        {
            game.TryPress(Dismissals);
            game.Wait(TestGame.DialogTime);
        }

        /// <summary>Makes the move that the duel opponent would make, and tells whether it was more than a draw.</summary>
        public bool PlayMove()
        {
            var table = game.Table;
            if (MovePolicy.NextMove(table, isEasyMode: false) is not { } move)
            {
                game.Click(TestGame.ToScreen(game.Stock.Deck.WorldPosition));
                return false;
            }

            IReadOnlyList<Pile> piles = move.EndsOnFoundation ? table.Foundations : table.Columns;
            game.Swipe(TestGame.PointOn(table.Cards[move.CardId]), TestGame.PointOn(piles[move.Target]), DragFrames);
            return true;
        }

        /// <summary>Waits until no card moves, or the table has gone.</summary>
        public void LetCardsLand() => game.WaitUntil(() => !game.IsAtTable || game.Table.AllCardsAreSteady || game.ShowsTipCard);
    }
}
