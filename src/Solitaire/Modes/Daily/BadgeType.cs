namespace Solitaire.Modes.Daily;

/// <summary>What the crowns of a month have earned. Numbers are stored in the save file.</summary>
public enum BadgeType
{
    NoBadge,
    Bronze,
    Silver,
    Gold,
}
