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
    private Copy? _newerVersion;

    /// <summary>Whether this run has reported that the file's mode cannot be kept.</summary>
    private bool _isModeTold;

    /// <summary>Whether this run has reported that the folder cannot be put on the disk.</summary>
    private bool _isFolderFlushTold;

    /// <summary>The file as the last <see cref="Read"/> found it; null once it has been written over.</summary>
    private byte[]? _asRead;

    /// <summary>Why the file read is left as it is, and this run is not saved.</summary>
    public SaveTrouble? Trouble { get; private set; }

    /// <summary>Where the last <see cref="Read"/> put a damaged file; null when it found none.</summary>
    public string? SetAsideAs { get; private set; }

    /// <summary>The last <see cref="Read"/> found no file at all, as opposed to one that it could not use.</summary>
    public bool WasMissing { get; private set; }

    /// <summary>Where the file of a newer version is kept, named after that version.</summary>
    private string NewerVersionPath(int version) => $"{path}.version-{version}";

    /// <summary>
    /// The record as it was stored, or null when there is none to be had. A damaged file is set aside; one that is no plain
    /// file, or may not be opened, is left alone. A link is followed, and stays a link.
    /// </summary>
    /// <remarks>
    /// The record of a newer version is read as one of this version, which is what the file will hold once this one has
    /// written it: the newer file is kept aside first.
    /// </remarks>
    public PlayerSaveData? Read()
    {
        WasMissing = false;
        _asRead = null;
        try
        {
            var bytes = PlainFile.ReadAllBytes(path, MaxBytes);
            var record = NoteNewerVersion(bytes, SaveReader.Read(bytes));
            _asRead = bytes;
            return record;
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

    /// <summary>
    /// Keeps the file just as the last <see cref="Read"/> found it, at once, under a name of its own beside it. Tells where;
    /// null when it could not, and then the file is left as it is, and this run is not saved.
    /// </summary>
    /// <remarks>Call it on the thread that reads, before the first write.</remarks>
    public string? KeepAsRead()
    {
        var bytes = _asRead ?? throw new InvalidOperationException("No save file has been read.");
        var copy = new Copy(bytes, FreeName("damaged"), SaveTrouble.CopyNotKept, "The save file cannot be copied aside");
        if (TryKeep(copy))
        {
            return copy.Path;
        }

        Trouble = copy.Trouble;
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

        if (_newerVersion is { } newer)
        {
            if (!TryKeep(newer))
            {
                return newer.Trouble;
            }

            _newerVersion = null;
        }

        try
        {
            // The file that a link names sits among the player's own, so its temporary file carries the save's own name as
            // a mark of the game's, and nothing else there is touched.
            var file = PlainFile.FollowLinks(path);
            var isLinked = new FileInfo(path).LinkTarget is not null;
            WriteWhole(bytes, file, isLinked ? $"{file}.{Path.GetFileName(path)}.tmp" : $"{file}.tmp", isSharedFolder: isLinked);

            _asRead = null;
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

    private void PassedOver(string what) =>
        report("Something is in the way of the temporary file, which is written under another name.", new IOException(what));

    /// <summary>
    /// Puts the bytes in place of the file in one step: a temporary file beside it, put on the disk, then renamed over it,
    /// and the rename put on the disk too where the system allows.
    /// </summary>
    /// <remarks>Once the file itself is on the disk and in its place, the write is done.</remarks>
    private void WriteWhole(byte[] bytes, string file, string temporaryName, bool isSharedFolder)
    {
        // Whatever an earlier run left in the temporary file's place, a pipe or a folder among them, holds up no write.
        var stream = FreshFile.Create(temporaryName, passedOver: PassedOver, isSharedFolder: isSharedFolder);
        var temporary = stream.Name;
        try
        {
            using (stream)
            {
                KeepModeOf(file, stream);
                stream.Write(bytes);
                PlainFile.FlushToDisk(stream);
            }

            File.Move(temporary, file, overwrite: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }

        try
        {
            PlainFile.FlushFolder(Path.GetDirectoryName(Path.GetFullPath(file))!);
        }
        catch (Exception error) when (IsFileError(error))
        {
            // Some file systems refuse to flush any folder at all, and the file is already safe on their disk.
            TellOnce(
                ref _isFolderFlushTold, "The save file's folder could not be put on the disk, so a save may not outlast a power cut.",
                error);
        }
    }

    /// <summary>A file that replaces another may be read and written by those that could before, and no others.</summary>
    /// <remarks>Some file systems keep no modes, and refuse to set one: the file is then saved as the folder makes it.</remarks>
    private void KeepModeOf(string file, FileStream replacement)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        try
        {
            File.SetUnixFileMode(replacement.SafeFileHandle, File.GetUnixFileMode(file));
        }
        catch (FileNotFoundException)
        {
            // There is none yet.
        }
        catch (Exception error) when (IsFileError(error))
        {
            TellOnce(ref _isModeTold, "The save file's mode cannot be kept when it is replaced; it is saved all the same.", error);
        }
    }

    /// <summary>Reports what costs no save only the first time in a run, since it then holds for every save.</summary>
    private void TellOnce(ref bool isTold, string message, Exception error)
    {
        if (!isTold)
        {
            isTold = true;
            report(message, error);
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
    /// A newer version may store more than this one knows, and this one writes back only what it knows, as its own version.
    /// So the newer file is kept, unless an earlier run kept it already and this one would write it back just as it is.
    /// </summary>
    private PlayerSaveData NoteNewerVersion(byte[] bytes, PlayerSaveData record)
    {
        var version = record.SaveDataVersion;
        if (version <= PlayerSaveData.CurrentVersion)
        {
            return record;
        }

        var kept = NewerVersionPath(version);
        if (!File.Exists(kept) || !bytes.AsSpan().SequenceEqual(SaveWriter.Write(record)))
        {
            _newerVersion = new Copy(
                bytes, kept, SaveTrouble.NewerVersionNotKept, "The save file of a newer version cannot be kept aside");
        }

        record.SaveDataVersion = PlayerSaveData.CurrentVersion;
        return record;
    }

    private bool TryKeep(Copy copy)
    {
        try
        {
            WriteWhole(copy.Bytes, copy.Path, $"{copy.Path}.tmp", isSharedFolder: false);
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            report($"{copy.Failure}, so it is not written over.", error);
            return false;
        }
    }

    /// <summary>The first name beside the file, numbered after the reason, that nothing has.</summary>
    private string FreeName(string reason, string? file = null) => Enumerable.Range(1, int.MaxValue)
        .Select(number => $"{file ?? path}.{reason}-{number}")
        .First(name => !Path.Exists(name) && new FileInfo(name).LinkTarget is null);

    private void SetAside(InvalidDataException damage)
    {
        try
        {
            // A link stays, and what it leads to is set aside beside it: a rename goes no further than its own folder.
            var damaged = PlainFile.FollowLinks(path);
            var aside = FreeName("damaged", damaged);

            // The name is free, so allowing an overwrite costs nothing and makes the move a rename, granted or refused
            // whole. A plain move falls back to a copy when it cannot link, and leaves it behind if the file stays.
            File.Move(damaged, aside, overwrite: true);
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

    /// <param name="Bytes">The file as it was read.</param>
    /// <param name="Path">Where it is kept.</param>
    /// <param name="Trouble">Why the run is not saved, when it cannot be.</param>
    /// <param name="Failure">What is told then.</param>
    private sealed record Copy(byte[] Bytes, string Path, SaveTrouble Trouble, string Failure);
}
