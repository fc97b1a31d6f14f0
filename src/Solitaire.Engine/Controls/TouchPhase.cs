namespace Solitaire.Engine.Controls;

/// <summary>What a touch did in this frame.</summary>
public enum TouchPhase
{
    Began,

    /// <summary>It is still down, moving or not.</summary>
    Moved,
    Ended,
    Canceled,
}
