namespace Solitaire.Engine.World;

/// <summary>An orthographic view of the world, centred on its node.</summary>
public sealed class Camera : Component
{
    private static readonly PerRun<List<Camera>> Running = new();

    /// <summary>The camera that shows the world: the first one enabled.</summary>
    public static Camera? Main => Running.Value is [var first, ..] ? first : null;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 1;

    /// <summary>The part of the screen that the view fills, in fractions from the bottom left corner.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    public Color BackgroundColor { get; set; } = Color.Black;

    internal Matrix3x2 WorldToScreenMatrix
    {
        get
        {
            var screen = Application.Current.Host.Screen.Size;
            var pixelsPerUnit = Viewport.Height * screen.Y / (2 * OrthographicSize);
            var centre = new Vector2(Viewport.Center.X, 1 - Viewport.Center.Y) * screen;
            return Matrix3x2.CreateTranslation(-Node.WorldPosition)
                * Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit)
                * Matrix3x2.CreateTranslation(centre);
        }
    }

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, WorldToScreenMatrix);

    public Vector2 ScreenToWorld(Vector2 point)
    {
        Matrix3x2.Invert(WorldToScreenMatrix, out var toWorld);
        return Vector2.Transform(point, toWorld);
    }

    protected override void OnEnable() => Running.Value.Add(this);

    protected override void OnDisable() => Running.Value.Remove(this);
}
