namespace Solitaire.Desktop;

/// <summary>What the command line asks for. Null stands for this machine's default.</summary>
public sealed record LaunchOptions
{
    public string? DataFolder { get; init; }

    public WindowSize? Window { get; init; }
}
