namespace Solitaire.Flow.Wand;

/// <summary>What the scene sets up on and around the wand's button.</summary>
/// <param name="MagicWandButton">The button itself.</param>
/// <param name="ButtonAnimation">Makes it blink.</param>
/// <param name="MagicWandButtonBadge">Carries the number of wands.</param>
/// <param name="MagicWandCount">That number.</param>
/// <param name="MagicWandButtonEffect">The button's glow after wands were earned.</param>
/// <param name="MagicWandEarnObject">Flies to it with the earned wands. It is shown and hidden through its parent.</param>
/// <param name="MagicWandEarnedAmount">The text on that.</param>
public sealed record WandButtonParts(
    Button MagicWandButton,
    Animator ButtonAnimation,
    Node MagicWandButtonBadge,
    Label MagicWandCount,
    Node MagicWandButtonEffect,
    Element MagicWandEarnObject,
    Label MagicWandEarnedAmount);
