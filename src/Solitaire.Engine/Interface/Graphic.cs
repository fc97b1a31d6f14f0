namespace Solitaire.Engine.Interface;

/// <summary>An element that shows something in a colour.</summary>
public abstract class Graphic(Color color) : Element
{
    public Color Color { get; set; } = color;
}
