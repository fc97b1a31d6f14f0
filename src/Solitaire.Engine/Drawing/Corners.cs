namespace Solitaire.Engine.Drawing;

/// <summary>The radii of a box's upper and lower corners. A plain number rounds all four.</summary>
public readonly record struct Corners(float Top, float Bottom)
{
    /// <summary>As round as the box allows.</summary>
    public const float Pill = 10_000;

    public static implicit operator Corners(float radius) => new(radius, radius);
}
