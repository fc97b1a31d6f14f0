using SkiaSharp;

namespace Solitaire.Engine.Interface;

/// <summary>
/// A rectangle on a <see cref="Canvas"/>, in layout pixels with y downwards and the origin at its centre. On its own it
/// shows nothing and lays its children over one another, each aligned within it.
/// </summary>
public partial class Element : Node
{
    /// <summary>Presses stop here instead of reaching what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Presses pass through this element and everything in it.</summary>
    public bool IgnoresPointer { get; set; }

    public bool ClipsChildren { get; init; }

    /// <summary>Where it is on the screen, in screen pixels.</summary>
    public Rect ScreenBounds => LocalBounds.Transform(WorldMatrix);

    private protected Rect LocalBounds => Rect.Around(Vector2.Zero, Size);

    internal void Record(DisplayList list, in Pen pen)
    {
        var own = Restyle(pen);
        RecordSelf(list, own);
        var inner = ClipsChildren ? own.ClippedTo(LocalBounds) : own;
        foreach (var child in ActiveChildren)
        {
            if (child.Alpha > 0)
            {
                child.Record(list, inner.Enter(child));
            }
        }
    }

    /// <summary>Adds the pictures that this element and everything in it would show, shown or hidden, and their raster sizes.</summary>
    internal void ListPictures(List<(Picture Picture, SKSizeI Size)> pictures, in Pen pen)
    {
        ListOwnPictures(pictures, pen);
        foreach (var child in Children)
        {
            (child as Element)?.ListPictures(pictures, pen);
        }
    }

    /// <summary>The front element that takes presses at a screen point.</summary>
    internal Element? HitTest(Vector2 point)
    {
        var isInside = ScreenBounds.Contains(point);
        if (IgnoresPointer || (ClipsChildren && !isInside))
        {
            return null;
        }

        for (var i = Children.Count - 1; i >= 0; i--)
        {
            if (Children[i] is Element { IsActive: true } child && child.HitTest(point) is { } hit)
            {
                return hit;
            }
        }

        return BlocksPointer && isInside ? this : null;
    }

    /// <summary>Changes how this element and everything in it is drawn.</summary>
    private protected virtual Pen Restyle(in Pen pen) => pen;

    private protected virtual void RecordSelf(DisplayList list, in Pen pen)
    {
    }

    private protected virtual void ListOwnPictures(List<(Picture Picture, SKSizeI Size)> pictures, in Pen pen)
    {
    }
}
