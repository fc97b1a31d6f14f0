namespace Solitaire.Modes.Daily;

/// <summary>The stored badges of every month, which outlast the two months of the calendar.</summary>
public sealed class BadgeStats
{
    private readonly List<BadgeYear> _years = [];

    public IReadOnlyList<BadgeYear> Years => _years;

    /// <summary>Removes the years and months that a damaged save file left incomplete.</summary>
    internal void DropDamagedEntries()
    {
        _years.RemoveAll(year => year?.Months is null);
        _years.ForEach(year => year.DropDamagedEntries());
    }

    /// <summary>The badges of one year.</summary>
    public sealed class BadgeYear(int yearIndex)
    {
        public int YearIndex { get; } = yearIndex;

        private readonly List<BadgeMonth> _months = [];

        public IReadOnlyList<BadgeMonth> Months => _months;

        internal void DropDamagedEntries() => _months.RemoveAll(month => month is null || !Enum.IsDefined(month.CurrentBadge));
    }

    /// <summary>The best badge of one month.</summary>
    public sealed class BadgeMonth(int monthIndex)
    {
        public int MonthIndex { get; } = monthIndex;
        public BadgeType CurrentBadge { get; private set; }
    }
}
