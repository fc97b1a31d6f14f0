/*
 * Draws its gradient as a picture made for the box's current size, which is kept along with its
 * raster between recordings and replaced when the size changes.
 */
namespace Solitaire.Engine.Interface;

/// <summary>A rounded rectangle shaded from top to bottom, behind its children.</summary>
public sealed class ShadedBox(Color top, Color bottom, float radius) : Graphic(Color.White)
{
    private Shading? _shading;
    private Raster? _raster;

    private protected override void RecordSelf(DisplayList list, in Pen pen)
    {
        // Before the first recording the shading is null, and its null size differs from any real
        // one, so this also creates it.
        if (_shading?.Size != Size)
        {
            _shading = new Shading(Size, top, bottom, radius);
        }

        list.AddPicture(pen, _shading, LocalBounds, Color, ref _raster);
    }

    private sealed record Shading(Vector2 Extent, Color Top, Color Bottom, float Radius) : Picture
    {
        public override Vector2 Size => Extent;

        public override void Paint(Painter painter) => painter.FillBox(new Rect(0, 0, Size.X, Size.Y), Radius, Top, Bottom);
    }
}
