namespace Solitaire.Services;

/// <summary>The identifiers and addresses of things outside the game. An empty one switches its service off.</summary>
public sealed record GameSettings
{
    /// <summary>Where the developers' request tool fetches finished deals.</summary>
    public string DealEndpoint { get; init; } = "";

    public string InterstitialAdUnit { get; init; } = "";

    public string RewardedAdUnit { get; init; } = "";

    /// <summary>A web page to open in place of the one shipped with the game.</summary>
    public string PrivacyPage { get; init; } = "";

    public string StorePage { get; init; } = "";

    /// <summary>The page that is fetched to see whether the network can be reached.</summary>
    public string ProbeAddress { get; init; } = "";
}
