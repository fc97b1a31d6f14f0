namespace Solitaire.UI.Widgets;

/// <summary>Slides the knob of a switch, and colours its track, after the mark that its toggle shows while on.</summary>
/// <param name="onMark">Active while the switch is on.</param>
/// <param name="knob">Moves to either side of where it was laid out.</param>
/// <param name="onTrack">Fades in as the knob moves over.</param>
/// <param name="travel">How far the knob goes to each side.</param>
public sealed class SwitchSlider(Node onMark, Node knob, Node onTrack, float travel) : Component
{
    private const float SlideTime = 0.12f;

    private float _progress;

    protected override void OnEnable() => Slide(1);

    protected override void Update() => Slide(Time.UnscaledDelta / SlideTime);

    private void Slide(float step)
    {
        _progress = Math.Clamp(_progress + (onMark.IsActive ? step : -step), 0, 1);
        knob.Position = new Vector2(float.Lerp(-travel, travel, _progress), 0);
        onTrack.Alpha = _progress;
    }
}
