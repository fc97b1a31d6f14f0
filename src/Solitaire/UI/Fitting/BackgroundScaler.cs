namespace Solitaire.UI.Fitting;

/// <summary>Scales a background of the reference proportions until it covers a screen of any others.</summary>
public sealed class BackgroundScaler : Component
{
    public const float RefRatio = 0.9375f;

    public static float ScaleFor(Vector2 screenSize)
    {
        var ratio = screenSize.X / screenSize.Y;
        return ratio < RefRatio ? RefRatio / ratio : ratio / RefRatio;
    }

    protected override void Start() => Node.Scale = new Vector2(ScaleFor(Application.Current.Host.Screen.Size));
}
