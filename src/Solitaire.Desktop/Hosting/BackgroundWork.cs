namespace Solitaire.Desktop.Hosting;

/// <summary>Preparations that run beside the game. Disposing waits for them, so that none is cut off in native code.</summary>
public sealed class BackgroundWork : IDisposable
{
    private readonly List<Task> _tasks = [];

    public void Start(Action work) => _tasks.Add(Task.Run(() => Attempt(work)));

    public void Dispose() => Task.WaitAll(_tasks);

    private static void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (Exception fault)
        {
            Terminal.Report($"A preparation failed. {fault}");
        }
    }
}
