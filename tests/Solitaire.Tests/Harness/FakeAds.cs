namespace Solitaire.Tests.Harness;

/// <summary>Ad and consent clients that show nothing: they keep what they are asked, and the test gives the reports.</summary>
public sealed class FakeAds : IAdClient, IConsentClient
{
    public event Action? Initialized;

    public bool HasUserConsent { get; set; }

    public bool ReportsOnMainThread { get; set; }

    /// <summary>Off for a test that calls <see cref="FinishInitializing"/> itself.</summary>
    public bool InitializesAtOnce { get; set; } = true;

    public Slot Interstitial { get; } = new();

    public Slot Rewarded { get; } = new();

    public bool CanRequestAds { get; set; } = true;

    public string? ConsentUpdateError { get; set; }

    public string? ConsentFormError { get; set; }

    IAdSlot IAdClient.Interstitial => Interstitial;

    IAdSlot IAdClient.Rewarded => Rewarded;

    public void Initialize()
    {
        if (InitializesAtOnce)
        {
            FinishInitializing();
        }
    }

    public void FinishInitializing() => Initialized?.Invoke();

    public void UpdateConsentInformation(Action<string?> onAnswer) => onAnswer(ConsentUpdateError);

    public void ShowFormIfRequired(Action<string?> onAnswer) => onAnswer(ConsentFormError);

    /// <summary>Loads at once, unless the ad unit is empty or <see cref="HasAds"/> is off.</summary>
    public sealed class Slot : IAdSlot
    {
        private bool _isReady;

        public event Action<AdReport>? Reported;

        public bool HasAds { get; set; } = true;

        public int Loads { get; private set; }

        public int Shows { get; private set; }

        public void Load(string adUnit)
        {
            Loads++;
            _isReady = HasAds && adUnit.Length > 0;
            Report(_isReady ? AdReport.Loaded : AdReport.LoadFailed);
        }

        public bool IsReady(string adUnit) => _isReady;

        public void Show(string adUnit)
        {
            Shows++;
            _isReady = false;
            Report(AdReport.Displayed);
        }

        public void Report(AdReport report) => Reported?.Invoke(report);
    }
}
