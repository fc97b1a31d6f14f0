/*
 * Checks the two ways in which cards go to the foundations by themselves. Quick play is a setting
 * that keeps going after a move by the player, and auto-complete finishes the game once no closed
 * card is left in the columns. With quick play on, auto-complete starts on its own; without it, a
 * button offers it in place of undo. Most tests begin with the ace of hearts, whose move opens the
 * card below it.
 */
namespace Solitaire.Tests.Table.Play;

public sealed class AutoPlayTests
{
    /// <summary>
    /// Playing the ace turns the king, the last closed card, while waste and stock still hold
    /// cards.
    /// </summary>
    private static readonly TableLayout LastClosedCard = new("(KS) AH|5C 4D", Waste: "9D 7C");

    [Fact]
    public void Quick_play_chains_columns_and_waste_and_a_stock_tap_stops_it()
    {
        using var game = TestGame.LaidOut(new TableLayout("(2H) AH|4H|5H|(KS) 9C", Waste: "3H"), arrange: QuickPlay);

        game.Click(TestGame.PointOn(game.Card("AH")));
        // The names are waited for one after another, so each time is counted from the arrival of
        // the card before.
        float[] waits = [.. "2H 3H 4H".Split(' ').Select(name => game.WaitUntil(() => game.Card(name).inFoundation))];
        game.TapStock();
        game.Wait(2);

        Assert.Equal([0.45f, 0.35f, 0.35f], waits.Select(wait => MathF.Round(wait, 2)));
        Assert.False(game.Card("5H").inFoundation);
    }

    [Fact]
    public void A_card_taken_by_quick_play_while_it_flips_leaves_no_column_locked()
    {
        using var game = TestGame.LaidOut(new TableLayout("(KS) (2H) 8D|9C|AH|(QS) 6S"), arrange: QuickPlay);
        game.Click(TestGame.PointOn(game.Card("AH")));
        game.Wait(0.35f);

        // Moving 8D onto 9C by direct calls opens 2H, which the running quick play then takes
        // during its flip; the lock on the column must still be released.
        game.Card("8D").OnCardStartedMoving();
        game.Table.Columns[1].Take(game.Card("8D"));
        game.Wait(1);

        Assert.True(game.Card("2H").inFoundation);
        Assert.DoesNotContain(game.Table.Columns, column => column.LockedForInProgressMovement);
    }

    [Fact]
    public void With_quick_play_the_last_turned_card_starts_auto_complete_which_wins()
    {
        using var game = TestGame.LaidOut(LastClosedCard, arrange: QuickPlay);

        game.Tap("AH");
        game.Wait(1);
        Assert.True(game.Table.IsAutoCompleteActive);
        Assert.Empty(game.PressableButtons());
        // Mirrors the table in mid-play, so the last check also shows that the cards end up on the
        // foundations' new places.
        game.Table.SetLeftHandMode();
        game.WaitUntil(() => game.Table.GameFinished);
        game.Settle();

        // Each card counts one move to its foundation, the ace included, so fetching cards from
        // the stock adds none.
        Assert.Equal(Constants.CARD_COUNT, game.Counters.Moves);
        Assert.All(game.Table.Cards, card => Assert.Equal(card.CurrentFoundation?.Node.WorldPosition, card.Node.WorldPosition));
    }

    [Theory]
    [InlineData(GameType.Draw_1, true)]
    [InlineData(GameType.Draw_3, false)]
    public void Without_quick_play_the_button_replaces_undo_but_in_draw_three_waits_for_the_stock(GameType type, bool isOffered)
    {
        using var game = TestGame.LaidOut(LastClosedCard, type);

        game.Tap("AH");

        Assert.Equal((isOffered, !isOffered), (game.CanPress("Auto_Complete"), game.CanPress("Undo")));
    }

    [Fact]
    public void Quitting_during_auto_complete_comes_back_to_where_it_began()
    {
        using var game = TestGame.LaidOut(LastClosedCard);
        game.Tap("AH");
        // Taken after the ace and before the button, since this is the state that the restart must
        // bring back.
        var before = (game.Layout, game.Counters);

        game.Press("Auto_Complete");
        game.Wait(2);
        game.Restart();

        Assert.Equal(before, (game.Layout, game.Counters));
        Assert.True(game.CanPress("Auto_Complete"));
    }

    [Fact]
    public void Auto_complete_draws_only_the_top_of_each_stack_so_that_shadows_do_not_add_up()
    {
        using var game = TestGame.LaidOut(LastClosedCard);
        game.Tap("AH");

        game.Press("Auto_Complete");
        game.Wait(3);

        var drawn = game.Table.Cards.Where(card => card.Visuals.Body.IsActiveInHierarchy).ToList();
        // Cards on a foundation share one position, so the groups show how many are drawn in each
        // stack: no more than two, however high it is.
        Assert.Equal(2, drawn.CountBy(card => card.Node.WorldPosition).Max(stack => stack.Value));
        Assert.All(game.Table.Foundations, foundation => Assert.Contains(foundation.GetLastCard(), drawn));
    }

    private static void QuickPlay(PlayerSaveData record) => record.Settings.IsQuickPlayActive = true;
}
