namespace Solitaire.Engine.Interface;

/// <summary>Makes its children pressable. They sink and darken while pressed, and are dimmed when they cannot be.</summary>
public sealed class Button : Element
{
    private const float PressedScale = 0.97f;
    private const float DimmedOpacity = 0.4f;

    private static readonly Color PressedShade = Color.Rgb(0xdcdcdc);

    private Action? _onClick;

    public Button() => BlocksPointer = true;

    public bool Interactable { get; set; } = true;

    /// <summary>Off for a button whose not being pressable means "selected", such as a tab.</summary>
    public bool DimsWhenDisabled { get; set; } = true;

    internal bool IsPressed { get; set; }

    public Button OnClick(Action? handler)
    {
        _onClick += handler;
        return this;
    }

    /// <summary>Runs the click handlers, whether or not the button is interactable.</summary>
    public void Click() => _onClick?.Invoke();

    private protected override Pen Restyle(in Pen pen)
    {
        if (!Interactable)
        {
            return DimsWhenDisabled ? pen with { Tint = pen.Tint.Faded(DimmedOpacity) } : pen;
        }

        return IsPressed
            ? pen with { Matrix = Matrix3x2.CreateScale(PressedScale) * pen.Matrix, Tint = pen.Tint * PressedShade }
            : pen;
    }
}
