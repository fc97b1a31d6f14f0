using Solitaire.Services.Notifications;
using Solitaire.Services.Web;
using Solitaire.UI.Sound;

namespace Solitaire.Desktop;

/// <summary>Puts the game together with this machine's window, speakers and services, and runs it to its end.</summary>
public static class Launcher
{
    /// <summary>Runs the game, or the developers' tool that was asked for, and returns the exit code.</summary>
    public static int Run(LaunchOptions options) => options switch
    {
        { Solve: { } solve } => DeveloperTools.Solve(solve, options.Window),
        { RequestDeals: true } => DeveloperTools.RequestDeals(options.DataFolder ?? DataFolder.DefaultPath),
        _ => Play(options),
    };

    private static int Play(LaunchOptions options)
    {
        using var signals = new QuitSignals();
        using var folder = DataFolder.Claim(options.DataFolder ?? DataFolder.DefaultPath);
        using var notifications = new FileNotificationClient(
            Path.Combine(folder.Path, "notifications.json"), TimeProvider.System, SystemNotifier.Show);
        var services = Task.Run(() => CreateServices(folder.Path, notifications));

        using var background = new BackgroundWork();
        using var window = GameWindow.Open(options.Window);
        var host = new DesktopHost(window, folder.Path);
        using var application = SolitaireGame.Start(host, services.GetAwaiter().GetResult());
        var loop = new GameLoop(application, host, window);
        loop.ShowFrame();

        // The player is looking at the splash by now, so the rest costs no waiting.
        background.Start(() => WindowIcon.Prepare(application, window));
        background.Start(SolitaireGame.PrepareAssets);
        using var audio = AudioDevice.TryOpen(application.Mixer);
        if (audio is not null)
        {
            background.Start(SoundLibrary.Prepare);
        }

        loop.Run(signals.Token);
        return 0;
    }

    private static GameServices CreateServices(string dataFolder, INotificationClient notifications)
    {
        var settings = SettingsFiles.Load(Product.Folder, dataFolder, Terminal.Report);
        return new GameServices
        {
            Settings = settings,
            Analytics = new FileAnalyticsClient(LogFile("analytics.jsonl")),
            Crash = new FileCrashClient(LogFile("crash.jsonl")),
            Ads = new TipAdClient(),
            Consent = new NoFormConsentClient(),
            Notifications = notifications,
            Reviews = new PopUpReviewClient(new WebPages(settings, Product.PrivacyPage)),
            Web = new HttpWebClient(),
            ShippedPrivacyPage = Product.PrivacyPage,
        };

        JsonLinesFile LogFile(string name) => new(Path.Combine(dataFolder, name), TimeProvider.System);
    }
}
