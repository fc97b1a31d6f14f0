namespace Solitaire.Engine.Controls;

/// <summary>The first finger or the left mouse button, at a position in screen pixels.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
