/*
 * Steps an iterator of waits: once when the scheduler starts it, then from Tick as each timed wait
 * runs out, or from EndFrame for an end-of-frame wait. The wait last yielded decides which of the
 * two advances it. Ending or throwing stops it.
 */
namespace Solitaire.Engine.Objects;

/// <summary>The handle of a running timed routine or delayed call.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    private float _remaining;
    private long _waitFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps, string? callKey)
    {
        Owner = owner;
        CallKey = callKey;
        _steps = steps;
    }

    public bool IsRunning => !IsStopped && !Owner.IsDestroyed;

    internal Component Owner { get; }

    /// <summary>The method name of a delayed call; null for a routine.</summary>
    internal string? CallKey { get; }

    private bool IsStopped { get; set; }

    public void Stop() => IsStopped = true;

    internal void Tick(float delta, long frame)
    {
        // A wait set during this frame does not count this frame's delta.
        if (_wait.IsEndOfFrame || frame == _waitFrame)
        {
            return;
        }

        _remaining -= delta;
        if (_remaining <= Time.Tolerance)
        {
            Step();
        }
    }

    internal void EndFrame()
    {
        if (_wait.IsEndOfFrame)
        {
            Step();
        }
    }

    internal void Step()
    {
        try
        {
            if (!_steps.MoveNext())
            {
                Stop();
                return;
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
            return;
        }

        _wait = _steps.Current;
        // A beat carries the overshoot over: with -0.02 left, a beat of 1 waits 0.98.
        _remaining = _wait.IsBeat ? _wait.Duration + _remaining : _wait.Duration;
        _waitFrame = Application.Current.Time.Frame;
    }
}
