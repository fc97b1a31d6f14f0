namespace Solitaire.Engine.World;

/// <summary>An upright box around its node that the world's hit tests find while it is enabled.</summary>
public sealed class BoxCollider(Vector2 size, string tag, string layer = "") : Component
{
    private static readonly PerRun<List<BoxCollider>> Running = new();

    public string Tag { get; } = tag;

    public string Layer { get; } = layer;

    /// <summary>Of several colliders under a point, the one with the highest order is hit.</summary>
    public int Order { get; set; }

    public Rect Bounds => Rect.Around(Node.WorldPosition, size);

    /// <summary>The front collider under a world point.</summary>
    public static BoxCollider? At(Vector2 point)
    {
        BoxCollider? front = null;
        foreach (var collider in Running.Value)
        {
            if ((front is null || collider.Order > front.Order) && collider.Bounds.Contains(point))
            {
                front = collider;
            }
        }

        return front;
    }

    /// <summary>The other colliders of a layer that overlap this one, the largest overlap first.</summary>
    public IReadOnlyList<BoxCollider> Overlapping(string layer)
    {
        var bounds = Bounds;
        return
        [
            .. from other in Running.Value
               where other != this && other.Layer == layer
               let area = other.Bounds.Intersect(bounds).Area
               where area > 0
               orderby area descending
               select other,
        ];
    }

    protected override void OnEnable() => Running.Value.Add(this);

    protected override void OnDisable() => Running.Value.Remove(this);
}
