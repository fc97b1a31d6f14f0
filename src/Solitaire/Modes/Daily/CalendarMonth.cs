namespace Solitaire.Modes.Daily;

/// <summary>A stored month of the daily challenge, with a crown for each solved day.</summary>
public sealed class CalendarMonth
{
    /// <summary>The place of last month in the stored calendar.</summary>
    public const int Previous = 0;

    /// <summary>The place of this month in the stored calendar.</summary>
    public const int Current = 1;

    public CalendarDay[] Days;

    /// <summary>1 for January.</summary>
    public int MonthIndex;

    /// <summary>The weekday of the 1st; 0 for Sunday.</summary>
    public int FirstDayIndex;
    public int TotalDayCount;
    public int TotalCrownCount;

    /// <summary>Builds the month of a date. In the current month the days after that date are locked.</summary>
    public CalendarMonth(DateTime date, bool isCurrentMonth)
    {
        MonthIndex = date.Month;
        YearIndex = date.Year;
        FirstDayIndex = (int)new DateTime(date.Year, date.Month, 1).DayOfWeek;
        TotalDayCount = DateTime.DaysInMonth(date.Year, date.Month);
        Days = new CalendarDay[TotalDayCount];
        for (var i = 0; i < Days.Length; i++)
        {
            var isLocked = isCurrentMonth && i >= date.Day;
            Days[i] = new CalendarDay(isLocked ? ChallengeDayState.Next : ChallengeDayState.Passed, i, this);
        }
    }

    public int YearIndex { get; }

    /// <summary>The badge that the month's crowns amount to.</summary>
    public BadgeType Badge => TotalCrownCount switch
    {
        var crowns when crowns == TotalDayCount => BadgeType.Gold,
        >= Constants.DAILY_CHALLENGE_SILVER => BadgeType.Silver,
        >= Constants.DAILY_CHALLENGE_BRONZE => BadgeType.Bronze,
        _ => BadgeType.NoBadge,
    };

    /// <summary>The two months of an untouched calendar on a date.</summary>
    public static CalendarMonth[] CalendarOf(DateTime today) =>
        [new(today.AddMonths(-1), isCurrentMonth: false), new(today, isCurrentMonth: true)];

    public bool Contains(DateTime date) => date.Year == YearIndex && date.Month == MonthIndex;

    public string GetName(TextType textType) => LocalizationManager.GetLocalizedText($"Month_{MonthIndex}", textType);

    /// <summary>The first win of a day earns its crown, counts as a game won, and may earn the month its next badge.</summary>
    public void CompleteDay(int day)
    {
        if (Days[day].HasSolved)
        {
            return;
        }

        var record = DataManager.Record;
        var earlierBadge = Badge;
        Days[day].State = ChallengeDayState.Completed;
        TotalCrownCount++;
        record.DailyChallengeStats.For(record.CurrentGame.CurrentGameType).GamesWon++;
        record.DailyChallengeBadgeStats ??= new BadgeStats();
        if (Badge != earlierBadge)
        {
            record.DailyChallengeBadgeStats.AddNewBadge(YearIndex, MonthIndex, Badge);
        }
    }

    /// <summary>Unlocks the days up to a day number, or up to the end of the month. A solved day stays solved.</summary>
    public void SetPassedDays(int currentDay, bool startFromMonthEnd)
    {
        foreach (var day in Days.Take(startFromMonthEnd ? TotalDayCount : currentDay))
        {
            if (day.State == ChallengeDayState.Next)
            {
                day.State = ChallengeDayState.Passed;
            }
        }
    }
}
