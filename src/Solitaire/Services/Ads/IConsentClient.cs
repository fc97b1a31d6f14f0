namespace Solitaire.Services.Ads;

/// <summary>The outside service that obtains consent to ads. It answers on any thread, with an error text or null.</summary>
public interface IConsentClient
{
    bool CanRequestAds { get; }

    void UpdateConsentInformation(Action<string?> onAnswer);

    void ShowFormIfRequired(Action<string?> onAnswer);
}
