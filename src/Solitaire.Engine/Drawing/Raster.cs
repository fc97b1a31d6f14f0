using System.Collections.Concurrent;
using SkiaSharp;

namespace Solitaire.Engine.Drawing;

/// <summary>
/// The pixels of one picture at one size. A few painter threads paint them, so that the pictures that one frame needs are
/// painted side by side while the frame goes on; whoever needs the pixels first waits for them, or paints them itself if
/// no painter has got to them yet.
/// </summary>
internal sealed class Raster : IDisposable
{
    private const int BytesPerPixel = 4;

    /// <summary>Few, since the native allocator keeps for each thread the memory that it has painted in.</summary>
    private static readonly int PainterCount = Math.Clamp(Environment.ProcessorCount - 1, 1, 3);

    private static readonly BlockingCollection<Raster> Unpainted = StartPainters();

    private readonly Lazy<SKImage?> _image;
    private volatile bool _isDisposed;

    public Raster(Picture picture, SKSizeI size)
    {
        Picture = picture;
        Size = size;

        // Once let go, a raster that no one has painted yet is never painted.
        _image = new Lazy<SKImage?>(() => _isDisposed ? null : Paint(picture, size));
        Unpainted.Add(this);
    }

    public Picture Picture { get; }

    public SKSizeI Size { get; }

    /// <summary>The pixels; a fault in painting them is thrown here.</summary>
    public SKImage Image => _image.Value ?? throw new ObjectDisposedException(nameof(Raster));

    public long Bytes => BytesFor(Size);

    public long LastUsedFrame { get; set; }

    public bool IsDisposed => _isDisposed;

    public static long BytesFor(SKSizeI size) => (long)size.Width * size.Height * BytesPerPixel;

    /// <summary>Waits for a painter that is at work on it, so that nothing painted is left behind.</summary>
    public void Dispose()
    {
        _isDisposed = true;
        try
        {
            _image.Value?.Dispose();
        }
        catch (Exception)
        {
            // A picture that could not be painted holds nothing; where it was to be drawn, the fault was thrown.
        }
    }

    private static SKImage Paint(Picture picture, SKSizeI size)
    {
        var alpha = picture.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, alpha));
        picture.DrawOn(surface.Canvas, size);
        return surface.Snapshot();
    }

    private static BlockingCollection<Raster> StartPainters()
    {
        var unpainted = new BlockingCollection<Raster>();
        for (var i = 0; i < PainterCount; i++)
        {
            new Thread(() => PaintAll(unpainted)) { IsBackground = true, Name = "Raster painter" }.Start();
        }

        return unpainted;
    }

    private static void PaintAll(BlockingCollection<Raster> unpainted)
    {
        foreach (var raster in unpainted.GetConsumingEnumerable())
        {
            try
            {
                _ = raster._image.Value;
            }
            catch (Exception)
            {
                // The fault is kept, and thrown again where the picture is drawn.
            }
        }
    }
}
