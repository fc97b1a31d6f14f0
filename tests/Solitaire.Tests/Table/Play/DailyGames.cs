namespace Solitaire.Tests.Table.Play;

/// <summary>Makes a stored game the daily challenge of a day in March, on the 14th of that month.</summary>
internal static class DailyGames
{
    public static CalendarDay Choose(PlayerSaveData record, int dayIndex)
    {
        var today = record.DailyChallengeTime = new DateTime(2026, 3, 14);
        record.ChallengeMonths = [new(today.AddMonths(-1), isCurrentMonth: false), new(today, isCurrentMonth: true)];
        (record.IsDailyChallenge, record.CurrentDailyMonthIndex, record.CurrentDailyDayIndex) = (true, 1, dayIndex);
        record.CurrentGame.CurrentGameMode = GameMode.DailyChallenge;
        return record.ChallengeMonths[1].Days[dayIndex];
    }
}
