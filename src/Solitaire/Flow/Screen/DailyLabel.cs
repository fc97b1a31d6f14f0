namespace Solitaire.Flow.Screen;

/// <summary>Names the day of a daily challenge, with a badge that tells whether it has been solved before.</summary>
public sealed record DailyLabel(
    Element Frame, LocalizedScriptedUIText DailyChallengeInfoText, Element SolvedBadge, Element UnsolvedBadge);
