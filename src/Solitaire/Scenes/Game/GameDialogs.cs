/*
 * Puts the game menu, the dialogs handed in and three exit questions on one canvas, and returns it
 * with the pop-ups. NewGameCont must be in references beforehand, as the buttons bind to its
 * methods at once.
 */
using static Solitaire.Scenes.Kit.Widgets;

namespace Solitaire.Scenes.Game;

/// <summary>The menu of a running game, and the question before leaving one.</summary>
internal static class GameDialogs
{
    public static GamePopUps Build(References references, MainController table, Dialog[] moreDialogs)
    {
        var next = references.NewGameCont;
        var newGame = MainButton("New_Game", next.OnNewGameClicked);
        // Does the same as the button above and starts hidden; both are returned, so that one can
        // be shown in place of the other.
        var nextDay = MainButton("Next_Challenge", next.OnNewGameClicked).Hidden();
        var menu = new Dialog("Game_Menu_Title");
        var menuPopUp = menu.AsPopUp();
        menu.AddCloseButton(menuPopUp.ClosePopUp, closesOnBackKey: true);
        menu.Holding(
            newGame,
            nextDay,
            QuietButton("Restart", next.RestartCurrentGame),
            QuietButton("Main_Menu", table.OnGameExit));

        var canvas = Screen(
            Layers.PopUp,
            [
                menu,
                .. moreDialogs,
                Exit("Leave_Game", table, out var exit),
                Exit("Leave_Duel", table, out var duelExit),
                Exit("Leave_Tournament", table, out var tournamentExit),
            ]);
        return new GamePopUps(canvas, menuPopUp, newGame, nextDay, exit, duelExit, tournamentExit);
    }

    private static Dialog Exit(string key, MainController table, out PopUpLite popUp)
    {
        // The key Leave_Duel gives the texts Leave_Duel_Title and Leave_Duel_Question, so a new
        // kind of exit needs both.
        var dialog = new Dialog($"{key}_Title");
        popUp = dialog.AsPopUp();
        return dialog.Holding(
            Paragraph($"{key}_Question"),
            EvenRow(QuietButton("Stay", popUp.ClosePopUp).OnBackKey(), MainButton("Leave", table.OnGameExit)));
    }
}
