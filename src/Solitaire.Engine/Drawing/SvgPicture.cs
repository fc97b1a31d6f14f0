using SkiaSharp;
using Svg.Skia;

namespace Solitaire.Engine.Drawing;

/// <summary>A picture from an SVG file, which is read when first needed. Applications and threads may share one.</summary>
public sealed record SvgPicture : Picture
{
    private readonly Lazy<SKPicture> _drawing;

    public SvgPicture(string name, Func<Stream> open)
    {
        Name = name;
        _drawing = new Lazy<SKPicture>(() => Read(name, open));
    }

    public string Name { get; }

    public override bool IsOpaque => CoversEveryPixel;

    public override Vector2 Size => new(_drawing.Value.CullRect.Width, _drawing.Value.CullRect.Height);

    private bool CoversEveryPixel { get; init; }

    /// <summary>The same drawing, vouched for as opaque.</summary>
    public SvgPicture AsOpaque() => this with { CoversEveryPixel = true };

    /// <summary>Reads the file now, so that a later frame need not.</summary>
    public void Prepare() => _ = _drawing.Value;

    public override void Paint(Painter painter) => painter.Canvas.DrawPicture(_drawing.Value);

    public override string ToString() => Name;

    private static SKPicture Read(string name, Func<Stream> open)
    {
        using var stream = open();
        using var svg = new SKSvg();
        var parsed = svg.Load(stream) ?? throw new InvalidDataException($"\"{name}\" is not a picture.");

        // A recording of our own lets the parsed document go.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return recorder.EndRecording();
    }
}
