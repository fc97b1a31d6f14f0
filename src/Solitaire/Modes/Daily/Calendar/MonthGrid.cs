namespace Solitaire.Modes.Daily.Calendar;

/// <summary>The cells of one month, row by row from Sunday, and the object that holds them.</summary>
public sealed record MonthGrid(Node Parent, IReadOnlyList<CalendarObject> Cells)
{
    public CalendarObject CellOf(CalendarDay day) => Cells[day.Month.FirstDayIndex + day.DayIndex];
}
