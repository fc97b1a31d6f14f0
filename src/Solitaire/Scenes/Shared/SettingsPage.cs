/*
 * Builds the settings page and connects its six switches to one SettingsController. Build lays out
 * the option rows first, as each row hands out its toggle, then makes the controller from these
 * toggles, and only then adds the languages and the privacy link, which calls the controller. The
 * languages stand apart: a toggle group and a LanguageChangeHandler look after them.
 */
using static Solitaire.Scenes.Kit.Widgets;

namespace Solitaire.Scenes.Shared;

/// <summary>The settings: a switch for each option, the languages, and the way to the privacy policy.</summary>
internal static class SettingsPage
{
    private const float OptionHeight = 160;
    private const int LanguageColumns = 3;

    public static Element Build(WebPages pages)
    {
        var page = Stack(
            0,
            Option("Sound", "sound", out var sound),
            Option("Auto_Hint", "hint", out var autoHint),
            Option("Quick_Play", "bolt", out var quickPlay),
            Option("Left_Hand", "hand", out var leftHand),
            Option("Live_Backgrounds", "sparkles", out var liveBackgrounds),
            Option("Notifications", "bell", out var notifications));
        // Six arguments share one type and their order differs from that of the rows, so the names
        // are what keeps each toggle with its setting.
        var settings = new SettingsController(
            soundToggle: sound,
            autoHintToggle: autoHint,
            notificationToggle: notifications,
            leftHandToggle: leftHand,
            quickPlayToggle: quickPlay,
            liveBackgroundToggle: liveBackgrounds,
            pages: pages);
        return page.With(settings).Containing(Languages(), Spring(), PrivacyLink(settings.OnPrivacyPressed));
    }

    private static Button Option(string name, string icon, out CustomToggle toggle)
    {
        // "Sound" gives the caption key Setting_Sound and the note key Setting_Sound_Note.
        var key = $"Setting_{name}";
        // The row gets no action of its own; it is handed to Switch, which makes the toggle from
        // it.
        var button = Pressable(key, null).High(OptionHeight);
        var words = Stack(2, Caption(key), Text($"{key}_Note", Styles.Caption).Wrapping(2).Left());
        return button.Containing(Line(icon, words, Switch(button, out toggle)), Divider().Aligned(y: Alignment.End));
    }

    private static LinearLayout Languages()
    {
        var title = Value(Styles.Detail.In(Palette.QuietInk));
        // ToArray matters: Language builds new nodes on each call, and the group and the grid must
        // hold the same toggles.
        var toggles = Enum.GetValues<LocalizationLanguage>().Select(Language).ToArray();
        var group = new CustomToggleGroup(toggles);
        return Stack(
                0,
                Line("globe", Caption("Setting_Language"), title.With(new LocalizedLanguageTitle(title))).High(OptionHeight),
                Grid(LanguageColumns, 14).Containing(toggles.Select(toggle => toggle.Node)))
            .With(group, new LanguageChangeHandler(group));
    }

    private static CustomToggle Language(LocalizationLanguage language)
    {
        // Both chips carry the same title and differ only in their ink and theming.
        var chosen = Chip(Color.White).Themed();
        var other = Chip(Palette.Ink);
        return Toggle(Pressable(language.ToString(), null, other, chosen).High(TouchSize), chosen, other);

        Box Chip(Color ink) => Plate(Value(Styles.Detail.In(ink), LocalizationManager.TitleOf(language))).Padded(16, 0);
    }

    private static Button PrivacyLink(Action open) =>
        Pressable("Privacy_Policy", open, Line("shield", Caption("Privacy_Policy"), Icon("next", 44, Palette.QuietInk)))
            .High(TouchSize);

    private static Box Plate(Element content) => new Box(Palette.Inset, 28).Containing(content);

    private static Label Caption(string key) => Text(key, Styles.Strong).Left();

    private static LinearLayout Line(string icon, Element words, Element end) =>
        Row(Plate(Icon(icon, 56).Themed()).Sized(92), words.Growing(), end);
}
