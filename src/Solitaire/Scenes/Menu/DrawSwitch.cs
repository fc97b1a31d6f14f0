using static Solitaire.Scenes.Kit.Widgets;

namespace Solitaire.Scenes.Menu;

/// <summary>The choice between drawing one card and three, and the bubble that once points it out.</summary>
internal static class DrawSwitch
{
    /// <summary>What the bubble needs free above the switch.</summary>
    public const float BubbleRoom = 64;

    private const float HalfWidth = 290;
    private const float Rim = 8;
    private const float BubbleFadeTime = 0.25f;

    public static Element Build(out CustomToggle toggle, out Element bubble, out Animator bubbleAnimator)
    {
        var button = Pressable(
            "Draw_Switch",
            null,
            Pill(Half("Draw_1", Alignment.Start, isChosen: false), Half("Draw_3", Alignment.End, isChosen: false)));

        // The chosen half lies over the button and takes its own presses, so that only the other half switches.
        var drawOne = Half("Draw_1", Alignment.Start, isChosen: true).Blocking();
        var drawThree = Half("Draw_3", Alignment.End, isChosen: true).Blocking();
        toggle = Toggle(button, drawOne, drawThree);
        bubble = Bubble(out bubbleAnimator);
        return Overlay(button, drawOne, drawThree, bubble).Sized(2 * (HalfWidth + Rim), TouchSize + Rim);
    }

    private static Box Half(string key, Alignment side, bool isChosen) =>
        new Box(isChosen ? Palette.Paper : Color.Clear, Corners.Pill)
            .Wide(HalfWidth)
            .Aligned(side)
            .Spaced(Rim, Rim, Rim, Rim)
            .Padded(20, 0)
            .Containing(Text(key, Styles.Strong.In(isChosen ? Palette.Ink : Palette.QuietWhite)));

    private static Element Bubble(out Animator animator)
    {
        var disable = new PopupDisable();
        var bubble = Overlay(
            new Box(Palette.GoldLight, 6).Sized(36).Aligned(y: Alignment.End).At(0, 14).Rotated(45),
            new Box(Palette.GoldLight, PanelRadius).Padded(36, 12).Containing(
                Text("Draw_Switch_Bubble", Styles.Detail.In(Palette.GoldInk))));
        animator = new Animator()
            .Entry(() => bubble.Faded(0).FadeTo(1, BubbleFadeTime))
            .State(MenuCanvasController.BubbleExitState, () => bubble.FadeTo(0, BubbleFadeTime).OnComplete(disable.DisablePopup));
        return bubble.Wide(ContentWidth).Aligned(y: Alignment.End).At(0, -(TouchSize + 24)).Hidden().With(animator, disable);
    }
}
