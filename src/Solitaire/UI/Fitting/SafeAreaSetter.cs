/*
 * Measures once, at start-up, what share of the screen's long side is usable, and fits canvases
 * and cameras to that share as they register. If the whole side is usable, registrations are
 * dropped and nothing is ever adjusted. Otherwise they are kept, so that a change of orientation,
 * polled each frame, can fit them again. The instance outlives scenes, so entries destroyed with
 * theirs are weeded out after each load. Registering needs the instance to have woken first.
 */
namespace Solitaire.UI.Fitting;

/// <summary>Keeps the registered canvases and cameras out of a screen's cut-out, and covers that strip with a bar.</summary>
public sealed class SafeAreaSetter(bool barsEnabled = true) : SingletonMono<SafeAreaSetter>
{
    private readonly List<(Element Canvas, Element Bar)> _canvasTransforms = [];
    private readonly List<Camera> _safeAreaCameras = [];
    private bool _isCorrectionNeeded;
    private float _safeAreaValue;
    private ScreenOrientation _lastOrientation;

    /// <summary>The height of the cut-off strip in pixels, on a screen that started upright.</summary>
    public float SafeAreaHeight { get; private set; }

    /// <summary>The width of the cut-off strip in pixels, on a screen that started on its side.</summary>
    public float SafeAreaWidth { get; private set; }

    private static ScreenInfo Screen => Application.Current.Host.Screen;

    public void RegisterCanvas(Element canvasTransform, Element safeAreaBar)
    {
        if (_isCorrectionNeeded)
        {
            _canvasTransforms.Add((canvasTransform, safeAreaBar));
            AdjustCanvas(canvasTransform, safeAreaBar);
        }
    }

    public void RegisterCamera(Camera safeAreaCamera)
    {
        // Nothing is stored on a full screen, which leaves the camera's own viewport alone.
        if (_isCorrectionNeeded)
        {
            _safeAreaCameras.Add(safeAreaCamera);
            AdjustCamera(safeAreaCamera);
        }
    }

    protected override void InitOnAwake()
    {
        _lastOrientation = Screen.Orientation;
        var isPortrait = _lastOrientation is ScreenOrientation.Portrait or ScreenOrientation.PortraitUpsideDown;
        // The share is not measured again after a rotation: Fit applies this value to whichever
        // side the new orientation calls for.
        _safeAreaValue = isPortrait ? Screen.SafeArea.Height / Screen.Height : Screen.SafeArea.Width / Screen.Width;
        // Any share from 0 to just under 1 truncates to 0 and needs correcting; exactly 1 does
        // not.
        _isCorrectionNeeded = MathF.Truncate(_safeAreaValue) != 1;
        if (_isCorrectionNeeded)
        {
            // With a height of 2400 and a safe height of 2280, the share is 0.95 and the strip 120
            // pixels.
            var strip = (1 - _safeAreaValue) * Screen.Size;
            (SafeAreaWidth, SafeAreaHeight) = isPortrait ? (0, strip.Y) : (strip.X, 0f);
        }
    }

    protected override void OnEnable() => Listen(Application.Current.SceneLoaded, HandleSceneLoaded);

    protected override void OnDisable()
    {
        // Entries do not come back on re-enabling; they would have to register again.
        _canvasTransforms.Clear();
        _safeAreaCameras.Clear();
    }

    protected override void Update()
    {
        if (Screen.Orientation != _lastOrientation)
        {
            _lastOrientation = Screen.Orientation;
            _safeAreaCameras.ForEach(AdjustCamera);
            _canvasTransforms.ForEach(pair => AdjustCanvas(pair.Canvas, pair.Bar));
        }
    }

    private void HandleSceneLoaded(int scene)
    {
        // Without this, the next rotation would adjust destroyed elements.
        _canvasTransforms.RemoveAll(pair => pair.Canvas.IsDestroyed);
        _safeAreaCameras.RemoveAll(camera => camera.IsDestroyed);
    }

    private void AdjustCanvas(Element canvasTransform, Element safeAreaBar)
    {
        var fit = Fit(_safeAreaValue);
        canvasTransform.Anchors = fit.Canvas;
        if (barsEnabled)
        {
            safeAreaBar.Anchors = fit.Bar;
            safeAreaBar.SetActive(true);
        }
    }

    private void AdjustCamera(Camera safeAreaCamera) => safeAreaCamera.Viewport = Fit(_safeAreaValue).Viewport;

    /// <summary>
    /// For a share of 0.95, Portrait gives the canvas 0 to 0.95 of the height and the bar the rest;
    /// LandscapeLeft gives the bar the first 0.05 of the width.
    /// </summary>
    private static (Anchors Canvas, Anchors Bar, Rect Viewport) Fit(float safe) => Screen.Orientation switch
    {
        ScreenOrientation.Portrait => (new(0, 0, 1, safe), new(0, safe, 1, 1), new(0, 0, 1, safe)),
        ScreenOrientation.PortraitUpsideDown => (new(0, 1 - safe, 1, 1), new(0, 0, 1, 1 - safe), new(0, 1 - safe, 1, 1)),
        ScreenOrientation.LandscapeLeft => (new(1 - safe, 0, 1, 1), new(0, 0, 1 - safe, 1), new(1 - safe, 0, 1, 1)),
        _ => (new(0, 0, safe, 1), new(safe, 0, 1, 1), new(safe - 1, 0, 1, 1)),
    };
}
