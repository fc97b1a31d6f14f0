namespace Pel.UI;

/// <summary>
/// Makes a scroll view the carousel of avatars. It glides to rest with one item in the middle, larger and brighter than
/// the others; a short swipe moves it by one item, and a longer drag leaves it on the nearest.
/// </summary>
public sealed partial class ScrollSnap(ScrollView scrollRect) : Component, IDragHandler
{
    private const float RestingDistance = 0.005f;

    private static readonly PerRun<Signal<int>> IndexChanged = new();

    private readonly int _axis = (int)scrollRect.Axis;
    private readonly List<Element> _items = [];
    private readonly List<ScrollItem> _scrollItems = [];

    /// <summary>The place that it rests on or glides to. In an endless carousel places go on past both ends.</summary>
    private int _currentScreen;
    private Vector2 _lerpTarget;
    private bool _lerp;
    private bool _isInitialized;

    /// <summary>Raised with the index of the centred item.</summary>
    public static Signal<int> ScrollIndexChanged => IndexChanged.Value;

    /// <summary>The items come round again.</summary>
    public bool IsInfinity { get; init; }

    /// <summary>The share of the remaining way that a glide covers, per second.</summary>
    public float TransitionSpeed { get; init; } = 7.5f;

    public Element ScrollContent => scrollRect.Content;

    private int ItemCount => _items.Count;

    private int CurrentIndex => Modulo(_currentScreen, ItemCount);

    private float ContentPosition => scrollRect.ScrollPosition[_axis];

    /// <summary>Takes over the content's children and centres the player's avatar. Without items it stays inert.</summary>
    public void InitializeScroll()
    {
        if (_isInitialized)
        {
            return;
        }

        scrollRect.IsFree = true;
        CollectItems();
        _isInitialized = ItemCount > 0;
        if (_isInitialized)
        {
            _currentScreen = Math.Clamp(DataManager.Record.AvatarIndex, 0, ItemCount - 1);
            DisableGridComponents();
            ManageAnchors();
            ManageScreenPositions();
            ScrollIndexChanged.Raise(CurrentIndex);
        }
    }

    /// <summary>Runs the steps of one frame.</summary>
    public void Starter()
    {
        if (_isInitialized)
        {
            Glide();
            _fastSwipeCounter++;
            ShowItems();
        }
    }

    protected override void Awake() => InitializeScroll();

    protected override void OnEnable()
    {
        Listen(scrollRect.WheelTurned, OnWheelTurned);
        if (IsInfinity)
        {
            Listen(scrollRect.ValueChanged, OnScroll);
        }
    }

    protected override void Update() => Starter();

    private static int Modulo(int a, int b)
    {
        if (b == 0)
        {
            Log.Error("ScrollSnap - Item count is zero");
        }

        return ((a % b) + b) % b;
    }

    private void CollectItems()
    {
        foreach (var child in ScrollContent.Children)
        {
            if (child is not Element item || item.Get<ScrollItem>() is not { } scrollItem)
            {
                Log.Error($"Items of Scroll Rect must have ScrollItem component \n{child}");
                return;
            }

            _items.Add(item);
            _scrollItems.Add(scrollItem);
        }
    }

    /// <summary>The place nearest to the middle now.</summary>
    private int CurrentScreen() => PlaceAt(ContentPosition);

    /// <summary>The nearest position of the content in which an item is centred.</summary>
    private Vector2 FindClosestFrom(Vector2 start) => Centring(PlaceAt(start[_axis]));

    private void ChangeCurrentScreen(bool increment) => SetCurrentScreen(_currentScreen + (increment ? 1 : -1));

    private void SetCurrentScreen(int place)
    {
        _currentScreen = WithinEnds(place);
        ScrollIndexChanged.Raise(CurrentIndex);
    }

    private int PlaceAt(float contentPosition) =>
        WithinEnds((int)MathF.Round(-contentPosition / _spacing, MidpointRounding.ToEven));

    private int WithinEnds(int place) => IsInfinity ? place : Math.Clamp(place, 0, ItemCount - 1);

    private Vector2 Centring(int place) => OnAxis(-_spacing * place);

    private Vector2 OnAxis(float distance) => Vector2.Zero.WithElement(_axis, distance);

    private void GlideTo(Vector2 target) => (_lerp, _lerpTarget) = (true, target);

    private void Glide()
    {
        if (_lerp)
        {
            var position = Vector2.Lerp(scrollRect.ScrollPosition, _lerpTarget, Math.Min(1, TransitionSpeed * Time.Delta));
            _lerp = Vector2.Distance(position, _lerpTarget) >= RestingDistance;
            scrollRect.ScrollPosition = _lerp ? position : _lerpTarget;
        }
    }
}
