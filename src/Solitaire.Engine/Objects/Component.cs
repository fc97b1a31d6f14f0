namespace Solitaire.Engine.Objects;

/// <summary>
/// Behaviour on a <see cref="Objects.Node"/>. Its hooks run in this order: <see cref="Awake"/>, <see cref="OnEnable"/>,
/// <see cref="Start"/>, <see cref="Update"/> every frame, <see cref="OnDisable"/>, <see cref="OnDestroy"/>.
/// </summary>
public abstract partial class Component
{
    private Node? _node;
    private bool _isAwake;
    private Action? _stopListening;

    public Node Node
    {
        get => _node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");
        internal set => _node = value;
    }

    /// <summary>The component's own switch; it runs only while this is on and its node is active.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsStarted { get; set; }

    /// <summary>Whether the lifecycle's list holds this component.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Takes the component off its node for good.</summary>
    public void Remove()
    {
        Enabled = false;
        Release();
        Node.Remove(this);
    }

    internal void RefreshRunning()
    {
        if (!_isAwake && _node is { IsActiveInHierarchy: true })
        {
            _isAwake = true;
            Application.Guard(this, static component => component.Awake());
        }

        var shouldRun = Enabled && !IsDestroyed && _node is { IsActiveInHierarchy: true };
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Application.Current.Lifecycle.Enlist(this);
            Application.Guard(this, static component => component.OnEnable());
        }
        else
        {
            _stopListening?.Invoke();
            _stopListening = null;
            StopAllRoutines();
            Application.Guard(this, static component => component.OnDisable());
        }
    }

    internal void Release()
    {
        IsDestroyed = true;
        if (_isAwake)
        {
            Application.Guard(this, static component => component.OnDestroy());
        }
    }

    /// <summary>Runs once before the first <see cref="Update"/>, when the whole scene is awake.</summary>
    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void OnApplicationPause(bool isPaused)
    {
    }

    protected internal virtual void OnApplicationQuit()
    {
    }

    /// <summary>Runs once, when the node first becomes active.</summary>
    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>Follows a signal until this component is disabled.</summary>
    protected void Listen(Signal signal, Action handler)
    {
        signal.Raised += handler;
        _stopListening += () => signal.Raised -= handler;
    }

    /// <inheritdoc cref="Listen(Signal, Action)"/>
    protected void Listen<T>(Signal<T> signal, Action<T> handler)
    {
        signal.Raised += handler;
        _stopListening += () => signal.Raised -= handler;
    }
}
