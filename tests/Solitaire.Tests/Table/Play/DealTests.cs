/*
 * Follows a table from its deal to its end: dealing a new game, continuing a stored one, the
 * clock, the reports on a first game, the way back to the menu, a damaged save and the mirrored
 * layout. A test starts from the menu, from a sample save or from a table written as text. Restart
 * then shows what was really stored, as the game has to be read back. Cards are compared as Id +
 * 1, because Id counts from zero and the numbers in a deck from one.
 */
using Solitaire.Tests.Player.Saving;

namespace Solitaire.Tests.Table.Play;

public sealed class DealTests
{
    [Fact]
    public void A_new_game_is_dealt_card_by_card_and_takes_no_touch_until_it_is_out()
    {
        using var game = TestGame.AtMenu();
        game.Press("Winning_Deal");
        game.Step(5);
        // Five frames in, some cards are out but far from all, and the buttons must still be dead.
        Assert.InRange(game.Table.Cards.Count(card => card.Node.IsActiveInHierarchy), 2, 10);
        Assert.False(game.CanPress("Stock") || game.CanPress("Game"));

        game.Settle();
        Assert.StartsWith("TC|(AC) TD|(KS) (2D) AH|", game.Layout.Columns);
        Assert.Equal([1, 2, 3, 4, 5, 6, 7], game.Table.Columns.Select(column => column.Cards.Count));
        // The seven columns take 1 + 2 + ... + 7 = 28 cards, so the stock holds the deck from
        // index 28 on.
        Assert.Equal(WinningDecks.GetInitialDeck()[28..], game.Stock.CardStock.Select(card => card.Id + 1));
        Assert.True(game.Record.CurrentGame.isGameContinue);
        Assert.False(game.CanPress("Undo"));
        Assert.Contains("first_game_start", game.Reporter.EventNames);
    }

    [Theory]
    [InlineData(SampleSaves.MidGame)]
    [InlineData(SampleSaves.Version2)]
    public void A_sample_game_continues_and_undoes_to_its_deal(string sample)
    {
        using var game = TestGame.Continuing(sample);
        var stored = SampleSaves.Read(sample).CurrentGame;
        Assert.Equal((stored.CurrentGameState!.MovesCount, stored.CurrentGameScore), game.Counters);

        // The number of undos comes from the list of stored moves and not from MovesCount, which
        // an undo raises as well.
        game.Undo(stored.CurrentGameState.CardMoves.Count);

        Assert.False(game.CanPress("Undo"));
        Assert.Equal(game.Record.CurrentDeck, game.Table.Columns.SelectMany(column => column.Cards)
            .Concat(game.Stock.CardStock).Select(card => card.Id + 1));
        Assert.Equal((0, -1), (game.Table.OpenedCards, game.Stock.CurrentStockIndex));
    }

    [Fact]
    public void A_continued_game_with_moves_takes_up_its_clock_at_once()
    {
        // Five stored moves mean that the clock has already been started, so it runs on from 300
        // without waiting for a new move.
        using var game = TestGame.LaidOut(new TableLayout("AH|2H"), arrange: record =>
            (record.CurrentGame.CurrentGameState!.MovesCount, record.CurrentGame.TimePassedInGame) = (5, 300));

        game.Wait(3);

        Assert.Equal(303, game.Table.TimePassedInSeconds);
    }

    [Fact]
    public void A_first_game_that_is_continued_is_still_the_first_game()
    {
        using var game = TestGame.AtMenu();
        game.Press("Winning_Deal");
        game.Settle().Restart();
        Assert.True(game.Session.AdsCheckFirstGame);

        game.Table.OnGameExit();

        Assert.Contains("first_game_failed", game.Reporter.EventNames);
        Assert.False(game.Record.IsFirstGameInProgress);
    }

    [Fact]
    public void A_failure_on_the_way_to_the_menu_is_reported_and_the_menu_comes_all_the_same()
    {
        using var game = TestGame.LaidOut(new TableLayout("(2S) 5H"));
        game.Session.CurrentGameMode = GameMode.Tournament;

        game.Table.OnGameExit();
        // The tournament is reset after the exit has begun, so the way to the menu runs into
        // missing data; the crash line shows it as False.
        game.Session.ResetTournament();
        game.Wait(1);

        Assert.False(MainController.Exists);
        Assert.Equal(["Menu Return Null Reference Exception"], game.Reporter.Exceptions);
        Assert.Contains(game.Reporter.CrashLines, log => log.Contains("CurrentGame: True\nCurrentTournamentInfo: False\n"));
    }

    [Fact]
    public void A_damaged_snapshot_costs_only_that_game_and_the_file_that_held_it_is_kept()
    {
        using var game = new TestGame().WithTable(new TableLayout("(2S) 5H"), arrange: record =>
        {
            // The gold is a marker that has to survive, while the missing stock card makes the
            // snapshot less than a whole deck.
            record.CurrentGold = 1234;
            record.CurrentGame.CurrentGameState!.Stock.StockCards.RemoveAt(0);
        });
        // Read before the start, because the game writes a new save to the same path later on.
        var stored = File.ReadAllBytes(game.Host.SavePath);
        game.Start().Wait(TestGame.DialogTime);

        var copy = $"{game.Host.SavePath}.damaged-1";
        Assert.Contains("The game in progress could not be continued", string.Concat(game.Texts));
        // The dialog may break the long path over several lines, so line breaks are removed before
        // the search.
        Assert.Contains(copy, string.Concat(game.Texts).Replace("\n", ""));
        game.PressAndWait("OK");
        game.Wait(5);

        Assert.False(game.IsAtTable);
        Assert.Equal(stored, File.ReadAllBytes(copy));
        var written = SaveReader.Read(File.ReadAllBytes(game.Host.SavePath));
        Assert.Equal((1234, false), (written.CurrentGold, written.CurrentGame.isGameContinue));
        Assert.Single(game.Reporter.Exceptions);
    }

    [Fact]
    public void The_table_can_be_mirrored_while_cards_fly_and_mirrored_back()
    {
        using var game = TestGame.LaidOut(new TableLayout("(KD) (2S) AH", Stock: "5C"));
        game.Click(TestGame.PointOn(game.Card("AH")));
        game.Press("Stock");

        // The ace and the drawn card are still in flight here, so they have to land at their
        // mirrored places.
        Mirror();
        game.Wait(1);
        Assert.Equal([4.5f, 4.5f, -2.85f], Xs(), (a, b) => Math.Abs(a - b) < 0.001f);
        game.TapStock();
        game.Undo();

        Mirror();
        // Columns and foundations just change sign, but the waste does not: the five of clubs lies
        // at -2.85 on one side and at 1.92 on the other.
        Assert.Equal([-4.5f, -4.5f, 1.92f], Xs(), (a, b) => Math.Abs(a - b) < 0.001f);

        float[] Xs() => [.. "AH 2S 5C".Split(' ').Select(name => game.Card(name).Node.WorldPosition.X)];

        void Mirror()
        {
            // The setting must change first, as SetLeftHandMode takes no argument and lays the
            // table out by the record.
            game.Record.Settings.isLeftHand ^= true;
            game.Table.SetLeftHandMode();
        }
    }
}
