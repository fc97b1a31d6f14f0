namespace Solitaire.Tests.Engine;

/// <summary>An application with empty scenes, for testing the engine without the game.</summary>
public sealed class EngineRig : IDisposable
{
    public EngineRig(params Func<Node>[] laterScenes)
    {
        App = new Application(Host, [() => new Node(), .. laterScenes]);
        Step();
    }

    public TestHost Host { get; } = new();

    public Application App { get; }

    /// <summary>What the probes and callbacks of a test have seen, in order.</summary>
    public List<string> Seen { get; } = [];

    public Node AddNode(params Component[] components) => App.Scene.Add(new Node().With(components));

    /// <summary>Lays elements out on a canvas the size of the screen.</summary>
    public void Show(params Element[] elements)
    {
        App.Scene.Add(new Canvas(Host.Screen.Size, 0).Containing(elements));
        Step();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            App.Frame(TestGame.FrameTime);
        }
    }

    public void Report(TouchPhase phase, float x, float y) => App.Input.Report(new Touch(phase, new Vector2(x, y)));

    public void Dispose()
    {
        App.Dispose();
        Host.Dispose();
        Host.AssertNoException();
    }
}
