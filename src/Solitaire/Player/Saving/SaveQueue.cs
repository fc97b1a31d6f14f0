namespace Solitaire.Player.Saving;

/// <summary>
/// Writes the save file away from the main thread: one write at a time, and of several records handed over meanwhile only
/// the newest.
/// </summary>
/// <param name="file">Written by no one else while writes are under way.</param>
/// <param name="runInBackground">Starts the writing on another thread.</param>
/// <param name="written">Hears, on the writing thread, how each write ended: null when the file was replaced.</param>
public sealed class SaveQueue(SaveFile file, Action<Action> runInBackground, Action<SaveTrouble?> written)
{
    private readonly Lock _gate = new();
    private readonly ManualResetEventSlim _idle = new(initialState: true);
    private byte[]? _pending;

    /// <summary>Hands over a whole save file. It is written after the one being written now, unless a newer one comes first.</summary>
    public void Submit(byte[] bytes)
    {
        lock (_gate)
        {
            var isWriting = !_idle.IsSet;
            _pending = bytes;
            if (isWriting)
            {
                return;
            }

            _idle.Reset();
        }

        runInBackground(WriteAll);
    }

    /// <summary>Returns once everything handed over is on disk, or has failed.</summary>
    public void WaitUntilWritten() => _idle.Wait();

    private void WriteAll()
    {
        var isDone = false;
        try
        {
            while (TakePending() is { } bytes)
            {
                written(file.Write(bytes));
            }

            isDone = true;
        }
        finally
        {
            // Whatever went wrong, a quit that waits for the writing must not wait for ever.
            if (!isDone)
            {
                lock (_gate)
                {
                    _pending = null;
                    _idle.Set();
                }
            }
        }
    }

    /// <summary>The next file to write; when there is none, the queue is idle from this moment.</summary>
    private byte[]? TakePending()
    {
        lock (_gate)
        {
            var bytes = _pending;
            _pending = null;
            if (bytes is null)
            {
                _idle.Set();
            }

            return bytes;
        }
    }
}
