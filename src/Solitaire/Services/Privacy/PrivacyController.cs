namespace Solitaire.Services.Privacy;

/// <summary>Puts up the consent screen whenever its scene starts, until the player has accepted.</summary>
public sealed class PrivacyController(Func<Node> privacyScreen, Node privacyParent) : Component
{
    protected override void Start()
    {
        if (!DataManager.Record.PrivacyPolicyDecided)
        {
            privacyParent.Add(privacyScreen());
            AnalyticsController.Instance.SendCustomEvent("privacy_show");
        }
    }
}
