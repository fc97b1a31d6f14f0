namespace Pel.UI;

/// <summary>An item of a <see cref="ScrollSnap"/>, which passes the colour it is given on to its pictures and texts.</summary>
public sealed class ScrollItem(IReadOnlyList<Image> images, IReadOnlyList<Label> texts) : Component
{
    private readonly Graphic[] _graphics = [.. images, .. texts];

    public void SetColor(Color color)
    {
        foreach (var graphic in _graphics)
        {
            graphic.Color = color;
        }
    }
}
