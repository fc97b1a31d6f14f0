using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Solitaire.Engine.Drawing;

/// <summary>
/// Repaints a large area in horizontal bands side by side: the calling thread paints the first band, and a few threads
/// of its own the others, each with a canvas of its own over the same pixels. The bands meet on whole pixel rows, so the
/// pixels come out as one thread would paint them, but on the edges of a rounded shape that a band's edge cuts: each band
/// fills its part as a clipped shape, in which a curve that the cut crosses is stepped afresh from the cut, and the other
/// edges may differ by a shade.
/// Once running it allocates nothing.
/// </summary>
internal sealed class BandPainter : IDisposable
{
    /// <summary>Below this many pixels, handing out the work costs more than it saves.</summary>
    private const long LeastPixels = 64 * 1024;

    /// <summary>One fewer than the cores, which leaves one for the caller, and few enough that each band is worth a thread.</summary>
    private static readonly int HelperCount = Math.Clamp(Environment.ProcessorCount - 1, 0, 7);

    private readonly Band[] _bands;
    private readonly CountdownEvent _finished = new(0);
    private readonly List<SKRectI> _areas = [];
    private DisplayList? _list;
    private SKPixmap? _target;
    private int _top;
    private int _bottom;
    private ExceptionDispatchInfo? _fault;
    private volatile bool _isDisposed;

    public BandPainter()
    {
        _bands = new Band[HelperCount];
        for (var i = 0; i < _bands.Length; i++)
        {
            _bands[i] = new Band(this, i + 1);
        }
    }

    /// <summary>Whether there are threads to share the work with, and enough of it to be worth sharing.</summary>
    public static bool Pays(ReadOnlySpan<SKRectI> areas)
    {
        long pixels = 0;
        foreach (var area in areas)
        {
            pixels += (long)area.Width * area.Height;
        }

        return HelperCount > 0 && pixels >= LeastPixels;
    }

    /// <summary>The rows at which the bands of a repaint of these areas meet, from the top down.</summary>
    internal static int[] Seams(ReadOnlySpan<SKRectI> areas)
    {
        var (top, bottom) = Rows(areas);
        var seams = new int[HelperCount];
        for (var i = 0; i < seams.Length; i++)
        {
            seams[i] = Strip(top, bottom, i + 1).Top;
        }

        return seams;
    }

    /// <summary>
    /// Repaints the areas of the pixels from the display list, and returns when every band is done. A fault in any band is
    /// thrown then, the caller's own before a helper's.
    /// </summary>
    /// <param name="canvas">The caller's canvas over the pixels, on which it paints its own band.</param>
    /// <param name="player">The caller's player, with which it does so.</param>
    /// <param name="target">The pixels.</param>
    /// <param name="list">What to paint.</param>
    /// <param name="areas">Where.</param>
    public void Repaint(SKCanvas canvas, CommandPlayer player, SKPixmap target, DisplayList list, ReadOnlySpan<SKRectI> areas)
    {
        ObjectDisposedException.ThrowIf(_isDisposed, this);
        _list = list;
        _target = target;
        _areas.Clear();
        _areas.AddRange(areas);
        (_top, _bottom) = Rows(areas);

        _finished.Reset(_bands.Length);
        foreach (var band in _bands)
        {
            band.Start();
        }

        // Whatever becomes of the caller's band, the helpers are still at work on the pixels.
        ExceptionDispatchInfo? fault = null;
        try
        {
            Paint(canvas, player, 0);
        }
        catch (Exception own)
        {
            fault = ExceptionDispatchInfo.Capture(own);
        }

        _finished.Wait();
        _list = null;
        _target = null;
        var helpers = Interlocked.Exchange(ref _fault, null);
        (fault ?? helpers)?.Throw();
    }

    /// <summary>Since a repaint returns only once every band is done, no helper is at work here.</summary>
    public void Dispose()
    {
        if (_isDisposed)
        {
            return;
        }

        _isDisposed = true;
        foreach (var band in _bands)
        {
            band.Dispose();
        }

        _finished.Dispose();
    }

    private static (int Top, int Bottom) Rows(ReadOnlySpan<SKRectI> areas)
    {
        var (top, bottom) = (int.MaxValue, int.MinValue);
        foreach (var area in areas)
        {
            top = Math.Min(top, area.Top);
            bottom = Math.Max(bottom, area.Bottom);
        }

        return (top, bottom);
    }

    /// <summary>The rows of one band: an even share of those from the top to the bottom of the areas.</summary>
    private static SKRectI Strip(int top, int bottom, int index)
    {
        var count = HelperCount + 1;
        var height = bottom - top;
        return new SKRectI(int.MinValue, top + (height * index / count), int.MaxValue, top + (height * (index + 1) / count));
    }

    private void Paint(SKCanvas canvas, CommandPlayer player, int index) =>
        player.Repaint(canvas, _list!.Commands, CollectionsMarshal.AsSpan(_areas), Strip(_top, _bottom, index));

    /// <summary>
    /// One thread and its canvases. It keeps one for each of the last two places the pixels were in, since a window whose
    /// frames take turns in two buffers moves them at every frame.
    /// </summary>
    private sealed class Band : IDisposable
    {
        private readonly BandPainter _painter;
        private readonly int _index;
        private readonly SemaphoreSlim _go = new(0);
        private readonly CommandPlayer _player = new();
        private readonly Kept?[] _kept = new Kept?[2];
        private int _older;

        public Band(BandPainter painter, int index)
        {
            _painter = painter;
            _index = index;
            new Thread(Run) { IsBackground = true, Name = "Band painter" }.Start();
        }

        public void Start() => _go.Release();

        public void Dispose() => _go.Release();

        private void Run()
        {
            while (true)
            {
                _go.Wait();
                if (_painter._isDisposed)
                {
                    break;
                }

                try
                {
                    _painter.Paint(CanvasOver(_painter._target!), _player, _index);
                }
                catch (Exception fault)
                {
                    Interlocked.CompareExchange(ref _painter._fault, ExceptionDispatchInfo.Capture(fault), null);
                }
                finally
                {
                    _painter._finished.Signal();
                }
            }

            foreach (var kept in _kept)
            {
                kept?.Surface.Dispose();
            }

            _player.Dispose();
            _go.Dispose();
        }

        private SKCanvas CanvasOver(SKPixmap target)
        {
            var pixels = (Address: target.GetPixels(), target.Info, target.RowBytes);
            foreach (var kept in _kept)
            {
                if (kept is not null && kept.Pixels == pixels)
                {
                    return kept.Surface.Canvas;
                }
            }

            _kept[_older]?.Surface.Dispose();
            var made = SKSurface.Create(pixels.Info, pixels.Address, pixels.RowBytes)
                ?? throw new InvalidOperationException("The pixels cannot be painted on.");
            _kept[_older] = new Kept(pixels, made);
            _older = 1 - _older;
            return made.Canvas;
        }

        private sealed record Kept((nint Address, SKImageInfo Info, int RowBytes) Pixels, SKSurface Surface);
    }
}
