namespace Solitaire.Player.Themes;

/// <summary>The theme shop.</summary>
public sealed class ThemeShopController : Component
{
    private static readonly PerRun<Signal<(ThemeType, int)>> ThemeChanged = new();

    /// <summary>A theme was put to use.</summary>
    public static Signal<(ThemeType Type, int Id)> OnThemeChanged => ThemeChanged.Value;
}
