namespace Solitaire.Flow.Wand;

/// <summary>What the scene sets up on and around the wand's button.</summary>
/// <param name="Button">The button itself.</param>
/// <param name="Animation">Makes it blink.</param>
/// <param name="Count">The number of wands, which is shown and hidden through its parent, the badge.</param>
/// <param name="Effect">Its glow after wands were earned.</param>
/// <param name="EarnObject">Flies to it with the earned wands. It is shown and hidden through its parent.</param>
/// <param name="EarnedAmount">The text on that.</param>
public sealed record WandButton(
    Button Button, Animator Animation, Label Count, Node Effect, Element EarnObject, Label EarnedAmount);
