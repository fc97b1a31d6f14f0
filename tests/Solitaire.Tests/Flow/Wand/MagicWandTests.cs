/*
 * Checks the magic wand, which takes a face-down card out of a column and lays it on the waste for
 * one wand. Informed skips the explanation, so that pressing Magic starts the reveal; without it
 * the first press only opens a pop-up. Finish waits for the reveal to end, WatchToTheEnd plays the
 * ad service's part, and Reports lists the wand events in the order they were sent. The later
 * tests cover the offers made to a player who is stuck or has no wands.
 */
namespace Solitaire.Tests.Flow.Wand;

public sealed class MagicWandTests
{
    /// <summary>The wand has one card to choose from.</summary>
    private static readonly TableLayout LastHidden = new("AH|2S|2C|5S|5C|8S|(TD) 8C 7H", Stock: "2H");

    [Fact]
    public void The_first_press_explains_and_the_use_button_lays_a_card_on_the_waste_for_one_wand()
    {
        using var game = TestGame.LaidOut(LastHidden, GameType.Draw_3);
        game.Tap("AH");
        var counters = game.Counters;
        game.PressAndWait("Magic");
        // Explaining costs nothing: the wand is only spent by the reveal.
        Assert.Equal(2, game.Record.MagicWandCount);

        game.PressAndWait("Magic_Wand_Use");
        // During the reveal the back key must open nothing and no button may be pressable.
        game.PressBack();
        Assert.Empty(game.PressableButtons());
        Assert.False(References.Inst.CanvasCont.IsPopupActive);
        Finish(game);

        Assert.Equal(("|2S|2C|5S|5C|8S|8C 7H", "TD"), (game.Layout.Columns, game.Layout.Waste));
        // The hidden ten lay at the bottom of its column, so the eight must move up to the
        // column's own position.
        Assert.Equal(game.Table.Columns[6].Node.WorldPosition, game.Card("8C").Node.WorldPosition);
        Assert.Equal((counters, 1), (game.Counters, game.Record.MagicWandCount));
        Assert.Contains("1", game.Texts);
        Assert.False(game.CanPress("Undo"));
        Assert.Equal(["pop_up_opened_use", "reveal"], Reports(game));
    }

    /// <summary>
    /// The wand and the card change hands together, somewhere between 1.8 and 2.8 seconds. A player
    /// who quits earlier has both wands and the ten still hidden; later, one wand and the ten on
    /// the waste.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2, "")]
    [InlineData(1.8f, 2, "")]
    [InlineData(2.8f, 1, "TD")]
    public void Quitting_during_a_reveal_keeps_either_the_wand_or_its_card(float seconds, int wands, string waste)
    {
        using var game = Informed(LastHidden);
        game.Press("Magic");
        game.Wait(seconds);
        Assert.True(game.Table.IsRevealCardActive);

        game.Restart();

        Assert.Equal((wands, waste), (game.Record.MagicWandCount, game.Layout.Waste));
        Assert.Equal(waste.Length == 0, game.Layout.Columns.Contains("(TD)"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Quick_play_and_auto_complete_wait_for_the_end_of_a_reveal(bool isQuickPlayOn)
    {
        // With the stock empty, the ten is the last hidden card, so its reveal makes auto-complete
        // possible. The two of hearts on the waste could follow the ace, which gives quick play
        // something to do.
        using var game = Informed(LastHidden with { Waste = "2H", Stock = "" });
        game.Record.Settings.IsQuickPlayActive = isQuickPlayOn;
        game.Tap("AH");

        game.Press("Magic");
        // Stops at whichever comes first, so an auto-complete that began too early would be caught
        // with the reveal still active.
        game.WaitUntil(() => !game.Table.IsRevealCardActive || game.Table.IsAutoCompleteActive || game.Shows("Auto_Complete"));
        Assert.Equal((false, "2H TD"), (game.Table.IsRevealCardActive, game.Layout.Waste));

        game.Step(2);
        Assert.Equal((isQuickPlayOn, !isQuickPlayOn), (game.Table.IsAutoCompleteActive, game.Shows("Auto_Complete")));
    }

    [Fact]
    public void With_no_card_face_down_a_notice_shows_for_four_seconds_from_the_last_press()
    {
        using var game = Informed(new TableLayout("AH|2S"));
        game.Press("Magic");
        game.Wait(2);
        // Pressed halfway through the notice. If the time did not start over, only two of the four
        // seconds would be left.
        game.Press("Magic");

        Assert.Equal(4, game.WaitUntil(() => !game.Shows("Magic_Wand_No_Cards")), tolerance: 0.1f);
        Assert.Equal(2, game.Record.MagicWandCount);
    }

    /// <summary>
    /// The hidden card is in the last column, which lies at the right edge unless the left-hand
    /// setting is on.
    /// </summary>
    [Theory]
    [InlineData(false, -1)]
    [InlineData(true, 1)]
    public void The_wand_is_mirrored_only_at_the_right_edge(bool isLeftHand, float scale)
    {
        using var game = Informed(LastHidden, record => record.Settings.isLeftHand = isLeftHand);

        game.Press("Magic");

        Assert.Equal(scale, game.Components<MagicWandAnimator>().Single().Node.Scale.X);
    }

    [Fact]
    public void A_watched_ad_gives_two_wands_and_one_that_is_cut_short_none()
    {
        using var game = new TestGame().WithAds().WithTable(LastHidden, arrange: record => record.MagicWandCount = 0).Start();
        Assert.Contains("+", game.Texts);
        game.PressAndWait("Magic");
        Assert.Contains(game.Texts, text => text.Contains("get 2 more"));
        game.Press("Watch_Ad");
        // The ad closes without a reward having been reported, so no wands are given and the
        // pop-up stays open for another try.
        game.Ads.Rewarded.Report(AdReport.Hidden);
        Assert.Equal(0, game.Record.MagicWandCount);

        game.PressAndWait("Watch_Ad");
        WatchToTheEnd(game);

        Assert.Equal(2, game.Record.MagicWandCount);
        Assert.Contains("+2", game.Texts);
        // The button shows "+2" first and can't be pressed until that has passed; then it shows
        // the new count.
        Assert.False(game.Shows("Magic_Wand_Empty_Title") || game.CanPress("Magic"));
        game.WaitUntil(() => game.CanPress("Magic"), limit: 2);
        Assert.Contains("2", game.Texts);
        Assert.Equal(["pop_up_opened", "pop_up_ads"], Reports(game));
    }

    [Fact]
    public void A_stuck_player_is_offered_the_wand_and_its_reveal_takes_the_no_moves_panel_down()
    {
        using var game = TestGame.LaidOut(TestGame.DeadEnd, GameType.Draw_3);
        game.PassThroughStock();
        Assert.True(game.Shows("No_Moves"));

        game.Press("Magic_Wand_Use");
        Finish(game);

        Assert.Equal(["pop_up_use_opened_stuck", "reveal_stuck"], Reports(game));
        Assert.False(game.Shows("No_Moves"));
        Assert.True(game.CanPress("Hint"));
    }

    [Fact]
    public void A_reminder_that_was_turned_down_stays_shut_for_this_game_and_for_five_passes_of_later_ones()
    {
        using var game = TestGame.LaidOut(TestGame.DeadEnd, GameType.Draw_3);
        game.PassThroughStock();
        game.PressAndWait("Close");
        game.PassThroughStock();
        // Clearing the session's flag stands for a later game. The pass before it is not among the
        // five: five more stay shut, and the next one opens the reminder.
        game.Session.SeenRevealPopupOnStuck = false;
        for (var pass = 0; pass < 5; pass++)
        {
            game.PassThroughStock();
        }

        Assert.Single(Reports(game));
        game.PassThroughStock();
        Assert.True(game.Shows("Magic_Wand_Title"));
    }

    [Fact]
    public void A_stuck_player_without_wands_is_offered_an_ad_when_one_is_ready()
    {
        using var game = new TestGame().WithAds()
            .WithTable(TestGame.DeadEnd, GameType.Draw_3, record => record.MagicWandCount = 0).Start();
        game.PassThroughStock();

        game.Press("Watch_Ad");
        WatchToTheEnd(game);

        Assert.Equal(["pop_up_opened_stuck", "pop_up_ads_stuck"], Reports(game));
    }

    private static TestGame Informed(TableLayout layout, Action<PlayerSaveData>? arrange = null) =>
        TestGame.LaidOut(layout, arrange: record =>
        {
            // Without the explanation, Magic starts the reveal at once, which the timed tests rely
            // on.
            record.ShowMagicWandInfo = false;
            arrange?.Invoke(record);
        });

    private static void Finish(TestGame game) => game.WaitUntil(() => !game.Table.IsRevealCardActive, limit: 4);

    private static void WatchToTheEnd(TestGame game)
    {
        // The reward must be reported before the ad closes, as closing alone counts as cut short.
        game.Ads.Rewarded.Report(AdReport.RewardReceived);
        game.Ads.Rewarded.Report(AdReport.Hidden);
    }

    private static IEnumerable<object> Reports(TestGame game) =>
        game.Reporter.Sent.Where(sent => sent.Name == "magic_wand").Select(sent => sent.Parameters[0].Value);
}
