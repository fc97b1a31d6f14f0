using HarfBuzzSharp;
using SkiaSharp;

namespace Solitaire.Engine.Drawing;

/// <summary>One weight of a typeface. Applications and threads may share one.</summary>
public sealed class Font
{
    private readonly SKTypeface _typeface;
    private readonly HarfBuzzSharp.Font _shaper;
    private readonly float _unitsPerEm;

    public Font(Stream file)
    {
        using var data = SKData.Create(file);
        _typeface = SKTypeface.FromData(data) ?? throw new InvalidDataException("The file is not a font.");

        // The typeface keeps the data alive, so the shaper can read it in place.
        using var blob = new Blob(data.Data, (int)data.Size, MemoryMode.ReadOnly);
        using var face = new Face(blob, 0);
        _unitsPerEm = face.UnitsPerEm;
        _shaper = new HarfBuzzSharp.Font(face);

        using var unit = new SKFont(_typeface, _unitsPerEm);
        CapHeight = unit.Metrics.CapHeight / _unitsPerEm;
    }

    /// <summary>The height of a capital letter, as a fraction of the font size.</summary>
    public float CapHeight { get; }

    /// <summary>Whether there is a glyph for every character of the text.</summary>
    public bool Covers(string text) => !Shape(text).Glyphs.Contains<ushort>(0);

    /// <summary>The width of one line of text.</summary>
    public float Measure(string text, float size) => Shape(text).Width * size;

    internal ShapedText Shape(string text)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        if (buffer.Length > 0)
        {
            _shaper.Shape(buffer);
        }

        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        var glyphs = new ushort[infos.Length];
        var positions = new Vector2[infos.Length];
        var x = 0f;
        for (var i = 0; i < infos.Length; i++)
        {
            glyphs[i] = (ushort)infos[i].Codepoint;
            positions[i] = new Vector2(x + places[i].XOffset, -places[i].YOffset) / _unitsPerEm;
            x += places[i].XAdvance;
        }

        return new ShapedText(glyphs, positions, x / _unitsPerEm);
    }

    internal SKTextBlob CreateBlob(ShapedText text, float size)
    {
        using var font = new SKFont(_typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(
            text.Glyphs, font, [.. text.Positions.Select(point => new SKPoint(point.X * size, point.Y * size))]);
        return builder.Build() ?? throw new ArgumentException("There is no text to draw.", nameof(text));
    }

    /// <summary>Kerned glyphs at font size 1.</summary>
    internal sealed record ShapedText(ushort[] Glyphs, Vector2[] Positions, float Width);
}
