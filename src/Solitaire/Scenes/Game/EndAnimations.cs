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

    private static readonly Vector2 Middle = new(0, -0.9f);
    private static readonly Vector2[] Quarters = [new(-2.55f, 2.5f), new(2.55f, 2.5f), new(-2.55f, -2.5f), new(2.55f, -2.5f)];

    public static IReadOnlyList<GameEndAnimationObject> All { get; } =
    [
        new(GameEndAnimationType.Special),
        Gathered("heart"),
        Gathered("diamond"),
        Drawn("star"),
        Drawn("crown"),
        new(GameEndAnimationType.DistributeWaitLoop)
        {
            AnimationSprites = Four("spade", "heart", "diamond", "club"),
            Duration = 0.25f,
            LoopDuration = 0.2f,
            WaitTimeNextCard = 0.06f,
            CardScale = 0.44f,
        },
        new(GameEndAnimationType.DistributeAndLoop)
        {
            AnimationSprites = Four("heart", "star", "star", "heart"),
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

    private static GameEndAnimationObject Gathered(string shape) => new(GameEndAnimationType.DistributeWaitLoop)
    {
        AnimationSprites = [Shape(shape, Middle, LargeSize)],
        Duration = 0.1f,
        LoopDuration = 0.09f,
        WaitTimeNextCard = 0.03f,
        CardScale = 0.66f,
    };

    private static GameEndAnimationObject Drawn(string shape) => new(GameEndAnimationType.DistributeAndLoop)
    {
        AnimationSprites = [Shape(shape, Middle, LargeSize)],
        Duration = 1 / 15f,
        CardScale = 0.6f,
    };

    private static Silhouette[] Four(params string[] shapes) =>
        [.. shapes.Zip(Quarters, (shape, offset) => Shape(shape, Middle + offset, SmallSize))];

    private static Silhouette Shape(string name, Vector2 position, float size)
    {
        var path = $"Art/Silhouettes/{name}.svg";
        return new Silhouette(Art.Load(path), Trace, position, new Vector2(size));

        Vector2[] Trace()
        {
            using var file = Assets.Open(path);
            return Outline.Trace(file, OutlinePoints);
        }
    }

    /// <summary>The shape itself, which lights up under the cards amid sparkles, and dies away with them.</summary>
    private static Sprite Glow(Silhouette silhouette)
    {
        var glow = new Sprite(silhouette.Picture, silhouette.Scale * PictureSize) { SortingOrder = Layers.Table + 1 };
        var sparkleCount = (int)(silhouette.Scale.X * SparklesPerUnit);
        return glow.At(silhouette.Position)
            .Containing(Enumerable.Range(0, sparkleCount).Select(i => Sparkle((float)i / sparkleCount, silhouette.Scale)))
            .With(new Animator().Entry(() => glow.Faded(0).Sequence()
                .Then(glow.FadeTo(1, GlowFadeTime).Delayed(GlowDelay).Eased(Ease.InOutSine))
                .ThenWait(GlowTime)
                .Then(glow.FadeTo(0, GlowFadeTime))
                .Then(glow.Destroy)));
    }

    /// <summary>A sparkle that twinkles in a direction, given in turns, from the centre of a shape.</summary>
    private static Sprite Sparkle(float turns, Vector2 shapeSize)
    {
        var (sin, cos) = float.SinCosPi(2 * turns);
        var sparkle = new Sprite(Art.Emblem("sparkle"), new Vector2(Rng.Range(0.35f, 0.75f)))
        {
            Color = Palette.GoldLight,
            SortingOrder = Layers.Hud - 1,
        };
        return sparkle.At(new Vector2(sin, cos) * shapeSize * Rng.Range(0.15f, 0.62f)).Scaled(0).With(new Animator().Entry(() =>
            sparkle.Animate(TwinkleTime, t => sparkle.Scaled(float.SinPi(t)).Rotated(t * TwinkleTurn))
                .Eased(Ease.Linear)
                .Delayed(Rng.Range(0, TwinkleTime))
                .Looped(Tween.Forever)));
    }
}
