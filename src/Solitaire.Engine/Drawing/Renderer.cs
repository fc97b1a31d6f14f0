using System.Runtime.InteropServices;
using SkiaSharp;

namespace Solitaire.Engine.Drawing;

/// <summary>
/// Records the tree as a display list, compares it with the last frame's, and repaints only where the two differ.
/// No node has to report that it changed.
/// </summary>
internal sealed class Renderer : IDisposable
{
    /// <summary>Rasterised pictures may take the memory of four surfaces; a table under a dialog needs two.</summary>
    private const int RasterBytesPerSurfacePixel = 16;

    /// <summary>Of that, pictures rasterised ahead of their first showing may take half: the memory of two surfaces.</summary>
    private const int PreparedBytesPerSurfacePixel = 8;

    private static readonly Color BarColor = Color.Rgb(0x0b0f0e);

    private readonly RasterCache _rasters = new();
    private readonly CommandPlayer _player = new();
    private readonly SKPixmap _pixels = new();
    private readonly Damage _damage = new();
    private readonly List<Layer> _layers = [];
    private readonly List<(Picture Picture, SKSizeI Size)> _pictures = [];
    private DisplayList _shown;
    private DisplayList _next;
    private SKSizeI _size;
    private BandPainter? _bands;

    public Renderer()
    {
        _shown = new DisplayList(_rasters);
        _next = new DisplayList(_rasters);
    }

    public long RasterBytes => _rasters.Bytes;

    /// <param name="root">The top of the tree.</param>
    /// <param name="screen">The screen that the tree is laid out for.</param>
    /// <param name="canvas">Where to paint.</param>
    /// <param name="surface">The surface of the canvas, if the work may be shared out.</param>
    /// <param name="size">The size of the canvas in pixels.</param>
    /// <param name="everything">Repaint the whole canvas.</param>
    /// <param name="prepare">Rasterise ahead what hidden elements will show.</param>
    public ReadOnlySpan<SKRectI> Draw(
        Node root, ScreenInfo screen, SKCanvas canvas, SKSurface? surface, SKSizeI size, bool everything, bool prepare)
    {
        if (size != _size)
        {
            _size = size;
            _rasters.Dispose();
            everything = true;
        }

        Record(root, screen);
        _damage.Clear();
        if (everything)
        {
            _damage.Add(SKRectI.Create(size));
        }
        else
        {
            _damage.Compare(_shown.Commands, _next.Commands);
        }

        Repaint(canvas, surface);

        (_shown, _next) = (_next, _shown);
        var surfacePixels = (long)size.Width * size.Height;
        if (prepare)
        {
            Prepare(root, screen, surfacePixels);
        }

        _rasters.EndFrame(surfacePixels * RasterBytesPerSurfacePixel);
        return _damage.Areas;
    }

    public void Dispose()
    {
        _rasters.Dispose();
        _player.Dispose();
        _bands?.Dispose();
        _pixels.Dispose();
    }

    /// <summary>A large repaint, such as a screen's first showing, is shared out among threads when there are pixels to share.</summary>
    private void Repaint(SKCanvas canvas, SKSurface? surface)
    {
        if (surface is not null && BandPainter.Pays(_damage.Areas) && surface.PeekPixels(_pixels))
        {
            (_bands ??= new BandPainter()).Repaint(canvas, _player, _pixels, _next, _damage.Areas);
        }
        else
        {
            _player.Repaint(canvas, _next.Commands, _damage.Areas, SKRectI.Create(_size));
        }
    }

    private void Record(Node root, ScreenInfo screen)
    {
        var camera = Camera.Main;
        var surface = new Pen(Matrix3x2.Identity, 1, Color.White, SKRectI.Create(_size));
        var screenArea = new Rect(0, 0, screen.Width, screen.Height);
        var onScreen = OnScreen(screen);

        _next.Clear();
        _next.AddBox(surface, new Rect(0, 0, _size.Width, _size.Height), 0, 0, BarColor);
        _next.AddBox(onScreen, screenArea, 0, 0, camera?.BackgroundColor ?? BarColor);

        _layers.Clear();
        Collect(root, Seen(onScreen, camera?.WorldToScreenMatrix ?? Matrix3x2.Identity), onScreen);
        CollectionsMarshal.AsSpan(_layers).Sort();
        foreach (var layer in _layers)
        {
            (layer.Node as Sprite)?.Record(_next, layer.Pen);
            (layer.Node as Canvas)?.Record(_next, layer.Pen);
        }
    }

    /// <summary>Has the pictures of hidden elements rasterised on worker threads, so that what opens later finds them ready.</summary>
    private void Prepare(Node root, ScreenInfo screen, long surfacePixels)
    {
        ListPictures(root, OnScreen(screen));
        _rasters.Prepare(_pictures, surfacePixels * PreparedBytesPerSurfacePixel, surfacePixels * RasterBytesPerSurfacePixel);
        _pictures.Clear();
    }

    /// <summary>The screen within the surface, letterboxed.</summary>
    private Pen OnScreen(ScreenInfo screen)
    {
        var letterbox = Letterbox.Fit(screen.Size, new Vector2(_size.Width, _size.Height));
        var surface = new Pen(letterbox.Matrix, 1, Color.White, SKRectI.Create(_size));
        return surface.ClippedTo(new Rect(0, 0, screen.Width, screen.Height));
    }

    private void ListPictures(Node node, in Pen onScreen)
    {
        if (node is Canvas canvas)
        {
            canvas.ListPictures(_pictures, Seen(onScreen, canvas.WorldMatrix));
            return;
        }

        foreach (var child in node.Children)
        {
            ListPictures(child, onScreen);
        }
    }

    private static Pen Seen(in Pen onScreen, in Matrix3x2 toScreen)
    {
        var matrix = toScreen * onScreen.Matrix;
        return onScreen with { Matrix = matrix, PixelsPerUnit = matrix.M11 };
    }

    private void Collect(Node node, in Pen parent, in Pen onScreen)
    {
        if (!node.IsActive || node.Alpha <= 0)
        {
            return;
        }

        if (node is Canvas canvas)
        {
            var pen = Seen(onScreen, canvas.WorldMatrix) with { Tint = parent.Tint.Faded(canvas.Alpha) };
            _layers.Add(new Layer(canvas.SortingOrder, _layers.Count, canvas, pen));
            return;
        }

        var inWorld = parent.Enter(node);
        if (node is Sprite sprite)
        {
            _layers.Add(new Layer(sprite.SortingOrder, _layers.Count, sprite, inWorld));
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Collect(node.Children[i], inWorld, onScreen);
        }
    }

    private readonly record struct Layer(int Order, int Index, Node Node, Pen Pen) : IComparable<Layer>
    {
        public int CompareTo(Layer other) => Order != other.Order ? Order.CompareTo(other.Order) : Index.CompareTo(other.Index);
    }
}
