/*
 * Builds the quit question and the explanation of the random mode, each as a Dialog with a pop-up
 * control that closes it.
 */
using static Solitaire.Scenes.Kit.Widgets;

namespace Solitaire.Scenes.Menu;

/// <summary>The main menu's two small dialogs.</summary>
internal static class MenuDialogs
{
    public static Dialog Exit()
    {
        var dialog = new Dialog("Quit_Title");
        var popUp = dialog.AsPopUp();
        var exit = dialog.Attach(new ExitGame());
        // Kept in a variable because the same button is shown in the row and given to
        // MenuBackButton.
        var stay = QuietButton("Stay", popUp.ClosePopUp);
        return dialog.With(new MenuBackButton(stay)).Holding(
            Paragraph("Quit_Question"),
            EvenRow(stay, MainButton("Quit", exit.OnExitGame)));
    }

    /// <summary>
    /// The caller needs both results: the pop-up to control it, and the dialog to place it on a
    /// screen.
    /// </summary>
    public static PopUpLite RandomInfo(Action play, out Dialog dialog)
    {
        dialog = new Dialog("Random_Info_Title");
        var popUp = dialog.AsPopUp();
        dialog.AddCloseButton(popUp.ClosePopUp);
        dialog.Holding(
            Icon("dice", 170).Themed(),
            Paragraph("Random_Info"),
            MainButton("Play", play));
        return popUp;
    }
}
