using Solitaire.Services.Ads;

namespace Solitaire.Desktop.Clients;

/// <summary>Allows ads without a form: the game's own tips use nothing that a player would have to consent to.</summary>
public sealed class NoFormConsentClient : IConsentClient
{
    public bool CanRequestAds => true;

    public void UpdateConsentInformation(Action<string?> onAnswer) => onAnswer(null);

    public void ShowFormIfRequired(Action<string?> onAnswer) => onAnswer(null);
}
