namespace Solitaire.Engine.Interface;

/// <summary>
/// The top of a tree of elements. It fills the screen, scaled so that it is at least its reference size in both
/// directions; given a <see cref="Camera"/>, it lies in the world instead.
/// </summary>
public sealed class Canvas(Vector2 referenceSize, int sortingOrder) : Element
{
    private bool _isLaidOut;

    /// <summary>Higher is drawn on top and takes presses first.</summary>
    public int SortingOrder { get; } = sortingOrder;

    /// <summary>The camera that shows this canvas as part of the world.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Layout pixels to one world unit, for a canvas with a camera.</summary>
    public float PixelsPerUnit { get; init; } = 1;

    internal override Matrix3x2 WorldMatrix => Camera is null
        ? Matrix3x2.CreateScale(ScreenScale) * Matrix3x2.CreateTranslation(ScreenSize / 2)
        : Matrix3x2.CreateScale(1 / PixelsPerUnit, -1 / PixelsPerUnit) * Camera.WorldToScreenMatrix;

    private static Vector2 ScreenSize => Application.Current.Host.Screen.Size;

    private float ScreenScale => Math.Min(ScreenSize.X / referenceSize.X, ScreenSize.Y / referenceSize.Y);

    /// <summary>The element that a press at a screen point would reach, on any canvas.</summary>
    public static Element? ElementAt(Vector2 point)
    {
        // A window may have bars beside the screen. No dialog covers those, and what has slid out there is not shown.
        if (!new Rect(0, 0, ScreenSize.X, ScreenSize.Y).Contains(point))
        {
            return null;
        }

        var application = Application.Current;
        Element? front = null;
        var frontOrder = int.MinValue;
        foreach (var canvas in application.Canvases)
        {
            canvas.UpdateLayout();
            if (canvas.SortingOrder >= frontOrder && application.Runs(canvas) && canvas.HitTest(point) is { } hit)
            {
                (front, frontOrder) = (hit, canvas.SortingOrder);
            }
        }

        return front;
    }

    internal override void InvalidateLayout() => _isLaidOut = false;

    internal void UpdateLayout()
    {
        var size = Camera is null ? ScreenSize / ScreenScale : referenceSize;
        if (!_isLaidOut || size != Size)
        {
            _isLaidOut = true;
            Measure(size.X);
            Arrange(Rect.Around(Vector2.Zero, size));
        }
    }

    private protected override void OnActivationChanged()
    {
        var canvases = Application.Current.Canvases;
        canvases.Remove(this);
        if (IsActiveInHierarchy)
        {
            canvases.Add(this);
        }
    }
}
