/*
 * Plays single moves by tap, swipe and drag, and checks where the cards land, what the move does
 * to the score and what undo gives back. Most tests start from Layout or a variation of it and
 * compare the whole table before and after as text, together with Counters, which pairs the number
 * of moves with the score. Where a test is about cards in motion, it uses Click or Touch and looks
 * at positions before the table has settled.
 */
namespace Solitaire.Tests.Table.Play;

public sealed class MoveTests
{
    private static readonly TableLayout Layout = new("(KC) (9D) 8H 7S|9S|(QD) 3H|2C|3S|", Foundations: "2H|AC|2S", Waste: "4D");

    /// <summary>
    /// A foundation earns ten points and a turned card five: 3H does both for 15, 2C leaves nothing
    /// to turn and gets 10, and 8H only opens 9D for 5. Taking 2H off its foundation costs ten,
    /// which undo does not give back.
    /// </summary>
    [Theory]
    [InlineData("8H", "(KC) 9D|9S 8H 7S|", 5, 0)]
    [InlineData("3H", "|9S|QD|", 15, 0)]
    [InlineData("2C", "3H||3S", 10, 0)]
    [InlineData("2H", "|3S 2H|", -10, -10)]
    public void A_tapped_card_goes_to_its_best_pile_and_undo_brings_it_back(
        string card, string columnsAfter, int points, int pointsAfterUndo)
    {
        // Starting at 100 leaves room for a loss to show, since the score does not fall below
        // zero.
        using var game = TestGame.LaidOut(Layout, arrange: record => record.CurrentGame.CurrentGameScore = 100);
        var before = game.Layout;

        game.Tap(card);
        Assert.Contains(columnsAfter, game.Layout.Columns);
        Assert.Equal((1, 100 + points), game.Counters);

        game.Undo();
        Assert.Equal(before, game.Layout);
        // The undo counts as a move itself, so the count goes up to two and not back to zero.
        Assert.Equal((2, 100 + pointsAfterUndo), game.Counters);
        Assert.False(game.CanPress("Undo"));
    }

    [Theory]
    [InlineData("AD", 15)]
    [InlineData("8D", 5)]
    public void Undoing_a_card_from_the_waste_takes_its_points_and_counts_two_moves(string card, int points)
    {
        using var game = TestGame.LaidOut(
            Layout with { Waste = $"4D {card}" }, arrange: record => record.CurrentGame.CurrentGameScore = 100);

        game.Tap(card);
        Assert.Equal((1, 100 + points), game.Counters);
        game.Undo();

        // One move for the tap and two for the undo make three; an undo on the columns costs just
        // one.
        Assert.Equal(($"4D {card}", (3, 100)), (game.Layout.Waste, game.Counters));
    }

    [Fact]
    public void A_card_that_fits_nowhere_shakes_with_its_run_and_stays()
    {
        // Without the nine of spades there is no place for the eight, and 7S is watched because it
        // must shake along with the card it lies on.
        using var game = TestGame.LaidOut(Layout with { Columns = "(KC) 8H 7S" });
        var carried = game.Card("7S");

        game.Click(TestGame.PointOn(game.Card("8H")));
        Assert.NotEqual(carried.RestingPosition.X, carried.Node.WorldPosition.X, 0.01f);
        game.Settle();

        Assert.Equal(carried.RestingPosition.X, carried.Node.WorldPosition.X, 0.001f);
        Assert.Equal((0, 0), game.Counters);
    }

    [Fact]
    public void A_card_that_only_a_busy_foundation_would_take_waits_there_without_shaking()
    {
        using var game = TestGame.LaidOut(new TableLayout("AH|2H"));
        var waiting = game.Card("2H");
        // No wait follows, so the ace is still on its way and its foundation is busy when 2H is
        // clicked. The two stays in its column and goes up only with the later tap.
        game.Click(TestGame.PointOn(game.Card("AH")));
        game.Sounds.Clear();

        game.Click(TestGame.PointOn(waiting));
        Assert.Equal(waiting.RestingPosition.X, waiting.Node.WorldPosition.X, 0.001f);
        game.Settle();
        Assert.Equal(["card-move", "placed-same", "wrong"], game.Sounds);

        game.Tap("2H");
        Assert.True(waiting.inFoundation);
    }

    /// <summary>
    /// Either condition is enough: a touch of 0.1 seconds may travel two units, and one of 0.5
    /// seconds may stray by 0.05, but 0.5 seconds with 0.2 units is a drag.
    /// </summary>
    [Theory]
    [InlineData(0.1f, -2f, true)]
    [InlineData(0.5f, -0.05f, true)]
    [InlineData(0.5f, -0.2f, false)]
    public void A_touch_is_a_tap_when_it_is_short_or_stays_put(float seconds, float travel, bool isTap)
    {
        using var game = TestGame.LaidOut(Layout);
        var start = game.Card("3H").RestingPosition;
        var end = start + new Vector2(0, travel);

        game.Swipe(TestGame.ToScreen(start), TestGame.ToScreen(end), (int)(seconds / TestGame.FrameTime));

        Assert.Equal(isTap, game.Card("3H").inFoundation);
    }

    [Theory]
    [InlineData(-0.1f, 1)]
    [InlineData(0.1f, 2)]
    public void A_card_dropped_between_two_columns_lands_on_the_one_it_covers_more(float offCentre, int column)
    {
        using var game = TestGame.LaidOut(new TableLayout("(2S) 8H|9S|9C"));
        // Columns 1 and 2 stand at -3 and -1.5, so -2.25 is halfway. Both nines would take the
        // eight, and 0.1 to either side decides.
        var between = new Vector2(-2.25f + offCentre, 4);

        game.Swipe(TestGame.ToScreen(game.Card("8H").RestingPosition), TestGame.ToScreen(between));

        Assert.Equal(column, game.Card("8H").CurrentColumn?.ColumnID);
    }

    [Fact]
    public void Drops_that_the_rules_refuse_change_nothing()
    {
        using var game = TestGame.LaidOut(Layout);
        var before = game.Layout;

        // An ace may not change foundations, an empty column takes no eight, and a red four does
        // not go on a black nine.
        game.Drag("AC", game.Table.Foundations[3]);
        game.Drag("8H", column: 5);
        game.Drag("4D", column: 1);

        Assert.Equal((before, (0, 0)), (game.Layout, game.Counters));
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("pop-up")]
    [InlineData("end")]
    public void A_held_run_follows_at_once_and_goes_home_when_the_drag_is_interrupted(string interruption)
    {
        using var game = TestGame.LaidOut(Layout);
        var carried = game.Card("7S");
        game.Touch(TouchPhase.Began, TestGame.PointOn(game.Card("8H")));
        game.Touch(TouchPhase.Moved, TestGame.PointOn(game.Table.Columns[1]));
        // The seven is already above the other column in the frame of the touch, with no flight to
        // wait for.
        Assert.Equal(game.Card("9S").RestingPosition.X, carried.Node.WorldPosition.X, 0.001f);
        Assert.False(game.CanPress("Stock"));

        if (interruption == "pause")
        {
            game.App.SetPaused(true);
            game.App.SetPaused(false);
        }
        else if (interruption == "pop-up")
        {
            game.PressBack();
            // The finger is lifted over a column that would take the eight, but with the pop-up
            // open this must not count as a drop.
            game.Touch(TouchPhase.Ended, TestGame.PointOn(game.Table.Columns[1]));
            game.Wait(TestGame.DialogTime);
            game.PressAndWait("Stay");
        }
        else
        {
            game.Table.FinishGame();
        }

        game.Wait(0.5f);
        Assert.Equal(carried.RestingPosition.X, carried.Node.WorldPosition.X, 0.001f);
        Assert.Equal((0, 6), (game.Counters.Moves, carried.SortingOrder));
        Assert.True(game.CanPress("Game"));
    }

    [Fact]
    public void The_clock_starts_with_the_first_move_and_costs_two_points_in_ten_seconds()
    {
        using var game = TestGame.LaidOut(Layout);
        // Time before the first move does not count, so the clock still shows 0:00.
        game.Wait(5);
        Assert.Contains("0:00", game.Texts);

        game.Tap("8H");
        game.Wait(10);
        Assert.Contains("0:10", game.Texts);
        Assert.Contains("Score: 3", game.Texts);

        game.Wait(30);
        // The turned card gave 5 points and ten seconds took 2, which left 3. After forty seconds
        // 8 would be gone, but the score stops at zero.
        Assert.Equal((0, 40), (game.Record.CurrentGame.CurrentGameScore, game.Record.RandomStats.TotalTime));
    }
}
