namespace Solitaire.UI.PopUps;

/// <summary>The animator state that every pop-up and informer closes through.</summary>
public static class PopUpAnimation
{
    public const string ExitState = "Exit";

    /// <summary>Starts the exit, unless it is under way.</summary>
    public static void PlayExit(this Animator animator)
    {
        if (animator.CurrentState != ExitState)
        {
            animator.Play(ExitState);
        }
    }

    /// <summary>Brings back a pop-up that is shown again while it closes; its exit would take the new message with it.</summary>
    public static void CancelExit(this Animator animator)
    {
        if (animator.CurrentState == ExitState)
        {
            animator.Play(Animator.EntryState);
        }
    }
}
