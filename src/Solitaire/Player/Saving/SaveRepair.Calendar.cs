namespace Solitaire.Player.Saving;

public static partial class SaveRepair
{
    private const int MonthsInYear = 12;

    /// <summary>Builds the two months anew, so that their shape is right, and carries over what the player did in them.</summary>
    private static void RepairCalendar(PlayerSaveData record)
    {
        if (record.ChallengeMonths is not [_, var current] || DayOfLastUpkeep(record, current) is not { } day)
        {
            (record.ChallengeMonths, record.DailyChallengeTime) = (null, default);
            return;
        }

        record.DailyChallengeTime = day;
        record.ChallengeMonths = [.. record.ChallengeMonths.Zip(CalendarMonth.CalendarOf(day), CarryOver)];
    }

    /// <summary>The stored day, unless it lies outside the current month: then the 1st, from which upkeep catches up.</summary>
    private static DateTime? DayOfLastUpkeep(PlayerSaveData record, CalendarMonth? current)
    {
        var day = record.DailyChallengeTime.Date;
        if (current is not { MonthIndex: >= 1 and <= MonthsInYear } || !IsUsableYear(current.YearIndex))
        {
            return IsUsableYear(day.Year) ? day : null;
        }

        var first = new DateTime(current.YearIndex, current.MonthIndex, 1);
        return day >= first && day < first.AddMonths(1) ? day : first;
    }

    private static CalendarMonth CarryOver(CalendarMonth? stored, CalendarMonth month)
    {
        foreach (var (storedDay, day) in (stored?.Days ?? []).Zip(month.Days))
        {
            if (storedDay is not null)
            {
                CarryOver(storedDay, day);
            }
        }

        month.TotalCrownCount = month.Days.Count(day => day.HasSolved);
        return month;
    }

    private static void CarryOver(CalendarDay stored, CalendarDay day)
    {
        day.State = stored.HasSolved ? ChallengeDayState.Completed : day.State;
        day.Score = Math.Max(stored.Score, CalendarDay.NoResult);
        day.Move = Math.Max(stored.Move, CalendarDay.NoResult);
        day.Time = Math.Max(stored.Time, CalendarDay.NoResult);
        if (stored.GameAlreadySet && IsDeal(stored.Deck))
        {
            day.SetChallenge(stored.Deck, DefinedOr(stored.DeckDifficulty, Difficulty.Easy));
        }
    }

    private static bool HasChosenDay(PlayerSaveData record) =>
        record.ChallengeMonths?.ElementAtOrDefault(record.CurrentDailyMonthIndex) is { } month
        && IsIndex(record.CurrentDailyDayIndex, month.Days.Length);

    /// <summary>Whether days and months can be added to and taken from a date of that year.</summary>
    private static bool IsUsableYear(int year) => year > DateTime.MinValue.Year && year < DateTime.MaxValue.Year;
}
