namespace Solitaire.Engine.Interface;

/// <summary>
/// Lines its active children up along an axis. Those that <see cref="Element.Grow"/> share the room left over; with none
/// of them, the line is centred.
/// </summary>
public sealed class LinearLayout(Axis axis, float gap) : Element
{
    private readonly int _along = (int)axis;

    private protected override Vector2 MeasureContent(float maxWidth) =>
        axis == Axis.Horizontal ? MeasureRow(maxWidth) : MeasureStack(maxWidth);

    private protected override void ArrangeContent(Rect area)
    {
        var (taken, shares) = Tally();
        var spare = area.Size[_along] - taken;
        var offset = shares > 0 ? 0 : spare / 2;
        foreach (var child in ActiveChildren)
        {
            var length = child.Grow > 0 ? Math.Max(0, spare) * child.Grow / shares : child.Desired[_along];
            child.Arrange(axis == Axis.Horizontal
                ? area with { X = area.X + offset, Width = length }
                : area with { Y = area.Y + offset, Height = length });
            offset += length + gap;
        }
    }

    private Vector2 MeasureStack(float maxWidth)
    {
        var size = new Vector2(0, -gap);
        foreach (var child in ActiveChildren)
        {
            var desired = child.Measure(maxWidth);
            size = new Vector2(Math.Max(size.X, desired.X), size.Y + desired.Y + gap);
        }

        return Vector2.Max(size, Vector2.Zero);
    }

    private Vector2 MeasureRow(float maxWidth)
    {
        var height = 0f;
        var room = maxWidth;
        foreach (var child in ActiveChildren)
        {
            room -= gap + child.Width.GetValueOrDefault();
        }

        // Fixed widths are set aside first, so that a text beside them knows how much room it really has.
        room += gap;
        foreach (var child in ActiveChildren)
        {
            if (child.Grow == 0)
            {
                room += child.Width.GetValueOrDefault();
                room -= child.Measure(room).X;
                height = Math.Max(height, child.Desired.Y);
            }
        }

        var (taken, shares) = Tally();
        foreach (var child in ActiveChildren)
        {
            if (child.Grow > 0)
            {
                height = Math.Max(height, child.Measure((maxWidth - taken) * child.Grow / shares).Y);
            }
        }

        return new Vector2(shares > 0 ? maxWidth : taken, height);
    }

    /// <summary>The length taken by the gaps and the children that do not grow, and the shares of those that do.</summary>
    private (float Taken, float Shares) Tally()
    {
        var (taken, shares) = (-gap, 0f);
        foreach (var child in ActiveChildren)
        {
            taken += gap + (child.Grow > 0 ? 0 : child.Desired[_along]);
            shares += child.Grow;
        }

        return (Math.Max(0, taken), shares);
    }
}
