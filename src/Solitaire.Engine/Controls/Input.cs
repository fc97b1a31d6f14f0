using System.Runtime.InteropServices;

namespace Solitaire.Engine.Controls;

/// <summary>
/// Turns the host's events into the state of one frame. A frame sees at most one press or release, and the rest wait
/// their turn, so no click is lost however fast it was.
/// </summary>
public sealed class Input
{
    private readonly Queue<Touch> _touches = new();
    private readonly Queue<Keystroke> _waitingKeys = new();
    private readonly List<Keystroke> _keystrokes = [];
    private Touch? _touch;
    private Vector2 _pressPosition;
    private bool _isBackPressed;
    private float _waitingWheel;

    /// <summary>The first touch, from the frame it begins to the frame it ends.</summary>
    public static Touch? FirstTouch => Current._touch;

    /// <summary>The back key went down in this frame.</summary>
    public static bool BackPressed => Current._isBackPressed;

    /// <summary>Answers the back key of this frame, if it went down, and keeps it from whatever would answer it later.</summary>
    public static bool TakeBackPress()
    {
        var isPressed = Current._isBackPressed;
        Current._isBackPressed = false;
        return isPressed;
    }

    public static ReadOnlySpan<Keystroke> Keystrokes => CollectionsMarshal.AsSpan(Current._keystrokes);

    /// <summary>Where the pointer was last seen, pressed or not.</summary>
    public static Vector2 PointerPosition => Current.Pointer;

    /// <summary>Where the latest touch began.</summary>
    public static Vector2 PressPosition => Current._pressPosition;

    /// <summary>Whether something on a canvas takes presses at the pointer.</summary>
    public static bool IsPointerOverInterface => Canvas.ElementAt(PointerPosition) is not null;

    internal Vector2 Pointer { get; private set; }

    /// <summary>Notches that the wheel turned in this frame; positive is away from the user.</summary>
    internal float Wheel { get; private set; }

    private static Input Current => Application.Current.Input;

    /// <summary>Reports a press, a move (also with nothing pressed) or a release.</summary>
    public void Report(Touch touch) => _touches.Enqueue(touch);

    public void Report(Keystroke keystroke) => _waitingKeys.Enqueue(keystroke);

    public void ReportWheel(float notches) => _waitingWheel += notches;

    internal void BeginFrame()
    {
        TakeTouches();
        TakeKeys();
        Wheel = _waitingWheel;
        _waitingWheel = 0;
    }

    internal void CancelTouch()
    {
        _touches.Clear();
        _touches.Enqueue(new Touch(TouchPhase.Canceled, Pointer));
    }

    private void TakeTouches()
    {
        var isDown = _touch is { IsOver: false };
        _touch = isDown ? new Touch(TouchPhase.Moved, Pointer) : null;
        while (_touches.TryPeek(out var next))
        {
            // A drag gets a frame at its last point before its release is seen.
            if (next.IsOver && isDown && _touch?.Position != Pointer)
            {
                break;
            }

            _touches.Dequeue();
            Pointer = next.Position;
            if (isDown ? next.IsOver : next.Phase == TouchPhase.Began)
            {
                _touch = next;
                _pressPosition = isDown ? _pressPosition : next.Position;
                return;
            }
        }

        _touch = isDown ? new Touch(TouchPhase.Moved, Pointer) : null;
    }

    private void TakeKeys()
    {
        _keystrokes.Clear();
        _isBackPressed = false;
        while (!_isBackPressed && _waitingKeys.TryDequeue(out var keystroke))
        {
            _keystrokes.Add(keystroke);
            _isBackPressed = keystroke.Key == Key.Back;
        }
    }
}
