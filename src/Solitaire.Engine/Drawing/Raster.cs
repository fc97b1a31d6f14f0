using SkiaSharp;

namespace Solitaire.Engine.Drawing;

/// <summary>The pixels of one picture at one size.</summary>
internal sealed class Raster : IDisposable
{
    private const int BytesPerPixel = 4;

    public Raster(Picture picture, SKSizeI size)
    {
        Picture = picture;
        Size = size;
        var alpha = picture.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, alpha));
        picture.DrawOn(surface.Canvas, size);
        Image = surface.Snapshot();
    }

    public Picture Picture { get; }

    public SKSizeI Size { get; }

    public SKImage Image { get; }

    public long Bytes => (long)Size.Width * Size.Height * BytesPerPixel;

    public long LastUsedFrame { get; set; }

    public bool IsDisposed { get; private set; }

    public void Dispose()
    {
        IsDisposed = true;
        Image.Dispose();
    }
}
