/*
 * Builds the notices that sit above the bottom bar, and the label of the day under the top bar.
 * AboveBottomBar gives the former their place, their entry and their hidden start, and the callers
 * only supply the content. The controllers that the buttons call must exist beforehand, because
 * the handlers are bound while the notices are built.
 */
using static Solitaire.Scenes.Kit.Widgets;

namespace Solitaire.Scenes.Game;

/// <summary>What appears on the table for a while without covering it. All of these start hidden.</summary>
internal static class TableNotices
{
    private const float AppearTime = 0.25f;
    private const float Rise = 40;

    public static Button AutoComplete(MainController table)
    {
        var caption = Row(20, Icon("finish", 56, Palette.GoldInk), Text("Auto_Complete", MainButtonStyle, TextType.UPPER));
        return AboveBottomBar(MainButton(caption.Named("Auto_Complete"), table.StartAutoComplete).Wide(720));
    }

    public static NoMovesPanel NoMoves(References references)
    {
        // UndoCont and NewGameCont are read right here, so both must be set in References before
        // this call.
        var undo = QuietButton("Undo", references.UndoCont.LoadPreviousMove).Named("Undo_Last_Move");
        var newGame = MainButton("New_Game", references.NewGameCont.OnNewGameClicked);
        var panel = new Box(Palette.Paper, 44).Named("No_Moves").Blocking().Wide(ContentWidth).Padded(40, 36)
            .Containing(Stack(Text("No_Moves", Styles.Heading), Row(undo.Growing(2), newGame.Growing(3))));
        return new NoMovesPanel(AboveBottomBar(panel).Spaced(bottom: DuelScreen.CountdownClearance), undo, newGame);
    }

    public static DailyLabel Day()
    {
        // Both crowns are in the row and both go to DailyLabel, along with the text.
        var solved = Emblem("crown", 40);
        var unsolved = Icon("crown", 40, Palette.QuietWhite);
        var frame = Pill(Row(14, solved, unsolved, ScriptedText(Styles.Detail.InWhite().OfSize(30), out var text)))
            .Named("Daily_Label").Padded(28, 0).High(54)
            .Aligned(Alignment.Center, Alignment.Start).Spaced(top: TopBar.Height + 9);
        return new DailyLabel(frame.Hidden(), text, solved, unsolved);
    }

    public static Button ShowResult(MainController table, out Element tapMessage)
    {
        // Solid, because the cards of the waterfall pass behind it.
        var pill = new Box(Palette.FeltDark, Corners.Pill).Containing(Text("Tap_To_Continue", Styles.Strong.InWhite()));
        // The message is hidden separately from the button that contains it, so both have to be
        // shown before it can be seen.
        tapMessage = AboveBottomBar(pill.Padded(56, 0).High(TouchSize).Aligned(Alignment.Center)).Spaced(bottom: Gap * 4);
        return Pressable("Show_Result", table.ShowGameEndScreen, tapMessage).Hidden();
    }

    /// <summary>A line on a slip of paper, lifted clear of the other notices.</summary>
    public static Box Remark(Label text, float lift) => AboveBottomBar(
        new Box(Palette.Paper, Corners.Pill).Padded(48, 0).High(88).Aligned(Alignment.Center).Containing(text), lift);

    /// <summary>
    /// Returning T lets a caller go on with a Button or a Box as such. A larger lift puts a notice
    /// higher, as with 160 for the counter of a hint and 340 for the wand's remark.
    /// </summary>
    private static T AboveBottomBar<T>(T notice, float lift = 8)
        where T : Element
    {
        // Start values are set on each entry, so a notice that is shown again slides in from 40
        // units off its place and does not stay where the last run left it.
        var animator = new Animator().Entry(() =>
        {
            (notice.Alpha, notice.Position) = (0, new Vector2(0, Rise));
            return notice.Sequence().Then(notice.FadeTo(1, AppearTime)).Join(notice.ShiftTo(Vector2.Zero, AppearTime));
        });
        return notice.Aligned(notice.AlignX, Alignment.End).Spaced(bottom: BottomBar.Clearance + lift).With(animator).Hidden();
    }
}
