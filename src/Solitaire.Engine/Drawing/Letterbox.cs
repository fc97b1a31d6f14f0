namespace Solitaire.Engine.Drawing;

/// <summary>How the game's screen sits in a surface of any size: as large as fits, centred, in its own proportions.</summary>
public readonly record struct Letterbox(float Scale, Vector2 Offset)
{
    internal Matrix3x2 Matrix => Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Offset);

    public static Letterbox Fit(Vector2 screen, Vector2 surface)
    {
        var scale = Math.Min(surface.X / screen.X, surface.Y / screen.Y);
        return new Letterbox(scale, Vector2.Round((surface - (screen * scale)) / 2));
    }

    public Vector2 ToScreen(Vector2 surfacePoint) => (surfacePoint - Offset) / Scale;
}
