namespace Solitaire.UI.Fitting;

/// <summary>Sizes the table's camera and background for the screen, keeping the top edge of the view where it is.</summary>
public sealed class CameraAdjuster : Component
{
    /// <summary>Width over height of the screen that the table was laid out for.</summary>
    public const float RefRatio = 0.5625f;
    public const float RefCamSize = 9.5f;
    public const float RefBackgroundScale = 1.5f;

    /// <summary>The width over height beyond which the background has to grow.</summary>
    private const float RefBackgroundSize = 0.5625f;

    // A view that would be too short for the longest column gets a fixed size instead.
    private const float SmallestCamSize = 8;
    private const float WideScreenCamSize = 9;

    public void AdjustCameraSize(Camera gameCamera)
    {
        var screen = Application.Current.Host.Screen;
        var ratio = screen.Width / (screen.Height - SafeAreaSetter.Inst.SafeAreaHeight);
        var size = RefRatio * RefCamSize / ratio;
        size = size < SmallestCamSize ? WideScreenCamSize : size;
        var shift = new Vector2(0, RefCamSize - size);

        gameCamera.OrthographicSize = size;
        gameCamera.Node.WorldPosition += shift;

        var factor = RefBackgroundScale * Math.Max(1, ratio / RefBackgroundSize);
        GameBackground.Inst.SetInitialTransform(new Vector2(size * factor / RefCamSize), shift);
    }
}
