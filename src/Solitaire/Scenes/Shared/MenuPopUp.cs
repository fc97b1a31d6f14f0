/*
 * Lays the settings page and the shop page over each other in one dialog and lets two header tabs
 * choose between them. Build makes the pages first, since each tab is given its page, then the
 * dialog, its pop-up and the MainPopUp that handles the tab presses. That MainPopUp is also stored
 * in the scene's References.
 */
using static Solitaire.Scenes.Kit.Widgets;

namespace Solitaire.Scenes.Shared;

/// <summary>The window with the settings and the theme shop, whose two tabs stand in its header.</summary>
internal static class MenuPopUp
{
    private const float TabRadius = 36;

    /// <summary>Room under a caption; the paper covers the foot of a tab.</summary>
    private const float TabFoot = 6;

    public static Dialog Build(References references, WebPages pages, bool closesOnBackKey)
    {
        var settings = SettingsPage.Build(pages);
        var shop = ShopPage.Build();
        var tabs = new TabStrip(HeaderTab("Settings", settings, height: 132), HeaderTab("Themes", shop, height: 116));

        var dialog = new Dialog("Settings").Filled(Overlay(settings, shop).Growing());
        var popUp = dialog.AsPopUp();
        references.MainPopUpCont = dialog.Attach(new MainPopUp(tabs, popUp));
        // Reads the reference set just above, so the two lines cannot change places.
        tabs.Buttons.OnPressed(references.MainPopUpCont.OnTabPressed);
        dialog.ReplaceTitle(Row(12, [.. tabs.Buttons]).Spaced(left: 48, right: 150));

        dialog.AddCloseButton(popUp.ClosePopUp, closesOnBackKey);
        return dialog.Named(nameof(MainPopUp));
    }

    private static Tab HeaderTab(string key, Element page, float height)
    {
        var tab = Tab(
            $"{key}_Tab",
            page,
            Face(Color.Black.Faded(0.2f), Text(key, Styles.Title.OfSize(46).InWhite())),
            Face(Palette.Paper, Text(key, Styles.Title.OfSize(50)).Themed()));
        // Tabs 132 and 116 high share a bottom edge, so the first stands 16 taller.
        tab.Button.High(height).Aligned(y: Alignment.End).Growing();
        return tab;

        static Box Face(Color color, Label caption) =>
            new Box(color, new Corners(TabRadius, 0)).Containing(caption.Spaced(left: 20, right: 20, bottom: TabFoot));
    }
}
