namespace Pel.UI;

public sealed partial class ScrollSnap
{
    /// <summary>The most frames that a swipe may take.</summary>
    private const int FastSwipeTarget = 300;

    private int _fastSwipeCounter;
    private float _touchPosBegin;
    private float _wheelNotches;

    public bool UseFastSwipe { get; init; } = true;

    /// <summary>A drag shorter than this, in screen pixels, is a swipe.</summary>
    public float FastSwipeThreshold { get; init; } = 300;

    public void OnBeginDrag()
    {
        if (_isInitialized)
        {
            _fastSwipeCounter = 0;
            _currentScreen = CurrentScreen();
            _touchPosBegin = Input.PressPosition[_axis];
        }
    }

    public void OnDrag() => _lerp = false;

    public void OnEndDrag()
    {
        if (!_isInitialized)
        {
            return;
        }

        var delta = _touchPosBegin - Input.PointerPosition[_axis];
        var isSwipe = UseFastSwipe && _fastSwipeCounter <= FastSwipeTarget && Math.Abs(delta) < FastSwipeThreshold;
        GlideTo(isSwipe ? _currentScreen + Math.Sign(delta) : CurrentScreen());
        StoreAvatar();
    }

    /// <summary>Moves by one item, without making it the player's avatar.</summary>
    public void ArrowPressed(bool isLeft) => GlideTo(_currentScreen + (isLeft ? -1 : 1));

    /// <summary>Moves by one item and makes it the player's avatar.</summary>
    public void ChooseNeighbour(bool isLeft)
    {
        ArrowPressed(isLeft);
        StoreAvatar();
    }

    /// <summary>Brings an item to the middle and makes it the player's avatar.</summary>
    public void Choose(int index)
    {
        GlideTo((int)MathF.Round(Middle + OffsetOf(index)));
        StoreAvatar();
    }

    protected override void OnEnable() => Listen(scrollRect.WheelTurned, OnWheelTurned);

    private void OnWheelTurned(float notches)
    {
        // A touchpad reports fractions of a notch.
        for (_wheelNotches += notches; Math.Abs(_wheelNotches) >= 1; _wheelNotches -= Math.Sign(_wheelNotches))
        {
            ChooseNeighbour(isLeft: _wheelNotches > 0);
        }
    }

    private void StoreAvatar()
    {
        if (_isInitialized)
        {
            DataManager.Record.AvatarIndex = CurrentIndex;
            References.Inst.MenuCanvasCont?.ChangeShownProfileImage();
        }
    }
}
