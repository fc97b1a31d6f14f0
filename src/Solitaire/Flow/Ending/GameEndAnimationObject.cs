namespace Solitaire.Flow.Ending;

/// <summary>The description of one end animation. Times are in seconds.</summary>
public sealed record GameEndAnimationObject(GameEndAnimationType AnimType)
{
    /// <summary>None for the waterfall; else one for all the cards, or one for each foundation.</summary>
    public IReadOnlyList<Silhouette> AnimationSprites { get; init; } = [];

    /// <summary>The centre of each silhouette in the world.</summary>
    public IReadOnlyList<Vector2> Positions { get; init; } = [];

    /// <summary>The size of each silhouette in world units.</summary>
    public IReadOnlyList<Vector2> Scales { get; init; } = [];

    /// <summary>One move of a card, which also sets the pace of the whole.</summary>
    public float Duration { get; init; }

    /// <summary>One step around the outline, for cards that have waited on it.</summary>
    public float LoopDuration { get; init; }

    /// <summary>Between two cards that take their places.</summary>
    public float WaitTimeNextCard { get; init; }

    public float CardScale { get; init; }
}
