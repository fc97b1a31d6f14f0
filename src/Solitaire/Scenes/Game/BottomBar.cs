/*
 * Builds the bar, its two rows of buttons and the animator that slides it. The rows come from
 * NormalButtons and DuelButtons, which both go through Set, and Build lays them in the same place
 * with the duel row hidden. The controllers that a button binds to at once must already stand in
 * references, while those called inside a lambda are looked up when it is pressed.
 */
using static Solitaire.Scenes.Kit.Widgets;

namespace Solitaire.Scenes.Game;

/// <summary>The buttons below the table. A touch above them slides them away, leaving a grip that brings them back.</summary>
internal static class BottomBar
{
    /// <summary>The room that it takes from the bottom of the screen, grip included.</summary>
    public const float Clearance = Margin + Height + GripRoom;

    private const float Width = 1032;
    private const float Height = 180;
    private const float Margin = 24;
    private const float GripRoom = 28;
    private const float IconSize = 80;
    private const float SlideTime = 0.25f;
    private const float BlinkTime = 0.45f;

    public static Element Build(References references, ButtonSet normal, ButtonSet duel, out Element blocker)
    {
        var grip = new Box(Palette.GlassEdge, Corners.Pill).Sized(120, 8).Aligned(y: Alignment.Start);
        var bar = new Box(Palette.Smoke, 44).Blocking().High(Height).Aligned(y: Alignment.End).Padded(8.5f, 0)
            .Containing(normal.Row, duel.Row.Hidden(), blocker = new Element().Blocking().Hidden());
        // The panel is 200 high: the bar fills the lower 180 and the grip the top 8, which leaves
        // a gap of 12.
        var panel = Overlay(grip, bar).Named(nameof(BottomBar))
            .Sized(Width, Height + GripRoom - 8).Aligned(y: Alignment.End).Spaced(bottom: Margin);

        // Down moves the panel by 204, just enough to take the bar off the screen. The grip, 12
        // above the bar, stays in sight at the lower edge.
        var animator = new Animator()
            .State(BottomPanelAnimator.DownState, () => Slide(Height + Margin))
            .State(BottomPanelAnimator.UpState, () => Slide(0));
        return panel.With(animator, references.BottomPanelAnim = new BottomPanelAnimator(animator));

        Tween Slide(float y)
        {
            // Interaction is off for the length of the slide. The controller is read from
            // references when a state is entered, since it is created from this animator and so
            // after it.
            references.BottomPanelAnim.DisableInteraction();
            return panel.ShiftTo(new Vector2(0, y), SlideTime).OnComplete(references.BottomPanelAnim.EnableInteraction);
        }
    }

    public static ButtonSet NormalButtons(References references, PopUpLite gameMenu, out Button wand) => Set(
        references,
        BarButton("Game", "game", gameMenu.ShowPopUp),
        wand = BarButton("Magic", "wand", onClick: null));

    public static ButtonSet DuelButtons(References references, MainController table) => Set(
        references,
        BarButton("Quit", "exit", () => references.CanvasCont.OnDuelExitPressed()),
        BarButton("New_Duel", "duel", () => references.DuelCont.OnNewDuelGamePressed()).As(out var newDuel),
        BarButton("Give_Up", "flag", table.OnDuelModeGiveUp).As(out var giveUp)) with
    { NewDuel = newDuel, GiveUp = giveUp };

    /// <summary>Both sets begin with the settings and end with the hint and the undo.</summary>
    private static ButtonSet Set(References references, params Element[] middle)
    {
        // Without a main pop-up the button does nothing.
        var settings = BarButton("Settings", "settings", () => references.MainPopUpCont?.EnableMainPopUp());
        var hintIcon = Icon("hint", IconSize);
        var hint = BarButton("Hint", hintIcon, () => references.HintCont.OnHintButtonPressed());
        // Bound at once and not on a press, so the table, which creates UndoCont, has to be built
        // before the buttons.
        var undo = BarButton("Undo", "undo", references.UndoCont.LoadPreviousMove);
        Element[] buttons = [settings, .. middle, hint, undo];
        return new ButtonSet(Row(0, [.. buttons.Select(button => button.Growing())]), undo, hint, hint.Attach(Blinker(hintIcon)));
    }

    private static Button BarButton(string key, string icon, Action? onClick) => BarButton(key, Icon(icon, IconSize), onClick);

    private static Button BarButton(string key, Image icon, Action? onClick) =>
        Pressable(key, onClick, Stack(14, icon, Text(key, Styles.Caption.InWhite())).Padded(4, 0));

    private static Animator Blinker(Image icon)
    {
        // The blink loops forever and leaves the icon tinted and scaled, so the idle state puts
        // back both the colour and the size.
        return new Animator()
            .Entry(Rest)
            .State(CanvasController.IdleState, Rest)
            .State(CanvasController.BlinkState, () =>
            {
                icon.Color = Palette.GoldLight;
                return icon.Pulse(1.2f, BlinkTime).Looped(Tween.Forever);
            });

        Tween Rest()
        {
            icon.Color = Color.White;
            return icon.ScaleTo(1, 0.1f);
        }
    }
}
