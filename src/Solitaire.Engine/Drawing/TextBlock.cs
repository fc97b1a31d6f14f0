using SkiaSharp;

namespace Solitaire.Engine.Drawing;

/// <summary>A text broken into lines and shaped, at the largest size of its style that fits.</summary>
internal sealed class TextBlock : IDisposable
{
    private const string InlineTag = "<sprite=0>";
    private const float LineSpacing = 1.28f;
    private const float InlineScale = 1.05f;
    private const float ShrinkStep = 2;
    private const int BalancingSteps = 4;

    private readonly TextStyle _style;
    private readonly List<Line> _lines;
    private readonly float _fontSize;
    private Raster? _inlineRaster;

    public TextBlock(string text, TextStyle style, float maxWidth, int maxLines)
    {
        _style = style;
        _fontSize = style.Size;
        var lines = Wrap(text, maxWidth / _fontSize, maxLines);
        while (Widest(lines) * _fontSize > maxWidth && _fontSize > style.MinSize)
        {
            _fontSize = Math.Max(style.MinSize, _fontSize - ShrinkStep);
            lines = Wrap(text, maxWidth / _fontSize, maxLines);
        }

        lines = Balance(text, lines);

        // As a last resort a text goes below its least size rather than being cut off.
        var widest = Widest(lines);
        Overflows = widest * _fontSize > maxWidth;
        _fontSize = Overflows ? Math.Max(1, maxWidth / widest) : _fontSize;
        _lines = [.. lines.Select(Shape)];
        Size = new Vector2(widest * _fontSize, _lines.Count * LineHeight);
    }

    public Vector2 Size { get; }

    public bool Overflows { get; }

    private float LineHeight => _fontSize * LineSpacing;

    /// <summary>Records the text centred in the height of an area; <paramref name="bias"/> is 0 for left, 1 for right.</summary>
    public void Record(DisplayList list, in Pen pen, Rect area, float bias, Color color)
    {
        var middle = area.Center.Y - ((Size.Y - LineHeight) / 2);
        foreach (var line in _lines)
        {
            var left = area.X + ((area.Width - line.Width) * bias);
            foreach (var run in line.Runs)
            {
                if (run.Blob is not null)
                {
                    var baseline = new Vector2(left + run.X, middle + (_style.Font.CapHeight * _fontSize / 2));
                    list.AddText(pen, run.Blob, baseline, new Vector2(run.Width, _fontSize), color);
                }
                else
                {
                    var square = new Rect(left + run.X, middle - (run.Width / 2), run.Width, run.Width);
                    list.AddPicture(pen, _style.InlinePicture!, square, Color.White with { A = color.A }, ref _inlineRaster);
                }
            }

            middle += LineHeight;
        }
    }

    public void Dispose()
    {
        foreach (var run in _lines.SelectMany(line => line.Runs))
        {
            run.Blob?.Dispose();
        }
    }

    /// <summary>
    /// Breaks at spaces and line feeds; the last line allowed to a paragraph takes whatever is left of it, and each of the
    /// paragraphs after it keeps one. Widths are at font size 1.
    /// </summary>
    private List<string> Wrap(string text, float maxWidth, int maxLines)
    {
        List<string> lines = [];
        var paragraphs = text.Split('\n');
        foreach (var (index, paragraph) in paragraphs.Index())
        {
            var lastLine = maxLines - (paragraphs.Length - index);
            string? line = null;
            foreach (var word in paragraph.Split(' '))
            {
                var longer = line is null ? word : $"{line} {word}";
                if (line is not null && word != InlineTag && lines.Count < lastLine && WidthOf(longer) > maxWidth)
                {
                    lines.Add(line);
                    longer = word;
                }

                line = longer;
            }

            lines.Add(line ?? "");
        }

        return lines;
    }

    /// <summary>Breaks the text into as many lines again, but evenly, so that no word is left alone on the last.</summary>
    private List<string> Balance(string text, List<string> lines)
    {
        var (tooNarrow, wideEnough) = (Widest(lines) / 2, Widest(lines));
        for (var i = 0; i < BalancingSteps && lines.Count > 1; i++)
        {
            var width = (tooNarrow + wideEnough) / 2;
            var narrower = Wrap(text, width, lines.Count);
            if (Widest(narrower) <= width)
            {
                (lines, wideEnough) = (narrower, width);
            }
            else
            {
                tooNarrow = width;
            }
        }

        return lines;
    }

    private float Widest(List<string> lines) => lines.Max(WidthOf);

    private float WidthOf(string line)
    {
        var pieces = Pieces(line);
        return pieces.Sum(piece => _style.Font.Measure(piece, 1)) + ((pieces.Length - 1) * InlineScale);
    }

    /// <summary>The stretches of plain text between inline pictures.</summary>
    private string[] Pieces(string line) => _style.InlinePicture is null ? [line] : line.Split(InlineTag);

    private Line Shape(string text)
    {
        List<Run> runs = [];
        var x = 0f;
        foreach (var (index, piece) in Pieces(text).Index())
        {
            if (index > 0)
            {
                Append(null, InlineScale);
            }

            if (_style.Font.Shape(piece) is { Glyphs.Length: > 0 } shaped)
            {
                Append(_style.Font.CreateBlob(shaped, _fontSize), shaped.Width);
            }
        }

        return new Line([.. runs], x);

        void Append(SKTextBlob? blob, float width)
        {
            runs.Add(new Run(blob, x, width * _fontSize));
            x += width * _fontSize;
        }
    }

    /// <summary>Glyphs, or without a blob the inline picture.</summary>
    private readonly record struct Run(SKTextBlob? Blob, float X, float Width);

    private readonly record struct Line(Run[] Runs, float Width);
}
