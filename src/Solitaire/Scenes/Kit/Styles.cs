namespace Solitaire.Scenes.Kit;

/// <summary>The text styles of the interface, in ink; <see cref="In"/> gives them another colour.</summary>
public static class Styles
{
    /// <summary>No text is shown smaller than this.</summary>
    public const float SmallestSize = 28;

    public static TextStyle Title => Make(Fonts.RobotoSlab.Bold, 58);

    public static TextStyle Heading => Make(Fonts.Inter.Bold, 46);

    public static TextStyle Strong => Make(Fonts.Inter.Bold, 40);

    public static TextStyle Body => Make(Fonts.Inter.Regular, 40);

    public static TextStyle Detail => Make(Fonts.InterSemiBold, 34);

    public static TextStyle Caption => Make(Fonts.Inter.Regular, 30).In(Palette.QuietInk);

    extension(TextStyle style)
    {
        public TextStyle In(Color color) => style with { Color = color };

        public TextStyle InWhite() => style.In(Color.White);

        public TextStyle OfSize(float size) => style with { Size = size };
    }

    private static TextStyle Make(Font font, float size) =>
        new(font, size, Palette.Ink) { MinSize = SmallestSize, InlinePicture = Art.Emblem("coin") };
}
