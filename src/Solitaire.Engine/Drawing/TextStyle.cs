namespace Solitaire.Engine.Drawing;

/// <summary>How a text looks.</summary>
public sealed record TextStyle(Font Font, float Size, Color Color)
{
    /// <summary>A text that does not fit shrinks, but not below this.</summary>
    public float MinSize { get; init; } = Size;

    /// <summary>The picture that stands for "&lt;sprite=0&gt;". Without one, no text is read as markup.</summary>
    public Picture? InlinePicture { get; init; }
}
