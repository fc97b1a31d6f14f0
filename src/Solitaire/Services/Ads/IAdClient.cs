namespace Solitaire.Services.Ads;

/// <summary>The outside ad service.</summary>
public interface IAdClient
{
    event Action? Initialized;

    /// <summary>The player agrees to personalised ads. It is read when the client initialises.</summary>
    bool HasUserConsent { get; set; }

    bool ReportsOnMainThread { get; set; }

    IAdSlot Interstitial { get; }

    IAdSlot Rewarded { get; }

    void Initialize();
}
