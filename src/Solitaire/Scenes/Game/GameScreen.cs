/*
 * Creates the controls around the card table and hands them to a CanvasController as one
 * GameScreenParts. Dialogs come first, since the bottom bar needs the menu among them, and the
 * controllers are stored in the shared References for other builders. The returned node then
 * stacks the bars and notices, the result, the dialogs and the touch blocker on their own
 * canvases.
 */
using static Solitaire.Scenes.Kit.Widgets;

namespace Solitaire.Scenes.Game;

/// <summary>The interface over the table: the two bars, the notices between them, the dialogs and the blockers.</summary>
internal static class GameScreen
{
    public static Node Build(
        References references, MainController table, Element stockBlocker, out Button wandButton, params Dialog[] moreDialogs)
    {
        var touchBlocker = new Canvas(LayoutSize, Layers.Blocker).Blocking().Hidden();
        // This has to be set before TableNotices.NoMoves runs, because that method binds a button
        // to NewGameCont at once. The blocker is shared with the CanvasController below.
        references.NewGameCont = new NewGameController(touchBlocker);

        var popUps = GameDialogs.Build(references, table, moreDialogs);
        var normalButtons = BottomBar.NormalButtons(references, popUps.Menu, out wandButton);
        var duelButtons = BottomBar.DuelButtons(references, table);
        // Initializers run from top to bottom. The two end screens are passed as methods and not
        // called, so no result dialog is built until one of them is invoked.
        var parts = new GameScreenParts
        {
            TopPanel = TopBar.Build(),
            BottomPanel = BottomBar.Build(references, normalButtons, duelButtons, out var barBlocker),
            NormalModeButtons = normalButtons,
            DuelModeButtons = duelButtons,
            AutoCompleteButton = TableNotices.AutoComplete(table),
            NoMovesLeftPanel = TableNotices.NoMoves(references),
            DailyLabel = TableNotices.Day(),
            PopUps = popUps,
            NewCardButtonBlocker = stockBlocker,
            InteractionBlocker = barBlocker,
            TouchBlocker = touchBlocker,
            ShowGameEndButton = TableNotices.ShowResult(table, out var tapMessage),
            TapContinuePanel = tapMessage,
            GameEndPopUpParent = Overlay().As(out var resultParent),
            NormalGameEndScreen = GameEndScreens.Normal,
            DailyChallengeGameEndScreen = GameEndScreens.Daily,
        };
        references.CanvasCont = new CanvasController(parts);
        references.CanvasCont.SetUndoButton(false);

        // Both controllers live on this node, and the result is placed under resultParent, on a
        // canvas apart from the bars.
        return new Node(nameof(GameScreen)).With(references.CanvasCont, references.NewGameCont).Containing(
            Screen(
                Layers.Hud,
                (Element)parts.TopPanel.Node,
                parts.DailyLabel.Frame,
                parts.NoMovesLeftPanel.Panel,
                parts.AutoCompleteButton,
                parts.BottomPanel),
            Screen(Layers.Screen, parts.ShowGameEndButton, resultParent),
            popUps.Canvas,
            touchBlocker);
    }
}
