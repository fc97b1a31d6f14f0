/*
 * Prepares the privacy welcome: a sheet with the text and a policy button, and an accept button
 * that appears after the sheet has faded in. Build only attaches a PrivacyController with a way to
 * make the canvas; Template does the making when called.
 */
using Solitaire.Scenes.Shared;
using static Solitaire.Scenes.Kit.Widgets;

namespace Solitaire.Scenes.Menu;

/// <summary>The welcome that covers the menu until a new player has accepted the privacy policy.</summary>
internal static class PrivacyScreen
{
    private const float EntryTime = 0.3f;

    public static Node Build(WebPages pages)
    {
        var parent = new Node(nameof(PrivacyController));
        return parent.With(new PrivacyController(() => Template(pages), parent));
    }

    private static Canvas Template(WebPages pages)
    {
        var accept = MainButton("Privacy_Accept");
        // The box has a fixed height, so the hidden button already has its room and the sheet does
        // not move when it appears.
        var playButtons = Overlay(accept.Hidden()).High(164).Wide(ContentWidth);
        var handler = new PrivacyScreenHandler(accept, accept, pages);
        accept.OnClick(handler.OnPolicyAccepted);

        var sheet = new Box(Palette.Paper, 48).Wide(ContentWidth).Padded(60, 52).Containing(Stack(
            36,
            Row(20, Emblem("shield", 88), Text("Privacy_Title", Styles.Title)).Centered(),
            Paragraph("Privacy_Text"),
            QuietButton("Privacy_Policy", handler.OnPolicyWebsite)));
        // ShowPlayButton waits for the end of the fade, 0.3 seconds. Until then the accept button
        // stays hidden.
        var entry = new Animator().Entry(() => sheet.Faded(0).FadeTo(1, EntryTime).OnComplete(handler.ShowPlayButton));

        var content = Stack(0, Spring(), Logo.Build(), Spring(0.5f), sheet, playButtons.Spaced(top: 40), Spring());
        return FullScreen(Layers.Consent, content.Padded(44, 20)).Named(nameof(PrivacyScreen)).With(handler, entry);
    }
}
