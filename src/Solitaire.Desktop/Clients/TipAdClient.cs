/*
 * Stands in for an ad network by showing tip cards inside the game. The constructor makes two
 * slots over one client, so both share the card on screen and the turn of the tips. A caller
 * subscribes to Reported, calls Load, waits for the Loaded report, then calls Show, which uses up
 * the load whatever comes of it. Initialize and Load answer through Application.Post rather than
 * inside the call.
 */
using Solitaire.Engine.Objects;
using Solitaire.Scenes.Shared;
using Solitaire.Services.Ads;

namespace Solitaire.Desktop.Clients;

/// <summary>An ad service that needs no network and knows nothing of the player: its ads are the game's tips, in turn.</summary>
public sealed class TipAdClient : IAdClient
{
    private Node? _card;
    private int? _lastTip;

    public TipAdClient()
    {
        Interstitial = new Slot(this, isRewarded: false);
        Rewarded = new Slot(this, isRewarded: true);
    }

    public event Action? Initialized;

    public bool HasUserConsent { get; set; }

    /// <summary>It makes no difference: this client has no other thread.</summary>
    public bool ReportsOnMainThread { get; set; }

    public IAdSlot Interstitial { get; }

    public IAdSlot Rewarded { get; }

    public void Initialize() => Application.Current.Post(() => Initialized?.Invoke());

    private bool TryShowCard(Action onClosed, Action? onRewardEarned)
    {
        // The card is shared by both slots, so a rewarded tip cannot open over an interstitial one
        // that is still active.
        if (_card is { IsActiveInHierarchy: true })
        {
            return false;
        }

        // The sum is null before the first card, which picks a random start; later ones step on
        // and wrap. With five tips, 3 leads to 4 and then to 0.
        _lastTip = (_lastTip + 1) % TipCard.TipCount ?? Rng.Range(0, TipCard.TipCount);
        _card = TipCard.Show(_lastTip.Value, onClosed, onRewardEarned);
        return true;
    }

    private sealed class Slot(TipAdClient client, bool isRewarded) : IAdSlot
    {
        private string? _loadedUnit;

        public event Action<AdReport>? Reported;

        public void Load(string adUnit) => Application.Current.Post(() =>
        {
            // An empty unit is stored as null, which equals no string passed to IsReady, so the
            // report is LoadFailed.
            _loadedUnit = adUnit.Length > 0 ? adUnit : null;
            Report(IsReady(adUnit) ? AdReport.Loaded : AdReport.LoadFailed);
        });

        public bool IsReady(string adUnit) => _loadedUnit == adUnit;

        public void Show(string adUnit)
        {
            Action? onRewardEarned = isRewarded ? () => Report(AdReport.RewardReceived) : null;
            var isShown = IsReady(adUnit) && client.TryShowCard(() => Report(AdReport.Hidden), onRewardEarned);
            // Cleared before the report, so a handler that asks IsReady hears that a new Load is
            // needed.
            _loadedUnit = null;
            Report(isShown ? AdReport.Displayed : AdReport.DisplayFailed);
        }

        private void Report(AdReport report) => Reported?.Invoke(report);
    }
}
