/*
 * Gives callers one set of names for the draw-one and draw-three fields of a PlayerStats. Each
 * property returns a reference to the field that Pick chooses, so assigning or incrementing it
 * changes the stored record itself, and copies of this struct still write to the same record.
 */
namespace Solitaire.Player;

/// <summary>The statistics of one draw rule, read and written in place. A best time or best moves of 0 means none yet.</summary>
public readonly struct DrawStats(PlayerStats stats, GameType gameType)
{
    public ref int BestScore => ref Pick(ref stats.BestScore, ref stats.D3BestScore);
    public ref int BestTime => ref Pick(ref stats.BestTime, ref stats.D3BestTime);
    public ref int BestMoves => ref Pick(ref stats.BestMoves, ref stats.D3BestMoves);
    public ref int GamesPlayed => ref Pick(ref stats.GamesPlayed, ref stats.D3GamesPlayed);
    public ref int GamesWon => ref Pick(ref stats.GamesWon, ref stats.D3GamesWon);
    public ref int TotalTime => ref Pick(ref stats.TotalTime, ref stats.D3TotalTime);
    public ref int WonWithoutUndo => ref Pick(ref stats.WonWithoutUndo, ref stats.D3WonWithoutUndo);
    public ref int MaxTime => ref Pick(ref stats.D1MaxTime, ref stats.D3MaxTime);
    public ref int AverageTime => ref Pick(ref stats.D1AverageTime, ref stats.D3AverageTime);
    public ref int MaxWinStreak => ref Pick(ref stats.D1MaxWinStreak, ref stats.D3MaxWinStreak);
    public ref int CurrentWinStreak => ref Pick(ref stats.D1CurrentWinStreak, ref stats.D3CurrentWinStreak);
    public ref int TotalMoves => ref Pick(ref stats.D1TotalMoves, ref stats.D3TotalMoves);
    public ref int AverageMoves => ref Pick(ref stats.D1AverageMoves, ref stats.D3AverageMoves);

    public void CountWin()
    {
        GamesWon++;
        // The streak is raised before the comparison, so a win that sets a record counts at once:
        // current 4 and longest 4 become 5 and 5, while 1 and 6 become 2 and 6.
        MaxWinStreak = Math.Max(MaxWinStreak, ++CurrentWinStreak);
    }

    /// <summary>
    /// Any type other than Draw_1, GameType.None included, gets the draw-three field.
    /// </summary>
    private ref int Pick(ref int drawOne, ref int drawThree) => ref gameType == GameType.Draw_1 ? ref drawOne : ref drawThree;
}
