namespace Solitaire.Engine.Objects;

/// <summary>What a timed routine yields. Every wait but <see cref="EndOfFrame"/> takes at least one frame.</summary>
public readonly record struct Wait
{
    public static Wait NextFrame => default;

    /// <summary>Until this frame's hooks, routines, tweens and layout are done.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal float Duration { get; private init; }

    internal bool IsBeat { get; private init; }

    internal bool IsEndOfFrame { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Seconds counted from the moment the previous wait fell due, so that a clock does not drift.</summary>
    public static Wait Beat(float seconds) => new() { Duration = seconds, IsBeat = true };
}
