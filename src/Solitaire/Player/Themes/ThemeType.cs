namespace Solitaire.Player.Themes;

/// <summary>The kinds of theme.</summary>
public enum ThemeType
{
    Background,
    Card_Back,
    Card_Design,
    Dynamic_BG,
    UI_Color,
}
