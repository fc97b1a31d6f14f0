/*
 * Tests CommandLine.Run, which turns arguments into LaunchOptions, passes them to a launch
 * delegate and returns its exit code. Questions such as --help are answered on the given writer
 * instead, and bad arguments end in a StartupException. The delegates here start no game: they
 * record or compare the options, or return a telling code.
 */
using Solitaire.Desktop;
using Solitaire.Desktop.Hosting;
using Solitaire.Desktop.Tools;

namespace Solitaire.Tests.Desktop;

public sealed class CommandLineTests
{
    [Fact]
    public void The_options_reach_the_launch_and_its_exit_code_comes_back()
    {
        LaunchOptions? seen = null;

        var exitCode = CommandLine.Run(["--window", "600x1000", "--data-dir", "@my games"], Launch, TextWriter.Null);

        // The folder's leading @ and its space must arrive unchanged.
        Assert.Equal(new LaunchOptions { DataFolder = "@my games", Window = new WindowSize(600, 1000) }, seen);
        Assert.Equal(7, exitCode);

        int Launch(LaunchOptions options)
        {
            seen = options;
            return 7;
        }
    }

    [Theory]
    [InlineData("--solve draw1", GameType.Draw_1, null, false, false)]
    [InlineData("--solve draw3 --random 500 --headless", GameType.Draw_3, 500, false, true)]
    [InlineData("--easy --solve draw3", GameType.Draw_3, null, true, false)]
    public void The_solver_gets_its_options(string arguments, GameType gameType, int? deals, bool isEasy, bool isHeadless)
    {
        var expected = new LaunchOptions { Solve = new SolveOptions(gameType, deals, isEasy, isHeadless) };

        // The comparison is made inside the launch, so 0 means equal options and 1 a difference.
        Assert.Equal(0, CommandLine.Run(arguments.Split(' '), options => options == expected ? 0 : 1, TextWriter.Null));
    }

    [Theory]
    [InlineData("--help", "--data-dir <DIR>")]
    [InlineData("--version", ".")]
    public void A_question_is_answered_without_launching(string option, string answer)
    {
        var output = new StringWriter();

        // The launch would return 1, so a 0 shows that it was not called.
        Assert.Equal(0, CommandLine.Run([option], _ => 1, output));
        Assert.Contains(answer, output.ToString());
    }

    /// <summary>
    /// Besides unknown options and missing values, the rows hold a height too large for a 32-bit
    /// integer, an option given twice, --headless without --solve, and two tools asked for at once.
    /// </summary>
    [Theory]
    [InlineData("--cheat", "--cheat")]
    [InlineData("--data-dir", "--data-dir")]
    [InlineData("--window", "--window")]
    [InlineData("--window 540", "'540'")]
    [InlineData("--window 0x960", "'0x960'")]
    [InlineData("--window 540x99999999999", "99999999999")]
    [InlineData("--window 540x960 --window 540x960", "--window")]
    [InlineData("--solve draw2", "draw2")]
    [InlineData("--solve draw1 --random 0", "'0'")]
    [InlineData("--headless", "needs --solve")]
    [InlineData("--solve draw1 --request-deals", "--request-deals")]
    public void Bad_arguments_are_refused_by_name(string arguments, string named)
    {
        var refusal = Assert.Throws<StartupException>(() => CommandLine.Run(arguments.Split(' '), _ => 0, TextWriter.Null));

        Assert.Contains(named, refusal.Message);
    }
}
