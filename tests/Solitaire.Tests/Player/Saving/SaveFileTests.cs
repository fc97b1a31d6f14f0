/*
 * Exercises SaveFile on real files in a temporary folder: reading, writing, setting damaged files
 * aside, keeping copies and following links. A test puts something at SavePath, lets _file read or
 * write, and then looks at the folder, the returned SaveTrouble and the collected reports. A read
 * matters to later writes, since what it found decides whether the file may be replaced and
 * whether a copy must be kept first. Faults come from blocked names, immutable files, a small disk
 * or system calls made to fail on the test's thread. Tests that need a second run of the game
 * create another SaveFile on the same path.
 */
using System.Runtime.Versioning;
using System.Text;
using static Solitaire.Tests.Player.Saving.SampleSaves;

namespace Solitaire.Tests.Player.Saving;

/// <summary>What happens to the files in the data folder.</summary>
public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each has an empty folder of its own, which
    /// Dispose deletes.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("solitaire-").FullName;
    private readonly List<string> _reports = [];
    /// <summary>
    /// Filled together with _reports, so the same index in both lists belongs to one report.
    /// </summary>
    private readonly List<Exception> _errors = [];
    private readonly SaveFile _file;

    public SaveFileTests() => _file = new SaveFile(SavePath, (message, error) =>
    {
        _reports.Add(message);
        _errors.Add(error);
    });

    private string SavePath => Path.Combine(_folder, "save.dat");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>A save of a later version, which stores the wands under a name that this one does not know.</summary>
    private static byte[] FromNewerVersion(int wands)
    {
        var record = Read(MidGame);
        record.SaveDataVersion = 99;
        record.MagicWandCount = wands;
        // Latin-1 turns each byte into one character and back, so the rest of the binary file
        // survives the replacement. Both names have 14 letters, so stored lengths stay right.
        return Encoding.Latin1.GetBytes(
            Encoding.Latin1.GetString(SaveWriter.Write(record)).Replace("MagicWandCount", "MagicWandStock"));
    }

    /// <summary>
    /// Null means that the save was written; otherwise the result says why it was not.
    /// </summary>
    private SaveTrouble? Write(PlayerSaveData record) => _file.Write(SaveWriter.Write(record));

    /// <summary>Puts a folder in the place of each name that a write of the file may give its temporary file.</summary>
    private static void BlockEveryTemporaryFile(string file)
    {
        // Gives the eight names ".tmp" and ".tmp-1" to ".tmp-7".
        foreach (var name in (string[])["", .. Enumerable.Range(1, 7).Select(number => $"-{number}")])
        {
            Directory.CreateDirectory($"{file}.tmp{name}");
        }
    }

    [Fact]
    public void A_first_start_finds_no_file_and_the_next_finds_the_last_one_written()
    {
        Assert.Null(_file.Read());
        // Read returns null both for no file and for a file it cannot use. WasMissing tells the
        // two apart.
        Assert.True(_file.WasMissing);

        Write(NewRecord());
        Write(Read(MidGame));

        Assert.Equal(Describe(Read(MidGame)), Describe(_file.Read()!));
        Assert.False(_file.WasMissing);
        // No temporary file may be left beside the save after two writes.
        Assert.Equal([SavePath], Directory.GetFiles(_folder));
        Assert.Empty(_reports);
    }

    [Fact]
    public void Each_damaged_file_is_set_aside_under_a_name_of_its_own()
    {
        var anotherRoot = Encoding.Latin1.GetString(Bytes(MidGame)).Replace("PlayerSaveData", "SomebodysThing");
        // An empty file, one that lacks its last byte, one with a foreign root, and plain text.
        byte[][] damaged = [[], Bytes(MidGame)[..^1], Encoding.Latin1.GetBytes(anotherRoot), "not a save"u8.ToArray()];

        foreach (var bytes in damaged)
        {
            File.WriteAllBytes(SavePath, bytes);
            Assert.Null(_file.Read());
            Assert.False(_file.WasMissing);
        }

        // The save itself is gone after the last read, so these files are the copies. Sorted by
        // name they come in the order of the loop, which shows that none replaced another.
        Assert.Equal(damaged, Directory.GetFiles(_folder).Order().Select(File.ReadAllBytes));
        Assert.Equal(damaged.Length, _reports.Count);
        // Damage that has been set aside is no lasting trouble, and the next write goes through.
        Assert.Null(_file.Trouble);
        Assert.Null(Write(NewRecord()));
    }

    [Fact]
    public void A_file_that_could_not_be_opened_is_never_replaced()
    {
        File.WriteAllBytes(SavePath, Bytes(MidGame));
        // The open handle shares nothing, so the read inside the block cannot open the file.
        using (File.Open(SavePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            Assert.Null(_file.Read());
        }

        Assert.False(_file.WasMissing);
        Assert.Equal(SaveTrouble.Unreadable, _file.Trouble);
        // The file could be opened again by now, but its content was never read. The write is
        // still refused, or it might replace a good save.
        Assert.Equal(SaveTrouble.Unreadable, Write(NewRecord()));
        Assert.Equal(Bytes(MidGame), File.ReadAllBytes(SavePath));
        // The refused write adds no report to the one from the read.
        Assert.Single(_reports);
    }

    /// <summary>
    /// Opening a pipe that nobody writes to can wait without end, so the kind of file has to be
    /// found out before it is opened.
    /// </summary>
    [Theory]
    [InlineData(SpecialFiles.Pipe)]
    [InlineData(SpecialFiles.LinkToZeros)]
    [InlineData(SpecialFiles.Folder)]
    public void What_is_no_plain_file_is_not_opened_and_never_replaced(string what)
    {
        SpecialFiles.Make(what, SavePath);

        Assert.Null(_file.Read());
        Assert.False(_file.WasMissing);
        Assert.Equal(SaveTrouble.Unreadable, _file.Trouble);
        Assert.Equal(SaveTrouble.Unreadable, Write(NewRecord()));
        Assert.True(SpecialFiles.IsIntact(what, SavePath));
        // Such a thing is not set aside either: it stays under its own name and nothing appears
        // beside it.
        Assert.Equal([SavePath], Directory.GetFileSystemEntries(_folder));
        Assert.Single(_reports);
    }

    [ImmutableFact]
    public void A_damaged_file_that_cannot_be_set_aside_leaves_no_copy_and_is_never_replaced()
    {
        File.WriteAllBytes(SavePath, Bytes(MidGame)[..^1]);
        // An immutable file cannot be renamed, so it cannot be moved out of the way.
        using (SpecialFiles.MakeImmutable(SavePath))
        {
            Assert.Null(_file.Read());
            Assert.Equal(SaveTrouble.DamagedInPlace, _file.Trouble);
            // With the damaged bytes still in place, writing would destroy the one copy of them.
            Assert.Equal(SaveTrouble.DamagedInPlace, Write(NewRecord()));
        }

        Assert.Equal([SavePath], Directory.GetFileSystemEntries(_folder));
        Assert.Equal(Bytes(MidGame)[..^1], File.ReadAllBytes(SavePath));
        Assert.Single(_reports);
    }

    [Fact]
    public void A_failed_write_is_reported_and_keeps_the_old_file()
    {
        File.WriteAllBytes(SavePath, Bytes(MidGame));
        // With all eight names taken by folders, the write finds no place for its temporary file
        // and fails before it touches the save.
        BlockEveryTemporaryFile(SavePath);

        Assert.NotNull(Write(NewRecord()));
        Assert.Equal(Bytes(MidGame), File.ReadAllBytes(SavePath));
        Assert.Single(_reports, report => report.StartsWith("The save file could not be written"));
    }

    [Fact]
    public void A_pipe_where_the_temporary_file_goes_holds_up_no_write()
    {
        // Opening this pipe for writing would wait for a reader. The write has to clear it away
        // instead, and the listing below shows that it is gone.
        SpecialFiles.Make(SpecialFiles.Pipe, $"{SavePath}.tmp");

        Assert.Null(Write(Read(MidGame)));
        Assert.Equal([SavePath], Directory.GetFileSystemEntries(_folder));
    }

    [Fact]
    public void A_newer_version_is_kept_aside_before_it_is_first_written_over_and_only_then()
    {
        var newer = FromNewerVersion(wands: 5);
        File.WriteAllBytes(SavePath, newer);
        var kept = $"{SavePath}.version-99";

        // The file says version 99, but the record that was read carries the current version.
        Assert.Equal(PlayerSaveData.CurrentVersion, _file.Read()!.SaveDataVersion);
        // Reading alone makes no copy; the first write over the file does.
        Assert.False(File.Exists(kept));
        Write(_file.Read()!);
        // By now the file is one that this version wrote. This second write must not put it in
        // place of the copy.
        Write(_file.Read()!);
        Assert.Equal(newer, File.ReadAllBytes(kept));

        // What this version writes holds only what it knows, so a newer one must not take it for its own.
        Assert.Equal(PlayerSaveData.CurrentVersion, SaveReader.Read(File.ReadAllBytes(SavePath)).SaveDataVersion);

        // The next run reads what this one wrote, which is no reason to replace the copy.
        var nextRun = new SaveFile(SavePath, (message, _) => _reports.Add(message));
        // A new SaveFile knows nothing of the run before and judges by what it reads alone.
        nextRun.Write(SaveWriter.Write(nextRun.Read()!));
        Assert.Equal(newer, File.ReadAllBytes(kept));

        // The newer version has been played again in between.
        var newest = FromNewerVersion(wands: 9);
        File.WriteAllBytes(SavePath, newest);
        var laterRun = new SaveFile(SavePath, (message, _) => _reports.Add(message));
        laterRun.Write(SaveWriter.Write(laterRun.Read()!));
        // The copy's name depends only on the version number, so the newer file of version 99
        // replaces the older one there.
        Assert.Equal(newest, File.ReadAllBytes(kept));
        Assert.Empty(_reports);
    }

    [Fact]
    public void A_newer_version_that_cannot_be_kept_aside_is_not_written_over()
    {
        File.WriteAllBytes(SavePath, FromNewerVersion(wands: 5));
        // A folder under the copy's name keeps the copy from being made.
        Directory.CreateDirectory($"{SavePath}.version-99");

        // Without the copy the write has to stop, since it would lose what only the newer version
        // knows.
        Assert.Equal(SaveTrouble.NewerVersionNotKept, Write(_file.Read()!));
        Assert.Equal(FromNewerVersion(wands: 5), File.ReadAllBytes(SavePath));
        Assert.Single(_reports);
    }

    [SystemCallFact]
    public void A_write_that_the_disk_does_not_take_is_a_failed_write_and_keeps_the_old_file()
    {
        File.WriteAllBytes(SavePath, Bytes(MidGame));

        // The fault applies to the calling thread, so the write has to run on the test's own
        // thread to meet it.
        using (SystemCalls.FailOnThisThread(SystemFault.Flushes()))
        {
            Assert.Equal(SaveTrouble.WriteFailed, Write(NewRecord()));
        }

        // A single file with the old bytes also shows that the unfinished temporary file was
        // removed.
        Assert.Equal([Bytes(MidGame)], Directory.GetFiles(_folder).Select(File.ReadAllBytes));
        Assert.Single(_reports);
        // A failed write does not block later ones: once flushing works again, the save is
        // written.
        Assert.Null(Write(NewRecord()));
    }

    /// <summary>
    /// The kind of error makes no difference here. Even the two that speak of permissions must not
    /// be taken for a folder that refuses files.
    /// </summary>
    [SystemCallTheory]
    [InlineData("EIO")]
    [InlineData("EPERM")]
    [InlineData("EACCES")]
    public void A_folder_that_the_disk_does_not_flush_costs_no_save_and_is_told_once(string error)
    {
        File.WriteAllBytes(SavePath, Bytes(MidGame));

        using (SystemCalls.FailOnThisThread(SystemFault.FolderFlushes(_folder, error)))
        {
            // The new save is already in place when its folder is flushed, so a failure there
            // counts as written and is only reported.
            Assert.Null(Write(Read(NearlyWon)));
            Assert.Null(Write(NewRecord()));
        }

        // Two writes met the fault, but Assert.Single accepts one report alone.
        Assert.EndsWith("so a save may not outlast a power cut.", Assert.Single(_reports));
        Assert.Equal(Describe(NewRecord()), Describe(_file.Read()!));
        Assert.Equal([SavePath], Directory.GetFiles(_folder));
    }

    [SystemCallFact]
    public void A_copy_in_place_is_kept_though_its_folder_is_not_flushed()
    {
        File.WriteAllBytes(SavePath, FromNewerVersion(wands: 5));
        // KeepAsRead and the copy of a newer version both work from what this read found.
        _file.Read();

        using (SystemCalls.FailOnThisThread(SystemFault.FolderFlushes(_folder)))
        {
            // The copy is there under its name, so its path is returned although the folder could
            // not be flushed.
            Assert.Equal($"{SavePath}.damaged-1", _file.KeepAsRead());
            // This first write over the newer file makes a second copy, ".version-99", under the
            // same fault.
            Assert.Null(Write(NewRecord()));
        }

        Assert.Null(_file.Trouble);
        Assert.Equal(FromNewerVersion(wands: 5), File.ReadAllBytes($"{SavePath}.damaged-1"));
        Assert.Equal(FromNewerVersion(wands: 5), File.ReadAllBytes($"{SavePath}.version-99"));
        Assert.Equal(Describe(NewRecord()), Describe(_file.Read()!));
    }

    [SystemCallFact]
    public void A_mode_that_the_file_system_refuses_to_keep_costs_no_save_and_is_told_once()
    {
        File.WriteAllBytes(SavePath, Bytes(MidGame));

        using (SystemCalls.FailOnThisThread(SystemFault.ModeChanges()))
        {
            // The save matters more than its mode: the write succeeds, and the refusal is reported
            // once for both writes.
            Assert.Null(Write(Read(NearlyWon)));
            Assert.Null(Write(NewRecord()));
        }

        Assert.StartsWith("The save file's mode cannot be kept", Assert.Single(_reports));
        Assert.Equal(Describe(NewRecord()), Describe(_file.Read()!));
    }

    [Theory]
    [InlineData("a file elsewhere")]
    [InlineData("nothing yet")]
    [InlineData("a link to a file elsewhere")]
    [UnsupportedOSPlatform("windows")]
    public void A_linked_save_is_written_through_and_stays_linked(string linkedTo)
    {
        var elsewhere = Directory.CreateDirectory(Path.Combine(_folder, "synced")).FullName;
        var target = Path.Combine(elsewhere, "mine.dat");
        if (linkedTo != "nothing yet")
        {
            File.WriteAllBytes(target, Bytes(MidGame));
            // Owner-only access, which the replaced file has to have again at the end.
            File.SetUnixFileMode(target, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }

        // In the third case the save leads to link.dat and that one to mine.dat, so two links have
        // to be followed.
        var link = linkedTo == "a link to a file elsewhere" ? Path.Combine(elsewhere, "link.dat") : target;
        if (link != target)
        {
            File.CreateSymbolicLink(link, "mine.dat");
        }

        File.CreateSymbolicLink(SavePath, link);
        // A link to a file that does not exist yet counts as a missing save, not as an unreadable
        // one.
        Assert.Equal(linkedTo == "nothing yet", _file.Read() is null && _file.WasMissing);

        Assert.Null(Write(Read(NearlyWon)));

        // Still the same link: a write that renamed its new file onto SavePath would have put a
        // plain file here.
        Assert.Equal(link, new FileInfo(SavePath).LinkTarget);
        Assert.Equal(Describe(Read(NearlyWon)), Describe(SaveReader.Read(File.ReadAllBytes(target))));
        Assert.Equal(
            linkedTo == "nothing yet" ? File.GetUnixFileMode(SavePath) : UnixFileMode.UserRead | UnixFileMode.UserWrite,
            File.GetUnixFileMode(target));
        // Leaves out the folder made by this test; nothing else may have appeared beside the link.
        Assert.Equal([SavePath], Directory.GetFileSystemEntries(_folder).Where(entry => entry != elsewhere));
        Assert.Empty(_reports);
    }

    [Theory]
    [InlineData("a file")]
    [InlineData("a folder, and files at the numbered names")]
    [InlineData("a link")]
    [UnsupportedOSPlatform("windows")]
    public void Nothing_of_the_players_beside_a_linked_save_is_touched(string what)
    {
        var (documents, mine) = LinkIntoDocuments();
        File.WriteAllBytes(mine, Bytes(MidGame));
        // Beside a save that is no link this name is the game's own to clear. Beside a linked one
        // it may be the player's file.
        var theirs = $"{mine}.tmp";
        switch (what)
        {
            case "a file":
                File.WriteAllText(theirs, "notes");
                break;
            case "a link":
                File.CreateSymbolicLink(theirs, mine);
                break;
            // Takes the plain name with a folder and the seven numbered ones with files, so no
            // name of the form used beside an unlinked save is free.
            default:
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(theirs).FullName, "notes"), "notes");
                foreach (var number in Enumerable.Range(1, 7))
                {
                    File.WriteAllText($"{theirs}-{number}", "notes");
                }

                break;
        }

        // Taken before the writes. The listing shows the save by name alone, as its content is
        // meant to change.
        var before = Listing(documents, mine);

        Assert.Null(Write(Read(NearlyWon)));
        Assert.Null(Write(NewRecord()));

        Assert.Equal(before, Listing(documents, mine));
        Assert.Equal(Describe(NewRecord()), Describe(_file.Read()!));
        Assert.Empty(_reports);
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void Beside_a_linked_save_only_files_left_at_the_games_own_scratch_names_are_cleared_away()
    {
        var (documents, mine) = LinkIntoDocuments();
        // Beside a linked save the temporary name also holds the link's own name, here
        // "solitaire.save.dat.tmp", which sets it apart from a plain "solitaire.tmp".
        var scratch = $"{mine}.save.dat.tmp";

        File.WriteAllText(scratch, "cut short");
        Assert.Null(Write(Read(MidGame)));
        // The leftover file has been cleared away, and the write's own temporary file is gone too.
        Assert.Equal([mine], Directory.GetFileSystemEntries(documents));

        // A folder with something in it and a link now stand at scratch names and have to stay.
        // The plain file at "-2" is a leftover and has to go.
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(scratch).FullName, "notes"), "notes");
        File.CreateSymbolicLink($"{scratch}-1", mine);
        File.WriteAllText($"{scratch}-2", "cut short");
        Assert.Null(Write(NewRecord()));

        // In ordinal order "-" comes before "/", so the link at "-1" stands ahead of the notes
        // inside the folder. The file at "-2" is missing from the list.
        Assert.Equal(
            [mine, $"{scratch}/", $"{scratch}-1 -> {mine}", $"{scratch}/notes: notes"], Listing(documents, mine));
        Assert.Equal(Describe(NewRecord()), Describe(_file.Read()!));
    }

    /// <summary>Links the save to a file in a folder of the player's own.</summary>
    private (string Folder, string File) LinkIntoDocuments()
    {
        var documents = Directory.CreateDirectory(Path.Combine(_folder, "Documents")).FullName;
        var mine = Path.Combine(documents, "solitaire");
        File.CreateSymbolicLink(SavePath, mine);
        return (documents, mine);
    }

    /// <summary>Every name in the folder and below it, with what a file other than the save holds or a link leads to.</summary>
    private static string[] Listing(string folder, string save) =>
    [
        .. Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(entry => new FileInfo(entry).LinkTarget is { } target ? $"{entry} -> {target}"
                : Directory.Exists(entry) ? $"{entry}/"
                : entry == save ? entry
                : $"{entry}: {File.ReadAllText(entry)}"),
    ];

    [Fact]
    public void A_link_is_followed_through_the_folders_that_are_there_and_not_by_its_text()
    {
        // The data folder is a link, and ".." from it leads to the folder beside the one that it names.
        var real = Directory.CreateDirectory(Path.Combine(_folder, "real", "data")).FullName;
        var mine = Path.Combine(Directory.CreateDirectory(Path.Combine(_folder, "real", "sync")).FullName, "mine.dat");
        // Where a path worked out from text alone would lead: "data/../sync" shortened to "sync".
        // Through the link, ".." leaves real/data and ends in real/sync.
        var lookalike = Directory.CreateDirectory(Path.Combine(_folder, "sync")).FullName;
        Directory.CreateSymbolicLink(Path.Combine(_folder, "data"), real);
        File.CreateSymbolicLink(Path.Combine(real, "save.dat"), Path.Combine("..", "sync", "mine.dat"));
        File.WriteAllBytes(mine, Bytes(MidGame));
        var file = new SaveFile(Path.Combine(_folder, "data", "save.dat"), (message, _) => _reports.Add(message));

        Assert.Equal(Describe(Read(MidGame)), Describe(file.Read()!));
        Assert.Null(file.Write(Bytes(NearlyWon)));

        Assert.Equal(Bytes(NearlyWon), File.ReadAllBytes(mine));
        // An empty folder here shows that neither the save nor a temporary file took the wrong
        // way.
        Assert.Empty(Directory.GetFileSystemEntries(lookalike));
        Assert.Empty(_reports);
    }

    [Fact]
    public void A_link_into_a_folder_that_is_not_there_is_a_failed_write_and_stays()
    {
        // The folder "unplugged" is never made, as if a drive were absent.
        var nowhere = Path.Combine(_folder, "unplugged", "mine.dat");
        File.CreateSymbolicLink(SavePath, nowhere);

        Assert.Null(_file.Read());
        Assert.Equal(SaveTrouble.WriteFailed, Write(NewRecord()));

        // The link must not give way to a plain file, or the save would part from the place it
        // names.
        Assert.Equal(nowhere, new FileInfo(SavePath).LinkTarget);
        Assert.Single(_reports);
    }

    [Fact]
    public void A_damaged_linked_save_is_set_aside_beside_the_file_it_names_and_the_link_stays()
    {
        var elsewhere = Directory.CreateDirectory(Path.Combine(_folder, "synced")).FullName;
        var target = Path.Combine(elsewhere, "mine.dat");
        File.WriteAllText(target, "not a save");
        File.CreateSymbolicLink(SavePath, target);

        Assert.Null(_file.Read());
        Assert.Null(Write(NewRecord()));

        // The copy lies beside the file that the link names, not beside the link, and SetAsideAs
        // gives that full path.
        Assert.Equal($"{target}.damaged-1", _file.SetAsideAs);
        Assert.Equal("not a save", File.ReadAllText($"{target}.damaged-1"));
        Assert.Equal(target, new FileInfo(SavePath).LinkTarget);
        Assert.Equal(Describe(NewRecord()), Describe(SaveReader.Read(File.ReadAllBytes(target))));
    }

    [Fact]
    public void What_cannot_be_removed_from_the_temporary_files_place_holds_up_no_write()
    {
        // The folder has a file in it, so it cannot simply be removed, and the write has to use
        // another name.
        File.WriteAllText(Path.Combine(Directory.CreateDirectory($"{SavePath}.tmp").FullName, "somebody's"), "");

        Assert.Null(Write(Read(MidGame)));
        Assert.Null(Write(Read(NearlyWon)));

        Assert.Equal(Describe(Read(NearlyWon)), Describe(_file.Read()!));
        Assert.Equal([SavePath, $"{SavePath}.tmp"], Directory.GetFileSystemEntries(_folder).Order());
        // Both writes meet the folder and may report it. Distinct leaves one text, so they must
        // say the same.
        Assert.StartsWith("Something is in the way", Assert.Single(_reports.Distinct()));
        Assert.Contains("save.dat.tmp' is in the way and cannot be removed (a folder)", _errors[0].Message);
    }

    [ImmutableFact]
    public void An_immutable_file_in_the_temporary_files_place_holds_up_no_write()
    {
        File.WriteAllText($"{SavePath}.tmp", "left over");
        // An immutable file can be neither removed nor written to, so the write has to pass it by
        // and leave its content alone.
        using (SpecialFiles.MakeImmutable($"{SavePath}.tmp"))
        {
            Assert.Null(Write(Read(MidGame)));
        }

        Assert.Equal(Describe(Read(MidGame)), Describe(_file.Read()!));
        Assert.Equal("left over", File.ReadAllText($"{SavePath}.tmp"));
    }

    [Fact]
    public void A_file_as_it_was_read_is_kept_before_it_is_first_written_over()
    {
        File.WriteAllBytes(SavePath, Bytes(MidGame));
        // KeepAsRead copies what was read, so a read has to come first.
        _file.Read();

        var copy = _file.KeepAsRead()!;
        // The copy gets a ".damaged-" name although the file itself can be read.
        Assert.Equal($"{SavePath}.damaged-1", copy);
        Assert.Equal(Bytes(MidGame), File.ReadAllBytes(copy));

        Assert.Null(Write(NewRecord()));
        // A second write, to show that the copy stays with the first content and does not follow
        // the save.
        Assert.Null(Write(Read(NearlyWon)));
        Assert.Equal(Bytes(MidGame), File.ReadAllBytes(copy));
        Assert.Empty(_reports);
    }

    [Fact]
    public void A_file_whose_copy_cannot_be_kept_is_not_written_over()
    {
        File.WriteAllBytes(SavePath, Bytes(MidGame));
        _file.Read();
        // The copy is written through temporary files of its own, named after the copy. Blocking
        // those makes it fail.
        BlockEveryTemporaryFile($"{SavePath}.damaged-1");

        Assert.Null(_file.KeepAsRead());
        Assert.Equal(SaveTrouble.CopyNotKept, _file.Trouble);
        // The failed copy is remembered: later writes are refused, so the only original stays.
        Assert.Equal(SaveTrouble.CopyNotKept, Write(NewRecord()));
        Assert.Equal(Bytes(MidGame), File.ReadAllBytes(SavePath));
        Assert.Single(_reports, report => report.StartsWith("The save file cannot be copied aside"));
    }

    [ImmutableFact]
    public void A_write_into_a_folder_that_takes_no_files_says_so_and_leaves_nothing_behind()
    {
        File.WriteAllBytes(SavePath, Bytes(MidGame));
        // No entry can be made in an immutable folder, so the temporary file cannot be created.
        using (SpecialFiles.MakeImmutable(_folder))
        {
            // A cause of its own, apart from WriteFailed, so that the player can be told what is
            // wrong.
            Assert.Equal(SaveTrouble.FolderReadOnly, Write(NewRecord()));
        }

        Assert.Equal([SavePath], Directory.GetFiles(_folder));
        Assert.Equal(Bytes(MidGame), File.ReadAllBytes(SavePath));
    }

    [Fact]
    public void A_write_onto_a_full_disk_says_so_and_keeps_the_old_file()
    {
        using var disk = SmallDisk.TryMount(Path.Combine(_folder, "disk"));
        // Where no small disk can be mounted there is nothing to fill, and the test ends here.
        if (disk is null)
        {
            return;
        }

        var file = new SaveFile(Path.Combine(disk.Path, "save.dat"), (message, _) => _reports.Add(message));
        Assert.Null(file.Write(Bytes(MidGame)));
        // Twice the size of the whole disk, so it cannot fit whatever else is stored there.
        var tooLarge = new byte[2 * SmallDisk.Size];

        Assert.Equal(SaveTrouble.DiskFull, file.Write(tooLarge));
        // The part that did get written has been removed again, and the first save is whole.
        Assert.Equal([Bytes(MidGame)], Directory.GetFiles(disk.Path).Select(File.ReadAllBytes));
    }

    [Fact]
    public void Only_the_marker_with_its_backslash_shows_a_previous_install()
    {
        // A data folder without a "files" folder simply means no previous install.
        Assert.False(PreviousInstall.IsMarked(_folder));

        var files = Directory.CreateDirectory(Path.Combine(_folder, "files")).FullName;
        File.WriteAllText(Path.Combine(files, "player.json"), "");
        Assert.False(PreviousInstall.IsMarked(_folder));

        // No file on Windows can have such a name.
        if (!OperatingSystem.IsWindows())
        {
            File.WriteAllText(Path.Combine(files, @"\player.json"), "");
            Assert.True(PreviousInstall.IsMarked(_folder));
        }
    }
}
