namespace Pel.UI;

/// <summary>
/// Makes a scroll view the carousel of avatars. It glides to rest with one item in the middle, larger and brighter than
/// the others; a short swipe moves it by one item, and a longer drag leaves it on the nearest.
/// </summary>
public sealed partial class ScrollSnap(ScrollView scrollRect, IReadOnlyList<ScrollItem> scrollItems) : Component, IDragHandler
{
    private const float RestingDistance = 0.005f;

    private static readonly PerRun<Signal<int>> IndexChanged = new();

    private readonly int _axis = (int)scrollRect.Axis;

    /// <summary>The place that it rests on or glides to. In an endless carousel places go on past both ends.</summary>
    private int _currentScreen;
    private bool _lerp;
    private bool _isInitialized;

    /// <summary>Raised with the index of the centred item.</summary>
    public static Signal<int> ScrollIndexChanged => IndexChanged.Value;

    /// <summary>The items come round again.</summary>
    public bool IsInfinity { get; init; }

    /// <summary>The items touch one another, whatever <see cref="ItemDistance"/> is.</summary>
    public bool TightPack { get; init; }

    public float ItemDistance { get; init; } = 500;

    /// <summary>The share of the remaining way that a glide covers, per second.</summary>
    public float TransitionSpeed { get; init; } = 7.5f;

    public float MaxScale { get; init; } = 1;

    public float MinScale { get; init; } = 0.7f;

    public Color MaxColor { get; init; } = Color.White;

    public Color MinColor { get; init; } = Color.White;

    public Element ScrollContent => scrollRect.Content;

    private int CurrentIndex => Modulo(_currentScreen, scrollItems.Count);

    private float ItemLength => (scrollItems[0].Node as Element)?.Width ?? ItemDistance;

    private float Spacing => TightPack ? ItemLength * MinScale : ItemDistance;

    /// <summary>How far the centred item pushes the others aside.</summary>
    private float Push => TightPack ? ItemLength * (MaxScale - MinScale) / 2 : 0;

    /// <summary>The place that is in the middle now; it is fractional between two items.</summary>
    private float Middle => -ScrollContent.Position[_axis] / Spacing;

    private Vector2 LerpTarget => OnAxis(-Spacing * _currentScreen);

    /// <summary>Centres the player's avatar. A carousel without items stays inert.</summary>
    public void InitializeScroll()
    {
        if (_isInitialized || scrollItems.Count == 0)
        {
            return;
        }

        _isInitialized = true;
        scrollRect.IsFree = true;
        GlideTo(Math.Clamp(DataManager.Record.AvatarIndex, 0, scrollItems.Count - 1));
        ScrollContent.Position = LerpTarget;
        ArrangeItems();
    }

    /// <summary>Runs the steps of one frame.</summary>
    public void Starter()
    {
        if (_isInitialized)
        {
            _fastSwipeCounter++;
            Glide();
            ArrangeItems();
        }
    }

    protected override void Awake() => InitializeScroll();

    protected override void Update() => Starter();

    private static int Modulo(int a, int b) => ((a % b) + b) % b;

    private Vector2 OnAxis(float distance) => Vector2.Zero.WithElement(_axis, distance);

    private int CurrentScreen() => WithinEnds((int)MathF.Round(Middle, MidpointRounding.ToEven));

    private int WithinEnds(int place) => IsInfinity ? place : Math.Clamp(place, 0, scrollItems.Count - 1);

    /// <summary>How many places an item is from the middle; in an endless carousel, the shorter way round.</summary>
    private float OffsetOf(int index) => IsInfinity ? MathF.IEEERemainder(index - Middle, scrollItems.Count) : index - Middle;

    private void GlideTo(int place)
    {
        if (_isInitialized)
        {
            _lerp = true;
            _currentScreen = WithinEnds(place);
            ScrollIndexChanged.Raise(CurrentIndex);
        }
    }

    private void Glide()
    {
        if (_lerp)
        {
            var position = Vector2.Lerp(ScrollContent.Position, LerpTarget, Math.Min(1, TransitionSpeed * Time.Delta));
            _lerp = Vector2.Distance(position, LerpTarget) >= RestingDistance;
            ScrollContent.Position = _lerp ? position : LerpTarget;
        }
    }

    private void ArrangeItems()
    {
        for (var i = 0; i < scrollItems.Count; i++)
        {
            var offset = OffsetOf(i);
            var side = Math.Clamp(offset, -1, 1);
            var item = scrollItems[i];
            item.Node.Position = OnAxis(((Middle + offset) * Spacing) + (side * Push));
            item.Node.Scale = new Vector2(float.Lerp(MaxScale, MinScale, Math.Abs(side)));
            item.SetColor(Color.Lerp(MaxColor, MinColor, Math.Abs(side)));
        }
    }
}
