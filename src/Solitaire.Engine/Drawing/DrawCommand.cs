using SkiaSharp;

namespace Solitaire.Engine.Drawing;

/// <summary>One picture, line of text or box of a frame. Equal commands paint equal pixels.</summary>
internal readonly record struct DrawCommand
{
    /// <summary>A <see cref="Raster"/>, an <see cref="SKTextBlob"/>, or nothing for a box.</summary>
    public object? Content { get; init; }

    public Matrix3x2 Matrix { get; init; }

    public Rect Area { get; init; }

    public Color Color { get; init; }

    public Corners Corners { get; init; }

    /// <summary>The thickness of a box that is only a line; 0 for a filled one.</summary>
    public float Outline { get; init; }

    /// <summary>The surface pixels that it may change.</summary>
    public SKRectI Bounds { get; init; }

    /// <summary>It hides everything behind its bounds.</summary>
    public bool IsOpaque { get; init; }
}
