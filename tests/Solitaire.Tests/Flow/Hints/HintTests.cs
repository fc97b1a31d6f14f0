/*
 * Checks the hints a player asks for, those that come after idling, and the search that declares a
 * table stuck. The tests lay out a table, press or wait, and read the result through
 * ShowsAnything, ShowsCounter and Ghosts, which recognises a ghost by the card face it wears.
 * Tables meant to be stuck go through WithoutWands, and PassThroughStock brings on the check for
 * remaining moves.
 */
using Solitaire.Tests.Table.Rules;

namespace Solitaire.Tests.Flow.Hints;

public sealed class HintTests
{
    /// <summary>
    /// Seconds without a touch before the game gives a hint by itself.
    /// </summary>
    private const float ReminderTime = 8;

    /// <summary>An ace can go up, and a run of two can go to either black nine.</summary>
    private static readonly TableLayout Open = new("9S|(KD) AH|(KC) 8H 7C|9C|2S|2C|2D");

    [Fact]
    public void Hints_glide_to_each_target_in_turn_and_end_with_the_stock()
    {
        using var game = TestGame.LaidOut(Open);
        (string Ghosts, Vector2 Target)[] moves =
        [
            ("AH", game.Table.Foundations[0].Node.WorldPosition),
            ("AH", game.Table.Columns[4].GetPositionForHintCard()),
            ("AH", game.Table.Columns[5].GetPositionForHintCard()),
            ("8H 7C", game.Table.Columns[0].GetPositionForHintCard()),
            ("8H 7C", game.Table.Columns[3].GetPositionForHintCard()),
        ];

        // Five moves on the table and the stock make the six of the counter: the ace has a
        // foundation and two black twos, the run has two black nines.
        foreach (var (index, move) in moves.Index())
        {
            game.Press("Hint");
            Assert.Contains($"Move {index + 1}/6", game.Texts);
            Assert.Equal(move.Ghosts, Ghosts(game));
            game.Wait(1.4f);
            var places = game.Components<HintCard>().Select(ghost => ghost.Node.WorldPosition);
            // Ghosts of a run hang 0.7 apart, so for "8H 7C" the eight ends on the target and the
            // seven 0.7 below it.
            Assert.All(places.Index(), place =>
                Assert.InRange(Vector2.Distance(move.Target - new Vector2(0, 0.7f * place.Index), place.Item), 0, 0.001f));
        }

        // The sixth hint has no ghost and lights up the stock instead; once it has faded, the next
        // press begins again at the first move.
        game.Press("Hint");
        Assert.Equal(("", true), (Ghosts(game), game.Shows("Stock_Highlight")));
        game.WaitUntil(() => !ShowsAnything(game), limit: 3);
        game.Press("Hint");
        Assert.Contains("Move 1/6", game.Texts);
        game.WaitUntil(() => !ShowsAnything(game), limit: 3);
        Assert.Equal((0, 0), game.Counters);
    }

    [Fact]
    public void A_move_ends_the_hint_and_the_next_one_is_searched_afresh()
    {
        using var game = TestGame.LaidOut(Open);
        game.Press("Hint");
        game.Press("Hint");

        game.Tap("AH");
        Assert.False(ShowsAnything(game));

        // With the ace gone up, only the two places for the run and the stock are left, hence 3 in
        // place of 6. A list kept from before the move would still show 6.
        game.Press("Hint");
        Assert.Contains("Move 1/3", game.Texts);
        Assert.Equal("8H 7C", Ghosts(game));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_idle_player_gets_a_bare_hint_if_that_is_on_but_never_under_a_pop_up(bool isAutoHintOn)
    {
        using var game = TestGame.LaidOut(Open, arrange: record => record.Settings.IsAutoHintActive = isAutoHintOn);
        game.TapStock(times: 5);
        game.PressAndWait("Game");
        game.Wait(ReminderTime);
        Assert.DoesNotContain("Hint", game.Sounds);

        // The eight seconds under the pop-up brought no hint, so the ghost seen below comes from
        // the idle time after closing. A hint fades by itself, so the wait must end while it is
        // still out.
        game.PressAndWait("Close");
        game.Wait(ReminderTime - 0.5f);

        Assert.Equal(isAutoHintOn ? "AH" : "", Ghosts(game));
        Assert.False(game.Shows("Hint_Shadow") || ShowsCounter(game));
    }

    [Fact]
    public void A_pass_that_brings_nothing_ends_in_the_no_moves_panel_until_an_undo()
    {
        using var game = WithoutWands(TestGame.DeadEnd);
        // Before a full pass the stock may still help, so it is offered as a hint even on this
        // table.
        game.Press("Hint");
        Assert.True(game.Shows("Stock_Highlight"));

        game.PassThroughStock();
        Assert.True(game.Shows("No_Moves"));
        Assert.False(game.CanPress("Hint") || ShowsAnything(game));
        Assert.Single(game.Reporter.EventNames, "no_moves_left");

        game.Undo();
        game.Press("Hint");
        Assert.Equal((false, true), (game.Shows("No_Moves"), game.Shows("Stock_Highlight")));
    }

    [Fact]
    public void The_stuck_check_ignores_the_hints_of_an_earlier_search()
    {
        using var game = WithoutWands(TestGame.DeadEnd);
        game.Press("Hint");

        // Runs the stuck check directly, while the stock hint from the press is still out. The
        // check must search anew, open the panel and take that hint down.
        References.Inst.HintCont.FindHintCard(isUserRequested: false, isAuto: false);

        Assert.Equal((true, false), (game.Shows("No_Moves"), ShowsAnything(game)));
    }

    [Fact]
    public void A_stuck_table_is_offered_its_foundation_cards_and_then_the_stock_once_that_helps_again()
    {
        // The three can come down on either four, and then takes a black two from the stock.
        using var game = WithoutWands(new TableLayout(
            "JS|(AS) 4S|(AC) (AD) 4C|(3D) (4H) 7S|(6H) (6D) 7C|(9H) (9D) TS|(TH) (TD) TC", Foundations: "3H"));
        game.PassThroughStock();
        game.Press("Hint");
        Assert.Equal((false, "3H"), (game.Shows("No_Moves"), Ghosts(game)));

        // Bringing the three down gives a black two from the stock a place, so drawing is worth a
        // hint again. The stock comes last in the list, which is why the second press is the one
        // checked.
        game.Tap("3H");
        game.Press("Hint");
        game.Press("Hint");
        Assert.True(game.Shows("Stock_Highlight"));
    }

    [Fact]
    public void A_move_late_in_a_pass_that_opens_a_place_for_a_drawn_card_is_no_dead_end()
    {
        // Sending the ace up turns a queen, which takes the jack that came up first.
        using var game = WithoutWands(new TableLayout(
            "9S|(QS) AS|(AC) (AH) 2C|(AD) (4H) 5S|(4D) (7H) 5C|(7D) (8H) (8D) 8S|(2S) (TD) 8C", Stock: "JH JD"));
        // Draws until the last card of the stock lies on top of the waste, which leaves the first
        // jack buried under later cards.
        while (game.Stock.CurrentStockIndex < game.Stock.CardStock.Count - 1)
        {
            game.TapStock();
        }

        game.Tap("AS");
        // This tap ends the pass, the moment at which a table without moves would be reported. The
        // queen was turned after the jack had gone by, so only another pass can bring them
        // together.
        game.TapStock();

        Assert.False(game.Shows("No_Moves"));
    }

    /// <summary>
    /// With wands left, a stuck table also opens the wand's pop-up, as MagicWandTests shows; with
    /// none, the no-moves panel can be checked alone.
    /// </summary>
    private static TestGame WithoutWands(TableLayout layout) =>
        TestGame.LaidOut(layout, arrange: record => record.MagicWandCount = 0);

    private static bool ShowsCounter(TestGame game) => game.Texts.Any(text => text.StartsWith("Move ", StringComparison.Ordinal));

    private static bool ShowsAnything(TestGame game) =>
        game.Shows("Ghost") || game.Shows("Stock_Highlight") || game.Shows("Hint_Shadow") || ShowsCounter(game);

    /// <summary>The names of the cards whose faces the ghosts wear.</summary>
    private static string Ghosts(TestGame game) => string.Join(' ',
        from sprite in game.All<Sprite>()
        where sprite.Parent?.Parent?.Name == "Ghost"
        join card in game.Table.Cards on sprite.Picture equals card.Visuals.Face
        select Position.Name(card.Id));
}
