namespace Solitaire.Services;

/// <summary>Everything outside the game that it talks to. The host supplies a client for each.</summary>
public sealed record GameServices
{
    public required GameSettings Settings { get; init; }

    public required IAnalyticsClient Analytics { get; init; }

    public required ICrashClient Crash { get; init; }
}
