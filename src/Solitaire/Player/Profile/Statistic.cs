namespace Solitaire.Player.Profile;

/// <summary>A figure that the profile screen can show of a mode. "Stat_" and its name make the key of its caption.</summary>
public enum Statistic
{
    Played,
    Won,
    Win_Rate,
    Days_Completed,
    Second_Place,
    Best_Score,
    Best_Moves,
    Average_Moves,
    Total_Moves,
    Best_Time,
    Average_Time,
    Longest_Time,
    Total_Time,
    Won_Without_Undo,
    Current_Streak,
    Longest_Streak,
    Gold_Spent,
    Gold_Earned,
    Bronze_Badges,
    Silver_Badges,
    Gold_Badges,
}
