namespace Solitaire.Flow.Ending;

/// <summary>The parts that both game-end screens have.</summary>
public sealed record GameEndParts(
    Node NewRecordObjects,
    Label MovesTextEnd,
    Label TimesTextEnd,
    Label PrizeText,
    Label ScoreTextEnd,
    Label ScoreFinalText,
    Label MoveBonusScore,
    Label TimeBonusScore);
