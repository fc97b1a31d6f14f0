namespace Solitaire.Modes.Daily.Calendar;

/// <summary>The parts of the calendar screen that tell about the month shown.</summary>
public sealed record MonthInfoParts(
    Label CurrentMonthText,
    Node NoBadge,
    Node Bronze,
    Node Silver,
    Node Gold,
    Box CrownProgressFill,
    Element BronzeMark,
    Element SilverMark,
    Label CrownProgressText,
    Label MaxCrownCount,
    Node MonthInProgressPanel,
    Node MonthCompletedPanel);
