/*
 * Plays through the tip cards that stand in for ads, from the request to the callbacks and the
 * reward. The tests ask for a card through the ad controller or through the game's own buttons,
 * let game time pass and then close it. They check that the game underneath is frozen, that a
 * reward is paid only after enough watching, and that the caller hears of the end.
 */
using Solitaire.Scenes.Shared;

namespace Solitaire.Tests.Services.Ads;

public class TipCardTests
{
    [Fact]
    public void The_game_stands_still_under_a_card_and_the_back_key_closes_only_the_card()
    {
        using var game = AtTable();
        game.TapStock();
        var before = (game.Table.TimePassedInSeconds, game.Layout);
        var stock = game.All<Button>().First(button => button.Name == "Stock").ScreenBounds.Center;

        AdController.Inst.ShowInterstitial(AdController.Always, closedCallback: null);
        // The click goes to the stock's place on the screen, not to the button by name, so it
        // lands on whatever lies on top. The unchanged layout shows that the card caught it.
        game.Click(stock);
        game.Wait(30);
        Assert.Equal(before, (game.Table.TimePassedInSeconds, game.Layout));
        Assert.Equal(["Close", "Continue"], game.PressableButtons().Select(button => button.Name));
        Assert.True(game.App.Mixer.Paused);

        game.PressBack();
        game.Wait(3);
        // Just the three seconds since closing are added; the thirty under the card must not be
        // made up for afterwards.
        Assert.Equal(before.TimePassedInSeconds + 3, game.Table.TimePassedInSeconds);
        Assert.True(game.CanPress("Stock"));
        Assert.False(game.App.Mixer.Paused);
    }

    [Fact]
    public void Leaving_a_game_loads_the_menu_under_a_card_and_the_menu_works_afterwards()
    {
        using var game = AtTable();

        game.PressAndWait("Game");
        game.PressAndWait("Main_Menu");
        // The menu is already loaded beneath the card, but its buttons can't be pressed until the
        // card is closed.
        Assert.True(game.IsInMenu && game.ShowsTipCard);
        Assert.False(game.CanPress("Winning_Deal"));

        game.Press("Continue");
        Assert.Contains("WINNING DEAL", game.Texts);
        game.Press("Winning_Deal");
        Assert.True(game.IsAtTable);
    }

    [Theory]
    [InlineData(4.8f, "closed")]
    [InlineData(5.1f, "paid closed")]
    [InlineData(20, "paid closed")]
    public void A_rewarded_card_pays_once_after_five_seconds(float watched, string expected)
    {
        using var game = AtTable();
        List<string> calls = [];

        AdController.Inst.ShowRewarded(() => calls.Add("paid"), () => calls.Add("closed"));
        game.Wait(watched);
        game.Press("Close");
        // Waits a full countdown after closing, so a countdown that went on running without its
        // card would add a late "paid".
        game.Wait(RewardCountdown.Seconds);

        Assert.Equal(expected, string.Join(' ', calls));
        Assert.True(AdController.Inst.IsRewardedLoaded());
    }

    [Fact]
    public void With_no_wand_left_a_card_closed_early_gives_none_and_a_watched_one_gives_two()
    {
        using var game = AtTable();
        // With no wand left, pressing Magic leads to the offer with the Watch_Ad button instead of
        // using one up.
        game.Record.MagicWandCount = 0;
        game.PressAndWait("Magic");

        WatchFor(seconds: 2);
        Assert.Equal(0, game.Record.MagicWandCount);

        WatchFor(RewardCountdown.Seconds);
        Assert.Equal(2, game.Record.MagicWandCount);

        void WatchFor(float seconds)
        {
            game.PressAndWait("Watch_Ad");
            game.Wait(seconds);
            // Both rounds close the card with the back key, so the time watched alone decides
            // about the reward.
            game.PressBack();
            game.Wait(3);
        }
    }

    [Fact]
    public void An_ad_asked_for_while_another_is_up_counts_as_closed_and_leaves_that_one_alone()
    {
        using var game = AtTable();
        List<string> calls = [];

        AdController.Inst.ShowRewarded(() => calls.Add("paid"), closedCallback: null);
        AdController.Inst.ShowInterstitial(AdController.Always, () => calls.Add("interstitial closed"));
        game.Wait(RewardCountdown.Seconds + 0.1f);
        game.Press("Tip_Reward_Collect");

        // The interstitial's callback comes first because it runs at once, while the rewarded card
        // is still up. That card then pays as usual.
        Assert.Equal(["interstitial closed", "paid"], calls);
        Assert.False(game.ShowsTipCard);
    }

    [Fact]
    public void Every_tip_has_its_texts_and_comes_up_before_any_is_repeated()
    {
        using var game = AtTable();
        HashSet<string> cards = [];

        for (var i = 0; i < TipCard.TipCount; i++)
        {
            AdController.Inst.ShowInterstitial(AdController.Always, closedCallback: null);
            game.Step();
            cards.Add(string.Join('|', game.Texts));
            game.PressAndWait("Close");
        }

        // Equal texts collapse in the set, so the count is reached only if no card came twice in
        // TipCount showings.
        Assert.Equal(TipCard.TipCount, cards.Count);
        Assert.DoesNotContain(cards, texts => texts.Contains("Missing text"));
    }

    [Fact]
    public void An_empty_ad_unit_never_loads()
    {
        using var game = new TestGame().WithPlayer().WithTipCards();
        game.WithSettings(settings => settings with { RewardedAdUnit = "" });

        game.Start().Wait(1);

        Assert.False(AdController.Inst.IsRewardedLoaded());
    }

    private static TestGame AtTable()
    {
        var game = new TestGame().WithPlayer(record => record.Settings.IsAutoHintActive = false).WithTipCards().Start();
        game.Press("Winning_Deal");
        return game.Settle();
    }
}
