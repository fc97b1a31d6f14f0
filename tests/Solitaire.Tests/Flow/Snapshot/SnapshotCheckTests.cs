/*
 * Checks SnapshotCheck.IsSound against stored sample games, undamaged and with one fault done to
 * them. A fault in the piles or their counters makes the table unsound. A fault in the move
 * history does not: IsSound still accepts the game but shortens the history in the state it is
 * given. The two dictionaries hold the faults by name, and the theories look them up. The last two
 * tests build states that arise in play, after a wand and during auto-complete.
 */
using Solitaire.Tests.Player.Saving;
using static Solitaire.Tests.Player.Saving.SampleSaves;

namespace Solitaire.Tests.Flow.Snapshot;

/// <summary>Which stored tables may be restored.</summary>
public sealed class SnapshotCheckTests
{
    /// <summary>Faults done to the table of the draw-three sample.</summary>
    private static readonly Dictionary<string, Action<GameState>> Faults = new()
    {
        ["six columns"] = s => s.Columns = s.Columns[1..],
        ["null pile"] = s => s.Foundations[0].FoundationCards = null!,
        ["one record for two cards"] = s => s.Cards[0] = s.Cards[1],
        ["card twice"] = s => s.Stock.StockCards[0] = s.Stock.StockCards[1],
        ["face-down top"] = s => (s.Columns[0].Cards[^1].isOpened, s.OpenedCards) = (false, s.OpenedCards - 1),
        ["broken run"] = s => s.Columns[1].Cards.Reverse(),
        ["foundation out of order"] = s => s.Foundations[1].FoundationCards.Reverse(),
        ["waste past the stock"] = s => s.Stock.CurrentStockIndex = s.Stock.StockCards.Count,
        ["fan"] = s => s.Stock.VisibleStockCards = 0,
        ["opened counter"] = s => s.OpenedCards++,
        ["placed counter"] = s => s.PlacedStockCards++,
        ["completed counter"] = s => s.CompletedFoundations++,
    };

    /// <summary>Faults done to the sample's history, each with how many of its moves can still be undone.</summary>
    private static readonly Dictionary<string, (Func<int, int> Kept, Action<GameState> Fault)> HistoryFaults = new()
    {
        ["null move"] = (count => count - 4, s => s.CardMoves[3] = null!),
        ["move of no card"] = (count => count - 1, s => s.CardMoves[0].CardID = 52),
        ["move from no column"] = (count => count - 1, s => s.CardMoves[0].PreviousColumnID = 7),
        ["move that forgot the card it turned"] = (count => count - 1, s => s.CardMoves[0].CardOpenedInColumn = false),
        ["history's waste top"] = (_ => 0, s => s.GetLastMove().CurrentStockIndex++),
        ["history's beginning"] = (count => count, s => s.LastStockIndexPossible = 20),
        ["no history"] = (_ => 0, s => s.CardMoves = null!),
    };

    /// <summary>
    /// Only the names serve as theory data, which keeps the cases readable in the test results; the
    /// test fetches the action by its name.
    /// </summary>
    public static TheoryData<string> FaultNames => [.. Faults.Keys];

    public static TheoryData<string> HistoryFaultNames => [.. HistoryFaults.Keys];

    [Theory]
    [MemberData(nameof(All), MemberType = typeof(SampleSaves))]
    public void A_played_game_is_sound(string sample)
    {
        var game = Read(sample).CurrentGame;

        Assert.True(SnapshotCheck.IsSound(game.CurrentGameState, game.CurrentGameType));
    }

    [Theory]
    [MemberData(nameof(FaultNames))]
    public void A_table_that_would_break_is_not(string fault)
    {
        // Read again for each case, because the fault changes the state in place.
        var state = Read(Version2).CurrentGame.CurrentGameState!;
        Faults[fault](state);

        Assert.False(SnapshotCheck.IsSound(state, GameType.Draw_3));
    }

    [Theory]
    [MemberData(nameof(HistoryFaultNames))]
    public void A_damaged_history_keeps_the_game_and_of_its_moves_the_newest_that_can_be_undone(string fault)
    {
        var state = Read(Version2).CurrentGame.CurrentGameState!;
        // Copied before the damage, since one fault removes the list itself and the check may
        // shorten it.
        List<Moves> played = [.. state.CardMoves];
        var (kept, damage) = HistoryFaults[fault];
        damage(state);

        Assert.True(SnapshotCheck.IsSound(state, GameType.Draw_3));
        // Counts from the newest end: with the move at index 3 destroyed, indexes 0 to 3 are lost
        // and count - 4 moves stay. Where nothing is kept, ^0 gives an empty range.
        Assert.Equal(played[^kept(played.Count)..], state.CardMoves);

        // What is kept can be undone to its beginning, so a second look takes nothing more away.
        var beginning = state.LastStockIndexPossible;
        Assert.True(SnapshotCheck.IsSound(state, GameType.Draw_3));
        Assert.Equal((kept(played.Count), beginning), (state.CardMoves.Count, state.LastStockIndexPossible));
    }

    [Fact]
    public void A_wand_and_a_draw_after_it_leave_a_sound_table()
    {
        var state = Read(Version2).CurrentGame.CurrentGameState!;
        // The sample is of an older version, so members added since must be filled in before the
        // counters below are changed.
        state.FillInOlderMembers();
        var (column, stock) = (state.Columns[6].Cards, state.Stock);
        // Does by hand what a reveal does: the card goes in just after the waste's top and becomes
        // the new top. It must be inserted before the next line takes it out of the column.
        stock.StockCards.Insert(++stock.CurrentStockIndex, column[1]);
        column.RemoveAt(1);
        state.OpenedCards++;
        state.TotalStockCardsCount++;
        (state.LastStockIndexPossible, state.HasCardRevealUsed) = (stock.CurrentStockIndex, true);
        // A draw of three after the wand. It is the only move in the history, and undoing it leads
        // back to the index at which the wand left the waste, the earliest one allowed.
        stock.CurrentStockIndex += 3;
        state.CardMoves = [new() { CurrentLocation = Location.Stock, CurrentStockIndex = stock.CurrentStockIndex }];

        Assert.True(SnapshotCheck.IsSound(state, GameType.Draw_3));
    }

    [Fact]
    public void A_game_stored_during_auto_complete_is_sound_and_loses_the_moves_that_its_piles_never_saw()
    {
        var record = Read(NearlyWon);
        var state = record.CurrentGame.CurrentGameState!;
        var played = state.CardMoves.Count;
        var king = state.Columns.SelectMany(column => column.Cards).First();
        // The history says that this card went to a foundation while the column still holds it, as
        // when a game is stored before the piles have caught up.
        state.CardMoves.Add(new Moves { CardID = king.CardIndex, CurrentLocation = Location.Foundation });

        Assert.True(SnapshotCheck.IsSound(state, GameType.Draw_1));
        Prepare(record);
        // The added move is gone again, and the older ones are untouched.
        Assert.Equal(played, state.CardMoves.Count);
    }
}
