/*
 * Compares the card table on screen with the saved record and with the rules of play. The frame
 * check calls CheckTable on every sixteenth frame, if a table is open then. CheckTable looks at
 * locks, piles and the stored game at once, but leaves positions and buttons to CheckRest, which
 * waits for a run of calm looks. That run is kept in two fields from one look to the next, so the
 * order of the steps in CheckTable matters.
 */
namespace Solitaire.Tests.Robustness;

internal sealed partial class Auditor
{
    /// <summary>Some shows, such as the closing of the fan, do not count as movements. This outlasts them all.</summary>
    private const int LooksUntilRest = 6;

    private int _calmLooks;
    private int _lastMoveCount;

    private void CheckTable(MainController table)
    {
        Pile[] piles = [.. table.Columns, .. table.Foundations];
        Assert.False(table.AllCardsAreSteady && piles.Any(pile => pile.LockedForInProgressMovement), "A lock outlived its move.");
        // A wand, an auto-complete or a finished game may have cards outside the piles, so the
        // count is skipped then. Otherwise columns, foundations and stock, sorted by id, must
        // equal the table's cards, which shows up a lost card as well as one that lies in two
        // piles.
        if (!table.IsRevealCardActive && !table.IsAutoCompleteActive && !table.GameFinished)
        {
            var cards = piles.SelectMany(pile => pile.Cards).Concat(_game.Stock.CardStock);
            Assert.Equal(table.Cards, cards.OrderBy(card => card.Id));
        }

        if (_game.Record.CurrentGame is { isGameContinue: true } stored)
        {
            CheckStoredGame(table, stored);
        }

        var isCalm = table.AllCardsAreSteady && _game.IsTableFree && Input.FirstTouch is null;
        // A changed move count sets the run back to 0 even if the table is still again, because
        // something happened between the looks. The old count must be read here before the next
        // line overwrites it.
        _calmLooks = isCalm && _lastMoveCount == table.TotalMovesCount ? _calmLooks + 1 : 0;
        _lastMoveCount = table.TotalMovesCount;
        // Equality, not "at least", makes this run once per calm spell: the sixth calm look
        // triggers it, the seventh does not.
        if (_calmLooks == LooksUntilRest)
        {
            CheckRest(table);
        }

        if (References.Inst.CanvasCont.GameEndScreen is { IsRunning: true })
        {
            Count(_game.Session.DailyChallengeGameEnded ? "looks at a daily result" : "looks at a result");
        }
    }

    private void CheckStoredGame(MainController table, CurrentGameData stored)
    {
        Assert.Equal(stored.CurrentGameMode == GameMode.DailyChallenge, _game.Record.IsDailyChallenge);
        Assert.Equal(Prizes.OfSoloGame(stored.CurrentGameMode, table.CurrentGameType), stored.GamePrize);
        Assert.Equal(table.TimePassedInSeconds, stored.TimePassedInGame);
        Assert.True(table.IsAutoCompleteActive || table.Score == stored.CurrentGameScore, "The stored score is another.");
    }

    /// <summary>Left alone, every card lies in its place, and the buttons and notices tell the truth.</summary>
    private void CheckRest(MainController table)
    {
        Count("table at rest");
        Assert.All(table.Cards.Where(card => card.Node.IsActiveInHierarchy), card =>
        {
            Assert.True(Vector2.Distance(card.RestingPosition, card.Node.WorldPosition) < 0.01f, $"{card.Node} is astray.");
            Assert.Equal(Vector2.One, card.Node.Scale);
        });

        var isStuck = _game.Shows("No_Moves");
        // Only one direction is tested: the notice must not show while a move exists, but a
        // missing notice does not fail.
        Assert.False(isStuck && MoveSearch.ForwardMoves(table).Any(), $"There is a move: {_game.Layout}");
        var bar = _game.All<Element>().Single(element => element.Name == "BottomBar");
        // The buttons are judged only while the bar is at its zero position and a stored state
        // exists to tell how many moves can be undone.
        if (bar.Position == Vector2.Zero && _game.Record.CurrentGame is { isGameContinue: true, CurrentGameState: { } state })
        {
            Assert.Equal(!isStuck, _game.CanPress("Hint"));
            Assert.Equal(state.CardMoves.Count > 0 && !table.IsAutoCompleteAtHand, _game.CanPress("Undo"));
        }
    }
}
