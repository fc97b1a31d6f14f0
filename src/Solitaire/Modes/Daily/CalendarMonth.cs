namespace Solitaire.Modes.Daily;

/// <summary>A stored month of the daily challenge, with a crown for each solved day.</summary>
public sealed class CalendarMonth
{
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
