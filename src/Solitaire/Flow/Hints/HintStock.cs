namespace Solitaire.Flow.Hints;

/// <summary>The highlight that suggests a tap on the stock. It passes on the events of its animation.</summary>
public sealed class HintStock : Component
{
    public void StartShadowFade() => References.Inst.HintCont.StartShadowFadeAnimation();

    public void OnBlinkEnded() => References.Inst.HintCont.OnHintAnimationEnded();
}
