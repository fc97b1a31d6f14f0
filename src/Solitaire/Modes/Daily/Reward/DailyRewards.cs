namespace Solitaire.Modes.Daily.Reward;

/// <summary>The gifts of the streak, by day from 0: more gold each day, and wands on every other one.</summary>
public static class DailyRewards
{
    public const int DayCount = 5;
    public const int DaysBetweenWands = 2;

    public static int GoldOf(int day) => Constants.PER_DAY_BONUS * (day + 1);

    public static int WandsOf(int day) => day % DaysBetweenWands == 0 ? Constants.MAGIC_WAND_DAILY[day / DaysBetweenWands] : 0;
}
