namespace Solitaire.UI.Widgets;

/// <summary>A tab: a button with two looks, and the page it opens if it has one.</summary>
public sealed class Tab(Button button, Node plainLook, Node selectedLook, Node? page)
{
    public Button Button { get; } = button;

    public void SetSelected(bool isSelected)
    {
        Button.Interactable = !isSelected;
        plainLook.SetActive(!isSelected);
        selectedLook.SetActive(isSelected);
        page?.SetActive(isSelected);
    }
}
