using Solitaire.Scenes.Shared;
using static Solitaire.Scenes.Kit.Widgets;

namespace Solitaire.Scenes.Game;

/// <summary>The animations that a win can end in, each timed to have had its say in the six seconds before the result.</summary>
internal static class EndAnimations
{
    private const int OutlinePoints = 312;

    /// <summary>The silhouette files leave this much room around a shape of size 1.</summary>
    private const float PictureSize = 1.08f;
    private const float LargeSize = 8.8f;
    private const float SmallSize = 3.9f;
    private const float FloorHeight = 120;

    private static readonly Vector2 Middle = new(0, -0.5f);
    private static readonly Vector2 Quarter = new(2.55f, 2.7f);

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
            CardScale = 0.5f,
        },
        new(GameEndAnimationType.DistributeAndLoop)
        {
            AnimationSprites = Four("heart", "diamond", "diamond", "heart"),
            Duration = 0.3f,
            CardScale = 0.55f,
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

    /// <summary>Two rows of two, read as text is.</summary>
    private static Silhouette[] Four(params string[] shapes) =>
        [.. shapes.Select((shape, i) => Shape(shape, Middle + (Quarter * new Vector2(i % 2 == 0 ? -1 : 1, i < 2 ? 1 : -1)), SmallSize))];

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

    /// <summary>The shape itself, which lights up under the cards and dies away with them.</summary>
    private static Sprite Glow(Silhouette silhouette)
    {
        var glow = new Sprite(silhouette.Picture, silhouette.Scale * PictureSize)
        {
            Color = Palette.GoldLight,
            SortingOrder = Layers.Table + 1,
        };
        return glow.At(silhouette.Position).With(new Animator().Entry(() => glow.Faded(0).Sequence()
            .ThenWait(0.4f)
            .Then(glow.FadeTo(0.9f, 1.6f).Eased(Ease.InOutSine))
            .ThenWait(3.4f)
            .Then(glow.FadeTo(0, 1.2f))));
    }
}
