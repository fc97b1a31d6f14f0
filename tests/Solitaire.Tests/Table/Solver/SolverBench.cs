/*
 * Drives a solver run frame by frame until the application asks to quit, failing on an exception
 * or a run that takes too long. Solve sets up a host of its own, while Finish works with the
 * caller's, so that its files and log can be examined.
 */
namespace Solitaire.Tests.Table.Solver;

/// <summary>Runs the deal solver to its end on the real table, with long frames and nothing drawn.</summary>
internal static class SolverBench
{
    private const float FrameTime = 0.25f;
    private const int FramesPerDeal = 1000;

    public static IReadOnlyList<SolverResult> Solve(GameType gameType, IReadOnlyList<int[]> deals, bool isEasyMode = false)
    {
        using var host = new TestHost();
        var run = new SolverRun(gameType) { Decks = deals, IsEasyMode = isEasyMode, OutputFolder = host.DataFolder };
        return Finish(run, host).Results;
    }

    public static SolverRun Finish(SolverRun run, TestHost host)
    {
        using var application = SolitaireGame.StartSolver(host, run);
        for (var frame = 0; !application.IsQuitRequested; frame++)
        {
            // The limit grows with the finished deals: 1000 frames for the first, 4000 in all once
            // three are done.
            Assert.True(frame < (run.Results.Count + 1) * FramesPerDeal, "The solver does not come to an end.");
            application.Frame(FrameTime);
            host.AssertNoException();
        }

        return run;
    }
}
