namespace Pel.UI;

public sealed partial class ScrollSnap
{
    /// <summary>A tight-packed item that has come this share of its way to the middle counts as centred.</summary>
    private const float AlmostWhole = 0.997f;

    /// <summary>Where each item lies along the axis before the centred one pushes it aside.</summary>
    private readonly List<float> _tighPackOriginalPos = [];

    /// <summary>The distance between two places, in whole units so that the item and its limits are found alike.</summary>
    private int _spacing;

    /// <summary>How far the centred item pushes the others aside.</summary>
    private float _push;

    /// <summary>The items touch one another, whatever <see cref="ItemDistance"/> is.</summary>
    public bool TightPack { get; init; }

    public float ItemDistance { get; init; } = 500;

    public float MaxScale { get; init; } = 1;

    public float MinScale { get; init; } = 0.7f;

    public required Color MaxColor { get; init; }

    public required Color MinColor { get; init; }

    /// <summary>An item of an endless carousel goes round to the other end when it is this far from the middle.</summary>
    private float DisableMarginX => _spacing * ItemCount / 2f;

    private static int Round(float a) => (int)a + (a - (int)a >= AlmostWhole ? 1 : 0);

    /// <summary>From now on the carousel places the items, even if the content is a row or a grid.</summary>
    private void DisableGridComponents() => ScrollContent.IsLayoutOff = true;

    /// <summary>Has the position of every item count from the middle of the view.</summary>
    private void ManageAnchors() => _items.ForEach(item => item.Centered());

    private void ManageScreenPositions()
    {
        var length = (scrollRect.Axis == Axis.Horizontal ? _items[0].Width : _items[0].Height) ?? ItemDistance;
        var tightItemDistanceMin = length * MinScale;
        var tightItemDistanceMax = length * (MaxScale + MinScale) / 2;
        _spacing = (int)MathF.Round(TightPack ? tightItemDistanceMin : ItemDistance);
        _push = TightPack ? tightItemDistanceMax - tightItemDistanceMin : 0;
        _tighPackOriginalPos.AddRange(_items.Select((_, index) => (float)index * _spacing));
        scrollRect.ScrollPosition = _lerpTarget = Centring(_currentScreen);
        if (IsInfinity)
        {
            ArrangeChildIndex();
        }

        ShowItems();
    }

    private void OnScroll(Vector2 position) => ArrangeChildIndex();

    /// <summary>Takes the items that have gone too far to one side round to the other.</summary>
    private void ArrangeChildIndex()
    {
        var wholeStrip = 2 * DisableMarginX;
        for (var i = 0; i < ItemCount; i++)
        {
            var laps = MathF.Floor((FromMiddle(i) + DisableMarginX) / wholeStrip);
            if (laps != 0)
            {
                _tighPackOriginalPos[i] -= laps * wholeStrip;
                _items[i].SetSiblingIndex(laps > 0 ? 0 : ItemCount - 1);
            }
        }
    }

    /// <summary>The item that leaves the middle and the one that approaches it share the full size and colour.</summary>
    private void ShowItems()
    {
        var direction = ContentPosition > 0 ? -1 : 1;
        var passed = -MathF.Truncate(ContentPosition) / _spacing;
        var place = TightPack ? Round(passed) : (int)passed;
        var progress = ProgressFrom(place, direction);
        var (leaving, approaching) = (Modulo(place, ItemCount), Modulo(place + direction, ItemCount));
        for (var i = 0; i < ItemCount; i++)
        {
            ShowItem(i, remoteness: i == leaving ? progress : i == approaching ? 1 - progress : 1);
        }
    }

    /// <summary>How far, from 0 to 1, the content has got from one place to the next in a direction.</summary>
    private float ProgressFrom(int place, int direction)
    {
        var start = Centring(place)[_axis];
        var (lower, upper) = (FindLimits(start, isUpper: false, direction), FindLimits(start, isUpper: true, direction));
        return Math.Clamp((Math.Abs(ContentPosition) - lower) / (upper - lower), 0, 1);
    }

    /// <summary>How far from its start the content is at the place before, or after, the position <paramref name="x"/>.</summary>
    private float FindLimits(float x, bool isUpper, int direction) =>
        _spacing * ((isUpper ? 1 : 0) + (-direction * (int)x / _spacing));

    private float FromMiddle(int index) => _tighPackOriginalPos[index] + ContentPosition;

    private void ShowItem(int index, float remoteness)
    {
        var side = Math.Clamp(FromMiddle(index) / _spacing, -1, 1);
        _items[index].Position = OnAxis(_tighPackOriginalPos[index] + (side * _push));
        _items[index].Scale = new Vector2(float.Lerp(MaxScale, MinScale, remoteness));
        _scrollItems[index].SetColor(Color.Lerp(MaxColor, MinColor, remoteness));
    }
}
