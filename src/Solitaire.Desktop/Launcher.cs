namespace Solitaire.Desktop;

/// <summary>Runs what the command line asked for to its end.</summary>
public static class Launcher
{
    /// <summary>Runs the game, or the developers' tool that was asked for, and returns the exit code.</summary>
    public static int Run(LaunchOptions options) => options switch
    {
        { Solve: { } solve } => DeveloperTools.Solve(solve, options.Window),
        { RequestDeals: true } => DeveloperTools.RequestDeals(options.DataFolder ?? DataFolder.DefaultPath),
        _ => Play(options),
    };

    /// <summary>A game that cannot start says why on the terminal and, for whoever started it from an icon, in a box.</summary>
    private static int Play(LaunchOptions options)
    {
        try
        {
            return RunGame(options);
        }
        catch (StartupException refusal)
        {
            Terminal.Report(refusal.Message);
            ErrorBox.Show(refusal.Message);
            return 1;
        }
    }

    private static int RunGame(LaunchOptions options)
    {
        using var signals = new QuitSignals();
        using var game = new DesktopGame(options);
        game.Loop.Run(signals.Token);
        return 0;
    }
}
