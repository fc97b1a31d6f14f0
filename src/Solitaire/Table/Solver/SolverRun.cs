namespace Solitaire.Table.Solver;

/// <summary>One run of the deal solver: what it is to play, and what has come of it. It outlives each deal's scene.</summary>
/// <param name="gameType">The draw rule to solve under.</param>
public sealed class SolverRun(GameType gameType)
{
    private readonly List<SolverResult> _results = [];

    public GameType GameType => gameType;

    /// <summary>See <see cref="MovePolicy.NextMove"/>.</summary>
    public bool IsEasyMode { get; init; }

    /// <summary>So many shuffled deals are played in place of <see cref="Decks"/>.</summary>
    public int? RandomDeckAmount { get; init; }

    public IReadOnlyList<int[]> Decks { get; init; } = DealRow.ParseLines(Assets.ReadText("Deals/solver-trials.txt"));

    /// <summary>Where the deals that were won are written.</summary>
    public string OutputFolder { get; init; } = "Assets";

    public int DealCount => RandomDeckAmount ?? Decks.Count;

    public IReadOnlyList<SolverResult> Results => _results;

    /// <summary>Why the run was cut short; null while all is well.</summary>
    public string? Failure { get; private set; }

    public void Add(SolverResult result) => _results.Add(result);

    /// <summary>Adds a line to an output file, or else notes the <see cref="Failure"/>.</summary>
    public void Append(string fileName, string line)
    {
        var path = Path.Combine(OutputFolder, fileName);
        try
        {
            Directory.CreateDirectory(OutputFolder);
            File.AppendAllLines(path, [line]);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Failure = $"A won deal cannot be added to '{Path.GetFullPath(path)}': {error.Message}";
        }
    }
}
