using SkiaSharp;
using Svg.Skia;

namespace Solitaire.Desktop.Hosting;

/// <summary>The picture that stands for the game in title bars and task bars.</summary>
public static class WindowIcon
{
    private const string PicturePath = "Art/Emblems/app-icon.svg";
    private const int Side = 128;

    /// <summary>Draws the icon on the calling thread, and has the game's next frame put it on the window.</summary>
    public static void Prepare(Application application, GameWindow window)
    {
        var icon = Draw();
        application.Post(() =>
        {
            using (icon)
            {
                window.SetIcon(icon);
            }
        });
    }

    private static SKBitmap Draw()
    {
        using var stream = Assets.Open(PicturePath);
        using var svg = new SKSvg();
        var picture = svg.Load(stream)!;

        var icon = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        canvas.Scale(Side / picture.CullRect.Width);
        canvas.DrawPicture(picture);
        return icon;
    }
}
