using Solitaire.Desktop;
using Solitaire.Desktop.Hosting;

namespace Solitaire.Tests.Desktop.Hosting;

public sealed class DataFolderTests
{
    [Fact]
    public void A_folder_is_made_and_belongs_to_one_run_at_a_time()
    {
        using var scratch = new TemporaryFolder();
        var path = scratch["new/deeper"];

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

    [Theory]
    [InlineData("solitaire.lock")]
    [InlineData("solitaire.probe")]
    public void A_pipe_in_place_of_a_file_of_its_own_is_refused_and_kept(string name)
    {
        using var scratch = new TemporaryFolder();
        SpecialFiles.Make(SpecialFiles.Pipe, scratch[name]);

        var refusal = Assert.Throws<StartupException>(() => DataFolder.Claim(scratch.Root));
        Assert.Contains($"'{name}' is a pipe", refusal.Message);
        Assert.True(SpecialFiles.IsIntact(SpecialFiles.Pipe, scratch[name]));
    }
}
