using static SDL.SDL3;

namespace Solitaire.Desktop.Hosting;

/// <summary>Events, a frame, the picture, sleep; and while the game is paused, sleep until the next event.</summary>
public sealed class GameLoop(Application application, DesktopHost host, GameWindow window)
{
    private readonly EventPump _events = new(application, window);
    private readonly FramePacer _pacer = new(host.Clock);

    /// <summary>Shows the first frame. The game's time runs from here.</summary>
    public void Begin()
    {
        ShowFrame();
        _pacer.Restart();
    }

    /// <summary>Runs until the player, the game or <paramref name="quit"/> asks to end.</summary>
    public void Run(CancellationToken quit)
    {
        using var registration = quit.Register(EventPump.PostQuit);
        while (!application.IsQuitRequested)
        {
            Sleep();
            Step();
        }
    }

    public void Sleep()
    {
        if (application.IsPaused)
        {
            EventPump.Wait();
            _pacer.Restart();
        }
        else
        {
            SDL_DelayNS((ulong)_pacer.EndFrame(host.Display.TargetFrameRate).TotalNanoseconds);
        }
    }

    public void Step()
    {
        _events.HandleEvents();
        ShowFrame();
    }

    private void ShowFrame()
    {
        application.Frame(_pacer.BeginFrame());
        window.Surface.Show(application);
        window.KeepDisplayAwake(host.Display.KeepAwake && !application.IsPaused);
    }
}
