/*
 * Shows a message and carries the player's answer back to the caller. Texts and callbacks are set
 * first, and Show then makes the node visible. A response goes through Answer, which runs the
 * callbacks, clears them and closes the window. Subclasses extend EnableInformation and
 * DisableInformation, as GeneralNotification does to start and cancel its timer.
 */
namespace Tesk.Informer;

/// <summary>A message that is set up by chained calls and then shown. An answer runs its callbacks once, and closes it.</summary>
public class UserInformer(Animator informerAnimator, Label infoText) : Component
{
    private Action? _onClosedNegative;
    private Action? _onClosedPositive;
    private List<Action?>? _onClosedActionsNegative;
    private List<Action?>? _onClosedActionsPositive;
    /// <summary>
    /// Kept from one showing to the next, since ResetStateAfterDisable clears only the callbacks.
    /// </summary>
    private bool _closeWithAnimation = true;

    public UserInformer SetInfo(string infoMessage)
    {
        infoText.Text = infoMessage;
        return this;
    }

    /// <summary>An answer runs its single callback or, when it has none, its list.</summary>
    public UserInformer SetActions(
        Action? actionNegative = null,
        Action? actionPositive = null,
        List<Action?>? actionsListNegative = null,
        List<Action?>? actionsListPositive = null)
    {
        _onClosedNegative = actionNegative;
        _onClosedPositive = actionPositive;
        _onClosedActionsNegative = actionsListNegative;
        _onClosedActionsPositive = actionsListPositive;
        return this;
    }

    public UserInformer SetCloseAnimation(bool closeWithAnim)
    {
        _closeWithAnimation = closeWithAnim;
        return this;
    }

    public void Show() => EnableInformation();

    public virtual void EnableInformation()
    {
        informerAnimator.CancelExit();
        Node.SetActive(true);
    }

    public virtual void DisableInformation() => Node.SetActive(false);

    public void OnPositiveResponse() => Answer(_onClosedPositive, _onClosedActionsPositive);

    public void OnNegativeResponse() => Answer(_onClosedNegative, _onClosedActionsNegative);

    public void CloseInformation()
    {
        ResetStateAfterDisable();
        Close();
    }

    /// <summary>
    /// Without arguments SetActions sets all four callbacks to null, so a second answer runs
    /// nothing.
    /// </summary>
    public void ResetStateAfterDisable() => SetActions();

    protected void Close()
    {
        if (_closeWithAnimation)
        {
            // Only starts the exit, so the node is still active when this returns.
            informerAnimator.PlayExit();
        }
        else
        {
            DisableInformation();
        }
    }

    private void Answer(Action? single, List<Action?>? list)
    {
        // A single callback wins, and a list set beside it is ignored. With neither, the loop is
        // empty and the answer just closes the window. Null entries in a list are skipped.
        foreach (var action in single is null ? list ?? [] : [single])
        {
            action?.Invoke();
        }

        CloseInformation();
    }
}
