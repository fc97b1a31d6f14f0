using Solitaire.Desktop.Clients;

namespace Solitaire.Tests.Harness;

public sealed partial class TestGame
{
    public static readonly Uri ShippedPrivacyPage = new("file:///game/privacy.html");

    /// <summary>It has no ad to show until <see cref="WithAds"/>.</summary>
    public FakeAds Ads { get; } = new();

    public FakeWeb Web { get; } = new();

    public RecordingNotifications Notifications { get; } = new();

    /// <summary>Whether a tip card of <see cref="WithTipCards"/> covers the game. Its "Close" button ends it.</summary>
    public bool ShowsTipCard => Shows("TipCard");

    /// <summary>Changes the settings for the next start.</summary>
    public TestGame WithSettings(Func<GameSettings, GameSettings> change)
    {
        Services = Services with { Settings = change(Services.Settings) };
        Services = Services with { Reviews = new PopUpReviewClient(Services.Pages) };
        return this;
    }

    /// <summary>Sets both ad units for the next start, so that <see cref="Ads"/> has ads.</summary>
    public TestGame WithAds() =>
        WithSettings(settings => settings with { InterstitialAdUnit = "between", RewardedAdUnit = "wands" });

    /// <summary>Has the next start show the ads that a player sees.</summary>
    public TestGame WithTipCards()
    {
        Services = Services with { Ads = new TipAdClient() };
        return WithAds();
    }

    /// <summary>Has the table count as won without playing it, and waits for the result with its ad or rating.</summary>
    public void WinAndSeeResult()
    {
        Settle();
        while (!Table.GameFinished)
        {
            Table.FoundationFinished();
        }

        WaitUntil(() => Session.GameEnded);
        Wait(DialogTime);
    }

    private GameServices CreateServices()
    {
        var settings = new GameSettings { ProbeAddress = "https://probe.example/" };
        return new GameServices
        {
            Settings = settings,
            Analytics = Reporter,
            Crash = Reporter,
            Ads = Ads,
            Consent = Ads,
            Notifications = Notifications,
            Reviews = new PopUpReviewClient(new WebPages(settings, ShippedPrivacyPage)),
            Web = Web,
            ShippedPrivacyPage = ShippedPrivacyPage,
        };
    }
}
