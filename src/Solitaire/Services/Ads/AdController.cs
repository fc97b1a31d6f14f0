namespace Solitaire.Services.Ads;

/// <summary>Keeps one interstitial and one rewarded ad loaded, and shows them. Callers decide how often to ask.</summary>
public sealed partial class AdController(IAdClient ads, IConsentClient consent, GameSettings settings)
    : SingletonMono<AdController>
{
    /// <summary>The chance, in percent, with which a ready interstitial is always shown.</summary>
    public const int Always = 100;

    private Action? _rewardedWatched;
    private Action? _rewardedClosed;
    private Action? _interWatched;
    private bool _firstTime = true;
    private bool _isInitialized;
    private bool _requestWaitingInter;
    private bool _requestWaitingRewarded;

    /// <summary>Raised when a rewarded ad has become available.</summary>
    public Signal EnableButtons { get; } = new();

    /// <summary>Raised when a rewarded ad has been closed.</summary>
    public Signal DisableButtons { get; } = new();

    private bool IsInterReady => ads.Interstitial.IsReady(settings.InterstitialAdUnit);

    private bool IsRewardedReady => ads.Rewarded.IsReady(settings.RewardedAdUnit);

    /// <summary>The first call of a run starts the service; each later one loads whichever ad is missing.</summary>
    public void Init()
    {
        if (_firstTime)
        {
            AskForConsent();
            InitializeAds();
            _firstTime = false;
            return;
        }

        _interWatched = null;
        if (_isInitialized)
        {
            RefreshAds();
        }
        else
        {
            InitializeAds();
        }
    }

    /// <param name="adShowPossibility">The chance, in percent, that a ready ad is shown.</param>
    /// <param name="closedCallback">Runs when the ad is closed, or at once if none is shown.</param>
    public void ShowInterstitial(int adShowPossibility, Action? closedCallback)
    {
        _interWatched = closedCallback;
        if (IsInterReady && Rng.Range(0, Always) <= adShowPossibility)
        {
            ads.Interstitial.Show(settings.InterstitialAdUnit);
        }
        else
        {
            _interWatched?.Invoke();
        }
    }

    /// <summary>Shows the interstitial that a review request displaced, if there is one, and then goes on.</summary>
    public void ShowOwedInterstitial(Action then)
    {
        if (SessionDataContainer.Inst.HasSeenRateUsRecently)
        {
            SessionDataContainer.Inst.HasSeenRateUsRecently = false;
            ShowInterstitial(Always, then);
        }
        else
        {
            then();
        }
    }

    /// <summary>Without a ready ad nothing happens, and neither callback ever runs.</summary>
    public void ShowRewarded(Action? completedCallback, Action? closedCallback)
    {
        if (IsRewardedReady)
        {
            _rewardedWatched = completedCallback;
            _rewardedClosed = closedCallback;
            ads.Rewarded.Show(settings.RewardedAdUnit);
        }
    }

    public bool IsRewardedLoaded() => _isInitialized && IsRewardedReady;

    private void RefreshAds()
    {
        if (!_requestWaitingInter && !IsInterReady)
        {
            LoadInter();
        }

        if (IsRewardedReady)
        {
            EnableButtons.Raise();
        }
        else if (!_requestWaitingRewarded)
        {
            LoadRewarded();
        }
    }

    private void LoadInter()
    {
        _requestWaitingInter = true;
        ads.Interstitial.Load(settings.InterstitialAdUnit);
    }

    private void LoadRewarded()
    {
        _requestWaitingRewarded = true;
        ads.Rewarded.Load(settings.RewardedAdUnit);
    }
}
