namespace Solitaire.Engine.Interface;

/// <summary>A rounded rectangle in one colour, behind its children.</summary>
public class Box(Color color, Corners corners = default) : Graphic(color)
{
    /// <summary>Draws only a line of this thickness along its edge.</summary>
    public float Outline { get; init; }

    /// <summary>How much of it is drawn, from the left: 0 to 1.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    private protected override void RecordSelf(DisplayList list, in Pen pen)
    {
        if (FillAmount > 0 && Size is { X: > 0, Y: > 0 })
        {
            // A bar is never drawn shorter than its round ends.
            var width = Math.Max(Size.X * FillAmount, 2 * Painter.Fit(corners.Top, LocalBounds));
            list.AddBox(pen, LocalBounds with { Width = width }, corners, Outline, Color);
        }
    }
}
