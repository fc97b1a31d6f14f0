/*
 * Fills one profile label from the player record. Fill finds the statistics of the slot's mode,
 * and Describe picks the figure through the view of its draw rule and formats it as a number, a
 * duration or a rate. Text is written only when Fill is called, so later changes to the record
 * need another call.
 */
using System.Globalization;

namespace Solitaire.Player.Profile;

/// <summary>A label on the profile screen, and the figure of a mode and draw rule that belongs in it.</summary>
public sealed record StatSlot(Label Text, GameMode Mode, GameType GameType, Statistic Statistic)
{
    private const int Percent = 100;

    /// <summary>
    /// Mode must be one that StatsOf knows; for others it returns null and Describe would fail.
    /// </summary>
    public void Fill() => Text.Text = Describe(DataManager.Record.StatsOf(Mode)!);

    private static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Duration(int seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        // Total hours are used because the Hours part wraps at 24: 90061 seconds gives 25:01:01,
        // not 01:01:01.
        return $"{(int)time.TotalHours:D2}:{time.Minutes:D2}:{time.Seconds:D2}";
    }

    /// <summary>
    /// The long parameters keep won * 100 from overflowing an int. Division drops the fraction, so
    /// 2 of 3 gives %66, and no games played gives %0 instead of a division by zero.
    /// </summary>
    private static string WinRate(long won, long played) => $"%{Number(played > 0 ? won * Percent / played : 0)}";

    /// <summary>
    /// Figures read from stats rather than draw are the same whichever GameType the slot has.
    /// </summary>
    private string Describe(PlayerStats stats)
    {
        var draw = stats.For(GameType);
        return Statistic switch
        {
            Statistic.Played => Number(draw.GamesPlayed),
            Statistic.Won or Statistic.Days_Completed => Number(draw.GamesWon),
            Statistic.Win_Rate => WinRate(draw.GamesWon, draw.GamesPlayed),
            Statistic.Second_Place => Number(stats.FinishedSecondCount),
            Statistic.Best_Score => Number(draw.BestScore),
            Statistic.Best_Moves => Number(draw.BestMoves),
            Statistic.Average_Moves => Number(draw.AverageMoves),
            Statistic.Total_Moves => Number(draw.TotalMoves),
            Statistic.Best_Time => Duration(draw.BestTime),
            Statistic.Average_Time => Duration(draw.AverageTime),
            Statistic.Longest_Time => Duration(draw.MaxTime),
            Statistic.Total_Time => Duration(draw.TotalTime),
            Statistic.Won_Without_Undo => Number(draw.WonWithoutUndo),
            Statistic.Current_Streak => Number(draw.CurrentWinStreak),
            Statistic.Longest_Streak => Number(draw.MaxWinStreak),
            Statistic.Gold_Spent => Number(stats.TotalGoldSpend),
            Statistic.Gold_Earned => Number(stats.TotalGoldEarned),
            Statistic.Bronze_Badges => Number(stats.TotalBronzeBadge),
            Statistic.Silver_Badges => Number(stats.TotalSilverBadge),
            Statistic.Gold_Badges => Number(stats.TotalGoldBadge),
            _ => throw new InvalidOperationException($"{Statistic} is not a statistic."),
        };
    }
}
