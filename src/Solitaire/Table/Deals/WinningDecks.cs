namespace Solitaire.Table.Deals;

/// <summary>The deals known to be winnable: one table for each draw rule and difficulty, read at its first use.</summary>
public sealed class WinningDecks
{
    private static readonly int[] InitialDeck =
    [
        23, 14, 49, 13, 41, 27, 38, 16, 20, 31, 18, 6, 15, 46, 43, 26, 30, 40, 17, 47, 42, 37, 9, 29, 50, 28,
        32, 3, 45, 7, 5, 34, 2, 36, 24, 51, 33, 52, 48, 4, 10, 19, 12, 35, 22, 25, 21, 8, 1, 11, 44, 39,
    ];

    public int[][] Draw1DecksEasy => field ??= Read("draw1-easy");

    public int[][] Draw1DecksMedium => field ??= Read("draw1-medium");

    public int[][] Draw1DecksHard => field ??= Read("draw1-hard");

    public int[][] Draw3DecksEasy => field ??= Read("draw3-easy");

    public int[][] Draw3DecksMedium => field ??= Read("draw3-medium");

    public int[][] Draw3DecksHard => field ??= Read("draw3-hard");

    /// <summary>The deal of every player's first winnable game.</summary>
    public static int[] GetInitialDeck() => [.. InitialDeck];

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

    private static int[][] Read(string name) => DealRow.ParseLines(Assets.ReadText($"Deals/{name}.txt"));

    private int[][] Table(GameType gameType, Difficulty difficulty) => difficulty switch
    {
        Difficulty.Easy => gameType == GameType.Draw_1 ? Draw1DecksEasy : Draw3DecksEasy,
        Difficulty.Medium => gameType == GameType.Draw_1 ? Draw1DecksMedium : Draw3DecksMedium,
        _ => gameType == GameType.Draw_1 ? Draw1DecksHard : Draw3DecksHard,
    };
}
