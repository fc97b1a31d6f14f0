/*
 * Route handles input under the application's guard: the wheel goes to the scroll view under the
 * pointer, and the first touch drives a press. A press remembers the enclosing button and scroll
 * view. Moving far enough along the view's axis gives up the button and starts a drag, while a
 * release without a drag can click. Cancel resets the state kept between the phases of a touch.
 */
namespace Solitaire.Engine.Interface;

/// <summary>Turns the first touch and the wheel into clicks of buttons and drags of scroll views.</summary>
internal sealed class PointerRouter
{
    /// <summary>Screen pixels that a press must travel to become a drag.</summary>
    private const float DragThreshold = 14;

    private Button? _button;
    private ScrollView? _view;
    private bool _isDragging;
    private Vector2 _anchor;

    public void Route(Input input) => Application.Guard((Router: this, Input: input), static run => run.Router.Handle(run.Input));

    public void Cancel()
    {
        // Read before the fields are cleared, so that the handlers EndDrag calls find the router
        // already reset.
        var dragged = _isDragging ? _view : null;
        ReleaseButton();
        _view = null;
        _isDragging = false;
        if (dragged is { IsDestroyed: false })
        {
            dragged.EndDrag();
        }
    }

    private static T? Enclosing<T>(Node? node)
        where T : Element => node is null or T ? node as T : Enclosing<T>(node.Parent);

    private void Handle(Input input)
    {
        if (input.Wheel != 0)
        {
            Enclosing<ScrollView>(Canvas.ElementAt(input.Pointer))?.TurnWheel(input.Wheel);
        }

        switch (Input.FirstTouch)
        {
            case { Phase: TouchPhase.Began } touch:
                Press(touch.Position);
                break;
            case { Phase: TouchPhase.Moved } touch:
                Move(touch.Position);
                break;
            case { Phase: TouchPhase.Ended } touch:
                Release(touch.Position);
                break;
            case { Phase: TouchPhase.Canceled }:
                Cancel();
                break;
        }
    }

    private void Press(Vector2 point)
    {
        var hit = Canvas.ElementAt(point);
        _anchor = point;
        _view = Enclosing<ScrollView>(hit);
        _view?.Halt();
        _button = Enclosing<Button>(hit) is { Interactable: true } button ? button : null;
        _button?.IsPressed = true;
    }

    private void Move(Vector2 point)
    {
        _button?.IsPressed = _button.ScreenBounds.Contains(point);
        if (_view is not { IsActiveInHierarchy: true })
        {
            return;
        }

        // Only travel along the view's axis counts, and exactly 14 pixels is not yet a drag.
        if (!_isDragging && Math.Abs((point - _anchor)[(int)_view.Axis]) > DragThreshold)
        {
            _isDragging = true;
            ReleaseButton();
            _view.BeginDrag();
        }

        if (_isDragging)
        {
            _view.Drag(point - _anchor);
            // Moving the anchor makes each drag report only the travel since the last one; the
            // first includes the travel that crossed the threshold.
            _anchor = point;
        }
    }

    private void Release(Vector2 point)
    {
        // Kept because Cancel clears the field. It is null after a drag, so a drag does not end in
        // a click.
        var pressed = _button;
        Cancel();
        if (pressed is { Interactable: true } && Enclosing<Button>(Canvas.ElementAt(point)) == pressed)
        {
            pressed.Click();
        }
    }

    private void ReleaseButton()
    {
        _button?.IsPressed = false;
        _button = null;
    }
}
