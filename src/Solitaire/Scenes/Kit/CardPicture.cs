namespace Solitaire.Scenes.Kit;

/// <summary>One side of a card and its shadow, baked into one picture. It is drawn in hundredths of a world unit.</summary>
public abstract record CardPicture : Picture
{
    public const float CornerRadius = 12;

    private protected const float UnitsPerWorldUnit = 100;

    private const float ShadowRoom = 6;

    private protected static readonly Rect Sheet = new(ShadowRoom, ShadowRoom, 140, 204);

    /// <summary>The card itself, in world units.</summary>
    public static Vector2 CardSize => Sheet.Size / UnitsPerWorldUnit;

    /// <summary>The picture, which is larger than the card by the room for its shadow, in world units.</summary>
    public static Vector2 WorldSize => Sheet.Inflate(ShadowRoom).Size / UnitsPerWorldUnit;

    public sealed override Vector2 Size => Sheet.Inflate(ShadowRoom).Size;

    public sealed override void Paint(Painter painter)
    {
        painter.DrawShadow(Sheet with { Y = Sheet.Y + 0.8f }, CornerRadius, blur: 1.9f, Color.Black.Faded(0.34f));
        PaintSheet(painter);
    }

    private protected abstract void PaintSheet(Painter painter);
}
