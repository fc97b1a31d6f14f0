/*
 * Picks the card order for a new game from the player's record, which holds both the queue of
 * coming difficulties and the lists of table rows not yet dealt. GetDeck tries the fixed first
 * deal, then a plain shuffle, and otherwise takes a difficulty off the queue and a row off the
 * matching list. Each is refilled only once it is empty.
 */
namespace Solitaire.Table.Deals;

/// <summary>Chooses the deal of a new game. Winnable deals mix their difficulties, and none repeats within a cycle.</summary>
public sealed class DeckController(WinningDecks decksDatabase) : Component
{
    /// <summary>One round of the difficulty queue: how many deals of each difficulty follow one another.</summary>
    private static readonly (Difficulty Difficulty, int Least, int Most)[] Round =
        [(Difficulty.Easy, 2, 4), (Difficulty.Medium, 1, 2), (Difficulty.Easy, 1, 3), (Difficulty.Hard, 1, 1)];

    private static PlayerSaveData Record => DataManager.Record;

    public int[] GetDeck()
    {
        var game = Record.CurrentGame;
        if (SessionDataContainer.Inst.CurrentGameMode == GameMode.Winning_Deal && Record.isFirstDeck)
        {
            Record.isFirstDeck = false;
            return WinningDecks.GetInitialDeck();
        }

        // A daily challenge passes this by even if the stored difficulty is Random, so it gets a
        // deal from the tables.
        if (!Record.IsDailyChallenge && game.CurrentDifficulty == Difficulty.Random)
        {
            return WinningDecks.GetRandomDeck(Rng.Source);
        }

        // A day's deal must be winnable under either draw rule.
        game.CurrentDifficulty = TakeNextDifficulty();
        return GetDeckFromDatabase(Record.IsDailyChallenge ? GameType.Draw_3 : game.CurrentGameType, game.CurrentDifficulty);
    }

    private static Difficulty TakeNextDifficulty()
    {
        var queue = Record.DifficultyOrder;
        if (queue.Count == 0)
        {
            // Rng.Range leaves out its upper bound, hence Most + 1. A round holds 5 to 10 entries,
            // for example Easy, Easy, Medium, Easy, Hard.
            queue.AddRange(Round.SelectMany(run => Enumerable.Repeat((int)run.Difficulty, Rng.Range(run.Least, run.Most + 1))));
        }

        return (Difficulty)TakeAt(queue, 0);
    }

    /// <summary>
    /// Hands out the record's own list, so removals and refills show there. The fallback cases must
    /// match those of WinningDecks, or a row number would be used on the wrong table.
    /// </summary>
    private static List<int> UnusedRows(GameType gameType, Difficulty difficulty) => (gameType, difficulty) switch
    {
        (GameType.Draw_1, Difficulty.Easy) => Record.D1OrderEasy,
        (GameType.Draw_1, Difficulty.Medium) => Record.D1OrderMedium,
        (GameType.Draw_1, _) => Record.D1OrderHard,
        (_, Difficulty.Easy) => Record.D3OrderEasy,
        (_, Difficulty.Medium) => Record.D3OrderMedium,
        _ => Record.D3OrderHard,
    };

    private static int TakeAt(List<int> list, int index)
    {
        var entry = list[index];
        list.RemoveAt(index);
        return entry;
    }

    private int[] GetDeckFromDatabase(GameType gameType, Difficulty difficulty)
    {
        var rows = UnusedRows(gameType, difficulty);
        if (rows.Count == 0)
        {
            // Fills the same list that rows refers to, so the draw below sees the new entries.
            FillOrderArrays(gameType, difficulty);
        }

        return decksDatabase.GetNextDeck(TakeAt(rows, Rng.Range(0, rows.Count)), gameType, difficulty);
    }

    private void FillOrderArrays(GameType gameType, Difficulty difficulty)
    {
        int[] rows = [.. Enumerable.Range(0, decksDatabase.GetLength(gameType, difficulty))];
        ArrayRandomizer.Randomize(rows, Rng.Source);
        UnusedRows(gameType, difficulty).AddRange(rows);
    }
}
