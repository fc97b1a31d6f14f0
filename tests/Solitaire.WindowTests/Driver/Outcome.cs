namespace Solitaire.WindowTests.Driver;

/// <summary>How a program ended, and what it said.</summary>
public sealed record Outcome(int ExitCode, string Output, string Errors);
