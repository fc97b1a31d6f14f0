/*
 * Maps a kind of theme to the player's data: a list of owned ids and the id in use. Both switches
 * must pair the same kinds with matching members, and both send whatever they don't name to the
 * interface colours.
 */
namespace Solitaire.Player.Themes;

/// <summary>Which members of the player record belong to each kind of theme.</summary>
public static class ThemeRecord
{
    public static List<int> OwnedThemesOf(this PlayerSaveData record, ThemeType type) => type switch
    {
        ThemeType.Background => record.BackgroundConditions,
        ThemeType.Card_Back => record.CardBackgroundConditions,
        ThemeType.Card_Design => record.CardDesignConditions,
        ThemeType.Dynamic_BG => record.DynamicBgConditions,
        _ => record.UIColorConditions,
    };

    /// <summary>
    /// Returns the field itself and not its value, so a caller can assign to the call:
    /// ActiveThemeOf(type) = 5 writes 5 into the record.
    /// </summary>
    public static ref int ActiveThemeOf(this PlayerSaveData record, ThemeType type)
    {
        switch (type)
        {
            case ThemeType.Background:
                return ref record.ActiveBackground;
            case ThemeType.Card_Back:
                return ref record.ActiveCardBackground;
            case ThemeType.Card_Design:
                return ref record.ActiveCardDesign;
            case ThemeType.Dynamic_BG:
                return ref record.ActiveDynamicBg;
            default:
                return ref record.ActiveUIColor;
        }
    }
}
