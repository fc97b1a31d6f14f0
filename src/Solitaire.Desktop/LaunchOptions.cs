namespace Solitaire.Desktop;

/// <summary>What the command line asks for. Null stands for this machine's default.</summary>
public sealed record LaunchOptions
{
    public string? DataFolder { get; init; }

    public WindowSize? Window { get; init; }

    /// <summary>Has the deal solver play in place of the player.</summary>
    public SolveOptions? Solve { get; init; }

    public bool RequestDeals { get; init; }
}
