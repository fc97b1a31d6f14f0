/*
 * Drives the ad controller against a fake ad network whose loads, shows and answers the tests
 * control. Each test sets up the network, starts a game, asks the shared controller for an ad and
 * reports how it ended. What matters is that callers get their callbacks, that loads are neither
 * lost nor doubled, and that consent is stored for the next run.
 */
namespace Solitaire.Tests.Services.Ads;

public class AdControllerTests
{
    private static AdController Controller => AdController.Inst;

    [Theory]
    [InlineData(AdReport.Hidden)]
    [InlineData(AdReport.DisplayFailed)]
    public void The_caller_goes_on_when_the_interstitial_ends_and_the_next_one_is_loaded(AdReport end)
    {
        using var game = new TestGame().WithPlayer().WithAds().Start();
        var calls = 0;

        Controller.ShowInterstitial(AdController.Always, () => calls++);
        // Showing the ad must not run the callback; that waits for the reported end.
        Assert.Equal((0, 1), (calls, game.Ads.Interstitial.Shows));
        Assert.Contains("Interstitial ad showed.", game.Reporter.CrashLines);

        game.Ads.Interstitial.Report(end);
        // The second load is the one for the next ad, requested when this one ended, even if it
        // failed to display.
        Assert.Equal((1, 2), (calls, game.Ads.Interstitial.Loads));

        Controller.ShowInterstitial(AdController.Always, closedCallback: null);
        game.Ads.Interstitial.Report(end);
        // The second ad had no callback, so a count above one would mean that the first ad's
        // callback was kept and run again.
        Assert.Equal(1, calls);
    }

    [Fact]
    public void Without_an_ad_nobody_waits_and_the_load_is_tried_again_only_by_the_next_scene()
    {
        using var game = new TestGame().WithPlayer().WithAds();
        game.Ads.Interstitial.HasAds = game.Ads.Rewarded.HasAds = false;
        game.Start().Wait(5);
        List<string> calls = [];

        Controller.ShowInterstitial(AdController.Always, () => calls.Add("closed"));
        Controller.ShowRewarded(() => calls.Add("paid"), () => calls.Add("rewarded closed"));
        // Without an ad the interstitial's caller goes on at once, whereas the rewarded request
        // runs neither callback.
        Assert.Equal(["closed"], calls);
        // Five seconds have passed and each kind has still been loaded once, so no timer repeats a
        // failed load.
        Assert.Equal((1, 1), (game.Ads.Interstitial.Loads, game.Ads.Rewarded.Loads));

        game.Ads.Rewarded.HasAds = true;
        game.Press("Winning_Deal");
        // Entering the table changes the scene, which retries both kinds. Only the rewarded one
        // has an ad by now.
        Assert.Equal((2, 2), (game.Ads.Interstitial.Loads, game.Ads.Rewarded.Loads));
        Assert.True(Controller.IsRewardedLoaded());
    }

    [Fact]
    public void A_slow_initialisation_that_spans_two_scenes_loads_each_ad_once()
    {
        using var game = new TestGame().WithPlayer().WithAds();
        game.Ads.InitializesAtOnce = false;
        game.Start().Press("Winning_Deal");
        Assert.False(Controller.IsRewardedLoaded());

        game.Ads.FinishInitializing();

        // Both scenes came up before initialisation was finished, yet they must not leave two
        // loads queued for the same ad.
        Assert.Equal((1, 1), (game.Ads.Interstitial.Loads, game.Ads.Rewarded.Loads));
    }

    [Fact]
    public void The_ad_button_is_off_from_the_end_of_one_rewarded_ad_until_the_next_has_loaded()
    {
        using var game = new TestGame().WithPlayer().WithAds().Start();
        var (button, watch, unavailable) = (new Button(), new Node(), new Node());
        game.App.Scene.Attach(new AdRewardController([button], [new AdButton(watch, unavailable)]));
        game.Step();
        Assert.Equal((true, true, false), (button.Interactable, watch.IsActive, unavailable.IsActive));

        // Keeps the reload that follows the end of the ad from succeeding, so the button stays off
        // until Loaded is reported by hand.
        game.Ads.Rewarded.HasAds = false;
        Controller.ShowRewarded(completedCallback: null, closedCallback: null);
        game.Ads.Rewarded.Report(AdReport.Hidden);
        Assert.Equal((false, false, true), (button.Interactable, watch.IsActive, unavailable.IsActive));

        game.Ads.Rewarded.Report(AdReport.Loaded);
        Assert.True(button.Interactable);
    }

    [Theory]
    [InlineData(null, null, false)]
    [InlineData("offline", null, true)]
    [InlineData(null, "no form", true)]
    public void A_refusal_counts_from_the_next_run_and_an_error_changes_nothing(
        string? updateError, string? formError, bool consents)
    {
        using var game = new TestGame().WithPlayer();
        (game.Ads.CanRequestAds, game.Ads.ConsentUpdateError, game.Ads.ConsentFormError) = (false, updateError, formError);

        game.Start().Wait(0.1f);
        // The first run has consent in all three cases. After the restart only the refusal without
        // an error has taken it away.
        Assert.True(game.Ads.HasUserConsent);

        game.Restart();
        Assert.Equal(consents, game.Ads.HasUserConsent);
    }
}
