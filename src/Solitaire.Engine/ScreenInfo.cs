namespace Solitaire.Engine;

/// <summary>The screen as the game sees it, in pixels from its top left corner, whatever size it is shown at.</summary>
public sealed record ScreenInfo(Vector2 Size, Rect SafeArea, ScreenOrientation Orientation)
{
    public float Width => Size.X;

    public float Height => Size.Y;

    public static ScreenInfo Portrait(float width, float height) =>
        new(new Vector2(width, height), new Rect(0, 0, width, height), ScreenOrientation.Portrait);
}
