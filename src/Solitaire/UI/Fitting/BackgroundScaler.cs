namespace Solitaire.UI.Fitting;

/// <summary>Scales a background of the reference proportions until it covers a screen of any others.</summary>
public sealed class BackgroundScaler : Component
{
    public const float RefRatio = 0.9375f;

    protected override void Start()
    {
        var screen = Application.Current.Host.Screen;
        var ratio = screen.Width / screen.Height;
        Node.Scale = new Vector2(ratio < RefRatio ? RefRatio / ratio : ratio / RefRatio);
    }
}
