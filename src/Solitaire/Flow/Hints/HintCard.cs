namespace Solitaire.Flow.Hints;

/// <summary>A ghost card: the translucent copy of a card that a hint moves in its place.</summary>
public sealed class HintCard(Sprite cardRenderer, Animator cardAnimator) : Component
{
    public const string FadeState = "A_Hint_Card_Fade";

    /// <summary>Appears over a card, looking like it.</summary>
    public void CloneCard(Card targetCard)
    {
        cardRenderer.Picture = targetCard.Visuals.Face;
        Node.WorldPosition = targetCard.RestingPosition;
        Node.SetActive(true);
    }

    public void StartFadeAnimation() => cardAnimator.Play(FadeState);

    public void OnEntryAnimationEnds() => References.Inst.HintCont.UpdateHintAnimationState();

    public void OnFadeAnimationEnds() => References.Inst.HintCont.OnHintAnimationEnded();
}
