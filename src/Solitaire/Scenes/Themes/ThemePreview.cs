namespace Solitaire.Scenes.Themes;

/// <summary>A background on a shop tile: its lower part, with a live one's shapes caught in mid-drift.</summary>
public sealed record ThemePreview(Picture Background, Drift? Drift = null) : Picture
{
    private const float Radius = 90;

    /// <summary>Shapes that are faint enough for a table would not be seen on a tile.</summary>
    private const float ShapeEmphasis = 2.5f;

    public override Vector2 Size =>
        new(Widgets.LayoutSize.X, Widgets.LayoutSize.X * CardPicture.WorldSize.Y / CardPicture.WorldSize.X);

    public override void Paint(Painter painter)
    {
        var screen = new Rect(0, Size.Y - Widgets.LayoutSize.Y, Widgets.LayoutSize.X, Widgets.LayoutSize.Y);
        painter.Clip(new Rect(0, 0, Size.X, Size.Y), Radius);
        painter.DrawPicture(Background, screen);
        for (var shape = 0; shape < Drift?.Count; shape++)
        {
            var area = Rect.Around(screen.Center + Drift.PositionOf(shape, 0), new Vector2(Drift.SizeOf(shape)));
            painter.DrawPicture(Drift.PictureOf(shape), area, Color.White.Faded(Drift.AlphaOf(shape) * ShapeEmphasis));
        }
    }
}
