using System.Collections.Concurrent;
using SkiaSharp;

namespace Solitaire.Engine;

/// <summary>
/// One run of a game. It owns the scenes and all run-wide state; the host feeds it input, calls <see cref="Frame"/>
/// and shows what <see cref="Draw"/> painted, all on one thread.
/// </summary>
public sealed partial class Application : IDisposable
{
    [ThreadStatic]
    private static Application? _current;

    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly Renderer _renderer = new();

    /// <param name="host">The machine to run on.</param>
    /// <param name="scenes">Builders of the scenes by index. The first frame loads scene 0.</param>
    public Application(IHost host, IReadOnlyList<Func<Node>> scenes)
    {
        Host = host;
        _scenes = scenes;
        _current = this;
    }

    /// <summary>The application that was last made or driven on this thread.</summary>
    public static Application Current => _current ?? throw new InvalidOperationException("No application runs on this thread.");

    public IHost Host { get; }

    public Input Input { get; } = new();

    public Mixer Mixer { get; } = new();

    /// <summary>The game asked to end; the host answers by disposing of the application.</summary>
    public bool IsQuitRequested { get; private set; }

    /// <summary>Bytes held by rasterised pictures.</summary>
    public long RasterBytes => _renderer.RasterBytes;

    internal Time Time { get; } = new();

    internal Lifecycle Lifecycle { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal PointerRouter Pointer { get; } = new();

    internal List<Canvas> Canvases { get; } = [];

    internal Dictionary<object, object> RunValues { get; } = [];

    internal LogLevel LogFilter { get; set; }

    /// <summary>Runs an action on the main thread at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>Writes to the engine log. Any thread may call this.</summary>
    public void WriteLog(LogLevel level, string message)
    {
        if (level >= LogFilter)
        {
            Host.WriteLog(level, message);
        }
    }

    public void Quit() => IsQuitRequested = true;

    /// <summary>Moves the game on by one frame of the given length.</summary>
    public void Frame(float seconds)
    {
        _current = this;
        LoadPendingScene();
        if (IsPaused)
        {
            return;
        }

        Time.Advance(seconds);
        RunPostedActions();
        Input.BeginFrame();
        Pointer.Route(Input);
        Lifecycle.RunFirstFrames();
        Lifecycle.RunUpdates();
        Scheduler.Tick();
        Tweens.Tick();
        EndFrame();
        AnnouncePause();
    }

    /// <summary>Repaints what changed since the last call and returns those areas; none when nothing changed.</summary>
    /// <param name="surface">A surface that still holds the last frame, unless <paramref name="everything"/> is set. A large
    /// repaint of pixels in memory is shared out among threads.</param>
    /// <param name="size">The size of the surface in pixels.</param>
    /// <param name="everything">Repaint the whole surface.</param>
    public ReadOnlySpan<SKRectI> Draw(SKSurface surface, SKSizeI size, bool everything = false) =>
        Draw(surface.Canvas, surface, size, everything);

    /// <summary>Repaints as <see cref="Draw(SKSurface, SKSizeI, bool)"/> does, all on the calling thread.</summary>
    public ReadOnlySpan<SKRectI> Draw(SKCanvas canvas, SKSizeI size, bool everything = false) =>
        Draw(canvas, surface: null, size, everything);

    private ReadOnlySpan<SKRectI> Draw(SKCanvas canvas, SKSurface? surface, SKSizeI size, bool everything)
    {
        _current = this;

        // The first drawing of a scene has what its hidden pop-ups and pages show rasterised while the player looks.
        var isSceneNew = _isSceneNew;
        _isSceneNew = false;
        return _renderer.Draw(Root, Host.Screen, canvas, surface, size, everything, prepare: isSceneNew);
    }

    /// <summary>Ends the run: every component hears of the quit, then everything is destroyed.</summary>
    public void Dispose()
    {
        if (Root.IsDestroyed)
        {
            return;
        }

        _current = this;
        Lifecycle.Broadcast(static component => component.OnApplicationQuit());
        Root.DestroyNow();
        _renderer.Dispose();
    }

    /// <summary>Runs game code; an exception is logged and the frame goes on.</summary>
    internal static void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal static void Guard(Action action) => Guard(action, static run => run());

    private void RunPostedActions()
    {
        for (var count = _posted.Count; count > 0 && _posted.TryDequeue(out var action); count--)
        {
            Guard(action);
        }
    }

    private void EndFrame()
    {
        UpdateLayouts();
        Scheduler.EndFrame();
        Lifecycle.DestroyDoomed();
        LoadPendingScene();

        // Whatever appeared during this frame gets its first-frame hook before it is seen.
        Lifecycle.RunFirstFrames();
        UpdateLayouts();
    }

    private void UpdateLayouts()
    {
        foreach (var canvas in Canvases)
        {
            canvas.UpdateLayout();
        }
    }
}
