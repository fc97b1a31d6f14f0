namespace Tesk.Informer;

/// <summary>A notice that closes by itself a while after each showing.</summary>
public sealed class GeneralNotification(Animator informerAnimator, Label infoText) : UserInformer(informerAnimator, infoText)
{
    private float _animTime = 3;

    /// <summary>Seconds until it closes; with 0 or less it stays until it is answered.</summary>
    public GeneralNotification SetAnimTime(float time)
    {
        _animTime = time;
        return this;
    }

    public override void EnableInformation()
    {
        CancelInvoke();
        base.EnableInformation();
        if (_animTime > 0)
        {
            Invoke(PlayExitAnim, _animTime);
        }
    }

    public override void DisableInformation()
    {
        CancelInvoke();
        base.DisableInformation();
    }

    public void PlayExitAnim()
    {
        CancelInvoke();
        Close();
    }
}
