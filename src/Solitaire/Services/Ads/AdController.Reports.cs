/*
 * Connects the controller to the consent and ad services. InitializeAds starts the client,
 * OnInitialized then subscribes to both slots and loads the first ads, and from there the reports
 * drive everything: they clear the waiting flags that RefreshAds checks, run the callbacks stored
 * when an ad was shown, and load the next ad once one has closed.
 */
namespace Solitaire.Services.Ads;

public sealed partial class AdController
{
    protected override void OnApplicationQuit()
    {
        ads.Initialized -= OnInitialized;
        ads.Interstitial.Reported -= OnInterReport;
        ads.Rewarded.Reported -= OnRewardedReport;
    }

    /// <summary>The initialisation does not wait for the answer, which therefore counts from the next run.</summary>
    private void AskForConsent()
    {
        // Taken before the requests go out, because the answers can arrive on another thread and
        // each next step is posted back through this application.
        var application = Application.Current;
        consent.UpdateConsentInformation(OnSuccess(
            () => consent.ShowFormIfRequired(OnSuccess(
                () => DataManager.Record.GoogleAdConsent = consent.CanRequestAds))));

        // Wraps a step so that it runs only when the answer carries no error. An error at either
        // stage ends the chain and leaves the stored consent as it was.
        Action<string?> OnSuccess(Action nextStep) => error =>
        {
            if (error is null)
            {
                application.Post(nextStep);
            }
        };
    }

    private void InitializeAds()
    {
        // Set before Initialize, which is when the client reads it. Both the obtained consent and
        // the player's own setting must be true.
        ads.HasUserConsent = DataManager.Record is { GoogleAdConsent: true, ShowPersonalizedAds: true };
        ads.ReportsOnMainThread = true;
        // Init can come here again before the client has answered; removing the handler first
        // keeps it subscribed just once.
        ads.Initialized -= OnInitialized;
        ads.Initialized += OnInitialized;
        ads.Initialize();
    }

    private void OnInitialized()
    {
        ads.Initialized -= OnInitialized;
        ads.Interstitial.Reported += OnInterReport;
        ads.Rewarded.Reported += OnRewardedReport;
        _isInitialized = true;
        LoadInter();
        LoadRewarded();
    }

    private void OnInterReport(AdReport report)
    {
        switch (report)
        {
            case AdReport.Loaded or AdReport.LoadFailed:
                // A failed load is not retried here. Clearing the flag lets the next Init request
                // the ad again.
                _requestWaitingInter = false;
                break;
            case AdReport.Displayed:
                AnalyticsController.Instance.SetCrashLog("Interstitial ad showed.");
                break;

            // An ad that fails to display counts as closed, or whoever waits for it would wait for ever.
            case AdReport.Hidden or AdReport.DisplayFailed:
                LoadInter();
                _interWatched?.Invoke();
                break;
        }
    }

    private void OnRewardedReport(AdReport report)
    {
        switch (report)
        {
            case AdReport.Loaded:
                _requestWaitingRewarded = false;
                EnableButtons.Raise();
                break;
            case AdReport.LoadFailed:
                _requestWaitingRewarded = false;
                break;
            case AdReport.RewardReceived:
                _rewardedWatched?.Invoke();
                break;
            case AdReport.Hidden or AdReport.DisplayFailed:
                // Closing pays nothing: the reward callback runs only on RewardReceived, so an ad
                // that is broken off reaches just the closed callback.
                DisableButtons.Raise();
                _rewardedClosed?.Invoke();
                LoadRewarded();
                break;
        }
    }
}
