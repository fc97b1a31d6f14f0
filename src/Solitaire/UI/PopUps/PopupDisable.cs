namespace Solitaire.UI.PopUps;

/// <summary>Hides its own node, for a button or the end of an animation.</summary>
public sealed class PopupDisable : Component
{
    public void DisablePopup() => Node.SetActive(false);
}
