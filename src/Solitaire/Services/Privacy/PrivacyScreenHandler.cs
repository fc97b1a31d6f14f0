/*
 * Records the player's consent and closes the screen; PrivacyController reads the same flag when
 * its scene starts, so once it is set the screen is not put up again.
 */
namespace Solitaire.Services.Privacy;

/// <summary>The buttons of the consent screen.</summary>
public sealed class PrivacyScreenHandler(Node playButtons, Button playButton, WebPages pages) : Component
{
    public void ShowPlayButton() => playButtons.SetActive(true);

    public void OnPolicyAccepted()
    {
        DataManager.Record.PrivacyPolicyDecided = true;
        AnalyticsController.Instance.SendCustomEvent("privacy_accepted");
        playButton.Interactable = false;
        Node.SetActive(false);
    }

    public void OnPolicyWebsite() => pages.OpenPrivacyPage();
}
