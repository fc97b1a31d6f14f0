namespace Solitaire.UI.Widgets;

/// <summary>Keeps a node that was hidden along with its parent from coming back with it.</summary>
public sealed class DisableOnInactive : Component
{
    protected override void OnDisable() => Node.SetActive(false);
}
