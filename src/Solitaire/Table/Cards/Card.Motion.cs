/*
 * Slides, turns and shakes a card while its piles are kept locked. The slides do not choose a
 * destination: RestingPosition and PreviousSortingOrder must be set beforehand, and Land puts the
 * run back into that order. The MoveBackTo methods, flips and shakes go through LockWhile, which
 * pairs each lock with an unlock when the tween completes. Lifting a card completes its running
 * slide first, so the end actions of the old move run before the new one begins.
 */
namespace Solitaire.Table.Cards;

public sealed partial class Card
{
    private const float ReturnToWasteTime = 0.1f;
    private const float ReorderTime = 0.5f;
    private const float ShakeTime = 0.2f;
    private const int ShakeVibrato = 25;

    private static readonly Vector2 ShakeStrength = new(0.1f, 0);

    private Tween? _slide;
    private Tween? _flip;
    private Tween? _shake;

    private bool IsShaking => _shake is { IsAlive: true };

    public void OpenTheCard()
    {
        isOpened = true;
        cardVisuals.ShowSide(faceUp: true);
        SetCollider(true);
    }

    public void CloseTheCard()
    {
        isOpened = false;
        cardVisuals.ShowSide(faceUp: false);
        SetCollider(false);
    }

    public void OpenTheCardWithAnimation(bool enableCollider, bool isUndo) => Flip(faceUp: true, enableCollider, isUndo);

    public void CloseTheCardWithAnimation(bool isUndo) => Flip(faceUp: false, enableCollider: false, isUndo);

    /// <summary>Lifts the card, and those on it, above the table. A slide that it was making ends where it is.</summary>
    public void OnCardStartedMoving()
    {
        // Completing the slide puts the card on its resting position and runs the end actions,
        // which free the piles and reset the drawing order. So the position is saved first and put
        // back, and the order is raised only afterwards.
        var position = Node.WorldPosition;
        _slide?.Complete();
        Node.WorldPosition = position;

        // Quick play may take a card off a run that is itself still in the air.
        var order = Math.Max(MovingOrder, SortingOrder);
        // A run of three at rest gets 200, 202 and 204. A card taken while its run flies, itself
        // at 202, starts from 202 and so does not sink below the card under it.
        foreach (var card in Run)
        {
            card.SetSortingOrder(order);
            order += OrderStep;
        }
    }

    /// <summary>Slides a card that was lifted back to where it lay.</summary>
    public void ReturnHome()
    {
        switch (CurrentPile)
        {
            case Column:
                MoveBackToColumn(Constants.CARD_ANIM_NORMAL);
                break;
            case Foundation:
                MoveBackToFoundation(Constants.CARD_ANIM_NORMAL);
                break;
            // Cards in the stock and the waste have no CurrentPile, so they end up here.
            default:
                MoveBackToStock();
                break;
        }
    }

    public void MoveBackToColumn(float animTime)
    {
        var column = CurrentColumn!;
        column.SetCardColliders(false);
        LockWhile(SlideToRest(animTime).OnComplete(() => column.SetCardColliders(true)));
    }

    public void MoveBackToFoundation(float animTime)
    {
        var foundation = CurrentFoundation!;
        SetCollider(false);
        // Asked only when the slide ends: a card that has been covered in the meantime stays
        // unresponsive.
        LockWhile(SlideToRest(animTime).OnComplete(() => SetCollider(foundation.GetLastCard() == this)));
    }

    public void MoveBackToStock()
    {
        SetCollider(false);
        LockWhile(SlideToRest(ReturnToWasteTime).OnComplete(() => SetCollider(true)));
    }

    public void ReorderPositionInColumn() => SlideToRest(ReorderTime);

    /// <summary>The bare slide: it locks nothing, and ends with the run in its pile's drawing order.</summary>
    public Tween SlideToRest(float duration) => _slide = Node.MoveTo(RestingPosition, duration).OnComplete(Land);

    public void ShakeCard()
    {
        if (!IsShaking)
        {
            _shake = LockWhile(cardVisuals.Body.Shake(ShakeStrength, ShakeVibrato, ShakeTime));
        }
    }

    public void CompleteAllTweens()
    {
        Node.CompleteTweens();
        _shake?.Complete();
        _flip?.Complete();
    }

    private static void LockRelatedTableElements(Pile? current, Pile? previous)
    {
        current?.LockColumn();
        previous?.LockColumn();
        Main.CardMovementStarted();
    }

    private static void UnlockRelatedTableElements(Pile? current, Pile? previous)
    {
        current?.UnlockColumn();
        previous?.UnlockColumn();
        Main.CardMovementEnded();
    }

    private void Flip(bool faceUp, bool enableCollider, bool isUndo)
    {
        // Ends an earlier flip first, so that its end action cannot later overwrite the collider
        // state chosen for this one.
        _flip?.Complete();
        isOpened = faceUp;
        SetCollider(false);
        var halfTurnTime = isUndo ? Constants.CARD_ANIM_FLIP_UNDO : Constants.CARD_ANIM_FLIP_NORMAL;
        _flip = LockWhile(cardVisuals.TurnOver(faceUp, halfTurnTime).OnComplete(() => SetCollider(enableCollider)));
    }

    private void Land()
    {
        PreviousPile = null;
        foreach (var card in Run)
        {
            card.SetSortingOrder(card.PreviousSortingOrder);
        }
    }

    /// <summary>Locks the card's piles for an animation, and frees those same piles even if the card has moved on.</summary>
    private Tween LockWhile(Tween animation)
    {
        // Noted before the animation ends, because Land clears PreviousPile: reading it only in
        // the end action would leave that pile locked.
        var (current, previous) = (CurrentPile, PreviousPile);
        LockRelatedTableElements(current, previous);
        return animation.OnComplete(() => UnlockRelatedTableElements(current, previous));
    }
}
