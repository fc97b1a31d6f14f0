namespace Solitaire.Table.Deals;

/// <summary>The deals known to be winnable: one table for each draw rule and difficulty, read at its first use.</summary>
public sealed class WinningDecks
{
    private readonly Dictionary<string, int[][]> _tables = [];

    /// <summary>The deal of every player's first winnable game.</summary>
    public static int[] GetInitialDeck() =>
    [
        23, 14, 49, 13, 41, 27, 38, 16, 20, 31, 18, 6, 15, 46, 43, 26, 30, 40, 17, 47, 42, 37, 9, 29, 50, 28,
        32, 3, 45, 7, 5, 34, 2, 36, 24, 51, 33, 52, 48, 4, 10, 19, 12, 35, 22, 25, 21, 8, 1, 11, 44, 39,
    ];

    /// <summary>A uniform shuffle, which may not be winnable.</summary>
    public static int[] GetRandomDeck(Random random)
    {
        var deal = DealRow.Unshuffled();
        ArrayRandomizer.Randomize(deal, random);
        return deal;
    }

    public int GetLength(GameType gameType, Difficulty difficulty) => Table(gameType, difficulty).Length;

    /// <summary>A copy of one row, which the caller may keep.</summary>
    public int[] GetNextDeck(int deckIndex, GameType gameType, Difficulty difficulty) =>
        [.. Table(gameType, difficulty)[deckIndex]];

    private static string PathOf(GameType gameType, Difficulty difficulty)
    {
        var draw = gameType == GameType.Draw_1 ? "draw1" : "draw3";
        var level = difficulty switch
        {
            Difficulty.Easy => "easy",
            Difficulty.Medium => "medium",
            _ => "hard",
        };
        return $"Deals/{draw}-{level}.txt";
    }

    private int[][] Table(GameType gameType, Difficulty difficulty)
    {
        var path = PathOf(gameType, difficulty);
        if (!_tables.TryGetValue(path, out var rows))
        {
            _tables[path] = rows = DealRow.ParseLines(Assets.ReadText(path));
        }

        return rows;
    }
}
