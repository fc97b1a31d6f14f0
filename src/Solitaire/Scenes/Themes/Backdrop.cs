/*
 * Turns layout pixels into world sprites for still and moving backgrounds. Both kinds go through
 * Shape, which sets size and sorting. Live lays an array of shapes over a still picture and adds a
 * Drifting component, which keeps moving them to where Drift says.
 */
namespace Solitaire.Scenes.Themes;

/// <summary>The backgrounds as they stand in the world, sized to fill the view once the camera has scaled them.</summary>
public static class Backdrop
{
    /// <summary>
    /// The view is twice the camera's size high; dividing by the background's scale and the pixel
    /// height gives units per pixel before that scaling.
    /// </summary>
    private static readonly float UnitsPerPixel =
        2 * CameraAdjuster.RefCamSize / CameraAdjuster.RefBackgroundScale / Widgets.LayoutSize.Y;

    public static Sprite Still(Picture? picture) => Shape(picture, Widgets.LayoutSize);

    public static Node Live(Picture picture, Drift drift)
    {
        Sprite[] shapes =
        [
            .. Enumerable.Range(0, drift.Count)
                .Select(shape => Shape(drift.PictureOf(shape), new Vector2(drift.SizeOf(shape))).Faded(drift.AlphaOf(shape))),
        ];
        return Still(picture).Named("Live background").Containing(shapes).With(new Drifting(drift, shapes));
    }

    private static Sprite Shape(Picture? picture, Vector2 pixels) =>
        new(picture, pixels * UnitsPerPixel) { SortingOrder = Layers.Background, BakesScale = true };

    private sealed class Drifting(Drift drift, Sprite[] shapes) : Component
    {
        /// <summary>
        /// Puts the shapes in place as soon as the component is enabled.
        /// </summary>
        protected override void OnEnable() => Update();

        protected override void Update()
        {
            for (var i = 0; i < shapes.Length; i++)
            {
                // Drift counts y downwards and the world upwards, hence the minus: pixel (100, 50)
                // becomes (100, -50) times UnitsPerPixel.
                shapes[i].Position = drift.PositionOf(i, Time.Now) * new Vector2(UnitsPerPixel, -UnitsPerPixel);
            }
        }
    }
}
