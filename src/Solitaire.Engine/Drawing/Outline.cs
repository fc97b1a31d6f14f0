using System.Xml.Linq;
using SkiaSharp;

namespace Solitaire.Engine.Drawing;

/// <summary>Traces shapes.</summary>
public static class Outline
{
    /// <summary>
    /// Evenly spaced points around the first path of an SVG file, centred on the origin with y upwards and scaled so
    /// that the shape's longer side is 1.
    /// </summary>
    public static Vector2[] Trace(Stream svg, int pointCount)
    {
        var data = XDocument.Load(svg).Descendants().First(element => element.Name.LocalName == "path").Attribute("d");
        using var path = SKPath.ParseSvgPathData(data?.Value) ?? throw new InvalidDataException("The picture has no outline.");
        using var measure = new SKPathMeasure(path, forceClosed: true);
        var bounds = path.TightBounds;
        var side = Math.Max(bounds.Width, bounds.Height);
        return
        [
            .. Enumerable.Range(0, pointCount)
                .Select(i => measure.GetPosition(measure.Length * i / pointCount))
                .Select(point => new Vector2(point.X - bounds.MidX, bounds.MidY - point.Y) / side),
        ];
    }
}
