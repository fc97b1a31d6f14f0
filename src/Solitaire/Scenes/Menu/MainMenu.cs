/*
 * Assembles the main menu: a header, the logo, the draw switch, the mode buttons and a footer,
 * plus the pop-ups that belong to it. Build first makes the parts that MenuCanvasController needs,
 * then the controller, and only then fills the panel, because the buttons call the controller's
 * methods. The finished screens are put on separate layers under a holder for the controller.
 */
using Solitaire.Scenes.Shared;
using static Solitaire.Scenes.Kit.Widgets;

namespace Solitaire.Scenes.Menu;

/// <summary>The main menu, with the pop-ups that are its own.</summary>
internal static class MainMenu
{
    private const float TileHeight = 224;

    public static Node Build(References references)
    {
        // Created empty, since the controller takes the panel and the panel's buttons take the
        // controller. It is filled further down.
        var panel = Stack(0).Padded(44, 40);
        var avatar = Picture(null, 116);
        var drawSwitch = DrawSwitch.Build(out var toggle, out var bubble, out var bubbleAnimator);
        // The lambda looks up MenuCanvasCont when it runs. The field is not set until a few
        // statements later, so passing the method itself here would fail on null.
        var infoDialog = InfoDialog.Build(() => references.MenuCanvasCont!.OnInfoCloseClicked());
        var exitDialog = MenuDialogs.Exit();
        // Two handles to one pop-up: the controller gets randomInfo, and randomDialog goes on the
        // screen.
        var randomInfo = MenuDialogs.RandomInfo(() => references.MenuCanvasCont!.OnRandomClicked(), out var randomDialog);
        // The pop-up's node goes straight into the scene, while its timer sits in the menu's
        // footer.
        var dailyReward = DailyReward.Build(references, out var rewardTimer);
        var oldUserNotice = Informers.Message("Welcome_Back_Title", out var oldUserDialog, emblem: "gift");
        var menu = references.MenuCanvasCont = new MenuCanvasController(
            mainPanel: panel,
            infoPanel: infoDialog,
            exitPopUp: exitDialog,
            gameModeTextBubble: bubble,
            mainMenuProfileImage: avatar,
            oldUserPopUp: oldUserNotice,
            randomInfoPopup: randomInfo,
            gameTypeToggle: toggle,
            gameModeTextBubbleAnimator: bubbleAnimator);

        // The space under the logo is the room that the draw switch's bubble needs, as the bubble
        // hangs above the switch.
        panel.Containing(
            Header(avatar, menu.OnProfileClicked, () => references.MainPopUpCont!.EnableMainPopUp()),
            Spring(),
            Logo.Build().Spaced(bottom: DrawSwitch.BubbleRoom),
            Spring(0.3f),
            Stack(44, drawSwitch, MainButton("Winning_Deal", menu.OnWinningDealClicked).High(164), Modes(menu))
                .Wide(ContentWidth),
            Spring(),
            Footer(menu, rewardTimer));

        return SceneParts.Holder(menu).Containing(
            Screen(Layers.Screen, panel),
            dailyReward,
            Screen(Layers.PopUp, randomDialog, infoDialog),
            Screen(Layers.Message, oldUserDialog),
            Screen(Layers.Exit, exitDialog));
    }

    private static Element Header(Image avatar, Action openProfile, Action openSettings) => Overlay(
        Pressable("Profile", openProfile, new Box(Palette.Paper, Corners.Pill), avatar).Sized(128).Aligned(Alignment.Start),
        GoldDisplay().Centered(),
        RoundButton("Settings", "settings", openSettings).Aligned(Alignment.End));

    /// <summary>
    /// The daily challenge has no method on the menu controller. Its opener is looked up through
    /// References.Inst at the press.
    /// </summary>
    private static GridLayout Modes(MenuCanvasController menu) => Grid(
        2,
        Gap,
        Tile("Random", "dice", menu.OnRandomClicked),
        Tile("Daily_Challenge", "calendar", () => References.Inst.DailyChallengeInitializer.InitializePopUp()),
        Tile("Duel", "duel", menu.OnDuelClicked),
        Tile("Tournament", "trophy", menu.OnTournamentClicked));

    /// <summary>
    /// The key serves as the button's name, its title and the stem of its second text: "Duel" also
    /// needs a text "Duel_Tagline".
    /// </summary>
    private static Button Tile(string key, string icon, Action? onClick) => Pressable(
        key,
        onClick,
        Glass(Stack(
            4,
            Icon(icon, 76, Palette.GoldLight).Spaced(bottom: 8),
            Text(key, Styles.Strong.OfSize(44).InWhite()),
            Text($"{key}_Tagline", Styles.Caption.In(Palette.QuietWhite))).Padded(18, 0)))
        .High(TileHeight);

    private static LinearLayout Footer(MenuCanvasController menu, Element rewardTimer)
    {
        // The label starts without text; VersionDisplayer receives it and is attached to it.
        var version = Value(Styles.Caption.OfSize(Styles.SmallestSize).In(Palette.QuietWhite));
        return Stack(
            12,
            Row(
                rewardTimer,
                Spring(),
                RoundButton("Info", "info", menu.OnInfoClicked)).Wide(ContentWidth),
            version.With(new VersionDisplayer(version)));
    }
}
