namespace Solitaire.Desktop.Hosting;

/// <summary>Keeps frames on an even beat. A late frame moves the beat; it is not made up for with hurried ones.</summary>
public sealed class FramePacer(TimeProvider clock)
{
    private readonly long _origin = clock.GetTimestamp();
    private TimeSpan _lastFrame;
    private TimeSpan _beat;

    private TimeSpan Now => clock.GetElapsedTime(_origin);

    /// <summary>Returns the seconds since the last frame began.</summary>
    public float BeginFrame()
    {
        var previous = _lastFrame;
        _lastFrame = Now;
        return (float)(_lastFrame - previous).TotalSeconds;
    }

    /// <summary>Returns how long to sleep until the next frame is due.</summary>
    public TimeSpan EndFrame(int framesPerSecond)
    {
        var now = Now;
        var due = _beat + (TimeSpan.FromSeconds(1) / framesPerSecond);
        _beat = due > now ? due : now;
        return _beat - now;
    }

    /// <summary>Forgets the time since the last frame, which was spent starting or paused.</summary>
    public void Restart() => _lastFrame = _beat = Now;
}
