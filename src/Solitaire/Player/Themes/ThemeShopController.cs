namespace Solitaire.Player.Themes;

/// <summary>A part of the theme shop: a tab and a panel for each kind. A panel is filled when first shown.</summary>
public sealed class ThemeShopController(ThemePack themePack, TabStrip tabButtons, IReadOnlyList<ThemeShopPanel> shopPanels)
    : Component
{
    private static readonly PerRun<Signal<(ThemeType, int)>> ThemeChanged = new();

    /// <summary>A theme was put to use.</summary>
    public static Signal<(ThemeType Type, int Id)> OnThemeChanged => ThemeChanged.Value;

    public void OnTabButtonPressed(int tabIndex)
    {
        tabButtons.Select(tabIndex);
        if (shopPanels[tabIndex] is { IsInitialized: false } panel)
        {
            panel.InitializePanel(themePack.GetTheme(panel.PanelType));
        }
    }

    protected override void Start() => OnTabButtonPressed(tabButtons.SelectedIndex);
}
