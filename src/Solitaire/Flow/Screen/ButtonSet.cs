namespace Solitaire.Flow.Screen;

/// <summary>One of the two rows of the bottom panel: the one for solo games, or the one for games against an opponent.</summary>
public sealed record ButtonSet(Element Row, Button Undo, Button Hint, Animator HintAnimator)
{
    public Button? NewDuel { get; init; }

    public Button? GiveUp { get; init; }
}
