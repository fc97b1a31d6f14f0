namespace Solitaire.Engine.Interface;

/// <summary>A picture stretched over the element, its colours multiplied by <see cref="Graphic.Color"/>.</summary>
public sealed class Image(Picture? picture) : Graphic(Color.White)
{
    private Raster? _raster;

    public Picture? Picture { get; set; } = picture;

    private protected override void RecordSelf(DisplayList list, in Pen pen)
    {
        if (Picture is not null)
        {
            list.AddPicture(pen, Picture, LocalBounds, Color, ref _raster);
        }
    }
}
