namespace Solitaire.Engine;

public sealed partial class Application
{
    private Node? _cover;
    private bool _isPauseAnnounced;

    /// <summary>The host has paused the application: no frame runs.</summary>
    public bool IsPaused { get; private set; }

    private bool IsCovered => _cover is { IsDestroyed: false };

    public void SetPaused(bool isPaused)
    {
        _current = this;
        IsPaused = isPaused;
        AnnouncePause();
    }

    /// <summary>
    /// Lays a screen over the game. Until it is destroyed only its own objects run and take input; the game beneath it
    /// is paused, with its sounds. It outlives scene changes. There is one cover at a time.
    /// </summary>
    public void Cover(Node screen)
    {
        _cover = screen;
        Root.Add(screen);
    }

    /// <summary>Whether time passes for this node.</summary>
    internal bool Runs(Node node) => (!IsCovered || node.IsWithin(_cover!)) && !IsBeingLeft(node);

    private void AnnouncePause()
    {
        var isPaused = IsPaused || IsCovered;
        if (isPaused == _isPauseAnnounced)
        {
            return;
        }

        _isPauseAnnounced = isPaused;
        Mixer.Paused = isPaused;
        if (isPaused)
        {
            Input.CancelTouch();
            Pointer.Cancel();
        }

        Lifecycle.Broadcast(component => component.OnApplicationPause(_isPauseAnnounced));
    }
}
