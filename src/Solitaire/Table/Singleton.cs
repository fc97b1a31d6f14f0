namespace Solitaire.Table;

/// <summary>
/// A component of which one instance runs at a time: the first to wake claims the slot, and a later one destroys its
/// own object before any other hook of it runs.
/// </summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    private static readonly PerRun<Slot> Instance = new();

    /// <summary>The instance. It is null while there is none: code that can run then asks <see cref="Exists"/> first.</summary>
    public static T Inst => Instance.Value.Holder!;

    public static bool Exists => Instance.Value.Holder is not null;

    /// <summary>The start-up of the instance that claims the slot, before any first-frame hook of its scene.</summary>
    protected virtual void InitOnAwake()
    {
    }

    protected sealed override void Awake()
    {
        if (Exists)
        {
            Node.Destroy();
            return;
        }

        Instance.Value.Holder = (T)this;
        OnClaimed();
        InitOnAwake();
    }

    protected override void OnDestroy()
    {
        if (Inst == this)
        {
            Instance.Value.Holder = null;
        }
    }

    private protected virtual void OnClaimed()
    {
    }

    private sealed class Slot
    {
        public T? Holder { get; set; }
    }
}
