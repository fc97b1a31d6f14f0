/*
 * Builds message windows and short notices, and pairs each view with the component that runs it.
 * Message and Question both start from Window, which makes the dialog, its labels and the
 * GeneralPopup, and then add their buttons. That order is needed because the buttons call methods
 * of the finished popup. Canvas gathers two windows and two notices on one screen, while Message
 * is also used on its own by SceneParts.
 */
using static Solitaire.Scenes.Kit.Widgets;

namespace Solitaire.Scenes.Shared;

/// <summary>The message windows and notices.</summary>
internal static class Informers
{
    private const float NoticeFadeTime = 0.2f;

    /// <summary>The four informers that outlive the scenes, above everything, and the warnings that they tell.</summary>
    public static Canvas Canvas()
    {
        var informers = new InformCanvas
        {
            InfoPopup = Message("Notice_Title", out var info),
            ConfirmPopup = Question(out var confirm),
            InfoNotification = Notice(isAnswered: false, out var infoNotice),
            ConfirmNotification = Notice(isAnswered: true, out var confirmNotice),
        };
        var warnings = new WarningBoard(informers.InfoPopup, new AddressLines(Styles.Body, Dialog.TextWidth));
        return Screen(Layers.Informer, info, confirm, infoNotice, confirmNotice).With(informers, warnings);
    }

    /// <summary>A window that tells something, under an optional emblem, and has one button.</summary>
    public static GeneralPopup Message(string titleKey, out Dialog dialog, string? emblem = null, bool closesOnBackKey = false)
    {
        var popUp = Window(titleKey, out dialog, out var okay, cancel: null);
        dialog.Holding(MainButton(okay, popUp.OnPositiveResponse));
        dialog.AddCloseButton(popUp.OnNegativeResponse, closesOnBackKey);
        if (emblem is not null)
        {
            // Window has already put the message in the body, so the emblem has to be moved to
            // index 0 to stand above it.
            dialog.Body.Add(Emblem(emblem, 240)).SetSiblingIndex(0);
        }

        return popUp;
    }

    private static GeneralPopup Question(out Dialog dialog)
    {
        // The same label goes to the popup and onto the button, so the popup holds the very text
        // that the player sees. Message passes null because its window has no such button.
        var cancel = Text("Cancel", Styles.Strong).Themed();
        var popUp = Window("Notice_Title", out dialog, out var okay, cancel);
        dialog.Holding(EvenRow(QuietButton(cancel, popUp.OnNegativeResponse), MainButton(okay, popUp.OnPositiveResponse)));
        return popUp;
    }

    private static GeneralPopup Window(string titleKey, out Dialog dialog, out Label okay, Label? cancel)
    {
        var message = Value(Styles.Body).Wrapping();
        dialog = new Dialog(titleKey).Holding(message);
        okay = Text("OK", MainButtonStyle, TextType.UPPER);
        var popUp = dialog.Attach(new GeneralPopup(dialog.Animator, message, dialog.Title, okay, cancel));
        dialog.OnExited(popUp.DisableInformation);
        return popUp;
    }

    private static GeneralNotification Notice(bool isAnswered, out Element view)
    {
        var message = Value(Styles.Detail).Wrapping().Growing();
        var animator = new Animator();
        var notice = new GeneralNotification(animator, message);
        var answers = Row(
            0,
            IconButton("Cancel", Icon("close", 56).Themed(), notice.OnNegativeResponse),
            IconButton("OK", Icon("check", 56).Themed(), notice.OnPositiveResponse));
        // The row and its buttons are built for both kinds of notice; it is only switched off when
        // no answer is wanted.
        answers.SetActive(isAnswered);

        var panel = new Box(Palette.Paper, PanelRadius).Padded(44, 32).Containing(Row(message, answers));
        // The exit fades first and calls DisableInformation only on completion, 0.2 seconds later.
        animator
            .Entry(() => panel.Faded(0).FadeTo(1, NoticeFadeTime))
            .State(PopUpAnimation.ExitState, () => panel.FadeTo(0, NoticeFadeTime).OnComplete(notice.DisableInformation));
        view = panel.Wide(ContentWidth).Aligned(y: Alignment.Start).Spaced(top: 160).Hidden().With(animator, notice);
        return notice;
    }
}
