using Solitaire.Services.Notifications;
using Solitaire.Services.Web;
using Solitaire.UI.Sound;

namespace Solitaire.Desktop;

/// <summary>The game put together with this machine's window, speakers and services. Disposing of it saves and closes.</summary>
public sealed class DesktopGame : IDisposable
{
    private readonly Stack<IDisposable?> _parts = [];

    /// <summary>Opens the window and shows the first frame.</summary>
    /// <exception cref="StartupException">The data folder or the display cannot be used.</exception>
    public DesktopGame(LaunchOptions options)
    {
        try
        {
            var folder = Own(DataFolder.Claim(options.DataFolder ?? DataFolder.DefaultPath));
            var background = Own(new BackgroundWork());
            var window = Own(GameWindow.Open(options.Window));
            Host = new DesktopHost(window, folder.Path);
            window.Surface.Show(SolitaireGame.FirstPicture);
            FirstShown = Host.Clock.GetTimestamp();

            var notifications = Own(new FileNotificationClient(
                Path.Combine(folder.Path, "notifications.json"), Host.Clock, SystemNotifier.Show));
            var services = CreateServices(folder.Path, notifications);
            Application = Own(SolitaireGame.Start(Host, services));
            Loop = new GameLoop(Application, Host, window);
            Loop.Begin();
            Application.SceneLoaded.Raised += _ => CollectGarbage();

            // The player is looking at the splash by now, so the rest costs no waiting.
            background.Start(SolitaireGame.PrepareAssets);
            background.Start(() => SolitaireGame.PrepareScenes(new HeadlessHost(), services));
            background.Start(() => WindowIcon.Prepare(Application, window));
            if (Own(AudioDevice.TryOpen(Application.Mixer)) is not null)
            {
                background.Start(SoundLibrary.Prepare);
            }
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>When the window first showed a picture, as a timestamp of the host's clock.</summary>
    public long FirstShown { get; }

    public DesktopHost Host { get; }

    public Application Application { get; }

    public GameLoop Loop { get; }

    public void Dispose()
    {
        while (_parts.TryPop(out var part))
        {
            part?.Dispose();
        }
    }

    /// <summary>The files that the services keep are let go after the game, which may write to them as it ends.</summary>
    private GameServices CreateServices(string dataFolder, INotificationClient notifications)
    {
        var settings = SettingsFiles.Load(Product.Folder, dataFolder, Terminal.Report);
        return new GameServices
        {
            Settings = settings,
            Analytics = new FileAnalyticsClient(Own(LogFile("analytics.jsonl"))),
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

    /// <summary>A change of scene hides the pause, which would otherwise fall into some animation of the new one.</summary>
    private static void CollectGarbage() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);

    private T Own<T>(T part)
        where T : IDisposable?
    {
        _parts.Push(part);
        return part;
    }
}
