namespace Solitaire.Player.Themes;

/// <summary>Switches between the parts of the theme shop.</summary>
public sealed class ThemeShopTabController(TabStrip tabButtons) : Component
{
    public void OnTabButtonPressed(int tabIndex) => tabButtons.Select(tabIndex);
}
