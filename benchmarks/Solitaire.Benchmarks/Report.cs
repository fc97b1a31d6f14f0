/*
 * Prints the gathered figures as one Markdown table on standard output, each measured row beside
 * its goal. Print runs once, in the process that started the trials, after Measurements.Take has
 * returned. Its local functions each stand for one kind of goal: a fixed limit, a limit on the
 * worst screen, or a multiple of the bare window's figure. They end in Row, which writes the line
 * and its verdict.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Solitaire.Benchmarks;

/// <summary>The figures beside their goals, as a Markdown table.</summary>
internal static class Report
{
    private const double FrameAtSixtyHertz = 16.7;
    private const double SceneLoad = 100;
    /// <summary>An eighth of a frame: a frame that writes still has room for all the rest.</summary>
    private const double SaveOnMainThread = 2;

    /// <summary>
    /// Each figure named here must have been handed in by some trial, since the median of no
    /// samples throws and cuts the table short.
    /// </summary>
    public static void Print(Measurements figures)
    {
        // Rounded and the interpolated strings follow the current culture, so a system with
        // decimal commas would otherwise print 16,7.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Console.WriteLine("| | Figure | Goal | |");
        Console.WriteLine("|---|---|---|---|");
        Against("Launch to first frame (the splash's felt)", Figure.FirstFrame, 1.5, Figure.BareFirstFrame);
        Console.WriteLine($"| Launch to the splash's logo fading in | {Rounded(figures[Figure.SplashRunning])} ms | | |");
        Within("Launch to a usable menu", Figure.UsableMenu, 1500, "ms");
        Within("Launch to a continued game", Figure.UsableGame, 1500, "ms");
        Against("Frame while dragging, live background", Figure.DragFrame, 4, Figure.BareFrame);
        Within("Frame while dragging, 1080 × 1920", Figure.LargeDragFrame, 8, "ms");
        Within("Worst frame of the first waterfall and its result", Figure.WorstWaterfallFrame, FrameAtSixtyHertz, "ms");
        Within("Worst frame of the first visit to the shop", Figure.WorstShopFrame, FrameAtSixtyHertz, "ms");
        WorstWithin("Worst frame of the first showing of any screen", Figure.FirstShowing, FrameAtSixtyHertz);
        Within("First load of the menu", Figure.MenuLoad, SceneLoad, "ms");
        Within("First load of the table, from the menu", Figure.TableLoad, SceneLoad, "ms");
        Within("First load of the table, from the splash", Figure.ContinuedGameLoad, SceneLoad, "ms");
        Within("Allocation in a steady frame, dragging", Figure.DragBytes, 0, "bytes");
        Within("Idle, still background", Figure.IdleStill, 2, "% of a core");
        Within("Idle, paused", Figure.IdlePaused, 2, "% of a core");
        Within("Idle, live background", Figure.IdleLive, 15, "% of a core");
        Within("Resident memory in play, at its peak", Figure.Megabytes, 130, "MB");
        Within("A save's cost to the main thread", Figure.SaveCost, SaveOnMainThread, "ms");
        Within("Worst frame of a game whose record is written every few seconds", Figure.WorstSavingFrame, FrameAtSixtyHertz, "ms");
        Console.WriteLine();
        Console.WriteLine(
            $"Medians, in a window of 540 × 960 unless stated. {Environment.ProcessorCount} cores, "
            + $"{RuntimeInformation.OSDescription}, {RuntimeInformation.FrameworkDescription}.");

        // The verdict compares the unrounded median: 16.74 ms prints as 16.7 and still misses a
        // limit of 16.7.
        void Within(string what, Figure figure, double limit, string unit) =>
            Row(what, $"{Rounded(figures[figure])} {unit}", $"at most {limit} {unit}", figures[figure] <= limit);

        void WorstWithin(string what, Figure figure, double limit)
        {
            // The samples come from different screens, so a plain median would hide a slow one
            // behind the rest.
            var (worst, of) = figures.Worst(figure);
            Row(what, $"{Rounded(worst)} ms, {of}", $"at most {limit} ms", worst <= limit);
        }

        // With 30 ms against a bare 25 and a factor of 1.5, the row shows 1.20 × and is met, as
        // the limit is 37.5 ms.
        void Against(string what, Figure figure, double factor, Figure bare) => Row(
            what,
            $"{Rounded(figures[figure])} ms, {figures[figure] / figures[bare]:0.00} ×",
            $"at most {factor} × the bare window's {Rounded(figures[bare])} ms",
            figures[figure] <= factor * figures[bare]);
    }

    /// <summary>
    /// Keeps about three digits: 4.256 becomes 4.26, 42.56 becomes 42.6, and 425.6 becomes 426.
    /// </summary>
    private static string Rounded(double value) => value.ToString(value switch { < 10 => "0.##", < 100 => "0.#", _ => "0" });

    private static void Row(string what, string figure, string goal, bool isMet) =>
        Console.WriteLine($"| {what} | {figure} | {goal} | {(isMet ? "met" : "**missed**")} |");
}
