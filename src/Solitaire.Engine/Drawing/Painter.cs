using SkiaSharp;

namespace Solitaire.Engine.Drawing;

/// <summary>What a <see cref="Picture"/> paints itself with; y runs downwards.</summary>
public sealed class Painter
{
    internal Painter(SKCanvas canvas) => Canvas = canvas;

    internal SKCanvas Canvas { get; }

    /// <summary>Stretches a picture over an area, its colours multiplied by the tint.</summary>
    public void DrawPicture(Picture picture, Rect area, Color? tint = null)
    {
        using var restore = new SKAutoCanvasRestore(Canvas);
        if (tint is { } color)
        {
            using var filter = SKColorFilter.CreateBlendMode(color.ToSkia(), SKBlendMode.Modulate);
            using var paint = new SKPaint { ColorFilter = filter };
            Canvas.SaveLayer(area.ToSkia(), paint);
        }

        Canvas.Translate(area.X, area.Y);
        Canvas.Scale(area.Width / picture.Size.X, area.Height / picture.Size.Y);
        picture.Paint(this);
    }

    /// <summary>Fills a rounded box, shaded from one colour at its top to another at its bottom.</summary>
    public void FillBox(Rect area, float radius, Color top, Color bottom)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, area.Y), new SKPoint(0, area.Bottom), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        radius = Fit(radius, area);
        Canvas.DrawRoundRect(area.ToSkia(), radius, radius, paint);
    }

    /// <summary>Paints the soft shadow of a rounded box.</summary>
    public void DrawShadow(Rect area, float radius, float blur, Color color)
    {
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        using var paint = new SKPaint { Color = color.ToSkia(), MaskFilter = filter, IsAntialias = true };
        radius = Fit(radius, area);
        Canvas.DrawRoundRect(area.ToSkia(), radius, radius, paint);
    }

    /// <summary>Writes one line from a point on its baseline, condensed if it would be wider than allowed.</summary>
    public void DrawText(string text, TextStyle style, Vector2 start, float maxWidth)
    {
        var line = style.Font.Shape(text);
        using var blob = style.Font.CreateBlob(line, style.Size);
        using var paint = new SKPaint { Color = style.Color.ToSkia(), IsAntialias = true };
        using var restore = new SKAutoCanvasRestore(Canvas);
        Canvas.Translate(start.X, start.Y);
        Canvas.Scale(Math.Min(1, maxWidth / (line.Width * style.Size)), 1);
        Canvas.DrawText(blob, 0, 0, paint);
    }

    /// <summary>Confines the rest of the picture to a rounded box.</summary>
    public void Clip(Rect area, float radius)
    {
        using var shape = new SKRoundRect(area.ToSkia(), Fit(radius, area));
        Canvas.ClipRoundRect(shape, antialias: true);
    }

    internal static float Fit(float radius, Rect area) => Math.Clamp(radius, 0, Math.Min(area.Width, area.Height) / 2);
}
