namespace Solitaire.Scenes.Kit;

/// <summary>The colours of the interface. The one the player picks is applied with <c>Themed()</c>.</summary>
public static class Palette
{
    public static readonly Color FeltLight = Color.Rgb(0x23926b);
    public static readonly Color FeltDark = Color.Rgb(0x0a4231);

    public static readonly Color Paper = Color.Rgb(0xfbf8f1);

    /// <summary>A panel set into paper.</summary>
    public static readonly Color Inset = Color.Rgb(0xefeadd);

    /// <summary>Rules, tracks and whatever is switched off, on paper.</summary>
    public static readonly Color Line = Color.Rgb(0xd9d3c3);

    public static readonly Color Ink = Color.Rgb(0x1d2433);
    public static readonly Color QuietInk = Color.Rgb(0x5f6673);
    public static readonly Color Red = Color.Rgb(0xc8283c);

    public static readonly Color GoldLight = Color.Rgb(0xffdd80);
    public static readonly Color Gold = Color.Rgb(0xefb235);
    public static readonly Color GoldEdge = Color.Rgb(0xb07a16);
    public static readonly Color GoldWash = Color.Rgb(0xffefc2);

    /// <summary>Text on gold.</summary>
    public static readonly Color GoldInk = Color.Rgb(0x3d2a05);

    // Over the table, whichever background it has.
    public static readonly Color Glass = Color.White.Faded(0.1f);
    public static readonly Color GlassEdge = Color.White.Faded(0.2f);
    public static readonly Color Smoke = Color.Black.Faded(0.36f);
    public static readonly Color Scrim = Color.Black.Faded(0.66f);
    public static readonly Color QuietWhite = Color.White.Faded(0.82f);
}
