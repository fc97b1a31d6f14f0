/*
 * Builds a shop with two levels of tabs. The outer strip picks one of three parts through
 * ThemeShopTabController; inside a part, a second strip picks one of its panels through that
 * part's own ThemeShopController. Each panel is a scrolling grid for one ThemeType and is given
 * ShopTile.Build to make its tiles.
 */
using Solitaire.Scenes.Themes;
using static Solitaire.Scenes.Kit.Widgets;

namespace Solitaire.Scenes.Shared;

/// <summary>The theme shop, in three parts: the table, the cards and the interface.</summary>
internal static class ShopPage
{
    private const int Columns = 3;
    private const float TileGap = 20;

    public static Element Build()
    {
        var table = Part(("Shop_Still", ThemeType.Background), ("Shop_Live", ThemeType.Dynamic_BG));
        var cards = Part(("Shop_Backs", ThemeType.Card_Back), ("Shop_Faces", ThemeType.Card_Design));
        var colors = Part(("Shop_Interface", ThemeType.UI_Color));
        var tabs = new TabStrip(
            PartTab("Shop_Table", "picture", table),
            PartTab("Shop_Cards", "card-back", cards),
            PartTab("Shop_Colors", "palette", colors));
        var controller = new ThemeShopTabController(tabs);
        tabs.Buttons.OnPressed(controller.OnTabButtonPressed);

        var gold = GoldDisplay(Palette.GoldWash, Styles.Strong.In(Palette.GoldInk)).Padded(32, 0).High(76);
        // The gold display comes last, so it lies over the parts, at the end of the line where
        // each part has its own tabs at the start.
        var parts = Overlay(table, cards, colors, gold.Aligned(Alignment.End, Alignment.Start).Spaced(top: 10));
        return Stack(12, TabBar(tabs.Buttons), parts.Growing()).With(controller);
    }

    private static Tab PartTab(string key, string icon, Element part) =>
        PillTab(key, part, color => Row(14, Icon(icon, 48, color), Text(key, Styles.Strong.OfSize(36).In(color))));

    private static LinearLayout Part(params (string Key, ThemeType Type)[] kinds)
    {
        // An array, because the panels are used three times below and a lazy query would build new
        // ones each time.
        var panels = kinds.Select(kind => Panel(kind.Type)).ToArray();
        // Zip pairs by position: tab 0 goes with panel 0.
        var tabs = new TabStrip([.. kinds.Zip(panels, (kind, panel) => WordTab(kind.Key, panel.Node))]);
        var shop = new ThemeShopController(ThemeCatalogue.Pack, tabs, panels);
        tabs.Buttons.OnPressed(shop.OnTabButtonPressed);
        return Stack(
            12,
            Row(0, [.. tabs.Buttons]).Aligned(Alignment.Start),
            Overlay().Containing(panels.Select(panel => panel.Node)).Growing()).With(shop);
    }

    private static ThemeShopPanel Panel(ThemeType type)
    {
        var grid = Grid(Columns, TileGap);
        return Scrolling(grid).Attach(new ThemeShopPanel(type, ShopTile.Build, grid));
    }
}
