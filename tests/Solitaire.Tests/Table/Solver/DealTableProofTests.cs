/*
 * Proves the tables of winning deals by playing each row twice on the real table, once with the
 * full solver and once in easy mode. The two results decide a difficulty, which must be that of
 * the table holding the row.
 */
namespace Solitaire.Tests.Table.Solver;

public sealed class DealTableProofTests
{
    /// <summary>
    /// Rows that share one solver run; the runs themselves go in parallel.
    /// </summary>
    private const int RowsPerRun = 15;

    [Theory]
    [InlineData(GameType.Draw_1, Difficulty.Easy)]
    [InlineData(GameType.Draw_1, Difficulty.Medium)]
    [InlineData(GameType.Draw_1, Difficulty.Hard)]
    [InlineData(GameType.Draw_3, Difficulty.Easy)]
    [InlineData(GameType.Draw_3, Difficulty.Medium)]
    [InlineData(GameType.Draw_3, Difficulty.Hard)]
    public void Every_row_is_won_on_the_real_table_and_is_as_hard_as_its_table_says(GameType gameType, Difficulty difficulty)
    {
        var tables = new WinningDecks();
        var limit = gameType == GameType.Draw_1 ? 140 : 120;
        var rows = Enumerable.Range(0, tables.GetLength(gameType, difficulty))
            .Select(index => tables.GetNextDeck(index, gameType, difficulty));

        // Zip pairs the two results by position, so both runs must report in the order of the
        // deals. It silently drops a surplus, which is why the count is checked below.
        var games = rows.Chunk(RowsPerRun).ToList().AsParallel()
            .SelectMany(deals => SolverBench.Solve(gameType, deals).Zip(SolverBench.Solve(gameType, deals, isEasyMode: true)))
            .ToList();

        Assert.Equal(tables.GetLength(gameType, difficulty), games.Count);
        Assert.Empty(
            from game in games
            where ClassOf(full: game.First, easy: game.Second) != difficulty
            select DealRow.Format(game.First.Deal));

        // The order of the cases matters. In draw-one, a full win in 130 moves with an easy win in
        // 150 is Medium. A deal that the full solver loses gets null, which matches no table and
        // so is reported.
        Difficulty? ClassOf(SolverResult full, SolverResult easy) =>
            !full.IsWon ? null
            : easy.IsWon && easy.Moves <= limit ? Difficulty.Easy
            : full.Moves <= limit ? Difficulty.Medium
            : Difficulty.Hard;
    }
}
