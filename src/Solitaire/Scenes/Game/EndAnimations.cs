/*
 * Defines the shapes that the cards form after a win and the glow beneath them. All is the list of
 * choices, most of them put together by Gathered, Drawn and Four from a type, pictures, positions
 * and sizes, and Build hands it to the spawner along with Glow. Cards come from
 * CardTable.BuildCard, so they are built like those on the table.
 */
using Solitaire.Scenes.Shared;
using static Solitaire.Scenes.Kit.Widgets;

namespace Solitaire.Scenes.Game;

/// <summary>The animations that a win can end in, each timed to have had its say in the six seconds before the result.</summary>
internal static class EndAnimations
{
    private const int OutlinePoints = 312;

    /// <summary>The silhouette files leave this much room around a shape of size 1.</summary>
    private const float PictureSize = 1.08f;
    private const float LargeSize = 8.7f;
    private const float SmallSize = 4.1f;
    private const float FloorHeight = 120;

    private const float GlowDelay = 0.3f;
    private const float GlowFadeTime = 0.9f;
    private const float GlowTime = 4.5f;
    private const float SparklesPerUnit = 2;
    private const float TwinkleTime = 1.3f;
    private const float TwinkleTurn = 90;

    /// <summary>
    /// Middle and Quarters must stay above All. Static initializers run in the order of the text,
    /// and All reads both, so below it Middle would still be zero and Quarters null.
    /// </summary>
    private static readonly Vector2 Middle = new(0, -0.9f);
    /// <summary>
    /// Upper left, upper right, lower left, lower right. The names given to Four follow this order,
    /// so heart, star, star, heart puts the hearts on one diagonal. Centres are 5.1 apart across,
    /// which leaves 1 between shapes of 4.1.
    /// </summary>
    private static readonly Vector2[] Quarters = [new(-2.55f, 2.5f), new(2.55f, 2.5f), new(-2.55f, -2.5f), new(2.55f, -2.5f)];

    public static IReadOnlyList<GameEndAnimationObject> All { get; } =
    [
        new(GameEndAnimationType.Special),
        Gathered("heart"),
        Gathered("diamond"),
        Drawn("star"),
        Drawn("crown"),
        Four(GameEndAnimationType.DistributeWaitLoop, "spade", "heart", "diamond", "club") with
        {
            Duration = 0.25f,
            LoopDuration = 0.2f,
            WaitTimeNextCard = 0.06f,
            CardScale = 0.44f,
        },
        Four(GameEndAnimationType.DistributeAndLoop, "heart", "star", "star", "heart") with
        {
            Duration = 0.3f,
            CardScale = 0.48f,
        },
    ];

    public static Node Build(References references)
    {
        var floor = new Element().High(0).Aligned(y: Alignment.End).Spaced(bottom: FloorHeight);
        var spawner = new EndAnimationObjectSpawner(All, Glow);
        references.EndAnimCont = new EndAnimationController(spawner, floor, CardTable.BuildCard);
        return SceneParts.Holder(references.EndAnimCont).With(spawner).Containing(Screen(Layers.Table, floor));
    }

    private static GameEndAnimationObject Gathered(string shape) => One(GameEndAnimationType.DistributeWaitLoop, shape) with
    {
        Duration = 0.1f,
        LoopDuration = 0.09f,
        WaitTimeNextCard = 0.03f,
        CardScale = 0.66f,
    };

    private static GameEndAnimationObject Drawn(string shape) => One(GameEndAnimationType.DistributeAndLoop, shape) with
    {
        Duration = 1 / 15f,
        CardScale = 0.6f,
    };

    private static GameEndAnimationObject One(GameEndAnimationType type, string shape) =>
        new(type) { AnimationSprites = [Shape(shape)], Positions = [Middle], Scales = [new Vector2(LargeSize)] };

    private static GameEndAnimationObject Four(GameEndAnimationType type, params string[] shapes) => new(type)
    {
        AnimationSprites = [.. shapes.Select(Shape)],
        Positions = [.. Quarters.Select(offset => Middle + offset)],
        Scales = [.. Quarters.Select(_ => new Vector2(SmallSize))],
    };

    private static Silhouette Shape(string name)
    {
        var path = $"Art/Silhouettes/{name}.svg";
        // The outline comes from the same file as the picture, so the two agree. Trace is passed
        // as a function and opens the file anew at each call.
        return new Silhouette(Art.Load(path), Trace);

        Vector2[] Trace()
        {
            using var file = Assets.Open(path);
            return Outline.Trace(file, OutlinePoints);
        }
    }

    /// <summary>The shape itself, which lights up under the cards amid sparkles, and dies away with them.</summary>
    private static Sprite Glow(Picture shape, Vector2 size)
    {
        // A shape of 8.7 gets a picture of about 9.4, so that the silhouette itself measures 8.7.
        var glow = new Sprite(shape, size * PictureSize) { SortingOrder = Layers.Table + 1 };
        // Rounded down: 17 sparkles for a size of 8.7 and 8 for 4.1.
        var sparkleCount = (int)(size.X * SparklesPerUnit);
        // The glow is fully lit after 1.2 seconds, starts to fade at 5.7 and is gone at 6.6,
        // taking its sparkles with it.
        return glow
            .Containing(Enumerable.Range(0, sparkleCount).Select(i => Sparkle((float)i / sparkleCount, size)))
            .With(new Animator().Entry(() => glow.Faded(0).Sequence()
                .Then(glow.FadeTo(1, GlowFadeTime).Delayed(GlowDelay).Eased(Ease.InOutSine))
                .ThenWait(GlowTime)
                .Then(glow.FadeTo(0, GlowFadeTime))
                .Then(glow.Destroy)));
    }

    /// <summary>A sparkle that twinkles in a direction, given in turns, from the centre of a shape.</summary>
    private static Sprite Sparkle(float turns, Vector2 shapeSize)
    {
        // 0 turns points up and 0.25 to the right. Glow divides by the count, so 1, which would
        // repeat the direction of 0, doesn't occur.
        var (sin, cos) = float.SinCosPi(2 * turns);
        var sparkle = new Sprite(Art.Emblem("sparkle"), new Vector2(Rng.Range(0.35f, 0.75f)))
        {
            Color = Palette.GoldLight,
            SortingOrder = Layers.Hud - 1,
        };
        // The size follows half a sine wave, from 0 up to 1 and back to 0, so the jump back at
        // each repeat is unseen. The random delay keeps the sparkles out of step.
        return sparkle.At(new Vector2(sin, cos) * shapeSize * Rng.Range(0.15f, 0.62f)).Scaled(0).With(new Animator().Entry(() =>
            sparkle.Animate(TwinkleTime, t => sparkle.Scaled(float.SinPi(t)).Rotated(t * TwinkleTurn))
                .Eased(Ease.Linear)
                .Delayed(Rng.Range(0, TwinkleTime))
                .Looped(Tween.Forever)));
    }
}
