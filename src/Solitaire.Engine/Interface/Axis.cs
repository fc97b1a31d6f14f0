namespace Solitaire.Engine.Interface;

/// <summary>A direction on a canvas. The value is the index of that component in a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
