using System.Runtime.CompilerServices;

namespace Solitaire.Engine.Objects;

public abstract partial class Component
{
    private static Scheduler Scheduler => Application.Current.Scheduler;

    /// <summary>Runs a timed routine up to its first wait, and on until it ends or the component is disabled.</summary>
    protected Routine StartRoutine(IEnumerator<Wait> steps) => Scheduler.Start(new Routine(this, steps, callKey: null));

    protected void StopAllRoutines() => Scheduler.StopRoutines(this);

    /// <summary>
    /// Calls a method after a delay in game time, even if the component has been disabled meanwhile.
    /// <see cref="CancelInvoke"/> knows the call by the method's name.
    /// </summary>
    protected void Invoke(Action method, float delay, [CallerArgumentExpression(nameof(method))] string key = "") =>
        Scheduler.Start(new Routine(this, CallAfter(method, delay, interval: null), key));

    /// <summary>Like <see cref="Invoke"/>, and then again at every interval.</summary>
    protected void InvokeRepeating(
        Action method, float delay, float interval, [CallerArgumentExpression(nameof(method))] string key = "") =>
        Scheduler.Start(new Routine(this, CallAfter(method, delay, interval), key));

    /// <summary>Cancels the delayed calls of the method with that <c>nameof</c>, or all of this component's.</summary>
    protected void CancelInvoke(string? key = null) => Scheduler.CancelCalls(this, key);

    private static IEnumerator<Wait> CallAfter(Action method, float delay, float? interval)
    {
        yield return Wait.Seconds(delay);
        method();
        while (interval is { } seconds)
        {
            yield return Wait.Beat(seconds);
            Application.Guard(method);
        }
    }
}
