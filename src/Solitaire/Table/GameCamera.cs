namespace Solitaire.Table;

/// <summary>The camera that shows the table: fitted to the screen once, and cleared to the interface colour.</summary>
public sealed class GameCamera(Camera camera, CameraAdjuster camAdjuster) : SingletonMono<GameCamera>
{
    public Camera GameCam { get; } = camera;

    protected override void OnEnable() => Listen(ThemeController.OnUIColorChanged, AdjustCameraBackgroundColor);

    protected override void Start()
    {
        camAdjuster.AdjustCameraSize(GameCam);
        AdjustCameraBackgroundColor(ThemeController.Inst.CurrentUIColor);
    }

    private void AdjustCameraBackgroundColor(Color newColor) => GameCam.BackgroundColor = newColor;
}
