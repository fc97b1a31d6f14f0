namespace Solitaire.Engine.Interface;

/// <summary>Room kept free along the four edges of an area.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    internal Vector2 Size => new(Left + Right, Top + Bottom);

    internal Rect Shrink(Rect area) => Rect.FromEdges(area.X + Left, area.Y + Top, area.Right - Right, area.Bottom - Bottom);
}
