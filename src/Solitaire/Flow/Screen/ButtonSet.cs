namespace Solitaire.Flow.Screen;

/// <summary>One of the two rows of the bottom panel: the one for solo games, or the one for games against an opponent.</summary>
public sealed record ButtonSet(Element Row, Button UndoButton, Button HintButton, Animator HintButtonAnimator)
{
    public Button? NewDuel { get; init; }

    public Button? GiveUp { get; init; }
}
