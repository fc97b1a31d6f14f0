/*
 * Tests DataFolder.Claim, which makes the data folder if need be and holds it for one run until
 * disposed, or throws a StartupException that tells why it cannot. The tests put files, links and
 * pipes where the folder, its lock or its probe should be, within a temporary folder of their own.
 */
using Solitaire.Desktop;
using Solitaire.Desktop.Hosting;

namespace Solitaire.Tests.Desktop.Hosting;

public sealed class DataFolderTests
{
    [Fact]
    public void A_folder_is_made_and_belongs_to_one_run_at_a_time()
    {
        using var scratch = new TemporaryFolder();
        // Neither level exists yet, so both have to be made.
        var path = scratch["new/deeper"];

        // The first claim lasts for this block, so the one inside it must fail. Leaving the block
        // frees the folder, and the claim after it succeeds.
        using (DataFolder.Claim(path))
        {
            Assert.Contains("already running", Assert.Throws<StartupException>(() => DataFolder.Claim(path)).Message);
        }

        using var again = DataFolder.Claim(path);
        Assert.Equal(path, again.Path);
    }

    [Fact]
    public void A_place_that_cannot_be_a_folder_is_refused()
    {
        using var scratch = new TemporaryFolder();
        File.WriteAllText(scratch["file"], "");

        Assert.All(
            [scratch["file"], scratch["file/below"], ""],
            path => Assert.Contains("cannot be used", Assert.Throws<StartupException>(() => DataFolder.Claim(path)).Message));
    }

    [Fact]
    public void A_data_folder_that_is_a_loop_of_links_is_refused_as_one()
    {
        using var scratch = new TemporaryFolder();
        // The two links name each other, so following them comes to no end. The first is made
        // while its target does not exist yet.
        File.CreateSymbolicLink(scratch["data"], scratch["other"]);
        File.CreateSymbolicLink(scratch["other"], scratch["data"]);

        Assert.All(
            [scratch["data"], scratch["data/below"]],
            path => Assert.EndsWith(
                "it is a link that leads back to itself", Assert.Throws<StartupException>(() => DataFolder.Claim(path)).Message));
    }

    [Fact]
    public void A_pipe_in_place_of_the_lock_is_refused_and_kept()
    {
        using var scratch = new TemporaryFolder();
        SpecialFiles.Make(SpecialFiles.Pipe, scratch["solitaire.lock"]);

        var refusal = Assert.Throws<StartupException>(() => DataFolder.Claim(scratch.Root));
        // The message must name the lock file and what stands there, and the claim must return
        // instead of waiting for the pipe's other end.
        Assert.Contains("'solitaire.lock' is a pipe", refusal.Message);
        Assert.True(SpecialFiles.IsIntact(SpecialFiles.Pipe, scratch["solitaire.lock"]));
    }

    [Theory]
    [InlineData(SpecialFiles.Pipe)]
    [InlineData(SpecialFiles.Folder)]
    [InlineData(SpecialFiles.LinkToZeros)]
    public void Nothing_in_place_of_the_probe_refuses_the_start(string what)
    {
        using var scratch = new TemporaryFolder();
        SpecialFiles.Make(what, scratch["solitaire.probe"]);
        if (what == SpecialFiles.Folder)
        {
            // With a file inside, a plain delete that is not recursive cannot remove the folder.
            File.WriteAllText(Path.Combine(scratch["solitaire.probe"], "kept"), "");
        }

        // Getting past this line is the main check, as a refusal would throw.
        DataFolder.Claim(scratch.Root).Dispose();

        // A folder that cannot be removed is passed over; the rest was the game's own scratch file, and is gone.
        Assert.Equal(what == SpecialFiles.Folder, Directory.Exists(scratch["solitaire.probe"]));
    }
}
