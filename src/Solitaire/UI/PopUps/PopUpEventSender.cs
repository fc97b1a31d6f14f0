namespace Solitaire.UI.PopUps;

/// <summary>Marks its node as a pop-up by announcing whenever it is shown or hidden.</summary>
public sealed class PopUpEventSender : Component
{
    private static readonly PerRun<Signal<bool>> PopUpStateChanged = new();

    /// <summary>Raised with true when any pop-up opens and with false when one closes.</summary>
    public static Signal<bool> OnPopUpStateChanged => PopUpStateChanged.Value;

    public bool SendEvents { get; init; } = true;

    protected override void OnEnable() => Announce(true);

    protected override void OnDisable() => Announce(false);

    private void Announce(bool isOpen)
    {
        if (SendEvents)
        {
            OnPopUpStateChanged.Raise(isOpen);
        }
    }
}
