namespace Solitaire.UI.Fitting;

/// <summary>Has the content of a canvas fitted into the safe area.</summary>
public sealed class SafeAreaRegisterer(Element canvasTransform, Element safeAreaBar) : Component
{
    protected override void Start() => SafeAreaSetter.Inst.RegisterCanvas(canvasTransform, safeAreaBar);
}
