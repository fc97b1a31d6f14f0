using System.Globalization;

namespace Solitaire.Benchmarks;

/// <summary>Runs each trial several times in a process of its own, and gathers the figures that they write.</summary>
internal sealed class Measurements
{
    private const int Rounds = 3;
    private const int LaunchesPerRound = 4;

    private readonly List<Sample> _samples = [];
    private int _round;

    /// <summary>The median over all runs.</summary>
    public double this[Figure figure] => Median(Of(figure).Select(sample => sample.Value));

    /// <summary>The median over the rounds of the largest figure in each, and what that one was taken of.</summary>
    public (double Value, string? Of) Worst(Figure figure)
    {
        Sample[] worst = [.. Of(figure).GroupBy(sample => sample.Round).Select(round => round.MaxBy(sample => sample.Value)!)];
        var median = Median(worst.Select(sample => sample.Value));
        return (median, worst.First(sample => sample.Value == median).Of);
    }

    public static Measurements Take()
    {
        var measurements = new Measurements();
        for (var round = 1; round <= Rounds; round++)
        {
            Console.Error.WriteLine($"Round {round} of {Rounds}...");
            measurements.TakeRound(round);
        }

        return measurements;
    }

    /// <summary>How a trial hands in a figure.</summary>
    public static void Write(Figure figure, double value) => Console.WriteLine(FormattableString.Invariant($"{figure} {value}"));

    /// <summary>Hands in a figure with the name, without spaces, of what it was taken of.</summary>
    public static void Write(Figure figure, double value, string of) =>
        Console.WriteLine(FormattableString.Invariant($"{figure} {value} {of}"));

    /// <summary>Hands in a moment. The clock is the same in all processes, so it can be counted from the launch.</summary>
    public static void WriteMoment(Figure figure, long timestamp) => Console.WriteLine($"{figure} at {timestamp}");

    public static double Median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length / 2];
    }

    private void TakeRound(int round)
    {
        _round = round;

        // Taking turns lets the game and its reference meet the same machine.
        for (var i = 0; i < LaunchesPerRound; i++)
        {
            Run(nameof(BareWindow));
            Run(nameof(Trials.Launch));
        }

        Run(nameof(Trials.Play));
        Run(nameof(FirstShowings.MenuPopUps));
        Run(nameof(FirstShowings.Statistics));
        Run(nameof(FirstShowings.Calendar));
        Run(nameof(FirstShowings.Duel));
        Run(nameof(FirstShowings.Tournament));
        Run(nameof(FirstShowings.TablePopUps));
        Run(nameof(Trials.DragInLargeWindow), nameof(Trials.Continue));
        Run(nameof(Trials.IdleLive));
        Run(nameof(Trials.IdleStill));
        Run(nameof(Trials.IdlePaused));
        Run(nameof(Trials.Saving));
    }

    /// <summary>Runs trials one after the other, for a new player whom the menu greets with no dialog.</summary>
    private void Run(params string[] trials)
    {
        var folder = Directory.CreateTempSubdirectory("solitaire-bench-");
        try
        {
            var player = new PlayerSaveData(LocalizationLanguage.en_US, DateTime.Now)
            {
                PrivacyPolicyDecided = true,
                DailyBonusCollectible = false,
            };
            File.WriteAllBytes(Path.Combine(folder.FullName, DataManager.FILE_NAME), SaveWriter.Write(player));
            Array.ForEach(trials, trial => RunProcess(trial, folder.FullName));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private void RunProcess(string trial, string dataFolder)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, [trial, dataFolder]) { RedirectStandardOutput = true };
        var launch = Stopwatch.GetTimestamp();
        using var process = Process.Start(start)!;
        while (process.StandardOutput.ReadLine()?.Split(' ') is [var figure, .. var rest])
        {
            var (value, of) = rest switch
            {
                ["at", var moment] => (Stopwatch.GetElapsedTime(launch, long.Parse(moment)).TotalMilliseconds, null),
                [var number, .. var named] => (double.Parse(number, CultureInfo.InvariantCulture), named.FirstOrDefault()),
                _ => throw new FormatException($"The trial {trial} handed in {figure} without a value."),
            };
            _samples.Add(new Sample(Enum.Parse<Figure>(figure), value, _round, of));
        }

        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"The trial {trial} failed.");
        }
    }

    private IEnumerable<Sample> Of(Figure figure) => _samples.Where(sample => sample.Figure == figure);

    private readonly record struct Sample(Figure Figure, double Value, int Round, string? Of);
}
