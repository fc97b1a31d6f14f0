namespace Solitaire.Table.Rules;

/// <summary>What moves earn, what time costs and what a win adds.</summary>
public static class Scoring
{
    private const int WasteToColumn = 5;
    private const int WasteToFoundation = 15;
    private const int ColumnToFoundation = 10;
    private const int FoundationToColumn = -10;

    /// <summary>Comes on top of a move's own points when it turns a face-down card of a column.</summary>
    public const int TurnedCard = 5;

    private const int PenaltyIntervalSeconds = 10;
    private const int PenaltyPoints = 2;
    private const int BonusLostPerMove = 2;
    private const int BonusLostPerSecond = 20;

    public static int PointsFor(MoveKind kind, bool turnedCard) => (turnedCard ? TurnedCard : 0) + kind switch
    {
        MoveKind.WasteToColumn => WasteToColumn,
        MoveKind.WasteToFoundation => WasteToFoundation,
        MoveKind.ColumnToFoundation => ColumnToFoundation,
        MoveKind.FoundationToColumn => FoundationToColumn,
        _ => 0,
    };

    /// <summary>What undoing such a move gives: it takes back what the move earned, but a penalty stays.</summary>
    public static int UndoPointsFor(MoveKind kind, bool turnedCard) =>
        kind == MoveKind.FoundationToColumn ? 0 : -PointsFor(kind, turnedCard);

    /// <summary>The points that a loss of this size, of either sign, really takes: a score never falls below zero.</summary>
    public static int Deduction(int score, int loss) => Math.Min(score, Math.Abs(loss));

    /// <summary>The points to take when the clock reaches <paramref name="seconds"/>; zero between two penalties.</summary>
    public static int TimePenalty(int score, int seconds) =>
        seconds % PenaltyIntervalSeconds == 0 ? Deduction(score, PenaltyPoints) : 0;

    public static int MoveBonus(int moves) => Math.Max(0, Constants.BASE_SCORE_MOVES - (BonusLostPerMove * moves));

    public static int TimeBonus(int seconds) => Math.Max(0, Constants.BASE_SCORE_TIMER - (BonusLostPerSecond * seconds));
}
