namespace Solitaire.UI.Fitting;

/// <summary>Has a camera fitted into the safe area.</summary>
public sealed class SafeAreaCameraSetter(Camera camera) : Component
{
    protected override void Awake() => SafeAreaSetter.Inst.RegisterCamera(camera);
}
