namespace Solitaire.Engine.Animation;

/// <summary>Tweens, pauses and calls on one time line.</summary>
public sealed class Sequence(Node target) : Tween(target)
{
    private readonly List<(float Start, Tween Tween)> _steps = [];

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Then(Tween tween) => Insert(Duration, tween);

    /// <summary>Adds a call after everything so far.</summary>
    public Sequence Then(Action action) => Then(Target.Animate(0, static _ => { }).OnComplete(action));

    /// <summary>Adds a tween that starts together with the last one.</summary>
    public Sequence Join(Tween tween) => Insert(_steps.Count > 0 ? _steps[^1].Start : 0, tween);

    public Sequence ThenWait(float seconds)
    {
        Duration += seconds;
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        RestartLoop();
    }

    private protected override void Apply(float time)
    {
        for (var i = 0; i < _steps.Count && IsAlive; i++)
        {
            _steps[i].Tween.Seek(time - _steps[i].Start);
        }
    }

    private protected override void RestartLoop()
    {
        foreach (var step in _steps)
        {
            step.Tween.Rewind();
        }
    }

    private Sequence Insert(float start, Tween tween)
    {
        tween.IsNested = true;
        _steps.Add((start, tween));
        Duration = Math.Max(Duration, start + tween.TotalDuration);
        return this;
    }
}
