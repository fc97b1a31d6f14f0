/*
 * Keeps one list that Tick and EndFrame walk, each routine deciding which of them advances it.
 * Stopping only marks a routine, so a step may stop routines in mid-walk. EndFrame alone removes
 * the stopped ones, after its walk.
 */
namespace Solitaire.Engine.Objects;

/// <summary>Runs the timed routines and delayed calls, in the order they were started.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Routine routine)
    {
        _routines.Add(routine);
        // Runs up to the first wait before returning.
        routine.Step();
        return routine;
    }

    public void StopRoutines(Component owner)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner && routine.CallKey is null)
            {
                routine.Stop();
            }
        }
    }

    public void CancelCalls(Component owner, string? key)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner && routine.CallKey is not null && (key is null || routine.CallKey == key))
            {
                routine.Stop();
            }
        }
    }

    public void Tick() => ForEachRunning(static routine => routine.Tick(Time.Delta, Application.Current.Time.Frame));

    public void EndFrame()
    {
        ForEachRunning(static routine => routine.EndFrame());
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void ForEachRunning(Action<Routine> action)
    {
        var application = Application.Current;
        // Routines started during the walk are appended beyond count and wait for the next walk.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            // A routine passed over for its node stays listed, its wait frozen.
            if (_routines[i] is { IsRunning: true } routine && application.Runs(routine.Owner.Node))
            {
                action(routine);
            }
        }
    }
}
