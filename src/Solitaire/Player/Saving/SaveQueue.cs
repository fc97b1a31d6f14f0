namespace Solitaire.Player.Saving;

/// <summary>
/// Writes the save file away from the main thread: one write at a time, and of several records handed over meanwhile only
/// the newest.
/// </summary>
/// <param name="write">Writes a whole file, as <see cref="SaveFile.Write"/> does, and is called by no one else meanwhile.</param>
/// <param name="runInBackground">Starts the writing on another thread.</param>
/// <param name="written">Hears, on the writing thread, how each write ended: null when the file was replaced.</param>
/// <param name="report">Hears of a write that failed in a way that the file did not foresee.</param>
public sealed class SaveQueue(
    Func<byte[], SaveTrouble?> write, Action<Action> runInBackground, Action<SaveTrouble?> written, Action<string, Exception> report)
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
        try
        {
            while (TakePending() is { } bytes)
            {
                written(WriteOrTell(bytes));
            }
        }
        catch (Exception error)
        {
            // Whatever went wrong, a quit that waits for the writing must not wait for ever.
            lock (_gate)
            {
                _pending = null;
                _idle.Set();
            }

            Tell("How a write of the save file ended could not be passed on.", error);
        }
    }

    /// <summary>Whatever goes wrong is a failed write, which must not end the game from a thread of its own.</summary>
    private SaveTrouble? WriteOrTell(byte[] bytes)
    {
        try
        {
            return write(bytes);
        }
        catch (Exception error)
        {
            Tell("The save file could not be written; the earlier one is kept.", error);
            return SaveTrouble.WriteFailed;
        }
    }

    /// <summary>Not even a report that fails, on a full disk say, may end the game from the writing thread.</summary>
    private void Tell(string message, Exception error)
    {
        try
        {
            report(message, error);
        }
        catch (Exception)
        {
            // There is nowhere left to tell it, and the player still hears of the failed write.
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
