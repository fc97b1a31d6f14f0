using Solitaire.Desktop;
using Solitaire.Desktop.Hosting;

namespace Solitaire.Tests.Desktop;

public sealed class CommandLineTests
{
    [Fact]
    public void The_options_reach_the_launch_and_its_exit_code_comes_back()
    {
        LaunchOptions? seen = null;

        var exitCode = CommandLine.Run(["--window", "600x1000", "--data-dir", "@my games"], Launch, TextWriter.Null);

        Assert.Equal(new LaunchOptions { DataFolder = "@my games", Window = new WindowSize(600, 1000) }, seen);
        Assert.Equal(7, exitCode);

        int Launch(LaunchOptions options)
        {
            seen = options;
            return 7;
        }
    }

    [Theory]
    [InlineData("--help", "--data-dir <DIR>")]
    [InlineData("--version", ".")]
    public void A_question_is_answered_without_launching(string option, string answer)
    {
        var output = new StringWriter();

        Assert.Equal(0, CommandLine.Run([option], _ => 1, output));
        Assert.Contains(answer, output.ToString());
    }

    [Theory]
    [InlineData("--cheat", "--cheat")]
    [InlineData("--data-dir", "--data-dir")]
    [InlineData("--window", "--window")]
    [InlineData("--window 540", "'540'")]
    [InlineData("--window 0x960", "'0x960'")]
    [InlineData("--window 540x99999999999", "99999999999")]
    [InlineData("--window 540x960 --window 540x960", "--window")]
    public void Bad_arguments_are_refused_by_name(string arguments, string named)
    {
        var refusal = Assert.Throws<StartupException>(() => CommandLine.Run(arguments.Split(' '), _ => 0, TextWriter.Null));

        Assert.Contains(named, refusal.Message);
    }
}
