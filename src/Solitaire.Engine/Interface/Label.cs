namespace Solitaire.Engine.Interface;

/// <summary>A text. It wraps up to <see cref="MaxLines"/>, and then shrinks until it fits its width.</summary>
public sealed class Label(TextStyle style, string text = "") : Graphic(style.Color)
{
    private TextBlock? _block;
    private float _blockWidth;

    public TextStyle Style { get; } = style;

    public string Text
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Reshape();
            }
        }
    } = text;

    public int MaxLines
    {
        get;
        set
        {
            field = value;
            Reshape();
        }
    } = 1;

    /// <summary>Where the lines sit within the label.</summary>
    public Alignment TextAlignment { get; set; } = Alignment.Center;

    /// <summary>The text had to go below the least size of its style to fit.</summary>
    public bool Overflows => _block?.Overflows ?? false;

    /// <summary>Where its lines are on the screen, in screen pixels.</summary>
    public Rect TextBounds
    {
        get
        {
            var (area, size) = (Padding.Shrink(LocalBounds), _block?.Size ?? Vector2.Zero);
            var shift = new Vector2((area.Width - size.X) * (Bias(TextAlignment) - 0.5f), 0);
            return Rect.Around(area.Center + shift, size).Transform(WorldMatrix);
        }
    }

    private protected override Vector2 MeasureContent(float maxWidth)
    {
        if (_block is null || _blockWidth != maxWidth)
        {
            _block?.Dispose();
            _block = new TextBlock(Text, Style, maxWidth, MaxLines);
            _blockWidth = maxWidth;
        }

        return _block.Size;
    }

    private protected override void RecordSelf(DisplayList list, in Pen pen) =>
        _block?.Record(list, pen, Padding.Shrink(LocalBounds), Bias(TextAlignment), Color);

    private protected override void OnDestroyed() => Reshape();

    private void Reshape()
    {
        _block?.Dispose();
        _block = null;
        InvalidateLayout();
    }
}
