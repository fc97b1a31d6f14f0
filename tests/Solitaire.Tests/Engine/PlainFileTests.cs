/*
 * Checks that PlainFile reads only regular files, within a limit, and tells other kinds of file
 * apart. Each test arranges real files, links or special files in a temporary folder of its own,
 * which Dispose removes, since the test framework makes a new instance for every case. FilePath is
 * the one path under examination; other names in the folder serve as targets of links or as files
 * for a single test.
 */
using Solitaire.Tests.Desktop;

namespace Solitaire.Tests.Engine;

public sealed class PlainFileTests : IDisposable
{
    private const int Limit = 64;

    private static readonly byte[] Content = "a plain file"u8.ToArray();

    private readonly TemporaryFolder _folder = new();

    private string FilePath => _folder["file"];

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Links are followed before the kind is judged: one to a plain file counts as Regular, and one
    /// to nothing as Missing. A null failure means that the read succeeds.
    /// </summary>
    [Theory]
    [InlineData("plain file", FileKind.Regular, null)]
    [InlineData("link to a plain file", FileKind.Regular, null)]
    [InlineData("nothing", FileKind.Missing, typeof(FileNotFoundException))]
    [InlineData("link to nothing", FileKind.Missing, typeof(FileNotFoundException))]
    [InlineData(SpecialFiles.Pipe, FileKind.Pipe, typeof(IOException))]
    [InlineData(SpecialFiles.LinkToZeros, FileKind.Device, typeof(IOException))]
    [InlineData(SpecialFiles.Folder, FileKind.Directory, typeof(IOException))]
    [InlineData("file over the limit", FileKind.Regular, typeof(InvalidDataException))]
    public void Only_a_plain_file_within_the_limit_is_read_and_nothing_else_is_opened(string what, FileKind kind, Type? failure)
    {
        var elsewhere = _folder["elsewhere"];
        switch (what)
        {
            case "plain file":
                File.WriteAllBytes(FilePath, Content);
                break;
            case "link to a plain file":
                File.WriteAllBytes(elsewhere, Content);
                File.CreateSymbolicLink(FilePath, elsewhere);
                break;
            case "link to nothing":
                File.CreateSymbolicLink(FilePath, elsewhere);
                break;
            case "file over the limit":
                // One byte past the limit, 65 against 64, is the smallest file that must be
                // refused.
                File.WriteAllBytes(FilePath, new byte[Limit + 1]);
                break;
            // Only "nothing" falls through the switch, and leaves the path empty.
            case not "nothing":
                SpecialFiles.Make(what, FilePath);
                break;
        }

        Assert.Equal(kind, PlainFile.KindOf(FilePath));
        if (failure is null)
        {
            Assert.Equal(Content, PlainFile.ReadAllBytes(FilePath, Limit));
        }
        else
        {
            // IsType wants the exact type, so a FileNotFoundException does not pass for the plain
            // IOException it derives from. Without any exception the recorded value is null, which
            // fails too.
            Assert.IsType(failure, Record.Exception(() => PlainFile.ReadAllBytes(FilePath, Limit)));
        }
    }

    [Fact]
    public void A_loop_of_links_is_refused_with_its_reason()
    {
        // The first link points to a name that does not exist yet; the second gives it that name
        // and closes the loop.
        File.CreateSymbolicLink(FilePath, _folder["other"]);
        File.CreateSymbolicLink(_folder["other"], FilePath);

        var refusal = Assert.Throws<IOException>(() => PlainFile.ReadAllBytes(FilePath, Limit));
        Assert.Equal($"'{FilePath}' cannot be examined: it is a link that leads back to itself", refusal.Message);
    }

    [Fact]
    public void A_file_is_read_to_its_end_or_its_limit_whatever_length_it_claims()
    {
        // Files under /proc claim to be empty; a sparse one claims a gigabyte that takes no room on the disk.
        File.CreateSymbolicLink(FilePath, "/proc/self/status");
        using (var sparse = File.Create(_folder["sparse"]))
        {
            sparse.SetLength(1L << 30);
        }

        Assert.StartsWith("Name:", PlainFile.ReadAllText(FilePath, 1 << 16));
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Throws<InvalidDataException>(() => PlainFile.ReadAllBytes(_folder["sparse"], 1 << 16));
        // Twice the limit, 128 KiB, is all the read may allocate, so a buffer of the claimed
        // gigabyte would show at once. The counter covers this thread alone.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2 << 16);
    }

    [SystemCallFact]
    public void A_folder_is_flushed_through_a_handle_that_no_program_started_by_the_game_inherits()
    {
        var folder = _folder["flushed"];
        Directory.CreateDirectory(folder);

        // The folder is made before the watch begins, and the calls are read after it has been
        // disposed. Exactly one open may be seen, and O_CLOEXEC closes its handle when another
        // program is executed.
        var watch = SystemCalls.WatchThisThread("?open,openat", folder);
        using (watch)
        {
            PlainFile.FlushFolder(folder);
        }

        Assert.Contains("O_CLOEXEC", Assert.Single(watch.Seen));
    }
}
