namespace Solitaire.Engine.Interface;

public partial class Element
{
    private Rect _frame;

    /// <summary>A fixed width; without one it follows the content or the alignment.</summary>
    public float? Width { get; set => SetLayout(ref field, value); }

    /// <summary>A fixed height; without one it follows the content or the alignment.</summary>
    public float? Height { get; set => SetLayout(ref field, value); }

    public Insets Margin { get; set => SetLayout(ref field, value); }

    public Insets Padding { get; set => SetLayout(ref field, value); }

    public Alignment AlignX { get; set => SetLayout(ref field, value); }

    public Alignment AlignY { get; set => SetLayout(ref field, value); }

    /// <summary>Its share of the room left over in a <see cref="LinearLayout"/>; 0 takes only what it needs.</summary>
    public float Grow { get; set => SetLayout(ref field, value); }

    /// <summary>Confines it to a part of the room it is given.</summary>
    public Anchors? Anchors { get; set => SetLayout(ref field, value); }

    /// <summary>Has a row, stack or grid lay its children over one another, for someone who places them by hand.</summary>
    public bool IsLayoutOff { get; set => SetLayout(ref field, value); }

    /// <summary>The size that the last layout gave it.</summary>
    public Vector2 Size => _frame.Size;

    /// <summary>The size it asked for in the last layout, margins included.</summary>
    internal Vector2 Desired { get; private set; }

    private protected override Vector2 Origin => _frame.Center;

    private protected ActiveElements ActiveChildren => new(Children);

    internal override void InvalidateLayout() => Parent?.InvalidateLayout();

    internal Vector2 Measure(float maxWidth)
    {
        var room = Math.Max(0, (Width ?? (maxWidth - Margin.Size.X)) - Padding.Size.X);
        var content = (IsLayoutOff ? MeasureOverlaid(room) : MeasureContent(room)) + Padding.Size;
        return Desired = new Vector2(Width ?? content.X, Height ?? content.Y) + Margin.Size;
    }

    internal void Arrange(Rect slot)
    {
        slot = Margin.Shrink(Anchors?.Within(slot) ?? slot);
        var wanted = Desired - Margin.Size;
        var width = Width ?? (AlignX == Alignment.Stretch ? slot.Width : wanted.X);
        var height = Height ?? (AlignY == Alignment.Stretch ? slot.Height : wanted.Y);
        _frame = new Rect(
            slot.X + ((slot.Width - width) * Bias(AlignX)), slot.Y + ((slot.Height - height) * Bias(AlignY)), width, height);
        if (IsLayoutOff)
        {
            ArrangeOverlaid(Padding.Shrink(LocalBounds));
        }
        else
        {
            ArrangeContent(Padding.Shrink(LocalBounds));
        }
    }

    /// <summary>The share of the spare room that comes before something aligned this way.</summary>
    private protected static float Bias(Alignment alignment) => alignment switch
    {
        Alignment.Start => 0,
        Alignment.End => 1,
        _ => 0.5f,
    };

    private protected virtual Vector2 MeasureContent(float maxWidth) => MeasureOverlaid(maxWidth);

    private protected virtual void ArrangeContent(Rect area) => ArrangeOverlaid(area);

    private Vector2 MeasureOverlaid(float maxWidth)
    {
        var size = Vector2.Zero;
        foreach (var child in ActiveChildren)
        {
            size = Vector2.Max(size, child.Measure(maxWidth));
        }

        return size;
    }

    private void ArrangeOverlaid(Rect area)
    {
        foreach (var child in ActiveChildren)
        {
            child.Arrange(area);
        }
    }

    private void SetLayout<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            InvalidateLayout();
        }
    }

    /// <summary>Walks the active elements among some nodes without allocating.</summary>
    private protected struct ActiveElements(IReadOnlyList<Node> nodes)
    {
        private int _index = -1;

        public readonly Element Current => (Element)nodes[_index];

        public readonly ActiveElements GetEnumerator() => this;

        public bool MoveNext()
        {
            do
            {
                _index++;
            }
            while (_index < nodes.Count && nodes[_index] is not Element { IsActive: true });
            return _index < nodes.Count;
        }
    }
}
