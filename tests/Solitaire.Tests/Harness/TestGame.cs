using Solitaire.Tests.Player.Saving;

namespace Solitaire.Tests.Harness;

/// <summary>The whole game on a <see cref="TestHost"/>, played as a player does. It is bound to the test's thread.</summary>
public sealed partial class TestGame : IDisposable
{
    public const float FrameTime = 1f / 60;

    private Application? _application;

    /// <summary>A game that has not been started, so that a test can first arrange its host, services and save file.</summary>
    public TestGame() => Services = CreateServices();

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public TestHost Host { get; } = new();

    public RecordingReporter Reporter { get; } = new();

    public GameServices Services { get; set; }

    public Application App => _application ?? throw new InvalidOperationException("The game has not been started.");

    public PlayerSaveData Record => DataManager.Record;

    public SessionDataContainer Session => SessionDataContainer.Inst;

    /// <summary>The names of the clips played so far.</summary>
    public List<string> Sounds { get; } = [];

    public bool IsInMenu => App.SceneIndex == Constants.MENU_SCENE_INDEX;

    public bool IsAtTable => App.SceneIndex == Constants.GAME_SCENE_INDEX;

    /// <summary>The menu of a player who has accepted the privacy notice and collected today's reward.</summary>
    public static TestGame AtMenu(Action<PlayerSaveData>? arrange = null) => new TestGame().WithPlayer(arrange).Start();

    /// <summary>Stores the player of <see cref="AtMenu"/> for the next start.</summary>
    public TestGame WithPlayer(Action<PlayerSaveData>? arrange = null)
    {
        var record = new PlayerSaveData(LocalizationLanguage.en_US, Host.Now)
        {
            PrivacyPolicyDecided = true,
            DailyBonusCollectible = false,
        };
        arrange?.Invoke(record);
        File.WriteAllBytes(Host.SavePath, SaveWriter.Write(record));
        return this;
    }

    /// <summary>Stores one of the <see cref="SampleSaves"/> for the next start.</summary>
    public TestGame WithSample(string name)
    {
        File.WriteAllBytes(Host.SavePath, SampleSaves.Bytes(name));
        return this;
    }

    /// <summary>Starts the application and runs the first frame of the splash.</summary>
    /// <param name="beforeFirstFrame">Runs in the application before anything in it has woken.</param>
    public TestGame Launch(Action? beforeFirstFrame = null)
    {
        _application = SolitaireGame.Start(Host, Services);
        _application.Mixer.Started += clip => Sounds.Add(clip.Name);
        beforeFirstFrame?.Invoke();
        Step();
        return this;
    }

    /// <summary>Starts the application and waits for the splash to end.</summary>
    public TestGame Start()
    {
        Launch().WaitUntil(() => App.SceneIndex != Constants.SPLASH_SCENE_INDEX);
        return this;
    }

    public void Quit()
    {
        // The quit waits for the save file to be written.
        Host.HoldsBackgroundWork = false;
        Host.RunBackgroundWork();
        _application?.Dispose();
        _application = null;
        Host.AssertNoException();
    }

    public TestGame Restart()
    {
        Quit();
        return Start();
    }

    public void Step(int frames = 1, float frameTime = FrameTime)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Now += TimeSpan.FromSeconds(frameTime);
            App.Frame(frameTime);
            Host.AssertNoException();
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <summary>Runs frames until a condition holds, and returns the game time that took.</summary>
    public float WaitUntil(Func<bool> condition, float limit = 60)
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameTime >= limit)
            {
                Assert.Fail($"Still waiting after {limit} s. On screen: {string.Join(" | ", Texts)}");
            }

            Step();
        }

        return frames * FrameTime;
    }

    public void Dispose()
    {
        using (Host)
        {
            _surface?.Dispose();
            Quit();
        }
    }
}
