using System.Buffers.Binary;
using Solitaire.Engine.Drawing;

namespace Solitaire.WindowTests.Driver;

/// <summary>What the window showed at one moment. Places are those of the game's screen, and colours are 0xRRGGBB.</summary>
public sealed class Screenshot(ReadOnlyMemory<byte> display, int bytesPerLine, Rect window)
{
    private const int BytesPerPixel = 4;
    private const int SampleSpacing = 12;
    private const int ChannelTolerance = 24;
    private const int White = 0xffffff;

    /// <summary>Whether there is more to see than the felt that shows while the game loads.</summary>
    public bool HasPicture => Samples().Any(color => AreAlike(color, White));

    public static bool AreAlike(int first, int second) =>
        BitConverter.GetBytes(first).Zip(BitConverter.GetBytes(second), (a, b) => Math.Abs(a - b)).Max() <= ChannelTolerance;

    /// <summary>The colour at a place, which may lie beside the game's screen, in the bars.</summary>
    public int ColorAt(float x, float y)
    {
        var pixel = GameSession.ToDisplay(window, new Vector2(x, y));
        var offset = ((int)pixel.Y * bytesPerLine) + ((int)pixel.X * BytesPerPixel);
        return BinaryPrimitives.ReadInt32LittleEndian(display.Span[offset..]) & 0xffffff;
    }

    /// <summary>The share of the screen, from 0 to 1, that looks the same in both, whatever the sizes of their windows.</summary>
    public double Likeness(Screenshot other) => Samples().Zip(other.Samples(), AreAlike).Average(isAlike => isAlike ? 1 : 0);

    private IEnumerable<int> Samples()
    {
        for (var y = SampleSpacing / 2; y < GameSession.ScreenSize.Y; y += SampleSpacing)
        {
            for (var x = SampleSpacing / 2; x < GameSession.ScreenSize.X; x += SampleSpacing)
            {
                yield return ColorAt(x, y);
            }
        }
    }
}
