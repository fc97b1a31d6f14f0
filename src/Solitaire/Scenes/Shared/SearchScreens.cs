using static Solitaire.Scenes.Kit.Widgets;
using static Solitaire.Scenes.Shared.Showpieces;

namespace Solitaire.Scenes.Shared;

/// <summary>The screens on which the player waits for others.</summary>
internal static class SearchScreens
{
    private const float PortraitSize = 290;

    /// <param name="references">Takes the screen's controller.</param>
    /// <param name="networkChecker">Tests the connection for it.</param>
    /// <param name="veil">Lies over whatever is behind the screen.</param>
    public static Canvas Duel(References references, NetworkChecker networkChecker, Color veil)
    {
        var contest = Row(
            44,
            PlayerPortrait(PortraitSize).PoppingIn(),
            Emblem("versus", 220).PoppingIn(0.1f),
            Portrait(PortraitSize, out _).PoppingIn(0.2f));
        var view = new Box(veil).Named("Duel_Search").Blocking().Hidden().Containing(Waiting("Duel", contest, out var text));
        references.DuelSearch = view.With(new PopUpEventSender()).Attach(new DuelSearchScreen(networkChecker, text));
        return Screen(Layers.PopUp, view);
    }

    /// <summary>A title, a picture in the light, and a spinner over a text that code fills.</summary>
    public static Element Waiting(string titleKey, Element picture, out Label text) => Stack(
        56,
        Text(titleKey, Styles.Title.OfSize(104).InWhite()),
        Overlay(Rays(900, Palette.GoldLight.Faded(0.2f)), picture.Centered()).High(520),
        Spinner(104),
        Value(Styles.Heading.InWhite()).Wrapping().Wide(ContentWidth).As(out text))
        .Centered();
}
