using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;
using Solitaire.Engine.Storage;

namespace Solitaire.Desktop.Clients;

/// <summary>
/// A log of one JSON object a line, which any thread may append to. A full file becomes "name.old", replacing the last
/// such, so the log never takes more than twice <paramref name="maxBytes"/>. Disposing of it waits for the lines that
/// are still on their way.
/// </summary>
public sealed class JsonLinesFile(string path, TimeProvider clock, long maxBytes = 1024 * 1024) : IDisposable
{
    private static readonly JsonWriterOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly Lock _lock = new();
    private readonly Lock _queueLock = new();
    private Task _queue = Task.CompletedTask;
    private bool _hasReportedFailure;

    /// <summary>Adds an object with the time and the members written. A line that cannot be stored is dropped.</summary>
    public void Append(Action<Utf8JsonWriter> writeMembers) => Append(clock.GetUtcNow(), writeMembers);

    /// <summary>
    /// Adds an object as <see cref="Append(Action{Utf8JsonWriter})"/> does, with the time of the call, but writes and
    /// stores it on another thread, after every line given before it. The caller keeps nobody waiting on the disk.
    /// </summary>
    public void AppendLater(Action<Utf8JsonWriter> writeMembers)
    {
        var time = clock.GetUtcNow();
        lock (_queueLock)
        {
            _queue = _queue.ContinueWith(_ => AppendOrReport(time, writeMembers), TaskScheduler.Default);
        }
    }

    /// <summary>Waits until every line given to <see cref="AppendLater"/> is stored or dropped.</summary>
    public void Flush()
    {
        Task queue;
        lock (_queueLock)
        {
            queue = _queue;
        }

        queue.Wait();
    }

    public void Dispose() => Flush();

    /// <summary>No one waits on a line given for later, so a fault in writing it is told here.</summary>
    private void AppendOrReport(DateTimeOffset time, Action<Utf8JsonWriter> writeMembers)
    {
        try
        {
            Append(time, writeMembers);
        }
        catch (Exception error)
        {
            Terminal.Report($"A line for '{path}' was dropped: {error.Message}");
        }
    }

    private void Append(DateTimeOffset time, Action<Utf8JsonWriter> writeMembers)
    {
        var line = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(line, Readable))
        {
            json.WriteStartObject();
            json.WriteString("time", time);
            writeMembers(json);
            json.WriteEndObject();
        }

        line.Write("\n"u8);
        lock (_lock)
        {
            Store(line.WrittenSpan);
        }
    }

    private void Store(ReadOnlySpan<byte> line)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > maxBytes)
            {
                file.MoveTo($"{path}.old", overwrite: true);
            }

            using var log = PlainFile.Open(path, FileMode.Append, FileAccess.Write);
            log.Write(line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!_hasReportedFailure)
            {
                _hasReportedFailure = true;
                Terminal.Report($"'{path}' cannot be written: {error.Message}");
            }
        }
    }
}
