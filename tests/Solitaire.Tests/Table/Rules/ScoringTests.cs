/*
 * Pins the scoring numbers: time penalty, points per kind of move, what undo takes back, and the
 * bonuses at the win.
 */
namespace Solitaire.Tests.Table.Rules;

public sealed class ScoringTests
{
    /// <summary>
    /// The penalty falls only on full tens of seconds, so 21 costs nothing, and it is capped by the
    /// score: 1 point left means 1 taken.
    /// </summary>
    [Theory]
    [InlineData(50, 20, 2)]
    [InlineData(50, 21, 0)]
    [InlineData(1, 30, 1)]
    [InlineData(0, 40, 0)]
    public void Every_tenth_second_costs_up_to_two_points(int score, int seconds, int taken) =>
        Assert.Equal(taken, Scoring.TimePenalty(score, seconds));

    /// <summary>
    /// The move is worth -10 and the deduction comes back as a positive amount, so a score of 3
    /// loses 3 and ends at zero.
    /// </summary>
    [Theory]
    [InlineData(25, 10)]
    [InlineData(3, 3)]
    public void Taking_a_card_off_a_foundation_costs_no_more_than_the_score(int score, int taken) =>
        Assert.Equal(taken, Scoring.Deduction(score, Scoring.PointsFor(MoveKind.FoundationToColumn, turnedCard: false)));

    /// <summary>
    /// A turned card adds 5. Undoing a move that earned 15 gives -15, but undoing one that cost 10
    /// gives 0, so the lost points do not come back.
    /// </summary>
    [Theory]
    [InlineData(MoveKind.ColumnToFoundation, true, 15)]
    [InlineData(MoveKind.ColumnToFoundation, false, 10)]
    [InlineData(MoveKind.WasteToFoundation, false, 15)]
    [InlineData(MoveKind.ColumnToColumn, true, 5)]
    [InlineData(MoveKind.ColumnToColumn, false, 0)]
    [InlineData(MoveKind.WasteToColumn, false, 5)]
    [InlineData(MoveKind.FoundationToColumn, false, -10)]
    public void Undo_takes_back_what_a_move_earned_and_leaves_a_penalty(MoveKind kind, bool turnedCard, int points)
    {
        Assert.Equal(points, Scoring.PointsFor(kind, turnedCard));
        Assert.Equal(-Math.Max(points, 0), Scoring.UndoPointsFor(kind, turnedCard));
    }

    /// <summary>
    /// The second row lies past the point where both bonuses run out, and must give zero instead of
    /// a negative number.
    /// </summary>
    [Theory]
    [InlineData(120, 300, 760, 6000)]
    [InlineData(600, 700, 0, 0)]
    public void The_bonuses_shrink_to_zero_and_no_further(int moves, int seconds, int moveBonus, int timeBonus) =>
        Assert.Equal((moveBonus, timeBonus), (Scoring.MoveBonus(moves), Scoring.TimeBonus(seconds)));
}
