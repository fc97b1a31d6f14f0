/*
 * Builds the profile dialog from an avatar carousel, a name field and the statistics of
 * StatsPages. The same controls that are laid out here are handed to a StatsAndProfile, which is
 * stored in the references and attached to the dialog. The mode buttons and draw tabs report their
 * presses to it.
 */
using Pel.UI;
using static Solitaire.Scenes.Kit.Widgets;

namespace Solitaire.Scenes.Menu;

/// <summary>The profile: a carousel of avatars, the name, and the statistics.</summary>
internal static class ProfileScreen
{
    private const float AvatarSize = 196;
    /// <summary>
    /// Leaves 12 on each side of an avatar of 196. The gold ring is 2 larger than this room.
    /// </summary>
    private const float AvatarRoom = 220;
    private const int LongestSwipe = 180;
    private const int LongestName = 16;

    public static Canvas Build(References references)
    {
        // One empty picture for each avatar sprite. The carousel and the controller share this
        // array, so an index means the same avatar in both.
        var avatars = Art.Avatars.AvatarSprites.Select(_ => Picture(null, AvatarSize)).ToArray();
        var name = new TextField(Styles.Heading, LongestName).Named("Name");
        var stats = new StatsPages();
        var modeButtons = stats.Modes.Toggles.Select(toggle => toggle.ToggleButton);
        // The order matters: the handler below takes index 0 for draw one and any other for draw
        // three.
        var drawTabs = new TabStrip(WordTab("Draw_1", null), WordTab("Draw_3", null));
        var drawBar = Row(0, [.. drawTabs.Buttons]);
        var profile = references.StatsAndProfileCont = new StatsAndProfile(
            inputField: name,
            avatarSprites: avatars,
            slots: stats.Slots,
            toggles: stats.Modes,
            tabPanel: drawBar,
            drawTabs: drawTabs);
        // The handlers are attached after the controller exists, as they are its methods.
        modeButtons.OnPressed(profile.OnToggleChanged);
        drawTabs.Buttons.OnPressed(index => profile.OnTabPressed(isDraw1: index == 0));

        var dialog = new Dialog("Profile").Filled(
            Carousel(avatars),
            NameBox(name).Spaced(bottom: 16),
            TabBar(modeButtons),
            Row(stats.Titles.Growing(), drawBar).High(TouchSize).Spaced(left: 8),
            stats.Pages.Growing());
        // Looked up at the press, because MenuScene builds the main menu, which sets
        // MenuCanvasCont, after this screen.
        dialog.AddCloseButton(() => references.MenuCanvasCont!.OnProfileCloseClicked());
        return Screen(Layers.PopUp, dialog.With(profile));
    }

    private static LinearLayout Carousel(Image[] avatars)
    {
        var buttons = avatars.Select(AvatarButton).ToArray();
        var view = new ScrollView(Axis.Horizontal, Row(buttons)).Named("Avatars");
        // The two swipe thresholds are the same distance in opposite directions, -180 and 180.
        var snap = view.Attach(new ScrollSnap(view)
        {
            IsInfinity = true,
            TightPack = true,
            TransitionSpeed = 11,
            FastSwipeThresholdMin = -LongestSwipe,
            FastSwipeThresholdMax = LongestSwipe,
            MinScale = 0.54f,
            MaxColor = Color.White,
            MinColor = Color.White.Faded(0.7f),
        });
        buttons.OnPressed(snap.Choose);

        var ring = new Box(Palette.Gold, Corners.Pill) { Outline = 7 }.Sized(AvatarRoom + 2);
        return Row(0, Arrow("Previous", isLeft: true), Overlay(ring, view).Growing(), Arrow("Next", isLeft: false))
            .Spaced(left: -12, right: -12);

        // The lower-case name is also the icon's name, so "Previous" shows the icon "previous".
        // Renaming an arrow changes its icon.
        Button Arrow(string name, bool isLeft) =>
            IconButton(name, Icon(name.ToLowerInvariant(), 52).Themed(), () => snap.ChooseNeighbour(isLeft)).Wide(TouchSize);
    }

    private static Button AvatarButton(Image avatar, int index) =>
        Pressable($"Avatar_{index}", null, avatar).Sized(AvatarRoom).With(new ScrollItem([avatar], texts: []));

    private static Box NameBox(TextField field) => new Box(Color.White, Corners.Pill).Sized(680, TouchSize + 4).Containing(
        new Box(Palette.Line, Corners.Pill) { Outline = 3 },
        Icon("pencil", 44).Themed().Aligned(Alignment.End).Spaced(right: 34),
        field.Padded(TouchSize, 0));
}
