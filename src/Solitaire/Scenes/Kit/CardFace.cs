namespace Solitaire.Scenes.Kit;

/// <summary>The face of a card. Its value and small suit stay readable when another card covers the rest.</summary>
public sealed record CardFace : CardPicture
{
    public const float TextHeight = 41;

    private const float TextWidth = 44;

    /// <summary>Two digits may be a little wider than one, and start further left to make up for it.</summary>
    private const float WideTextWidth = 47;

    private static readonly Vector2 TextStart = new(Sheet.X + 7, Sheet.Y + 54);
    private static readonly Vector2 WideTextStart = TextStart - new Vector2(3, 0);
    private static readonly Rect SmallIconArea = new(Sheet.X + 88, Sheet.Y + 11, 44, 44);

    public required string Text { get; init; }

    public required Color Ink { get; init; }

    public required FontFamily Font { get; init; }

    public required FontStyle FontStyle { get; init; }

    /// <summary>The height of the value's capitals.</summary>
    public float FontSize { get; init; } = TextHeight;

    public required Picture Background { get; init; }

    public required Picture SmallIcon { get; init; }

    public required Picture LargeIcon { get; init; }

    /// <summary>From the centre of the card in world units, y upwards.</summary>
    public required Vector2 LargeIconPosition { get; init; }

    /// <summary>The size of the large icon in world units.</summary>
    public required Vector2 LargeIconScale { get; init; }

    private protected override void PaintSheet(Painter painter)
    {
        var font = FontStyle == FontStyle.Bold ? Font.Bold : Font.Regular;
        var iconCenter = Sheet.Center + (LargeIconPosition * new Vector2(UnitsPerWorldUnit, -UnitsPerWorldUnit));
        var (start, width) = Text.Length > 1 ? (WideTextStart, WideTextWidth) : (TextStart, TextWidth);

        painter.DrawPicture(Background, Sheet);
        painter.DrawPicture(LargeIcon, Rect.Around(iconCenter, LargeIconScale * UnitsPerWorldUnit));
        painter.DrawPicture(SmallIcon, SmallIconArea);
        painter.DrawText(Text, new TextStyle(font, FontSize / font.CapHeight, Ink), start, width);
    }
}
