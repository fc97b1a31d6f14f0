using System.Globalization;

namespace Solitaire.Desktop.Hosting;

/// <summary>The size of the window, in the units of the desktop it is on.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int ShortestSide = 160;
    public const int LongestSide = 8192;

    private const int UsualWidthParts = 9;
    private const int UsualHeightParts = 16;
    private const int UsualHeight = 960;
    private const float LargestShareOfDisplay = 0.9f;

    private const float ScreenWidth = 1080;
    private const float NarrowestScreen = 0.4f;
    private const float WidestScreen = 0.75f;

    /// <summary>The screen that the game sees in a window that starts at this size: as near its shape as a phone gets.</summary>
    public ScreenInfo Screen => ScreenInfo.Portrait(
        ScreenWidth,
        MathF.Round(ScreenWidth / Math.Clamp((float)Width / Height, NarrowestScreen, WidestScreen)));

    /// <summary>The usual size on a display that enlarges its content by <paramref name="contentScale"/>.</summary>
    public static WindowSize Fitting(int displayHeight, float contentScale)
    {
        var part = (int)Math.Min(UsualHeight * contentScale, displayHeight * LargestShareOfDisplay) / UsualHeightParts;
        return new WindowSize(part * UsualWidthParts, part * UsualHeightParts);
    }

    /// <summary>Reads "540x960"; null for anything else, or for a size that no window should have.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var width, var height] && ParseSide(width) is { } across && ParseSide(height) is { } down
            ? new WindowSize(across, down)
            : null;

    private static int? ParseSide(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side)
        && side is >= ShortestSide and <= LongestSide
            ? side
            : null;
}
