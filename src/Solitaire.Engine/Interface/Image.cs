using SkiaSharp;

namespace Solitaire.Engine.Interface;

/// <summary>A picture stretched over the element, its colours multiplied by <see cref="Graphic.Color"/>.</summary>
public sealed class Image(Picture? picture) : Graphic(Color.White)
{
    private Raster? _raster;

    public Picture? Picture { get; set; } = picture;

    /// <summary>Pixels rasterised for each one shown, along either side. Two keep a tilted picture sharp.</summary>
    public float Oversampling { get; init; } = 1;

    private protected override void RecordSelf(DisplayList list, in Pen pen)
    {
        if (Picture is not null)
        {
            list.AddPicture(Fine(pen), Picture, LocalBounds, Color, ref _raster);
        }
    }

    /// <summary>Only a picture of a size of its own: until it is laid out, nothing else tells the size it will be shown at.</summary>
    private protected override void ListOwnPictures(List<(Picture Picture, SKSizeI Size)> pictures, in Pen pen)
    {
        if (Picture is not null && Width is { } width && Height is { } height
            && DisplayList.RasterSize(new Vector2(width, height) * Fine(pen).PixelsPerUnit) is { Width: > 0, Height: > 0 } size)
        {
            pictures.Add((Picture, size));
        }
    }

    private Pen Fine(in Pen pen) => pen with { PixelsPerUnit = pen.PixelsPerUnit * Oversampling };
}
