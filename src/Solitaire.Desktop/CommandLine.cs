/*
 * Turns the program's arguments into LaunchOptions and hands them to the launch function. Run
 * skips the parser when there are no arguments; otherwise Describe builds the root command from
 * the option fields, and its action calls Read and launches. The same option objects serve both
 * for declaring and for reading, so one instance must do both.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Solitaire.Desktop;

/// <summary>The program's options.</summary>
public sealed class CommandLine
{
    private readonly Option<string> _dataFolder = new("--data-dir")
    {
        Description = "Where the save file, the logs and your settings.json are kept (default: your user data folder)",
        HelpName = "DIR",
    };

    private readonly Option<WindowSize?> _window = new("--window")
    {
        Description = "The size of the window, such as 540x960 (default: 9:16, fitted to the display)",
        HelpName = "WxH",
        CustomParser = ParseWindow,
    };

    private readonly SolveArguments _solve = new();

    private readonly Option<bool> _requestDeals = new("--request-deals")
    {
        Description = "For developers: fetch finished deals from the setting dealEndpoint and print them",
    };

    /// <summary>Answers --help and --version on <paramref name="output"/>, or else launches. Returns the exit code.</summary>
    /// <exception cref="StartupException">The arguments make no sense.</exception>
    public static int Run(string[] arguments, Func<LaunchOptions, int> launch, TextWriter output)
    {
        // An ordinary start need not wait for the parser to load.
        if (arguments.Length == 0)
        {
            return launch(new LaunchOptions());
        }

        // Without a replacer, an argument that begins with "@" is taken as it stands, not as the
        // name of a file with more arguments.
        var parsed = new CommandLine().Describe(launch).Parse(arguments, new() { ResponseFileTokenReplacer = null });
        // Only the first error is told, and nothing launches. With the default handler off, an
        // exception from the launch reaches the caller of Run, and with no termination timeout the
        // library leaves Ctrl+C and termination signals alone.
        return parsed.Errors is [var first, ..]
            ? throw new StartupException($"{first.Message} See --help.")
            : parsed.Invoke(new InvocationConfiguration
            {
                Output = output,
                EnableDefaultExceptionHandler = false,
                ProcessTerminationTimeout = null,
            });
    }

    private static WindowSize? ParseWindow(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        var size = WindowSize.Parse(text);
        if (size is null)
        {
            // The added error ends up in the parse result, so Run throws before the null returned
            // here could pass for "no size given".
            argument.AddError(
                $"--window takes WxH, each from {WindowSize.ShortestSide} to {WindowSize.LongestSide}, not '{text}'.");
        }

        return size;
    }

    private RootCommand Describe(Func<LaunchOptions, int> launch)
    {
        var command = new RootCommand("Klondike solitaire.") { _dataFolder, _window };
        _solve.AddTo(command, excluded: _requestDeals);
        command.Add(_requestDeals);
        // The number that launch returns becomes the result of Invoke, and so the exit code.
        command.SetAction(parsed => launch(Read(parsed)));
        return command;
    }

    /// <summary>
    /// An option that was not given reads as null, or false for a switch, which leaves the choice
    /// of a default to the launch.
    /// </summary>
    private LaunchOptions Read(ParseResult parsed) => new()
    {
        DataFolder = parsed.GetValue(_dataFolder),
        Window = parsed.GetValue(_window),
        Solve = _solve.Read(parsed),
        RequestDeals = parsed.GetValue(_requestDeals),
    };
}
