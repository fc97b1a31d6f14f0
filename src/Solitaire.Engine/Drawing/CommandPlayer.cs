/*
 * Paints a frame's commands, back to front, into chosen rectangles of a canvas. For each rectangle
 * it searches from the front for a command that hides all behind it, then paints from there on,
 * clipping each command to its bounds. The paints, the round rectangle and the tint filters are
 * reused and altered from one command to the next, so calls on one player must not overlap.
 */
using SkiaSharp;

namespace Solitaire.Engine.Drawing;

/// <summary>Paints draw commands onto a canvas, without allocating.</summary>
internal sealed class CommandPlayer : IDisposable
{
    private const int MostTints = 256;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint _paint = new() { IsAntialias = true };
    private readonly SKPaint _imagePaint = new();
    private readonly SKRoundRect _shape = new();
    private readonly Dictionary<Color, SKColorFilter> _tints = [];

    /// <summary>Repaints each of the areas, as far as they lie within the given rows or columns.</summary>
    public void Repaint(SKCanvas canvas, ReadOnlySpan<DrawCommand> commands, ReadOnlySpan<SKRectI> areas, SKRectI within)
    {
        foreach (var area in areas)
        {
            var part = SKRectI.Intersect(area, within);
            if (!part.IsEmpty)
            {
                Repaint(canvas, commands, part);
            }
        }
    }

    public void Repaint(SKCanvas canvas, ReadOnlySpan<DrawCommand> commands, SKRectI area)
    {
        var first = commands.Length - 1;
        // If the third of five commands is opaque and covers the area, the first two are skipped.
        // With no such command the search stops at 0 and nothing is skipped.
        while (first > 0 && !(commands[first].IsOpaque && commands[first].Bounds.Contains(area)))
        {
            first--;
        }

        foreach (ref readonly var command in commands[first..])
        {
            if (command.Bounds.IntersectsWith(area))
            {
                // A picture that fails to paint leaves the canvas as it found it, for the frames after.
                canvas.Save();
                try
                {
                    // Bounds are surface pixels, so the clip must be set before Paint installs the
                    // command's matrix, which would transform it.
                    canvas.ClipRect(SKRectI.Intersect(command.Bounds, area));
                    Paint(canvas, command);
                }
                finally
                {
                    canvas.Restore();
                }
            }
        }
    }

    public void Dispose()
    {
        _paint.Dispose();
        _imagePaint.Dispose();
        _shape.Dispose();
        ForgetTints();
    }

    private void Paint(SKCanvas canvas, in DrawCommand command)
    {
        var m = command.Matrix;
        // Matrix3x2 holds its translation in the third row and SKMatrix in the third column, so
        // the terms are transposed.
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        switch (command.Content)
        {
            case Raster raster:
                _imagePaint.Color = SKColors.White.WithAlpha(command.Color.A);
                // Opacity travels in the paint's alpha instead, so a picture that fades keeps
                // using one cached filter.
                _imagePaint.ColorFilter = TintFilter(command.Color with { A = byte.MaxValue });
                var sampling = m.IsIdentity ? SKSamplingOptions.Default : Smooth;
                // Reading the image may wait for a painter thread, and throws here if painting
                // failed.
                canvas.DrawImage(raster.Image, command.Area.ToSkia(), sampling, _imagePaint);
                break;
            case SKTextBlob blob:
                _paint.Color = command.Color.ToSkia();
                // A box painted earlier may have left the shared paint set to stroke.
                _paint.IsStroke = false;
                canvas.DrawText(blob, command.Area.X, command.Area.Y, _paint);
                break;
            default:
                PaintBox(canvas, command);
                break;
        }
    }

    private void PaintBox(SKCanvas canvas, in DrawCommand command)
    {
        _paint.Color = command.Color.ToSkia();
        _paint.IsStroke = command.Outline > 0;
        _paint.StrokeWidth = command.Outline;

        // A line is drawn along its middle, which lies this far inside the box's edge.
        var inset = command.Outline / 2;
        var area = command.Area.Inflate(-inset);
        // With outline 2 and radius 8 the middle line gets radius 7, so the outer edge, 1 further
        // out, keeps 8. Fit raises a negative radius to 0 and caps Pill at half the shorter side.
        var top = Painter.Fit(command.Corners.Top - inset, area);
        var bottom = Painter.Fit(command.Corners.Bottom - inset, area);
        _shape.SetRectRadii(area.ToSkia(), [new(top, top), new(top, top), new(bottom, bottom), new(bottom, bottom)]);
        canvas.DrawRoundRect(_shape, _paint);
    }

    private SKColorFilter? TintFilter(Color tint)
    {
        if (tint == Color.White)
        {
            // Multiplying by white changes nothing, and null also clears the filter of the picture
            // before.
            return null;
        }

        if (!_tints.TryGetValue(tint, out var filter))
        {
            // A full cache is emptied whole; tints still in use get a new filter when next asked
            // for.
            if (_tints.Count == MostTints)
            {
                ForgetTints();
            }

            _tints[tint] = filter = SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);
        }

        return filter;
    }

    private void ForgetTints()
    {
        foreach (var filter in _tints.Values)
        {
            filter.Dispose();
        }

        _tints.Clear();
    }
}
