namespace Solitaire.Modes.Daily;

/// <summary>The stored badges of every month, which outlast the two months of the calendar.</summary>
public sealed class BadgeStats
{
    private readonly List<BadgeYear> _years = [];

    public IReadOnlyList<BadgeYear> Years => _years;

    public void AddNewBadge(int year, int month, BadgeType badgeType) =>
        FindOrAdd(_years, entry => entry.YearIndex == year, new BadgeYear(year)).UpdateMonthBadge(month, badgeType);

    /// <summary>Removes the years and months that a damaged save file left incomplete.</summary>
    internal void DropDamagedEntries()
    {
        _years.RemoveAll(year => year?.Months is null);
        _years.ForEach(year => year.DropDamagedEntries());
    }

    private static T FindOrAdd<T>(List<T> entries, Predicate<T> match, T fresh)
    {
        if (entries.Find(match) is { } found)
        {
            return found;
        }

        entries.Add(fresh);
        return fresh;
    }

    /// <summary>The badges of one year.</summary>
    public sealed class BadgeYear(int yearIndex)
    {
        public int YearIndex { get; } = yearIndex;

        private readonly List<BadgeMonth> _months = [];

        public IReadOnlyList<BadgeMonth> Months => _months;

        public void UpdateMonthBadge(int monthIndex, BadgeType badgeType) =>
            FindOrAdd(_months, entry => entry.MonthIndex == monthIndex, new BadgeMonth(monthIndex)).UpdateBadge(badgeType);

        internal void DropDamagedEntries() => _months.RemoveAll(month => month is null || !Enum.IsDefined(month.CurrentBadge));
    }

    /// <summary>The best badge of one month.</summary>
    public sealed class BadgeMonth(int monthIndex)
    {
        public int MonthIndex { get; } = monthIndex;
        public BadgeType CurrentBadge { get; private set; }

        /// <summary>Takes the better badge, and counts it in the player's statistics.</summary>
        public void UpdateBadge(BadgeType badgeType)
        {
            CurrentBadge = badgeType;
            var stats = DataManager.Record.DailyChallengeStats;
            stats.TotalBronzeBadge += badgeType == BadgeType.Bronze ? 1 : 0;
            stats.TotalSilverBadge += badgeType == BadgeType.Silver ? 1 : 0;
            stats.TotalGoldBadge += badgeType == BadgeType.Gold ? 1 : 0;
        }
    }
}
