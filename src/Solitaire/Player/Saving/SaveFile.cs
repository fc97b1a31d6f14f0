namespace Solitaire.Player.Saving;

/// <summary>The save file on disk. No failure destroys what it held; each one goes to <paramref name="report"/>.</summary>
public sealed class SaveFile(string path, Action<string, Exception> report)
{
    private const int MaxBytes = 16 * 1024 * 1024;

    /// <summary>The file may hold a player whom this run has not loaded, so it must not be replaced.</summary>
    private bool _isOffLimits;

    /// <summary>The last <see cref="Read"/> found no file at all, as opposed to one that it could not use.</summary>
    public bool WasMissing { get; private set; }

    /// <summary>Why the file is left as it is in this run, or null while it may be replaced.</summary>
    public SaveTrouble? Trouble { get; private set; }

    private string TemporaryPath => $"{path}.tmp";

    /// <summary>
    /// The record just as it was stored, or null when there is none to be had. A damaged file is set aside; one that is no
    /// plain file, or may not be opened, is left alone.
    /// </summary>
    public PlayerSaveData? Read()
    {
        WasMissing = false;
        try
        {
            return SaveReader.Read(PlainFile.ReadAllBytes(path, MaxBytes));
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
            LeaveAlone(SaveTrouble.Unreadable, "The save file cannot be read", error);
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
            // The name is free, so allowing an overwrite costs nothing and makes the move a rename, granted or refused
            // whole. A plain move falls back to a copy when it cannot link, and leaves it behind if the file stays.
            File.Move(path, aside, overwrite: true);
            report($"The save file is damaged and was set aside as {Path.GetFileName(aside)}.", damage);
        }
        catch (Exception error) when (IsFileError(error))
        {
            LeaveAlone(SaveTrouble.DamagedInPlace, "The save file is damaged and cannot be set aside", error);
        }
    }

    private void LeaveAlone(SaveTrouble trouble, string reason, Exception error)
    {
        _isOffLimits = true;
        Trouble = trouble;
        report($"{reason}; it is left as it is, and this run is not saved.", error);
    }
}
