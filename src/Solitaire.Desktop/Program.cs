using Solitaire.Desktop;

try
{
    return CommandLine.Run(args, Launcher.Run, Console.Out);
}
catch (StartupException refusal)
{
    Terminal.Report(refusal.Message);
    return 1;
}
catch (Exception fault)
{
    // Catching it unwinds the run, which saves the player's game.
    Terminal.Report($"The game stopped on an unexpected error. {fault}");
    return 1;
}
