namespace Solitaire.Services.Ads;

/// <summary>Swaps the caption of a rewarded-ad button as an ad comes and goes.</summary>
public sealed class AdButton(Node interactableText, Node disabledText) : Component
{
    public void OnButtonInteractableChanged(bool interactable)
    {
        interactableText.SetActive(interactable);
        disabledText.SetActive(!interactable);
    }
}
