namespace Solitaire.Flow.Ending;

/// <summary>Picks an end animation, puts its silhouettes on the table, and turns their outlines into card paths.</summary>
/// <param name="endAnimationObjects">The animations to pick from.</param>
/// <param name="spriteObject">Makes what shows a silhouette of a given size.</param>
public sealed class EndAnimationObjectSpawner(
    IReadOnlyList<GameEndAnimationObject> endAnimationObjects, Func<Picture, Vector2, Node> spriteObject) : Component
{
    private readonly List<Vector2[]> _pathPoints = [];

    public GameEndAnimationObject GEAObject { get; private set; } = endAnimationObjects[0];

    /// <summary>For each silhouette, evenly spaced points in the world: one for each of its cards.</summary>
    public IReadOnlyList<Vector2[]> Path => _pathPoints;

    public static float GetSilhouetteLength(Vector2[] colliderPoints, Vector2 scale) =>
        Segments(colliderPoints, scale).Sum(segment => Vector2.Distance(segment.From, segment.To));

    /// <summary>The point at a distance along the closed outline; the origin when the outline is shorter than that.</summary>
    public static Vector2 GetPointAlongSilhouette(Vector2[] silhouettePoints, float distance, Vector2 scale)
    {
        foreach (var (from, to) in Segments(silhouettePoints, scale))
        {
            var length = Vector2.Distance(from, to);
            if (length > 0 && distance <= length)
            {
                return Vector2.Lerp(from, to, Math.Max(0, distance) / length);
            }

            distance -= length;
        }

        return Vector2.Zero;
    }

    public void Initialize()
    {
        GEAObject = Rng.Pick(endAnimationObjects);
        foreach (var (silhouette, position, scale) in GEAObject.AnimationSprites.Zip(GEAObject.Positions, GEAObject.Scales))
        {
            var numberOfSilhouettePoints = Constants.CARD_COUNT / GEAObject.AnimationSprites.Count;
            Node.Add(spriteObject(silhouette.Picture, scale).At(position));
            _pathPoints.Add(PathAround(silhouette, position, scale, numberOfSilhouettePoints));
        }
    }

    private static IEnumerable<(Vector2 From, Vector2 To)> Segments(Vector2[] points, Vector2 scale) =>
        points.Select((point, i) => (point * scale, points[(i + 1) % points.Length] * scale));

    private static Vector2[] PathAround(Silhouette silhouette, Vector2 position, Vector2 scale, int pointCount)
    {
        // The path begins a little over a third of the way round.
        var traced = silhouette.TraceOutline();
        var start = (traced.Length / 3) + 3;
        Vector2[] outline = [.. traced[start..], .. traced[..start]];
        var step = GetSilhouetteLength(outline, scale) / pointCount;
        return [.. Enumerable.Range(0, pointCount).Select(i => position + GetPointAlongSilhouette(outline, i * step, scale))];
    }
}
