using SkiaSharp;

namespace Solitaire.Engine.Drawing;

/// <summary>
/// Something drawn that never changes. It is rasterised once for each size it is shown at, and equal pictures share
/// that work, so a picture composed from parts is best a record of those parts.
/// </summary>
public abstract record Picture
{
    /// <summary>The extent of the coordinates that <see cref="Paint"/> uses.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>It covers every pixel, so nothing behind it needs drawing.</summary>
    public virtual bool IsOpaque => false;

    public abstract void Paint(Painter painter);

    /// <summary>Stretches the picture over a canvas of that many pixels.</summary>
    public void DrawOn(SKCanvas canvas, SKSizeI size) =>
        new Painter(canvas).DrawPicture(this, new Rect(0, 0, size.Width, size.Height));
}
