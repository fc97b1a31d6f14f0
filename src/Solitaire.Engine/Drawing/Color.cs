/*
 * Holds a colour as four bytes and works on each channel separately, to blend, tint and fade it.
 */
using System.Globalization;
using SkiaSharp;

namespace Solitaire.Engine.Drawing;

/// <summary>An sRGB colour with straight alpha.</summary>
public readonly record struct Color(byte R, byte G, byte B, byte A = byte.MaxValue)
{
    public static Color White => Rgb(0xffffff);

    public static Color Black => Rgb(0x000000);

    public static Color Clear => default;

    /// <summary>
    /// Each cast keeps one byte, so 0x336699 gives R 0x33, G 0x66 and B 0x99; alpha takes its
    /// default of 255.
    /// </summary>
    public static Color Rgb(int rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>Reads "#rrggbb".</summary>
    public static Color Parse(string text) =>
        Rgb(int.Parse(text.AsSpan().TrimStart('#'), NumberStyles.HexNumber, CultureInfo.InvariantCulture));

    public static Color Lerp(Color from, Color to, float t)
    {
        return new Color(Mix(from.R, to.R), Mix(from.G, to.G), Mix(from.B, to.B), Mix(from.A, to.A));

        // Clamping t keeps the result between a and b, so it fits a byte.
        byte Mix(byte a, byte b) => (byte)MathF.Round(float.Lerp(a, b, Math.Clamp(t, 0, 1)));
    }

    public static Color operator *(Color a, Color b)
    {
        return new Color(Times(a.R, b.R), Times(a.G, b.G), Times(a.B, b.B), Times(a.A, b.A));

        // Scaled so that 255 counts as one: white changes nothing, and 128 times 128 gives 64, the
        // fraction being cut off.
        static byte Times(byte x, byte y) => (byte)(x * y / byte.MaxValue);
    }

    /// <summary>The same colour with its opacity multiplied.</summary>
    public Color Faded(float opacity) => this with { A = (byte)MathF.Round(A * Math.Clamp(opacity, 0, 1)) };

    internal SKColor ToSkia() => new(R, G, B, A);
}
