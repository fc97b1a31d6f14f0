using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;
using Solitaire.Engine.Storage;

namespace Solitaire.Desktop.Clients;

/// <summary>
/// A log of one JSON object a line, which any thread may append to. A full file becomes "name.old", replacing the last
/// such, so the log never takes more than twice <paramref name="maxBytes"/>.
/// </summary>
public sealed class JsonLinesFile(string path, TimeProvider clock, long maxBytes = 1024 * 1024)
{
    private static readonly JsonWriterOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly Lock _lock = new();
    private bool _hasReportedFailure;

    /// <summary>Adds an object with the time and the members written. A line that cannot be stored is dropped.</summary>
    public void Append(Action<Utf8JsonWriter> writeMembers)
    {
        var line = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(line, Readable))
        {
            json.WriteStartObject();
            json.WriteString("time", clock.GetUtcNow());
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
