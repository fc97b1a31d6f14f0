namespace Solitaire.Engine.Drawing;

/// <summary>A typeface in its regular and its bold weight.</summary>
public sealed class FontFamily(Lazy<Font> regular, Lazy<Font> bold)
{
    public Font Regular => regular.Value;

    public Font Bold => bold.Value;
}
