namespace Solitaire.Scenes;

/// <summary>The splash before its logo fades in. It needs no file and no application, so a host can show it at once.</summary>
internal sealed record SplashFelt : Picture
{
    public override Vector2 Size => Widgets.LayoutSize;

    /// <summary>The felt as the scene has it: larger than the screen, and scaled to cover any.</summary>
    public static ShadedBox Build() => new ShadedBox(Palette.FeltLight, Palette.FeltDark, radius: 0)
        .Sized(Widgets.LayoutSize.Y * BackgroundScaler.RefRatio, Widgets.LayoutSize.Y)
        .With(new BackgroundScaler());

    public override void Paint(Painter painter) => painter.FillBox(
        Rect.Around(Size / 2, Size * BackgroundScaler.ScaleFor(Size)), radius: 0, Palette.FeltLight, Palette.FeltDark);
}
