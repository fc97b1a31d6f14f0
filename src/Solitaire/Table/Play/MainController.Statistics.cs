namespace Solitaire.Table.Play;

public sealed partial class MainController
{
    private PlayerStats? _currentGameStats;

    /// <summary>Counts a won or abandoned game. Returns the earlier best score that it has beaten, or 0.</summary>
    public int HandleStatistics(bool isGameExited)
    {
        if (Record.IsDailyChallenge)
        {
            return GameFinished ? CountDailyWin() : 0;
        }

        // A tournament counts itself as a whole, and a duel is counted as played when it starts.
        var mode = Record.CurrentGame.CurrentGameMode;
        if (_currentGameStats is null || mode == GameMode.Tournament)
        {
            return 0;
        }

        var stats = _currentGameStats.For(CurrentGameType);
        if (mode != GameMode.Duel)
        {
            stats.GamesPlayed++;
        }

        if (isGameExited)
        {
            stats.CurrentWinStreak = 0;
            return 0;
        }

        // A duel is won on points, whoever completes the deal.
        if (mode != GameMode.Duel)
        {
            stats.CountWin();
        }

        CountCompletedDeal(stats);
        return KeepBests(ref stats.BestScore, ref stats.BestTime, ref stats.BestMoves);
    }

    private static int LowerOf(int best, int value) => best < 1 ? value : Math.Min(best, value);

    private void SetCurrentStats() => _currentGameStats = Record.StatsOf(Record.CurrentGame.CurrentGameMode);

    private void CountCompletedDeal(DrawStats stats)
    {
        stats.MaxTime = Math.Max(stats.MaxTime, TimePassedInSeconds);
        stats.AverageTime = stats.GamesPlayed > 0 ? stats.TotalTime / stats.GamesPlayed : 0;
        stats.AverageMoves = stats.GamesPlayed > 0 ? stats.TotalMoves / stats.GamesPlayed : 0;
        stats.GamesPlayed = Math.Max(stats.GamesPlayed, 1);
        stats.WonWithoutUndo += References.Inst.StateCont.HasUndoUsed() ? 0 : 1;
    }

    /// <summary>A day keeps its own bests, and only a result that improves on them can become the best of all days.</summary>
    private int CountDailyWin()
    {
        var day = Record.CurrentDailyDay;
        day.Month.CompleteDay(day.DayIndex);
        var stats = Record.DailyChallengeStats.For(CurrentGameType);
        var before = (day.Score, day.Time, day.Move);
        var beatenScore = KeepBests(ref day.Score, ref day.Time, ref day.Move);
        stats.BestScore = day.Score == before.Score ? stats.BestScore : Math.Max(stats.BestScore, day.Score);
        stats.BestTime = day.Time == before.Time ? stats.BestTime : LowerOf(stats.BestTime, day.Time);
        stats.BestMoves = day.Move == before.Move ? stats.BestMoves : LowerOf(stats.BestMoves, day.Move);
        return beatenScore;
    }

    /// <summary>Improves three bests by this game, any below 1 being unset. Returns the score that it beat, or 0.</summary>
    private int KeepBests(ref int bestScore, ref int bestTime, ref int bestMoves)
    {
        var beatenScore = Score > bestScore ? Math.Max(bestScore, 0) : 0;
        bestScore = Math.Max(bestScore, Score);
        bestTime = LowerOf(bestTime, TimePassedInSeconds);
        bestMoves = LowerOf(bestMoves, TotalMovesCount);
        return beatenScore;
    }
}
