namespace Solitaire.Engine.Interface;

/// <summary>A part of an area, by its corners in fractions from the bottom left.</summary>
public readonly record struct Anchors(float MinX, float MinY, float MaxX, float MaxY)
{
    internal Rect Within(Rect area) => Rect.FromEdges(
        float.Lerp(area.X, area.Right, MinX),
        float.Lerp(area.Bottom, area.Y, MaxY),
        float.Lerp(area.X, area.Right, MaxX),
        float.Lerp(area.Bottom, area.Y, MinY));
}
