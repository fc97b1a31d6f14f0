/*
 * Does the rectangle arithmetic for layout, hit tests and drawing, storing a corner and a size and
 * deriving the edges. Intersect and Inflate work on edges and return through FromEdges, which
 * keeps sizes from going negative; the constructor and Around take sizes as given.
 */
using SkiaSharp;

namespace Solitaire.Engine.Drawing;

/// <summary>An upright rectangle, given by its corner of least x and y.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;

    public float Bottom => Y + Height;

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => new(X + (Width / 2), Y + (Height / 2));

    public float Area => Width * Height;

    public static Rect Around(Vector2 center, Vector2 size) =>
        new(center.X - (size.X / 2), center.Y - (size.Y / 2), size.X, size.Y);

    /// <summary>
    /// Crossed edges collapse to zero size at left or top: left 8 and right 5 give X 8, Width 0.
    /// </summary>
    public static Rect FromEdges(float left, float top, float right, float bottom) =>
        new(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));

    /// <summary>
    /// All four edges count as inside, so rectangles that touch both contain a point on their
    /// shared edge.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Bottom;

    /// <summary>
    /// Without overlap the result has zero width or height, not a negative one.
    /// </summary>
    public Rect Intersect(Rect other) =>
        FromEdges(Math.Max(X, other.X), Math.Max(Y, other.Y), Math.Min(Right, other.Right), Math.Min(Bottom, other.Bottom));

    /// <summary>
    /// A negative amount shrinks; -6 on X 0, Width 10 leaves X 6, Width 0.
    /// </summary>
    public Rect Inflate(float amount) => FromEdges(X - amount, Y - amount, Right + amount, Bottom + amount);

    /// <summary>The smallest upright rectangle around this one after a transformation.</summary>
    internal Rect Transform(in Matrix3x2 matrix) => Around(
        Vector2.Transform(Center, matrix),
        (Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Width) + (Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Height));

    internal SKRect ToSkia() => new(X, Y, Right, Bottom);
}
