namespace Solitaire.Engine;

/// <summary>Game time in seconds. It stands still while the application is paused.</summary>
public sealed class Time
{
    /// <summary>Absorbs the rounding of summed frame times, so that sixty frames of a sixtieth make a second.</summary>
    internal const float Tolerance = 1e-4f;

    private const float LongestFrame = 0.25f;

    private double _now;
    private float _unscaledDelta;
    private float _scale = 1;

    /// <summary>Game time since the start.</summary>
    public static double Now => Current._now;

    /// <summary>Game time since the last frame.</summary>
    public static float Delta => Current._unscaledDelta * Current._scale;

    public static float UnscaledDelta => Current._unscaledDelta;

    /// <summary>How many times faster than real time the game runs.</summary>
    public static float Scale
    {
        get => Current._scale;
        set => Current._scale = value;
    }

    /// <summary>The date and time on the user's clock.</summary>
    public static DateTime LocalNow =>
        DateTime.SpecifyKind(Application.Current.Host.Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    internal long Frame { get; private set; }

    private static Time Current => Application.Current.Time;

    internal void Advance(float seconds)
    {
        Frame++;
        _unscaledDelta = Math.Min(seconds, LongestFrame);
        _now += _unscaledDelta * _scale;
    }
}
