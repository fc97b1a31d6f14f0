/*
 * Drives the game screen through its back key, dialogs, sliding bottom panel and hint button. A
 * dialog needs DialogTime to open or close before the next step, so the tests wait that long after
 * the back key where its result matters. Several of them prove that a touch was swallowed by
 * checking that the move counter stands still.
 */
namespace Solitaire.Tests.Flow.Screen;

public sealed class GameScreenTests
{
    private static readonly TableLayout AceOnTop = new("(KD) (2S) AH");

    [Fact]
    public void The_back_key_asks_first_and_leaving_gives_the_game_up()
    {
        using var game = TestGame.LaidOut(AceOnTop);

        // The first press opens the question, which keeps the tap from the ace; the second closes
        // it again, and the third opens it for leaving.
        Back();
        game.Tap("AH");
        Assert.Equal(0, game.Counters.Moves);
        Back();
        Assert.False(game.Shows("Leave_Game_Title"));

        Back();
        game.Press("Leave");
        Assert.Equal(1, game.Record.RandomStats.GamesPlayed);
        // A game given up is not resumed: the next start lands in the menu.
        Assert.True(game.Restart().IsInMenu);

        void Back()
        {
            game.PressBack();
            game.Wait(TestGame.DialogTime);
        }
    }

    [Fact]
    public void The_back_key_closes_only_the_topmost_dialog()
    {
        using var game = TestGame.LaidOut(AceOnTop);
        game.PressAndWait("Settings");
        References.Inst.InfoPopUp.Show();
        game.Wait(TestGame.DialogTime);

        // The notice lies above the settings, so the first press may close only the notice and the
        // second the settings.
        game.PressBack();
        game.Wait(TestGame.DialogTime);
        Assert.Equal((false, true), (game.Shows("Notice_Title"), game.Shows(nameof(MainPopUp))));

        game.PressBack();
        game.Wait(TestGame.DialogTime);
        Assert.False(References.Inst.CanvasCont.IsPopupActive);
    }

    [Theory]
    [InlineData(1440)]
    [InlineData(1920)]
    [InlineData(2400)]
    public void A_touch_on_the_grip_slides_the_bottom_panel_away_and_back(int screenHeight)
    {
        using var game = new TestGame().WithTable(AceOnTop);
        // The screen size is set before Start, so the layout is built for it.
        game.Host.Screen = ScreenInfo.Portrait(1080, screenHeight);
        var panel = game.Start().All<Element>().Single(element => element.Name == "BottomBar");
        game.TapStock();

        foreach (var isShown in new[] { false, true })
        {
            // Y grows downwards, so this point lies 3 below the panel's upper edge. The bounds are
            // read anew for each click, because the panel has moved in between.
            game.Click(panel.ScreenBounds.Center with { Y = panel.ScreenBounds.Y + 3 });
            game.Wait(0.5f);
            Assert.Equal(isShown, panel.ScreenBounds.Center.Y < screenHeight);
        }
    }

    [Fact]
    public void A_click_beyond_the_edge_of_the_screen_does_not_reach_the_bar_that_has_slid_there()
    {
        using var game = TestGame.LaidOut(AceOnTop);
        // Gives Undo a move to take back, so a click that reached the button would show in the
        // move counter.
        game.Tap("AH");
        References.Inst.BottomPanelAnim.PlayPanelAnimation();
        game.PressBack();
        game.Wait(0.5f);

        game.Click(game.All<Button>().Single(button => button.Name == "Undo").ScreenBounds.Center);

        Assert.Equal(1, game.Counters.Moves);
    }

    [Fact]
    public void A_touch_on_a_panel_never_picks_the_card_under_it()
    {
        // The run is long enough for its ace to lie under the no-moves panel. The ace could go up
        // at once, so a touch that got through would count as a move.
        using var game = TestGame.LaidOut(new TableLayout("(2D) (3D) (4D) (5D) KS QH JS TH 9S 8H 7S 6H 5S 4H 3S 2H AS"));
        References.Inst.CanvasCont.SetNoMovesPanel(true);
        game.Wait(TestGame.DialogTime);

        game.Click(TestGame.ToScreen(game.Card("AS").RestingPosition + new Vector2(0.3f, 0)));

        Assert.Equal(0, game.Counters.Moves);
    }

    [Fact]
    public void The_hint_button_blinks_after_eight_idle_seconds_until_a_card_is_touched()
    {
        using var game = TestGame.LaidOut(AceOnTop, arrange: record => record.Settings.IsAutoHintActive = false);
        var hint = game.All<Button>().Single(button => button.Name == "Hint").Get<Animator>()!;
        game.TapStock(5);

        // The wait is measured from the end of the taps, not from the last touch itself, so a
        // little less than eight seconds is left.
        Assert.Equal(7.7f, game.WaitUntil(() => hint.CurrentState == CanvasController.BlinkState), 0.1f);
        game.Tap("AH");
        Assert.Equal(CanvasController.IdleState, hint.CurrentState);
    }
}
