namespace Solitaire.Flow.Screen;

/// <summary>Puts its node on the bottom edge of the camera's view, which lies lower on a taller screen.</summary>
public sealed class ViewBottomAnchor : Component
{
    protected override void Start()
    {
        var camera = GameCamera.Inst.GameCam;
        Node.WorldPosition = camera.Node.WorldPosition - new Vector2(0, camera.OrthographicSize);
    }
}
