namespace Solitaire.Modes.Daily;

/// <summary>Where a day of the calendar stands. Numbers are stored in the save file.</summary>
public enum ChallengeDayState
{
    /// <summary>Playable and not yet solved.</summary>
    Passed,
    Completed,

    /// <summary>In the future, and locked.</summary>
    Next,
}
