namespace Solitaire.Benchmarks;

/// <summary>A player at the real window, and a stopwatch on every frame, from its events to its showing.</summary>
internal sealed class Sitting(string dataFolder, WindowSize window) : IDisposable
{
    public const int FrameRate = 60;

    private const int MostFramesToWait = 60 * FrameRate;

    /// <summary>A point of a card that shows even when another card lies on it.</summary>
    private static readonly Vector2 Grip = new(0, 0.7f);

    private bool _isHurrying;
    private double _worstFrame;

    public DesktopGame Game { get; } = new(new LaunchOptions { DataFolder = dataFolder, Window = window });

    public double LastFrame { get; private set; }

    private Application App => Game.Application;

    public static Vector2 PointOn(Node card) => GameCamera.Inst.GameCam.WorldToScreen(card.WorldPosition + Grip);

    public void Step()
    {
        if (App.IsPaused)
        {
            throw new InvalidOperationException("The window has lost the focus, so the game would wait for ever.");
        }

        if (_isHurrying)
        {
            App.Frame(1f / FrameRate);
            return;
        }

        Game.Loop.Sleep();
        var start = Stopwatch.GetTimestamp();
        Game.Loop.Step();
        LastFrame = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        _worstFrame = Math.Max(_worstFrame, LastFrame);
    }

    /// <summary>Plays, and returns the worst frame meanwhile; the measures of an enclosing call go on.</summary>
    public double WorstFrameOf(Action play)
    {
        var enclosing = _worstFrame;
        _worstFrame = 0;
        play();
        var worst = _worstFrame;
        _worstFrame = Math.Max(enclosing, worst);
        return worst;
    }

    /// <summary>Waits until a node of that name shows, and returns the worst frame from its first until it has come to rest.</summary>
    public double WorstFrameUntilShown(string name, float restTime)
    {
        WaitUntil(() => Shows(name));
        return Math.Max(LastFrame, WorstFrameOf(() => Wait(restTime)));
    }

    /// <summary>Plays without waiting for the clock, and shows only the outcome.</summary>
    public void Hurry(Action play)
    {
        _isHurrying = true;
        play();
        _isHurrying = false;
        Game.Loop.Step();
    }

    public void Wait(float seconds)
    {
        for (var frame = 0; frame < seconds * FrameRate; frame++)
        {
            Step();
        }
    }

    public void WaitUntil(Func<bool> condition)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame == MostFramesToWait)
            {
                throw new TimeoutException("The game did not do what the trial expects.");
            }

            Step();
        }
    }

    public void WaitForScene(int index) => WaitUntil(() => App.SceneIndex == index);

    public void WaitForCards() => WaitUntil(() => MainController.Inst is { IntroAnimActive: false, AllCardsAreSteady: true });

    public void Press(string name)
    {
        var button = Descend(App.Root).OfType<Button>()
            .First(button => button.Name == name && Canvas.ElementAt(button.ScreenBounds.Center) == button);
        Touch(TouchPhase.Began, button.ScreenBounds.Center);
        Touch(TouchPhase.Ended, button.ScreenBounds.Center);
    }

    public void Type(Key key)
    {
        App.Input.Report(new Keystroke(key));
        Step();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        const int frames = 20;
        Touch(TouchPhase.Began, from);
        for (var i = 1f; i <= frames; i++)
        {
            Touch(TouchPhase.Moved, Vector2.Lerp(from, to, i / frames));
        }

        Touch(TouchPhase.Ended, to);
    }

    public void Touch(TouchPhase phase, Vector2 screenPoint)
    {
        App.Input.Report(new Touch(phase, screenPoint));
        Step();
    }

    /// <summary>Whether an active node has that name. It allocates nothing, so that it cannot bring on a collection.</summary>
    public bool Shows(string name) => Shows(App.Root, name);

    public void Dispose() => Game.Dispose();

    private static bool Shows(Node node, string name)
    {
        if (!node.IsActive)
        {
            return false;
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (Shows(node.Children[i], name))
            {
                return true;
            }
        }

        return node.Name == name;
    }

    private static IEnumerable<Node> Descend(Node node) => node.IsActive ? node.Children.SelectMany(Descend).Prepend(node) : [];
}
