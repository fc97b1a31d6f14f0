using SkiaSharp;

namespace Solitaire.Engine.Drawing;

/// <summary>Keeps rasterised pictures for reuse, and lets the longest unused ones go when they outgrow a budget.</summary>
internal sealed class RasterCache : IDisposable
{
    private readonly Dictionary<(Picture, SKSizeI), Raster> _rasters = [];
    private long _frame;
    private bool _hasGrown;

    public long Bytes { get; private set; }

    /// <param name="picture">The picture to show.</param>
    /// <param name="size">Its size in pixels.</param>
    /// <param name="last">What the caller was given last time, which saves the look-up.</param>
    public Raster Get(Picture picture, SKSizeI size, Raster? last)
    {
        var raster = last is { IsDisposed: false } && last.Size == size && last.Picture == picture ? last : Find(picture, size);
        raster.LastUsedFrame = _frame;
        return raster;
    }

    /// <summary>
    /// Rasterises pictures ahead of their first showing, as far as the allowance and the room that this frame leaves in the
    /// budget go; the smallest first, so that as many screens as can be find theirs ready. Like anything new they push out
    /// what has gone unshown for longest, and are the first to go themselves.
    /// </summary>
    public void Prepare(IEnumerable<(Picture Picture, SKSizeI Size)> pictures, long allowance, long budget)
    {
        var shown = _rasters.Values.Where(raster => raster.LastUsedFrame == _frame).Sum(raster => raster.Bytes);
        var room = Math.Min(allowance, budget - shown);
        foreach (var (picture, size) in pictures.OrderBy(wanted => Raster.BytesFor(wanted.Size)))
        {
            if (Raster.BytesFor(size) <= room && !_rasters.ContainsKey((picture, size)))
            {
                Find(picture, size).LastUsedFrame = _frame;
                room -= Raster.BytesFor(size);
            }
        }
    }

    public void EndFrame(long budget)
    {
        if (_hasGrown && Bytes > budget)
        {
            Trim(budget);
        }

        _hasGrown = false;
        _frame++;
    }

    public void Dispose()
    {
        foreach (var raster in _rasters.Values)
        {
            raster.Dispose();
        }

        _rasters.Clear();
        Bytes = 0;
    }

    private Raster Find(Picture picture, SKSizeI size)
    {
        if (!_rasters.TryGetValue((picture, size), out var raster))
        {
            _rasters[(picture, size)] = raster = new Raster(picture, size);
            Bytes += raster.Bytes;
            _hasGrown = true;
        }

        return raster;
    }

    private void Trim(long budget)
    {
        var unused = _rasters.Values.Where(raster => raster.LastUsedFrame < _frame).OrderBy(raster => raster.LastUsedFrame);
        foreach (var raster in unused.TakeWhile(_ => Bytes > budget))
        {
            _rasters.Remove((raster.Picture, raster.Size));
            Bytes -= raster.Bytes;
            raster.Dispose();
        }
    }
}
