namespace Solitaire.UI.PopUps;

/// <summary>Marks its node as a pop-up by announcing whenever it is shown or hidden.</summary>
public sealed class PopUpEventSender : Component
{
    private static readonly PerRun<Signal<bool>> PopUpStateChanged = new();
    private static readonly PerRun<Tally> Open = new();

    /// <summary>Raised with true when any pop-up opens and with false when one closes.</summary>
    public static Signal<bool> OnPopUpStateChanged => PopUpStateChanged.Value;

    /// <summary>How many pop-ups are open, among them those that outlive the scenes.</summary>
    public static int OpenCount => Open.Value.Count;

    public bool SendEvents { get; init; } = true;

    protected override void OnEnable() => Announce(true);

    protected override void OnDisable() => Announce(false);

    private void Announce(bool isOpen)
    {
        if (SendEvents)
        {
            Open.Value.Count += isOpen ? 1 : -1;
            OnPopUpStateChanged.Raise(isOpen);
        }
    }

    private sealed class Tally
    {
        public int Count { get; set; }
    }
}
