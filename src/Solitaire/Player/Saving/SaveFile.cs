namespace Solitaire.Player.Saving;

/// <summary>The save file on disk. No failure destroys what it held; each one goes to <paramref name="report"/>.</summary>
public sealed class SaveFile(string path, Action<string, Exception> report)
{
    private const int MaxBytes = 16 * 1024 * 1024;

    private const int NoSpaceOnLinux = 28;
    private const int QuotaExceededOnLinux = 122;
    private const int ReadOnlyFileSystemOnLinux = 30;
    private const int NoSpaceOnMacOS = 28;
    private const int QuotaExceededOnMacOS = 69;
    private const int ReadOnlyFileSystemOnMacOS = 30;
    private const int DiskFullOnWindows = unchecked((int)0x80070070);
    private const int HandleDiskFullOnWindows = unchecked((int)0x80070027);

    /// <summary>The file as a newer version of the game stored it, to be kept aside before this one writes over it.</summary>
    private StoredVersion? _newerVersion;

    /// <summary>Why the file read is left as it is, and this run is not saved.</summary>
    public SaveTrouble? Trouble { get; private set; }

    /// <summary>Where the last <see cref="Read"/> put a damaged file; null when it found none.</summary>
    public string? SetAsideAs { get; private set; }

    /// <summary>The last <see cref="Read"/> found no file at all, as opposed to one that it could not use.</summary>
    public bool WasMissing { get; private set; }

    /// <summary>Where the file of a newer version is kept, named after that version.</summary>
    private string NewerVersionPath(int version) => $"{path}.version-{version}";

    /// <summary>
    /// The record just as it was stored, or null when there is none to be had. A damaged file is set aside; one that is no
    /// plain file, or may not be opened, is left alone.
    /// </summary>
    public PlayerSaveData? Read()
    {
        WasMissing = false;
        try
        {
            var bytes = PlainFile.ReadAllBytes(path, MaxBytes);
            return NoteNewerVersion(bytes, SaveReader.Read(bytes));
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

    /// <summary>Replaces the file in one step, once the new one is wholly on disk. Tells why it did not.</summary>
    /// <remarks>It may run on any thread, but never beside another write.</remarks>
    public SaveTrouble? Write(byte[] bytes)
    {
        if (Trouble is { } trouble)
        {
            return trouble;
        }

        if (_newerVersion is { } newer && !TryKeep(newer))
        {
            return SaveTrouble.NewerVersionNotKept;
        }

        try
        {
            WriteWhole(bytes, path);
            return null;
        }
        catch (Exception error)
        {
            // Whatever the reason, a failed write costs this run's progress, never the game.
            trouble = TroubleOf(error);
            report($"The save file could not be written ({trouble}); the earlier one is kept.", error);
            return trouble;
        }
    }

    private static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    private static SaveTrouble TroubleOf(Exception error) => error switch
    {
        UnauthorizedAccessException => SaveTrouble.FolderReadOnly,
        IOException { HResult: ReadOnlyFileSystemOnLinux or ReadOnlyFileSystemOnMacOS } => SaveTrouble.FolderReadOnly,
        IOException
        {
            HResult: NoSpaceOnLinux or QuotaExceededOnLinux or NoSpaceOnMacOS or QuotaExceededOnMacOS
                or DiskFullOnWindows or HandleDiskFullOnWindows,
        } => SaveTrouble.DiskFull,
        _ => SaveTrouble.WriteFailed,
    };

    /// <summary>Puts the bytes in place of the file in one step: a temporary file, flushed, then renamed.</summary>
    private static void WriteWhole(byte[] bytes, string file)
    {
        var temporary = $"{file}.tmp";

        // Made anew, never opened: whatever an earlier run left in its place, a pipe among them, would make it wait.
        TryDelete(temporary);
        try
        {
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, file, overwrite: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception error) when (IsFileError(error))
        {
            // The next write replaces it.
        }
    }

    /// <summary>
    /// A newer version may store more than this one knows, and this one writes back only what it knows. So the newer
    /// file is kept, unless an earlier run kept it already and this one would write it back just as it is.
    /// </summary>
    private PlayerSaveData NoteNewerVersion(byte[] bytes, PlayerSaveData record)
    {
        var version = record.SaveDataVersion;
        if (version > PlayerSaveData.CurrentVersion
            && (!File.Exists(NewerVersionPath(version)) || !bytes.AsSpan().SequenceEqual(SaveWriter.Write(record))))
        {
            _newerVersion = new(bytes, version);
        }

        return record;
    }

    private bool TryKeep(StoredVersion newer)
    {
        try
        {
            WriteWhole(newer.Bytes, NewerVersionPath(newer.Version));
            _newerVersion = null;
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            report("The save file of a newer version cannot be kept aside, so it is not written over.", error);
            return false;
        }
    }

    private void SetAside(InvalidDataException damage)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(n => !Path.Exists(n));
        try
        {
            // The name is free, so allowing an overwrite costs nothing and makes the move a rename, granted or refused
            // whole. A plain move falls back to a copy when it cannot link, and leaves it behind if the file stays.
            File.Move(path, aside, overwrite: true);
            SetAsideAs = aside;
            report($"The save file is damaged and was set aside as {Path.GetFileName(aside)}.", damage);
        }
        catch (Exception error) when (IsFileError(error))
        {
            LeaveAlone(SaveTrouble.DamagedInPlace, "The save file is damaged and cannot be set aside", error);
        }
    }

    private void LeaveAlone(SaveTrouble trouble, string reason, Exception error)
    {
        Trouble = trouble;
        report($"{reason}; it is left as it is, and this run is not saved.", error);
    }

    private sealed record StoredVersion(byte[] Bytes, int Version);
}
