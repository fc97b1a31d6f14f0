namespace Solitaire.Flow.Ending;

/// <summary>What the game-end screen of a daily challenge has besides.</summary>
public sealed record DailyEndParts(Label CompletedText, Label DateText, Label PlayNextDayButtonText, Node AllGamesCompletedPanel);
