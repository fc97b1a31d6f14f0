namespace Solitaire.Modes.Daily.Calendar;

/// <summary>The parts of the calendar screen that tell about the selected day.</summary>
public sealed record DayInfoParts(
    Label TodayText,
    Label HasSolvedText,
    Label PlayButtonText,
    Label ScoreText,
    Label MoveText,
    Label TimeText,
    Node UnsolvedCrown,
    Node SolvedCrown);
