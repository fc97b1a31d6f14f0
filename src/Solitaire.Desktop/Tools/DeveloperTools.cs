/*
 * Runs the solver or the deal requests and turns the outcome into an exit code, 1 for a failure.
 * Solve hands one SolverRun to either a headless host or a real window, then prints the totals
 * from that same object. Deal requests go through the headless host as well, frame by frame until
 * the application asks to quit.
 */
using Solitaire.Table.Solver;

namespace Solitaire.Desktop.Tools;

/// <summary>Runs the deal solver and the request tool. Neither claims the data folder or writes to it.</summary>
public static class DeveloperTools
{
    private const int DealsPerProgressLine = 100;
    private const int AnswerPollMilliseconds = 5;

    public static int Solve(SolveOptions options, WindowSize? windowSize)
    {
        var run = new SolverRun(options.GameType) { RandomDeckAmount = options.RandomDeals, IsEasyMode = options.IsEasy };
        var hasCrashed = false;
        if (options.IsHeadless)
        {
            hasCrashed = SolveHeadless(run);
        }
        else
        {
            SolveInWindow(run, windowSize);
        }

        ShowProgress(run);
        if (run.Failure is { } failure)
        {
            Terminal.Report(failure);
        }

        return hasCrashed || run.Failure is not null ? 1 : 0;
    }

    /// <exception cref="StartupException">No endpoint is set.</exception>
    public static int RequestDeals(string dataFolder)
    {
        var endpoint = SettingsFiles.Load(Product.Folder, dataFolder, Terminal.Report).DealEndpoint;
        if (endpoint.Length == 0)
        {
            throw new StartupException("There is nowhere to request deals from: the setting \"dealEndpoint\" is empty.");
        }

        var host = new HeadlessHost();
        using var application = SolitaireGame.StartDealRequests(host, new HttpWebClient(), endpoint);
        // The host's loop does not wait by itself, so this sleep keeps it from spinning at full
        // speed.
        host.Run(application, afterFrame: () => Thread.Sleep(AnswerPollMilliseconds));
        return host.HasCrashed ? 1 : 0;
    }

    private static bool SolveHeadless(SolverRun run)
    {
        var host = new HeadlessHost();
        var nextLineAt = DealsPerProgressLine;
        using var application = SolitaireGame.StartSolver(host, run);
        host.Run(application, afterFrame: () =>
        {
            // A deal takes many frames, so moving the mark on, from 100 to 200, keeps its line
            // from repeating. The equality needs a count that grows by one at a time. A run ending
            // on a mark leaves that line to Solve.
            if (run.Results.Count == nextLineAt && !application.IsQuitRequested)
            {
                nextLineAt += DealsPerProgressLine;
                ShowProgress(run);
            }
        });
        return host.HasCrashed;
    }

    private static void SolveInWindow(SolverRun run, WindowSize? size)
    {
        using var signals = new QuitSignals();
        using var window = GameWindow.Open(size);
        var host = new DesktopHost(window, dataFolder: "");
        using var application = SolitaireGame.StartSolver(host, run);
        new GameLoop(application, host, window).Run(signals.Token);
    }

    private static void ShowProgress(SolverRun run)
    {
        var (played, won) = (run.Results.Count, run.Results.Count(result => result.IsWon));
        // With no deal played, dividing by 1 gives 0.0 % instead of NaN; 3 won of 8 gives 37.5 %.
        Console.WriteLine($"{played} of {run.DealCount} deals played, {won} won ({100.0 * won / Math.Max(1, played):F1} %)");
    }
}
