/*
 * Turns the first touch into dragging or tapping a card. Update calls CheckMobileMovement while
 * input is allowed; otherwise it calls ReturnHeldCard. A touch that begins on a movable card goes
 * through PickUp, later calls run Follow, and the drag finishes in OnTouchEnds or ReturnHeldCard,
 * both of which release through LetGo. A non-null _currentCard marks a drag in progress, and the
 * other fields mean something only during one.
 */
namespace Solitaire.Table.Play;

public sealed partial class MainController
{
    /// <summary>A touch this short is a tap however far it went.</summary>
    private const float TapThreshold = 0.2f;

    private Card? _currentCard;
    private Vector2 _cardOffset;
    private Vector2 _initialTouchPos2D;
    private double _touchTimeStarted;
    private bool _tapInPosThreshold;

    /// <summary>The player holds a card.</summary>
    private bool CardMoving => _currentCard is not null;

    public static bool IsPointerOverUIObject() => Input.IsPointerOverInterface;

    private void CheckMobileMovement()
    {
        if (Input.FirstTouch is not { } touch)
        {
            return;
        }

        var touchPos2D = MainCamera.ScreenToWorld(touch.Position);
        if (touch.Phase == TouchPhase.Began && !IsPointerOverUIObject())
        {
            OnTouchBegins(touchPos2D);
        }
        else if (_currentCard is { } card)
        {
            Follow(card, touchPos2D);
            if (touch.IsOver)
            {
                OnTouchEnds(card);
            }
        }
    }

    private void OnTouchBegins(Vector2 touchPos2D)
    {
        var hit = BoxCollider.At(touchPos2D);
        if (hit?.Tag == TableTags.BottomButtonHandler)
        {
            References.Inst.BottomPanelAnim.PlayPanelAnimation();
        }
        else if (hit?.Node.Get<Card>() is { } card && card.CanCardMove())
        {
            PickUp(card, touchPos2D);
        }
    }

    private void PickUp(Card card, Vector2 touchPos2D)
    {
        _currentCard = card;
        // Keeps the grabbed point under the finger, so the card does not jump to centre on it.
        _cardOffset = card.Node.WorldPosition - touchPos2D;
        _initialTouchPos2D = touchPos2D;
        _touchTimeStarted = Time.Now;
        _tapInPosThreshold = true;
        card.OnCardStartedMoving();
        CanvasCont.SetBottomPanelInteractable(true);
        CancelHintInvoke();
        SoundCont.PlayGameSound(SoundClip.Card_Move);
    }

    private void Follow(Card card, Vector2 touchPos2D)
    {
        card.Node.WorldPosition = touchPos2D + _cardOffset;
        var travel = Vector2.Abs(touchPos2D - _initialTouchPos2D);
        // The larger axis counts, not the diagonal: a travel of (3, 4) measures 4. Because of &=,
        // coming back to the start cannot make it a tap again.
        _tapInPosThreshold &= Math.Max(travel.X, travel.Y) <= Constants.TAP_POS_THRESHOLD;
    }

    private void OnTouchEnds(Card card)
    {
        LetGo();
        // Either test suffices: a long press that stays in place is a tap, and so is a 0.1-second
        // flick.
        var isTap = _tapInPosThreshold || Time.Now - _touchTimeStarted <= TapThreshold;
        // This call also makes the move, so a drag must not reach it.
        var isMoved = isTap && References.Inst.TapCont.CheckIfCardMove(card);
        if (!isMoved)
        {
            card.CheckCardCollision();
        }

        if (isTap)
        {
            SoundCont.PlayGameSound(isMoved ? SoundClip.Card_Placed_New_Pos : SoundClip.Card_Wrong);
        }
    }

    /// <summary>Ends a drag that something has interrupted.</summary>
    private void ReturnHeldCard()
    {
        // Does nothing without a held card, so Update can call it repeatedly.
        if (_currentCard is { } card)
        {
            LetGo();
            card.ReturnHome();
        }
    }

    private void LetGo()
    {
        _currentCard = null;
        StartHintInvoke();
        ResetQuickPlayQueue();
        CanvasCont.SetBottomPanelInteractable(false);
    }
}
