namespace Solitaire.Engine.Interface;

/// <summary>A window onto content that is moved by dragging or with the wheel.</summary>
public sealed class ScrollView : Element
{
    private const float WheelStep = 130;

    /// <summary>The share of a fling's speed that is left after one second.</summary>
    private const float Coasting = 0.03f;
    private const float RestingSpeed = 20;

    private readonly int _along;
    private float _speed;
    private bool _isDragged;

    public ScrollView(Axis axis, Element content)
    {
        Axis = axis;
        _along = (int)axis;
        Content = Add(content);
        BlocksPointer = true;
        ClipsChildren = true;
        Attach(new Inertia(this));
    }

    public Axis Axis { get; }

    public Element Content { get; }

    /// <summary>Where the content is: zero at its start.</summary>
    public Vector2 ScrollPosition
    {
        get => Content.Position;
        set
        {
            if (Content.Position != value)
            {
                Content.Position = value;
                ValueChanged.Raise(value);
            }
        }
    }

    /// <summary>Raised with each new <see cref="ScrollPosition"/>.</summary>
    public Signal<Vector2> ValueChanged { get; } = new();

    /// <summary>Leaves the content wherever a drag puts it: no ends, no inertia and no wheel. Someone else steers it.</summary>
    public bool IsFree { get; set; }

    /// <summary>Raised with the notches of the wheel over a free view.</summary>
    public Signal<float> WheelTurned { get; } = new();

    internal void BeginDrag()
    {
        _isDragged = true;
        Get<IDragHandler>()?.OnBeginDrag();
    }

    internal void Drag(Vector2 screenDelta)
    {
        var distance = screenDelta[_along] * Size[_along] / ScreenBounds.Size[_along];
        _speed = Time.UnscaledDelta > 0 ? float.Lerp(_speed, distance / Time.UnscaledDelta, 0.5f) : _speed;
        if (distance != 0)
        {
            ScrollBy(distance);
            Get<IDragHandler>()?.OnDrag();
        }
    }

    internal void EndDrag()
    {
        _isDragged = false;
        Get<IDragHandler>()?.OnEndDrag();
    }

    internal void Halt() => _speed = 0;

    internal void TurnWheel(float notches)
    {
        if (IsFree)
        {
            WheelTurned.Raise(notches);
            return;
        }

        Halt();
        ScrollBy(notches * WheelStep);
    }

    private protected override Vector2 MeasureContent(float maxWidth) =>
        new Vector2(maxWidth, Content.Measure(maxWidth).Y).WithElement(_along, 0);

    private protected override void ArrangeContent(Rect area)
    {
        var size = IsFree ? area.Size : area.Size.WithElement(_along, Content.Desired[_along]);
        Content.Arrange(area with { Width = size.X, Height = size.Y });
        ScrollBy(0);
    }

    private protected override void OnActivationChanged() => Halt();

    private void ScrollBy(float distance)
    {
        var position = ScrollPosition[_along] + distance;
        var overhang = Math.Max(0, Content.Desired[_along] + Padding.Size[_along] - Size[_along]);
        ScrollPosition = ScrollPosition.WithElement(_along, IsFree ? position : Math.Clamp(position, -overhang, 0));
    }

    private sealed class Inertia(ScrollView view) : Component
    {
        protected internal override void Update()
        {
            if (!view._isDragged && !view.IsFree && Math.Abs(view._speed) > RestingSpeed)
            {
                view.ScrollBy(view._speed * Time.UnscaledDelta);
                view._speed *= MathF.Pow(Coasting, Time.UnscaledDelta);
            }
        }
    }
}
