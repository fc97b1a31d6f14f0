namespace Solitaire.Tests.Robustness;

/// <summary>The trials are short by default; an environment variable makes one long.</summary>
internal static class RunLength
{
    private const int MostThreads = 4;

    public static int Of(string variable, int byDefault) =>
        int.TryParse(Environment.GetEnvironmentVariable(variable), out var asked) ? asked : byDefault;

    /// <summary>Runs a trial for every seed, side by side, and then fails with each seed that did.</summary>
    public static void ForEachSeed(IEnumerable<int> seeds, Action<int> trial)
    {
        List<string> failures = [.. seeds.AsParallel().WithDegreeOfParallelism(MostThreads).Select(Attempt).OfType<string>()];
        Assert.True(failures.Count == 0, string.Join("\n\n", failures.Prepend($"{failures.Count} failed.")));

        string? Attempt(int seed) => Record.Exception(() => trial(seed)) is { } error ? $"Seed {seed}: {error}" : null;
    }
}
