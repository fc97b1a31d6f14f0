namespace Pel.UI;

public sealed partial class ScrollSnap
{
    /// <summary>The most frames that a swipe may take.</summary>
    private const int FastSwipeTarget = 300;

    private int _fastSwipeCounter;
    private float _toucPosBegin;
    private float _wheelNotches;

    public bool UseFastSwipe { get; init; } = true;

    // A drag is a swipe while its start less its end, in screen pixels, lies between these two.
    public int FastSwipeThresholdMin { get; init; } = -300;

    public int FastSwipeThresholdMax { get; init; } = 300;

    public void OnBeginDrag()
    {
        if (_isInitialized)
        {
            _fastSwipeCounter = 0;
            _currentScreen = CurrentScreen();
            _toucPosBegin = Input.PressPosition[_axis];
        }
    }

    public void OnDrag() => _lerp = false;

    public void OnEndDrag()
    {
        if (!_isInitialized)
        {
            return;
        }

        var delta = _toucPosBegin - Input.PointerPosition[_axis];
        if (IsFastSwipe(delta))
        {
            Swipe(delta);
        }
        else
        {
            GlideTo(FindClosestFrom(scrollRect.ScrollPosition));
            SetCurrentScreen(CurrentScreen());
        }

        StoreAvatar();
    }

    /// <summary>Moves by one item, without making it the player's avatar.</summary>
    public void ArrowPressed(bool isLeft)
    {
        if (_isInitialized)
        {
            ChangeCurrentScreen(increment: !isLeft);
            GlideTo(Centring(_currentScreen));
        }
    }

    /// <summary>Moves by one item and makes it the player's avatar.</summary>
    public void ChooseNeighbour(bool isLeft)
    {
        ArrowPressed(isLeft);
        StoreAvatar();
    }

    /// <summary>Brings an item to the middle and makes it the player's avatar.</summary>
    public void Choose(int index)
    {
        SetCurrentScreen(PlaceAt(-_tighPackOriginalPos[index]));
        GlideTo(Centring(_currentScreen));
        StoreAvatar();
    }

    private bool IsFastSwipe(float delta) =>
        UseFastSwipe && _fastSwipeCounter <= FastSwipeTarget && delta > FastSwipeThresholdMin && delta < FastSwipeThresholdMax;

    private void Swipe(float delta)
    {
        if (delta != 0)
        {
            ChangeCurrentScreen(increment: delta > 0);
        }

        // Also without a step: the drag has stopped the glide, and may have left the item off centre.
        GlideTo(Centring(_currentScreen));
    }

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
