/*
 * Plays random but repeatable input on a dealt game and checks the table, its save and its undo
 * history as it goes. Act makes one action, ClickThroughReveal gets past a card reveal, and
 * AssertSound runs before each frame of the pause that follows. When the play ends, the table is
 * left to settle, compared with its rebuilt self, undone move by move and compared with the layout
 * where its history starts. One Random serves all of this, so an added or removed draw changes the
 * rest of the play for that seed.
 */
namespace Solitaire.Tests.Table.Play;

public sealed class RandomPlayTests
{
    /// <summary>
    /// An upper limit, since play also stops when enough cards have been opened.
    /// </summary>
    private const int Actions = 350;
    private const int Wands = 3;
    /// <summary>
    /// Exclusive bound of the inner draw, which makes the longest pause exactly 24 frames.
    /// </summary>
    private const int LongestPauseInFrames = 24;

    [Theory]
    [InlineData(GameType.Draw_1, 1)]
    [InlineData(GameType.Draw_1, 2)]
    [InlineData(GameType.Draw_1, 3)]
    [InlineData(GameType.Draw_3, 4)]
    [InlineData(GameType.Draw_3, 5)]
    [InlineData(GameType.Draw_3, 6)]
    public void Hasty_play_never_breaks_the_table_its_save_or_its_history(GameType gameType, int seed)
    {
        var random = new Random(seed);
        var deal = new WinningDecks().GetNextDeck(seed, gameType, Difficulty.Easy);
        using var game = TestGame.Dealt(deal, gameType, record =>
            (record.Settings.IsQuickPlayActive, record.MagicWandCount, record.ShowMagicWandInfo) = (true, Wands, false));
        // The layout that the undo at the end must reach. It is taken again after a reveal,
        // because undo is expected to go back only as far as that.
        var startOfHistory = game.Layout;

        // Undo ends where auto-complete begins, so play stops short of the last face-down cards.
        for (var i = 0; i < Actions && game.Table.OpenedCards < Constants.CLOSED_CARD_COUNT - 3; i++)
        {
            Act(game, random);
            if (game.Table.IsRevealCardActive)
            {
                ClickThroughReveal(game, random);
                startOfHistory = game.Layout;
            }

            // The nested draw favours short pauses, so actions often land while cards are still
            // moving. An inner draw of 0 gives one frame, and 23 gives up to 24, because the loop
            // also runs for zero.
            for (var frames = random.Next(random.Next(LongestPauseInFrames) + 1); frames >= 0; frames--)
            {
                AssertSound(game);
                game.Step();
            }
        }

        // Quick play goes off and the table gets time to settle, because the comparison at rest
        // demands steady cards.
        game.Record.Settings.IsQuickPlayActive = false;
        game.Wait(1.5f);
        AssertAtRest(game);
        // Runs until the button refuses, so each step back is checked as well as the place where
        // it ends.
        while (game.CanPress("Undo"))
        {
            game.Undo();
            AssertSound(game);
        }

        AssertAtRest(game);
        Assert.Equal(startOfHistory, game.Layout);
        // The upper bound of 2 demands that at least one wand was spent, or the seed would prove
        // nothing about wands.
        Assert.InRange(game.Record.MagicWandCount, 0, Wands - 1);
        // A spent wand must show as one more card in the stock total, even after the undo. With
        // one wand left, the total is STOCK_CARD_COUNT + 2.
        Assert.Equal(Constants.STOCK_CARD_COUNT + Wands, game.Table.StockCountTotal + game.Record.MagicWandCount);
    }

    /// <summary>
    /// Draws 0 to 119, so the width of a case is its weight. A draw whose guard fails goes on to
    /// later cases: without a useful move, 0 to 29 clicks the stock, while 82 to 95 without a
    /// possible undo does nothing, as does 99.
    /// </summary>
    private static void Act(TestGame game, Random random)
    {
        var table = game.Table;
        Card[] open = [.. table.Cards.Where(card => card.isOpened && card.Node.IsActive)];
        Pile[] piles = [.. table.Columns, .. table.Foundations];
        var useful = MovePolicy.NextMove(table, isEasyMode: false);
        switch (random.Next(120))
        {
            case < 30 when useful is { } move:
                game.Click(TestGame.PointOn(table.Cards[move.CardId]));
                break;
            case < 55:
                game.Click(TestGame.ToScreen(game.Stock.Deck.WorldPosition));
                break;
            case < 70:
                game.Click(TestGame.PointOn(random.GetItems(open, 1)[0]));
                break;
            case < 82:
                game.Swipe(TestGame.PointOn(random.GetItems(open, 1)[0]), TestGame.PointOn(random.GetItems(piles, 1)[0]));
                break;
            case < 96 when game.CanPress("Undo"):
                game.Press("Undo");
                break;
            case 96 or 97:
                game.Record.Settings.isLeftHand ^= true;
                table.SetLeftHandMode();
                break;
            case 98:
                // A restart in the middle of play, perhaps with cards on their way, must bring
                // back the same layout and counters.
                var before = (game.Layout, game.Counters);
                game.Restart();
                Assert.Equal(before, (game.Layout, game.Counters));
                break;
            case >= 100 and < 112 when game.CanPress("Hint"):
                game.Press("Hint");
                break;
            case >= 112 when game.CanPress("Magic"):
                game.Press("Magic");
                break;
        }

        // A popup left open would take the input meant for the table in the next action.
        if (References.Inst.CanvasCont.IsPopupActive)
        {
            game.PressBack();
            game.Wait(TestGame.DialogTime);
        }
    }

    /// <summary>
    /// Clicks random points of the screen at each poll until the reveal is over. The move total
    /// must stay as it was, so none of these clicks may count as a move.
    /// </summary>
    private static void ClickThroughReveal(TestGame game, Random random)
    {
        var moves = game.Table.TotalMovesCount;
        game.WaitUntil(() =>
        {
            if (game.Table.IsRevealCardActive)
            {
                game.Click(new Vector2(random.NextSingle(), random.NextSingle()) * game.Host.Screen.Size);
            }

            return !game.Table.IsRevealCardActive;
        });
        Assert.Equal(moves, game.Table.TotalMovesCount);
    }

    private static void AssertSound(TestGame game)
    {
        var table = game.Table;
        Pile[] piles = [.. table.Columns, .. table.Foundations];
        // Piles and stock together must give the full card list in order of id, so a card that is
        // lost or held in two places fails here.
        Assert.Equal(table.Cards, piles.SelectMany(pile => pile.Cards).Concat(game.Stock.CardStock).OrderBy(card => card.Id));
        // A lock is allowed while a card is moving, so it counts against the table only when all
        // cards are steady.
        Assert.False(table.AllCardsAreSteady && piles.Any(pile => pile.LockedForInProgressMovement), "A lock outlived its move.");
        AssertKeptWhole(game);

        // The waste is the front part of the stock up to and including the current index: index 2
        // takes three cards, and -1 takes none.
        var waste = game.Stock.CardStock.Take(game.Stock.CurrentStockIndex + 1);
        foreach (var cards in piles.Select(pile => pile.Cards).Append(waste))
        {
            var shown = cards.Where(card => card.Node.IsActive).ToList();
            // Pairs each shown card with the next one, and equal orders fail too. A pile with
            // fewer than two shown cards has no pairs and passes.
            Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.True(pair.First.SortingOrder < pair.Second.SortingOrder));
        }
    }

    /// <summary>
    /// The game as it would be written is sound, and its history is kept whole: the check cuts a history that it cannot
    /// undo, which would hide a false cut. So it judges a copy.
    /// </summary>
    private static void AssertKeptWhole(TestGame game)
    {
        var written = SaveReader.Read(SaveWriter.Write(game.Record)).CurrentGame.CurrentGameState!;
        // Turned into text before IsSound runs, because that call may shorten this very list.
        string[] history = [.. written.CardMoves.Select(Describe)];
        var beginning = (written.LastStockIndexPossible, written.HasCardRevealUsed);

        Assert.True(SnapshotCheck.IsSound(written, game.Table.CurrentGameType), $"{game.Layout}");

        string[] kept = [.. written.CardMoves.Select(Describe)];
        // Assumes that a cut takes the oldest moves: with 10 before and 8 kept, this is the first
        // 2. The full comparison below catches other changes.
        var dropped = history[..^kept.Length];
        Assert.True(dropped.Length == 0, $"The check dropped moves that were played: {string.Join("; ", dropped)}.");
        Assert.Equal(history, kept);
        Assert.Equal(beginning, (written.LastStockIndexPossible, written.HasCardRevealUsed));
    }

    /// <summary>
    /// Text lets two moves be compared by their content and makes a failure readable.
    /// </summary>
    private static string Describe(Moves move) =>
        $"card {move.CardID} from {move.PreviousLocation} {move.PreviousColumnID}/{move.PreviousFoundationID}"
        + $" to {move.CurrentLocation} {move.CurrentColumnID}/{move.CurrentFoundationID}, waste top {move.CurrentStockIndex}";

    /// <summary>At rest the table must look and answer exactly as it does when it is rebuilt from its save.</summary>
    private static void AssertAtRest(TestGame game)
    {
        Assert.True(game.Table.AllCardsAreSteady);
        var played = Looks();
        game.Restart();
        Assert.Equal(played, Looks());

        // Reads game.Table on each call, so the second call sees the table after the restart.
        // Positions are rounded to hundredths, and adding zero turns -0 into 0, which would
        // otherwise print differently.
        List<string> Looks() => [.. game.Table.Cards.Select(card =>
            $"{card.Node} at {Vector2.Round(card.Node.WorldPosition * 100) + Vector2.Zero} order {card.SortingOrder} "
            + $"shown {card.Node.IsActiveInHierarchy} open {card.isOpened} touchable {card.Node.Get<BoxCollider>()!.IsRunning}")];
    }
}
