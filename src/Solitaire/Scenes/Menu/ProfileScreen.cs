using Pel.UI;
using static Solitaire.Scenes.Kit.Widgets;

namespace Solitaire.Scenes.Menu;

/// <summary>The profile: a carousel of avatars, the name, and the statistics.</summary>
internal static class ProfileScreen
{
    private const float AvatarSize = 196;
    private const float AvatarRoom = 220;
    private const int LongestName = 16;

    public static Canvas Build(References references)
    {
        var avatars = Art.Avatars.AvatarSprites.Select(_ => Picture(null, AvatarSize)).ToArray();
        var name = new TextField(Styles.Heading, LongestName).Named("Name");
        var stats = new StatsPages();
        var drawTabs = new TabStrip(WordTab("Draw_1", null), WordTab("Draw_3", null));
        var drawBar = Row(0, [.. drawTabs.Buttons]);
        var profile = references.StatsAndProfileCont = new StatsAndProfile(
            inputField: name,
            avatarSprites: avatars,
            slots: stats.Slots,
            toggles: stats.Modes,
            tabPanel: drawBar,
            drawTabs: drawTabs);
        stats.Modes.Tabs.OnPressed(profile.OnToggleChanged);
        drawTabs.OnPressed(index => profile.OnTabPressed(isDraw1: index == 0));

        var dialog = new Dialog("Profile").Filled(
            Carousel(avatars),
            NameBox(name).Spaced(bottom: 16),
            TabBar(stats.Modes.Tabs.Buttons),
            Row(stats.Titles.Growing(), drawBar).High(TouchSize).Spaced(left: 8),
            stats.Pages.Growing());
        dialog.AddCloseButton(() => references.MenuCanvasCont!.OnProfileCloseClicked());
        return Screen(Layers.PopUp, dialog.With(profile));
    }

    private static LinearLayout Carousel(Image[] avatars)
    {
        var buttons = avatars.Select((avatar, index) => Pressable($"Avatar_{index}", null, avatar).Sized(AvatarRoom)).ToArray();
        var view = new ScrollView(Axis.Horizontal, Overlay(buttons)).Named("Avatars");
        var items = buttons.Zip(avatars, (button, avatar) => button.Attach(new ScrollItem(avatar)));
        var snap = view.Attach(new ScrollSnap(view, [.. items])
        {
            IsInfinity = true,
            TightPack = true,
            TransitionSpeed = 11,
            FastSwipeThreshold = 180,
            MinScale = 0.54f,
            MinColor = Color.White.Faded(0.7f),
        });
        foreach (var (index, button) in buttons.Index())
        {
            button.OnClick(() => snap.Choose(index));
        }

        var ring = new Box(Palette.Gold, Corners.Pill) { Outline = 7 }.Sized(AvatarRoom + 2);
        return Row(0, Arrow("Previous", isLeft: true), Overlay(ring, view).Growing(), Arrow("Next", isLeft: false))
            .Spaced(left: -12, right: -12);

        Button Arrow(string name, bool isLeft) =>
            IconButton(name, Icon(name.ToLowerInvariant(), 52).Themed(), () => snap.ChooseNeighbour(isLeft)).Wide(TouchSize);
    }

    private static Box NameBox(TextField field) => new Box(Color.White, Corners.Pill).Sized(680, TouchSize + 4).Containing(
        new Box(Palette.Line, Corners.Pill) { Outline = 3 },
        Icon("pencil", 44).Themed().Aligned(Alignment.End).Spaced(right: 34),
        field.Padded(TouchSize, 0));
}
