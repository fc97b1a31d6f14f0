namespace Solitaire.Table.Cards;

public sealed partial class Card
{
    private const float FadeOutWaiter = Constants.END_ANIM_FADE_WAITER;
    private const float JumpTime = 2.5f;
    private const float FallPower = 12;
    private const float BouncePower = 10;

    // Where the two jumps of the waterfall end: sideways from the card's foundation, and down from the floor.
    private static readonly Vector2 FallEnd = new(4, -0.3f);
    private static readonly Vector2 BounceEnd = new(9, -5.3f);

    private Sequence? _endAnimSequence;

    public void DisablePhysicsBeforeAnim() => cardCollider.Remove();

    /// <summary>Leaps away from the foundations' side of the table, bounces on the floor, falls past it and is gone.</summary>
    public void StartGameEndAnim(Vector2 screenBottomPos)
    {
        var floor = screenBottomPos with { X = Node.WorldPosition.X };
        var side = new Vector2(DataManager.Record.Settings.isLeftHand ? -1 : 1, 1);
        Node.Sequence()
            .Then(Node.JumpTo(floor + (FallEnd * side), FallPower, JumpTime).Eased(Ease.InSine))
            .Then(Node.JumpTo(floor + (BounceEnd * side), BouncePower, JumpTime).Eased(Ease.OutSine))
            .Unscaled()
            .OnComplete(Node.Destroy);
    }

    public void GoInitialAnimPos(Vector2[] targetPositions, float duration, float scale, int index)
    {
        Node.ScaleTo(scale, duration).Unscaled();
        Node.MoveTo(targetPositions[index], duration).Eased(Ease.Linear).Unscaled();
    }

    /// <summary>Prepares a round of the whole path that starts and ends on the point at <paramref name="index"/>.</summary>
    public void GenerateGameEndAnimSequences(Vector2[] targetPositions, float duration, int index)
    {
        _endAnimSequence = Node.Sequence();
        _endAnimSequence.Unscaled().Pause();
        for (var step = 1; step <= targetPositions.Length; step++)
        {
            var point = targetPositions[(index + step) % targetPositions.Length];
            _endAnimSequence.Then(Node.MoveTo(point, duration).Eased(Ease.Linear));
        }
    }

    public void LoopGameEndAnim()
    {
        Node.CompleteTweens(withEndActions: false);
        _endAnimSequence?.Looped(Constants.LOOP_COUNT).Play();
    }

    public void StartFadeOut() => StartRoutine(FadeOutAnimations());

    private IEnumerator<Wait> FadeOutAnimations()
    {
        cardVisuals.FadeOut(Constants.CARD_END_ANIM_FADE_OUT);
        yield return Wait.Seconds(FadeOutWaiter);
        _endAnimSequence?.Kill();
    }
}
