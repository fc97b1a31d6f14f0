namespace Solitaire.Services;

/// <summary>Everything outside the game that it talks to. The host supplies a client for each.</summary>
public sealed record GameServices
{
    public required GameSettings Settings { get; init; }

    public required IAnalyticsClient Analytics { get; init; }

    public required ICrashClient Crash { get; init; }

    public required IAdClient Ads { get; init; }

    public required IConsentClient Consent { get; init; }

    public required INotificationClient Notifications { get; init; }

    public required IReviewClient Reviews { get; init; }

    public required IWebClient Web { get; init; }

    /// <summary>The privacy page that is installed with the game.</summary>
    public required Uri ShippedPrivacyPage { get; init; }

    public WebPages Pages => new(Settings, ShippedPrivacyPage);
}
