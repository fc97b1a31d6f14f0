namespace Solitaire.Engine.World;

/// <summary>A picture in the world, centred on its position and stretched to a size in world units.</summary>
public sealed class Sprite(Picture? picture, Vector2 size) : Node
{
    private Raster? _raster;

    public Picture? Picture { get; set; } = picture;

    public Vector2 Size { get; set; } = size;

    /// <summary>Multiplies the picture's colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Higher is drawn on top, among sprites and canvases alike; equal ones follow the tree.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Rasterises at the scale shown. For a scale that stays; an animated one would do so every frame.</summary>
    public bool BakesScale { get; init; }

    internal void Record(DisplayList list, in Pen pen)
    {
        if (Picture is not null)
        {
            var upright = pen with
            {
                Matrix = Matrix3x2.CreateScale(1, -1) * pen.Matrix,
                PixelsPerUnit = BakesScale ? new Vector2(pen.Matrix.M11, pen.Matrix.M12).Length() : pen.PixelsPerUnit,
            };
            list.AddPicture(upright, Picture, Rect.Around(Vector2.Zero, Size), Color, ref _raster);
        }
    }
}
