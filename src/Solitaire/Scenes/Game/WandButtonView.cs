/*
 * Adds two glows and a counting badge to an existing button, and builds the picture of earned
 * wands with a badge of its own. The parts go back to the caller in WandButtonParts. The earned
 * wands come out separately, since they belong on a screen and not on the button.
 */
using static Solitaire.Scenes.Kit.Widgets;

namespace Solitaire.Scenes.Game;

/// <summary>What the wand's button has beyond the others of its bar: a badge, a glow, and earned wands that fly to it.</summary>
internal static class WandButtonView
{
    private const float PulseTime = 0.3f;
    private const int Pulses = 4;

    private static readonly Vector2 IconOffset = new(0, -26);

    public static WandButtonParts Build(Button button, out Element earned)
    {
        var blinkGlow = Glow(button).Faded(0);
        var effect = Glow(button).Named("Wand_Glow").Hidden();
        // The glow switches itself off after its shimmer, so activating it again plays the entry
        // anew.
        effect.With(
            new DisableOnInactive(),
            new Animator().Entry(() => Shimmer(effect).OnComplete(() => effect.SetActive(false))));
        // This glow stays active but invisible, and only BlinkState makes it shimmer.
        var blink = blinkGlow.Attach(new Animator()
            .Entry(() => blinkGlow.Faded(0).FadeTo(0, 0))
            .State(CardRevealController.BlinkState, () => Shimmer(blinkGlow)));

        var badge = button.Add(Badge(out var count).At(46, -56));
        var flyer = Overlay(Emblem("wand", 120), Badge(out var amount).At(52, -44)).Centered();
        earned = Overlay(flyer).Hidden();
        return new WandButtonParts(button, blink, badge, count, effect, flyer, amount);
    }

    private static Image Glow(Button button)
    {
        var glow = button.Add(Emblem("glow", 230).At(IconOffset));
        glow.Color = Palette.Gold;
        // Index 0 puts the glow behind what the button already holds.
        glow.SetSiblingIndex(0);
        return glow;
    }

    /// <summary>
    /// One pulse takes 0.3 s up and 0.3 s down, so four last 2.4 s.
    /// </summary>
    private static Tween Shimmer(Node glow) => glow.Faded(0).Sequence()
        .Then(glow.FadeTo(1, PulseTime).Eased(Ease.InOutSine))
        .Then(glow.FadeTo(0, PulseTime).Eased(Ease.InOutSine))
        .Looped(Pulses);

    private static Box Badge(out Label text) => new Box(Palette.Gold, Corners.Pill).High(48).Padded(14, 0).Centered()
        .Containing(text = Value(Styles.Strong.OfSize(32).In(Palette.GoldInk)));
}
