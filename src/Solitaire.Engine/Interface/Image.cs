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
            var fine = pen with { PixelsPerUnit = pen.PixelsPerUnit * Oversampling };
            list.AddPicture(fine, Picture, LocalBounds, Color, ref _raster);
        }
    }
}
