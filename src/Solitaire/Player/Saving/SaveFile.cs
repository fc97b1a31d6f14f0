namespace Solitaire.Player.Saving;

/// <summary>The save file on disk. No failure destroys what it held; each one goes to <paramref name="report"/>.</summary>
public sealed class SaveFile(string path, Action<string, Exception> report)
{
    private const long MaxBytes = 16 * 1024 * 1024;

    /// <summary>The file may hold a player whom this run has not loaded, so it must not be replaced.</summary>
    private bool _isOffLimits;

    /// <summary>The last <see cref="Read"/> found no file at all, as opposed to one that it could not use.</summary>
    public bool WasMissing { get; private set; }

    private string TemporaryPath => $"{path}.tmp";

    /// <summary>The record just as it was stored, or null when there is none to be had. A damaged file is set aside.</summary>
    public PlayerSaveData? Read()
    {
        WasMissing = false;
        try
        {
            return SaveReader.Read(ReadBytes());
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            WasMissing = true;
        }
        catch (InvalidDataException damage)
        {
            SetAside(damage);
        }
        catch (Exception error) when (IsFileError(error))
        {
            LeaveAlone("The save file cannot be opened", error);
        }

        return null;
    }

    /// <summary>Replaces the file in one step, once the new one is wholly on disk. Tells whether it did.</summary>
    public bool Write(PlayerSaveData record)
    {
        if (_isOffLimits)
        {
            return false;
        }

        try
        {
            WriteTemporary(SaveWriter.Write(record));
            File.Move(TemporaryPath, path, overwrite: true);
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            report("The save file could not be written; the earlier one is kept.", error);
            return false;
        }
    }

    private static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    private byte[] ReadBytes() => new FileInfo(path) is { Exists: true, Length: > MaxBytes }
        ? throw new InvalidDataException("The save file is too large.")
        : File.ReadAllBytes(path);

    private void WriteTemporary(byte[] bytes)
    {
        using var stream = File.Create(TemporaryPath);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    private void SetAside(InvalidDataException damage)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(n => !Path.Exists(n));
        try
        {
            File.Move(path, aside);
            report($"The save file is damaged and was set aside as {Path.GetFileName(aside)}.", damage);
        }
        catch (Exception error) when (IsFileError(error))
        {
            LeaveAlone("The save file is damaged and cannot be set aside", error);
        }
    }

    private void LeaveAlone(string reason, Exception error)
    {
        _isOffLimits = true;
        report($"{reason}; it is left as it is, and this run is not saved.", error);
    }
}
