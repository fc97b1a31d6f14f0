namespace Solitaire.UI.PopUps;

/// <summary>A pop-up that opens with one sound and closes with another, through its exit animation or at once.</summary>
public class PopUpLite(Animator animator, bool closeWithAnimation = true) : Component
{
    public void ShowPopUp()
    {
        animator.CancelExit();
        Node.SetActive(true);
        SoundController.Inst.PlayUISound(SoundController.SoundClipsUI.Pop_Up_Enabled);
    }

    public void ClosePopUp()
    {
        if (closeWithAnimation)
        {
            animator.PlayExit();
        }
        else
        {
            DisablePopUpAfterAnimation();
        }

        SoundController.Inst.PlayUISound(SoundController.SoundClipsUI.Pop_Up_Closed);
    }

    public void DisablePopUpAfterAnimation() => Node.SetActive(false);
}
