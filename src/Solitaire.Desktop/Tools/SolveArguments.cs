/*
 * Declares the solver's options, checks how they combine and turns them into SolveOptions. AddTo
 * must register them on the command before it parses; ParseCount and the validator then record
 * errors on the result. Read comes last, and its values only mean something for a parse without
 * errors.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Solitaire.Table;

namespace Solitaire.Desktop.Tools;

/// <summary>The deal solver's part of the command line.</summary>
public sealed class SolveArguments
{
    private const string DrawOne = "draw1";
    private const string DrawThree = "draw3";

    private readonly Option<string> _solve = new Option<string>("--solve")
    {
        Description = "For developers: let the deal solver play, and add the deals it wins to the files in ./Assets",
    }.AcceptOnlyFromAmong(DrawOne, DrawThree);

    private readonly Option<int?> _random = new("--random")
    {
        Description = "With --solve: play so many shuffled deals instead of the trial deals",
        HelpName = "N",
        CustomParser = ParseCount,
    };

    private readonly Option<bool> _easy = new("--easy") { Description = "With --solve: play like a beginner" };

    private readonly Option<bool> _headless = new("--headless") { Description = "With --solve: no window, and full speed" };

    /// <param name="command">The command that takes the options.</param>
    /// <param name="excluded">An option that cannot be given together with them.</param>
    public void AddTo(Command command, Option excluded)
    {
        Option[] details = [_random, _easy, _headless];
        command.Add(_solve);
        Array.ForEach(details, command.Add);
        command.Validators.Add(result =>
        {
            // An option left out can still have a result, made from its default value; Implicit
            // tells that from one that was typed.
            bool IsGiven(Option option) => result.GetResult(option) is { Implicit: false };
            // Names only the first stray in the order of the array: --headless --easy without
            // --solve reports --easy.
            if (!IsGiven(_solve) && details.FirstOrDefault(IsGiven) is { } stray)
            {
                result.AddError($"{stray.Name} needs --solve.");
            }
            else if (IsGiven(_solve) && IsGiven(excluded))
            {
                result.AddError($"{excluded.Name} cannot be combined with --solve.");
            }
        });
    }

    /// <summary>
    /// Null without --solve, which the launcher takes as no solver run. The option accepts just two
    /// words, so whatever is not draw1 is draw3.
    /// </summary>
    public SolveOptions? Read(ParseResult parsed) => parsed.GetValue(_solve) is { } rule
        ? new SolveOptions(
            rule == DrawOne ? GameType.Draw_1 : GameType.Draw_3,
            parsed.GetValue(_random),
            parsed.GetValue(_easy),
            parsed.GetValue(_headless))
        : null;

    private static int? ParseCount(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // Text that is no number or overflows leaves 0 in count, and "-3" parses but is below 1.
        // Either way the error is recorded and the number still returned.
        if (!int.TryParse(text, CultureInfo.InvariantCulture, out var count) || count < 1)
        {
            argument.AddError($"--random takes a number of deals from 1 up, not '{text}'.");
        }

        return count;
    }
}
