namespace Solitaire.Player.Themes;

/// <summary>Switches between the parts of the theme shop.</summary>
public sealed class ThemeShopTabController(TabStrip tabs) : Component
{
    public void OnTabButtonPressed(int tabIndex) => tabs.Select(tabIndex);
}
