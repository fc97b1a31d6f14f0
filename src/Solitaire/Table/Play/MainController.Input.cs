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

    private bool IsCardHeld => _currentCard is not null;

    private void CheckMobileMovement()
    {
        if (Input.FirstTouch is not { } touch)
        {
            return;
        }

        var point = GameCamera.Inst.GameCam.ScreenToWorld(touch.Position);
        if (touch.Phase == TouchPhase.Began && !Input.IsPointerOverInterface)
        {
            OnTouchBegins(point);
        }
        else if (_currentCard is { } card)
        {
            Follow(card, point);
            if (touch.IsOver)
            {
                OnTouchEnds(card);
            }
        }
    }

    private void OnTouchBegins(Vector2 point)
    {
        var hit = BoxCollider.At(point);
        if (hit?.Tag == TableTags.BottomButtonHandler)
        {
            References.Inst.BottomPanelAnim.PlayPanelAnimation();
        }
        else if (hit?.Node.Get<Card>() is { } card && card.CanCardMove())
        {
            PickUp(card, point);
        }
    }

    private void PickUp(Card card, Vector2 point)
    {
        _currentCard = card;
        _cardOffset = card.Node.WorldPosition - point;
        _initialTouchPos2D = point;
        _touchTimeStarted = Time.Now;
        _tapInPosThreshold = true;
        card.OnCardStartedMoving();
        CanvasCont.SetBottomPanelInteractable(true);
        CancelHintInvoke();
        Sound.PlayGameSound(SoundClip.Card_Move);
    }

    private void Follow(Card card, Vector2 point)
    {
        card.Node.WorldPosition = point + _cardOffset;
        var travel = Vector2.Abs(point - _initialTouchPos2D);
        _tapInPosThreshold &= Math.Max(travel.X, travel.Y) <= Constants.TAP_POS_THRESHOLD;
    }

    private void OnTouchEnds(Card card)
    {
        LetGo();
        var isTap = _tapInPosThreshold || Time.Now - _touchTimeStarted <= TapThreshold;
        var isMoved = isTap && References.Inst.TapCont.CheckIfCardMove(card);
        if (!isMoved)
        {
            card.CheckCardCollision();
        }

        if (isTap)
        {
            Sound.PlayGameSound(isMoved ? SoundClip.Card_Placed_New_Pos : SoundClip.Card_Wrong);
        }
    }

    /// <summary>Ends a drag that something has interrupted.</summary>
    private void ReturnHeldCard()
    {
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
