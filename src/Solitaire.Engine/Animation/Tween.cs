namespace Solitaire.Engine.Animation;

/// <summary>
/// A change over time. It plays from the moment it is made, also on a hidden node, and dies with its node.
/// <see cref="Tweens"/> makes them.
/// </summary>
public abstract class Tween
{
    public const int Forever = int.MaxValue;

    private Action? _onComplete;
    private float _delay;
    private int _loops = 1;
    private int _loopsDone;
    private float _elapsed;
    private bool _hasBegun;
    private bool _hasEnded;

    private protected Tween(Node target)
    {
        Target = target;
        Application.Current.Tweens.Add(this);
    }

    /// <summary>Neither finished nor killed.</summary>
    public bool IsAlive => !_hasEnded && !Target.IsDestroyed;

    internal Node Target { get; }

    /// <summary>A sequence drives this tween, and the runner lets go of it.</summary>
    internal bool IsNested { get; set; }

    internal bool IsPaused { get; private set; }

    internal bool IsUnscaled { get; private set; }

    internal float TotalDuration => _delay + (Duration * _loops);

    private protected float Duration { get; set; }

    private protected Ease Ease { get; private set; } = Ease.OutQuad;

    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Plays it that many times in all, or <see cref="Forever"/>.</summary>
    public Tween Looped(int loops)
    {
        _loops = loops;
        return this;
    }

    /// <summary>Makes it ignore <see cref="Time.Scale"/>.</summary>
    public Tween Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _onComplete += action;
        return this;
    }

    public Tween Pause()
    {
        IsPaused = true;
        return this;
    }

    public void Play() => IsPaused = false;

    /// <summary>Stops it where it is, without its end actions.</summary>
    public void Kill() => _hasEnded = true;

    /// <summary>Jumps to its end at once.</summary>
    public void Complete(bool withEndActions = true)
    {
        if (!withEndActions)
        {
            _onComplete = null;
        }

        _loops = _loopsDone + 1;
        Seek(float.PositiveInfinity);
    }

    internal void Advance(float seconds) => Seek(_elapsed + seconds);

    internal void Seek(float elapsed)
    {
        _elapsed = elapsed;
        while (IsAlive && _elapsed >= _delay)
        {
            if (!_hasBegun)
            {
                _hasBegun = true;
                Begin();
            }

            var time = _elapsed - _delay;
            var isLoopOver = time >= Duration - Time.Tolerance;
            Apply(isLoopOver ? Duration : time);
            if (!isLoopOver || !IsAlive)
            {
                return;
            }

            EndLoop();
        }
    }

    /// <summary>Makes it ready to play again from whatever values it then finds.</summary>
    internal virtual void Rewind()
    {
        _hasBegun = _hasEnded = false;
        _loopsDone = 0;
    }

    /// <summary>Takes the starting values.</summary>
    private protected virtual void Begin()
    {
    }

    private protected abstract void Apply(float time);

    private protected virtual void RestartLoop()
    {
    }

    private void EndLoop()
    {
        if (++_loopsDone < _loops && Duration > 0)
        {
            _elapsed -= Duration;
            RestartLoop();
            return;
        }

        _hasEnded = true;
        if (_onComplete is not null)
        {
            Application.Guard(_onComplete);
        }
    }
}
