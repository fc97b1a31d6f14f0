namespace Pel.UI;

/// <summary>An item of a <see cref="ScrollSnap"/>, which passes the colour it is given on to its pictures and texts.</summary>
public sealed class ScrollItem(params IReadOnlyList<Graphic> graphics) : Component
{
    public void SetColor(Color color)
    {
        for (var i = 0; i < graphics.Count; i++)
        {
            graphics[i].Color = color;
        }
    }
}
