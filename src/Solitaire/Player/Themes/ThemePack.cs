/*
 * Looks up themes by kind and by id. GetTheme hands out a whole list, while the getters by id pass
 * through Find and then, for all but the backgrounds, take out the one part that the kind uses.
 * That part is expected to be filled in for a card back and a card design.
 */
namespace Solitaire.Player.Themes;

/// <summary>The catalogue of themes, in shop order. An id that it lacks stands for the first theme of that kind.</summary>
public sealed record ThemePack(
    IReadOnlyList<ThemeInfo> BackgroundThemes,
    IReadOnlyList<ThemeInfo> CardBackThemes,
    IReadOnlyList<ThemeInfo> CardDesignThemes,
    IReadOnlyList<ThemeInfo> DynamicBackgroundThemes,
    IReadOnlyList<ThemeInfo> UIColorThemes)
{
    public IReadOnlyList<ThemeInfo> GetTheme(ThemeType type) => type switch
    {
        ThemeType.Background => BackgroundThemes,
        ThemeType.Card_Back => CardBackThemes,
        ThemeType.Dynamic_BG => DynamicBackgroundThemes,
        ThemeType.UI_Color => UIColorThemes,
        _ => CardDesignThemes,
    };

    public ThemeInfo GetBackground(int backgroundId) => Find(BackgroundThemes, backgroundId);

    public Picture GetCardBack(int cardBackId) => Find(CardBackThemes, cardBackId).InGameSprite!;

    public CardDesign GetCardDesign(int cardDesignId) => Find(CardDesignThemes, cardDesignId).CardDesignInfo!;

    public ThemeInfo GetDynamicBackground(int backgroundId) => Find(DynamicBackgroundThemes, backgroundId);

    public Color GetUIColor(int colorId) => Find(UIColorThemes, colorId).ThemeColor;

    /// <summary>
    /// The fallback is read before the search begins, so an empty list throws. With ids 4, 7 and 9,
    /// looking for 8 gives the theme of id 4.
    /// </summary>
    private static ThemeInfo Find(IReadOnlyList<ThemeInfo> themes, int id) =>
        themes.FirstOrDefault(theme => theme.Id == id, themes[0]);
}
