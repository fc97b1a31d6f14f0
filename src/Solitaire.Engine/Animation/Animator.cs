namespace Solitaire.Engine.Animation;

/// <summary>
/// Plays one named state at a time. A state sets its starting pose and returns the tween that plays it; its events are
/// calls within that tween. The entry state plays whenever the animator is enabled.
/// </summary>
public sealed class Animator : Component
{
    public const string EntryState = "Entry";

    private readonly Dictionary<string, Func<Tween>> _states = [];
    private Tween? _playing;

    /// <summary>The state last played since the animator was enabled.</summary>
    public string? CurrentState { get; private set; }

    public Animator State(string name, Func<Tween> play)
    {
        _states.Add(name, play);
        return this;
    }

    public Animator Entry(Func<Tween> play) => State(EntryState, play);

    /// <summary>Plays a state from its start. A hidden animator plays nothing.</summary>
    public void Play(string state)
    {
        if (IsRunning)
        {
            _playing?.Kill();
            CurrentState = state;
            _playing = _states[state]();
        }
    }

    protected override void OnEnable()
    {
        if (_states.ContainsKey(EntryState))
        {
            Play(EntryState);
        }
    }

    protected override void OnDisable()
    {
        _playing?.Kill();
        CurrentState = null;
    }
}
