using SkiaSharp;

namespace Solitaire.Engine.Drawing;

/// <summary>What a node inherits for drawing.</summary>
/// <param name="Matrix">From its own coordinates to surface pixels.</param>
/// <param name="PixelsPerUnit">The size of one unit on the surface when nothing is scaled; pictures are rasterised at it.</param>
/// <param name="Tint">Multiplies its colours and opacity.</param>
/// <param name="Clip">The surface pixels it may touch.</param>
internal readonly record struct Pen(Matrix3x2 Matrix, float PixelsPerUnit, Color Tint, SKRectI Clip)
{
    /// <summary>Neither rotated nor mirrored, so its edges can lie on whole pixels.</summary>
    public bool IsUpright => Matrix is { M12: 0, M21: 0, M11: > 0, M22: > 0 };

    public Pen Enter(Node node) => this with { Matrix = node.LocalMatrix * Matrix, Tint = Tint.Faded(node.Alpha) };

    public Pen ClippedTo(Rect area) => this with { Clip = SKRectI.Intersect(Clip, Snap(area)) };

    /// <summary>The whole surface pixels nearest to an area.</summary>
    public SKRectI Snap(Rect area) => SKRectI.Round(area.Transform(Matrix).ToSkia());
}
