/*
 * Holds the tweens that play on their own and advances them once per tick, skipping those that are
 * paused or whose node is not running.
 */
namespace Solitaire.Engine.Animation;

/// <summary>Advances the living tweens, in the order they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Tick()
    {
        var application = Application.Current;
        // The count is taken first, so tweens that a callback adds wait for the next tick.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i] is { IsAlive: true, IsNested: false, IsPaused: false } tween && application.Runs(tween.Target))
            {
                Application.Guard(tween, static playing => playing.Advance(playing.IsUnscaled ? Time.UnscaledDelta : Time.Delta));
            }
        }

        // Removal waits until the loop is over, which keeps its indexes valid.
        _tweens.RemoveAll(static tween => !tween.IsAlive || tween.IsNested);
    }

    public void ForEachOn(Node target, Action<Tween> action)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i] is { IsAlive: true, IsNested: false } tween && tween.Target == target)
            {
                action(tween);
            }
        }
    }
}
