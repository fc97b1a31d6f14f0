/*
 * Holds one mode's figures as plain fields, which are part of the save file's layout and which
 * DrawStats hands out by reference. For returns that view, so callers need not choose between twin
 * fields themselves.
 */
namespace Tesk;

/// <summary>
/// The stored statistics of one mode. <c>D3</c> fields are draw-three and their twins draw-one; times are whole seconds.
/// </summary>
public sealed class PlayerStats
{
    public int BestScore;
    public int BestTime;
    public int BestMoves;
    public int GamesPlayed;
    public int GamesWon;
    public int TotalTime;
    public int D3BestScore;
    public int D3BestTime;
    public int D3BestMoves;
    public int D3GamesPlayed;
    public int D3GamesWon;
    public int D3TotalTime;
    public int WonWithoutUndo;
    public int D3WonWithoutUndo;
    /// <summary>
    /// The gold, second-place and badge totals have no twin: they count for both draw rules
    /// together.
    /// </summary>
    public int TotalGoldSpend;
    public int TotalGoldEarned;
    public int FinishedSecondCount;
    public int TotalBronzeBadge;
    public int TotalSilverBadge;
    public int TotalGoldBadge;
    /// <summary>
    /// From here on the draw-one twin carries a D1 prefix, where the earlier ones have none.
    /// </summary>
    public int D1MaxTime;
    public int D3MaxTime;
    public int D1AverageTime;
    public int D3AverageTime;
    public int D1MaxWinStreak;
    public int D3MaxWinStreak;
    public int D1CurrentWinStreak;
    public int D3CurrentWinStreak;
    public int D1TotalMoves;
    public int D3TotalMoves;
    public int D1AverageMoves;
    public int D3AverageMoves;

    public DrawStats For(GameType gameType) => new(this, gameType);
}
