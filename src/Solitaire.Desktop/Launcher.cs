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

    private static int Play(LaunchOptions options)
    {
        using var signals = new QuitSignals();
        using var game = new DesktopGame(options);
        game.Loop.Run(signals.Token);
        return 0;
    }
}
