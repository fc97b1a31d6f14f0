namespace Solitaire.UI.Widgets;

/// <summary>Spins an interface element, in degrees a second.</summary>
public sealed class RotationEffect(int rotationSpeed, bool isClockWise) : Component
{
    private const float FullTurn = 360;

    protected override void Update() =>
        Node.Rotation = (Node.Rotation + ((isClockWise ? rotationSpeed : -rotationSpeed) * Time.Delta)) % FullTurn;
}
