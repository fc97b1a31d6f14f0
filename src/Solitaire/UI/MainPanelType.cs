namespace Solitaire.UI;

/// <summary>A tab of the menu pop-up.</summary>
public enum MainPanelType
{
    Settings,
    Cosmetics,
}
