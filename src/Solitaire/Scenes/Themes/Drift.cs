namespace Solitaire.Scenes.Themes;

/// <summary>The shapes that drift over a live background, in layout pixels with y downwards.</summary>
public sealed record Drift(
    string[] Pictures, int Count, float MinSize, float MaxSize, float MinAlpha, float MaxAlpha, Vector2 Velocity, float Sway)
{
    private const float SwaysPerSecond = 0.06f;
    private const float SlowestPace = 0.6f;
    private const float FastestPace = 1.4f;

    // Multiples of these irrational steps spread over 0..1 without clumping, which random numbers would.
    private const float StepAcross = 0.7548777f;
    private const float StepDown = 0.5698403f;
    private const float StepInSize = 0.4142136f;

    public Picture PictureOf(int shape) => Art.Load(Pictures[shape % Pictures.Length]);

    public float SizeOf(int shape) => float.Lerp(MinSize, MaxSize, Spread(shape, StepInSize));

    /// <summary>Larger shapes are fainter.</summary>
    public float AlphaOf(int shape) => float.Lerp(MaxAlpha, MinAlpha, Spread(shape, StepInSize));

    /// <summary>Where a shape is at a time, from the centre. One that leaves by an edge returns by the opposite one.</summary>
    public Vector2 PositionOf(int shape, double seconds)
    {
        var field = Widgets.LayoutSize + new Vector2(SizeOf(shape));
        var pace = float.Lerp(SlowestPace, FastestPace, Spread(shape, StepInSize));
        var sway = Sway * Math.Sin(Math.Tau * ((seconds * SwaysPerSecond * pace) + Spread(shape, StepDown)));
        return new Vector2(
            Wrap(Spread(shape, StepAcross), (Velocity.X * pace * seconds) + sway, field.X),
            Wrap(Spread(shape, StepDown), Velocity.Y * pace * seconds, field.Y));
    }

    private static float Spread(int shape, float step) => (0.5f + ((shape + 1) * step)) % 1;

    private static float Wrap(float start, double travel, float length) =>
        (float)Math.IEEERemainder((start * length) + travel, length);
}
