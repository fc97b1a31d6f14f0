using System.Runtime.InteropServices;
using SkiaSharp;

namespace Solitaire.Engine.Drawing;

/// <summary>Everything that one frame shows, back to front, with upright things moved onto whole pixels.</summary>
internal sealed class DisplayList(RasterCache rasters)
{
    /// <summary>How far, in font sizes, accents and tails may reach above and below the baseline.</summary>
    private const float Ascent = 1.15f, Descent = 0.4f, Overhang = 0.2f;

    /// <summary>Keeps a size that is whole but for rounding from gaining a pixel.</summary>
    private const float PixelTolerance = 0.01f;

    private readonly List<DrawCommand> _commands = [];

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(_commands);

    public void Clear() => _commands.Clear();

    public void AddPicture(in Pen pen, Picture picture, Rect area, Color tint, ref Raster? raster)
    {
        tint *= pen.Tint;
        var pixels = area.Size * pen.PixelsPerUnit;
        var size = RasterSize(pixels);
        var bounds = SoftBounds(pen, area);
        if (tint.A == 0 || size.Width <= 0 || size.Height <= 0 || bounds.IsEmpty)
        {
            return;
        }

        raster = rasters.Get(picture, size, raster);
        var shown = area.Transform(pen.Matrix);
        var command = new DrawCommand { Content = raster, Color = tint };
        if (pen.IsUpright && Vector2.Distance(shown.Size, pixels) < PixelTolerance)
        {
            var corner = Vector2.Round(shown.Center - (new Vector2(size.Width, size.Height) / 2));
            var snapped = SKRectI.Create((int)corner.X, (int)corner.Y, size.Width, size.Height);
            AddSnapped(pen, snapped, command with { IsOpaque = picture.IsOpaque && tint.A == byte.MaxValue });
        }
        else
        {
            Add(command with { Matrix = pen.Matrix, Area = area, Bounds = bounds });
        }
    }

    public void AddBox(in Pen pen, Rect area, Corners corners, float outline, Color color)
    {
        color *= pen.Tint;
        var command = new DrawCommand { Color = color, Corners = corners, Outline = outline };
        if (!pen.IsUpright)
        {
            Add(command with { Matrix = pen.Matrix, Area = area, Bounds = SoftBounds(pen, area) });
            return;
        }

        // The size is rounded apart from the place, so that a moving box keeps its shape and a hairline stays visible.
        var shown = area.Transform(pen.Matrix);
        var size = Vector2.Max(Vector2.Round(shown.Size), Vector2.One);
        var corner = Vector2.Round(shown.Center - (size / 2));
        var scale = pen.Matrix.M11;
        AddSnapped(pen, SKRectI.Create((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y), command with
        {
            Corners = new Corners(corners.Top * scale, corners.Bottom * scale),
            Outline = outline * scale,
            IsOpaque = color.A == byte.MaxValue && corners == 0 && outline == 0,
        });
    }

    /// <param name="pen">Where and how to draw.</param>
    /// <param name="blob">The glyphs.</param>
    /// <param name="start">The left end of the baseline.</param>
    /// <param name="extent">The width of the text and its font size.</param>
    /// <param name="color">The colour of the text.</param>
    public void AddText(in Pen pen, SKTextBlob blob, Vector2 start, Vector2 extent, Color color)
    {
        var ink = Rect.FromEdges(
            start.X - (Overhang * extent.Y),
            start.Y - (Ascent * extent.Y),
            start.X + extent.X + (Overhang * extent.Y),
            start.Y + (Descent * extent.Y));
        Add(new DrawCommand
        {
            Content = blob,
            Matrix = pen.Matrix,
            Area = new Rect(start.X, start.Y, 0, 0),
            Color = color * pen.Tint,
            Bounds = SoftBounds(pen, ink),
        });
    }

    /// <summary>The size at which a picture is rasterised to cover an area of that many pixels.</summary>
    public static SKSizeI RasterSize(Vector2 pixels) =>
        new((int)MathF.Ceiling(pixels.X - PixelTolerance), (int)MathF.Ceiling(pixels.Y - PixelTolerance));

    private static SKRectI SoftBounds(in Pen pen, Rect area) =>
        SKRectI.Intersect(pen.Clip, SKRectI.Ceiling(area.Transform(pen.Matrix).Inflate(1).ToSkia(), outwards: true));

    private void AddSnapped(in Pen pen, SKRectI pixels, in DrawCommand command) => Add(command with
    {
        Matrix = Matrix3x2.Identity,
        Area = new Rect(pixels.Left, pixels.Top, pixels.Width, pixels.Height),
        Bounds = SKRectI.Intersect(pen.Clip, pixels),
    });

    private void Add(in DrawCommand command)
    {
        if (command.Color.A > 0 && command.Bounds is { Width: > 0, Height: > 0 })
        {
            _commands.Add(command);
        }
    }
}
