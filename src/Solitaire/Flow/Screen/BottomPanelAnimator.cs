namespace Solitaire.Flow.Screen;

/// <summary>Slides the bottom panel out of the way and back, one slide at a time.</summary>
public sealed class BottomPanelAnimator(Animator panelAnimator) : Component
{
    public const string DownState = "Bottom_Panel_Down";
    public const string UpState = "Bottom_Panel_Up";

    private bool _isOpened = true;
    private bool _animCompleted = true;

    public void PlayPanelAnimation()
    {
        if (_animCompleted && Node.IsActiveInHierarchy)
        {
            panelAnimator.Play(_isOpened ? DownState : UpState);
            _isOpened = !_isOpened;
        }
    }

    public void DisableInteraction() => _animCompleted = false;

    public void EnableInteraction() => _animCompleted = true;

    /// <summary>A slide that was cut short by hiding the panel would otherwise never report its end.</summary>
    protected override void OnEnable()
    {
        if (!_animCompleted)
        {
            panelAnimator.Play(_isOpened ? UpState : DownState);
        }
    }
}
