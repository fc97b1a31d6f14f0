/*
 * Builds the wand, the darkness behind it, its notices and its dialogs, and connects them through
 * a CardRevealController. A press on the wand button goes to that controller, which holds the
 * animated wand and the method that makes sparks. The wand's animation calls StartCardReveal at
 * the end of its second tap.
 */
using Solitaire.Scenes.Shared;
using static Solitaire.Scenes.Kit.Widgets;

namespace Solitaire.Scenes.Game;

/// <summary>The magic wand on the table: its flight over the darkened cards, its tap, and the sparks that it strikes.</summary>
internal static class WandViews
{
    private const int WandOrder = Card.MovingOrder + 20;
    private const int SparkCount = 22;
    private const float SparkTime = 0.95f;
    private const float DarkenTime = 0.25f;

    private static readonly Vector2 WandSize = new(2.5f);

    /// <summary>From the wand's star to the middle of its picture, and to the end that it swings about.</summary>
    private static readonly Vector2 ToMiddle = new(0.69f, -0.69f);
    /// <summary>
    /// The picture hangs on a node at this point, so turning that node swings the wand about its
    /// handle.
    /// </summary>
    private static readonly Vector2 ToHandle = new(1.69f, -1.69f);

    public static Node Build(References references, Button button)
    {
        var wand = Wand(button);
        var darkness = new Node("Wand_Darkness").Hidden().Containing(Darkness(), wand.Node);
        var notice = TableNotices.Remark(Text("Magic_Wand_No_Cards", Styles.Detail), lift: 340);
        var wandButton = WandButtonView.Build(button, out var earned);
        // Sparks is passed as a method, so each call makes a fresh effect. WandDialogs.Ads runs
        // while these arguments are evaluated and sets AdRewardCont, which the return below relies
        // on.
        references.CardRevealCont = new CardRevealController(
            wandButton,
            wand,
            Sparks,
            darkness,
            notice,
            magicWandUsePopUp: WandDialogs.Use(out var useDialog),
            magicWandAdsPopUp: WandDialogs.Ads(references, out var adsDialog));
        // The button was made with the bottom bar, before this controller existed, so its handler
        // is added here.
        button.OnClick(references.CardRevealCont.RevealCardButtonPressed);
        return SceneParts.Holder(references.CardRevealCont).With(references.AdRewardCont).Containing(
            darkness,
            Screen(Layers.Screen, notice, earned),
            Screen(Layers.PopUp, useDialog, adsDialog));
    }

    private static Canvas Darkness()
    {
        var shade = new Box(Color.Black.Faded(0.55f));
        return new Canvas(LayoutSize, Layers.Shade)
            .Containing(shade.With(new Animator().Entry(() => shade.Faded(0).FadeTo(1, DarkenTime))));
    }

    private static MagicWandAnimator Wand(Button button)
    {
        // Relative to the hand this is (0.69 - 1.69, -0.69 + 1.69) = (-1, 1). With the hand at
        // (1.69, -1.69) the middle of the picture comes to (0.69, -0.69), which leaves the star at
        // the origin of the wand's node.
        var picture = new Sprite(Art.Emblem("wand"), WandSize) { SortingOrder = WandOrder }.At(ToMiddle - ToHandle);
        var hand = new Node().At(ToHandle).Containing(picture);
        var animator = new Animator();
        var wand = new MagicWandAnimator(picture, button, animator);
        // Two swings take 0.16 + 0.1 + 0.22 + 0.1 = 0.58 s, and then the reveal starts. The wand
        // fades during the swing back, and the rotation is reset for the next run.
        animator.Entry(() => hand.Sequence()
            .Then(hand.RotateTo(-20, 0.16f))
            .Then(hand.RotateTo(0, 0.1f).Eased(Ease.InQuad))
            .Then(hand.RotateTo(-34, 0.22f))
            .Then(hand.RotateTo(0, 0.1f).Eased(Ease.InQuad))
            .Then(wand.StartCardReveal)
            .Then(hand.RotateTo(-24, 0.35f))
            .Join(picture.FadeTo(0, 0.35f).Eased(Ease.InQuad))
            .Then(() => hand.Rotation = 0));
        // The new node need not be kept, because the wand is attached to it and Build reaches it
        // through wand.Node.
        new Node("Wand").Containing(hand).With(wand, animator);
        return wand;
    }

    /// <summary>A flash behind the card and stars flying off it. It removes itself.</summary>
    private static Node Sparks()
    {
        var effect = new Node(nameof(Sparks));
        // One below MovingOrder puts the flash behind a moving card, while the stars fly just
        // under the wand.
        var flash = effect.Add(Light("glow", side: 5.5f, Palette.GoldLight, Card.MovingOrder - 1).Scaled(0.4f));
        // The flash fades for 1.9 s and the slowest star takes at most 0.95 * 1.3 = 1.235 s, so
        // the flash decides when the effect is destroyed.
        var burst = effect.Sequence()
            .Then(flash.ScaleTo(1, SparkTime).Eased(Ease.OutExpo))
            .Join(flash.FadeTo(0, 2 * SparkTime).Eased(Ease.InQuad));
        for (var i = 0; i < SparkCount; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / SparkCount);
            // Every third star is white, which makes 8 of the 22, and the rest are gold.
            var star = effect.Add(Light("sparkle", side: 0.7f, i % 3 == 0 ? Color.White : Palette.GoldLight, WandOrder - 1));
            var time = SparkTime * Rng.Range(0.8f, 1.3f);
            // Directions are evenly spread, but distance, time, turn and size are random, so no
            // two bursts look alike.
            burst.Join(star.ShiftTo(new Vector2(sin, cos) * Rng.Range(1.3f, 2.4f), time).Eased(Ease.OutExpo))
                .Join(star.RotateTo(Rng.Range(-120f, 120f), time))
                .Join(star.Scaled(Rng.Range(0.5f, 1f)).ScaleTo(0, time).Eased(Ease.InQuad));
        }

        burst.OnComplete(effect.Destroy);
        return effect;
    }

    private static Sprite Light(string emblem, float side, Color color, int order) =>
        new(Art.Emblem(emblem), new Vector2(side)) { Color = color, SortingOrder = order };
}
