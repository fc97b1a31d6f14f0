using SkiaSharp;

namespace Solitaire.Tests.Harness;

public sealed partial class TestGame
{
    /// <summary>Long enough for any dialog to ease in or out.</summary>
    public const float DialogTime = 0.3f;

    private SKSurface? _surface;

    /// <summary>The texts of all active labels, covered or not.</summary>
    public IReadOnlyList<string> Texts => [.. All<Label>().Select(label => label.Text).Where(text => text.Length > 0)];

    /// <summary>The active nodes of a type, in the order of the tree.</summary>
    public IEnumerable<T> All<T>()
        where T : Node => Descend(App.Root).OfType<T>();

    /// <summary>The active components of a type.</summary>
    public IEnumerable<T> Components<T>()
        where T : Component => All<Node>().Select(node => node.Get<T>()).OfType<T>();

    /// <summary>Whether a node of that name is active. Dialogs, texts and buttons are named after their key.</summary>
    public bool Shows(string name) => All<Node>().Any(node => node.Name == name);

    public void AssertShowsTexts(params string[] texts) => Assert.All(texts, text => Assert.Contains(text, Texts));

    /// <summary>The buttons that a press would reach and that would answer it.</summary>
    public IEnumerable<Button> PressableButtons() => All<Button>().Where(IsPressable);

    public bool CanPress(string name) => Pressable(name) is not null;

    /// <summary>Presses the first of these buttons that can be pressed, and tells whether there was one.</summary>
    public bool TryPress(params string[] names)
    {
        if (names.Select(Pressable).FirstOrDefault(button => button is not null) is not { } found)
        {
            return false;
        }

        Press(found);
        return true;
    }

    /// <summary>Clicks the button of that name with the pointer.</summary>
    public void Press(string name)
    {
        if (!TryPress(name))
        {
            Assert.Fail($"\"{name}\" cannot be pressed. These can: {string.Join(", ", PressableButtons())}");
        }
    }

    public void Press(Button button) => Click(PointOn(button) ?? throw new InvalidOperationException($"{button} is covered."));

    /// <summary>Presses a button, and waits for the dialog that it opens or closes.</summary>
    public void PressAndWait(string name)
    {
        Press(name);
        Wait(DialogTime);
    }

    public void PressBack() => Type(new Keystroke(Key.Back));

    public void Type(Keystroke keystroke)
    {
        App.Input.Report(keystroke);
        Step();
    }

    public void Click(Vector2 screenPoint)
    {
        Touch(TouchPhase.Began, screenPoint);
        Touch(TouchPhase.Ended, screenPoint);
    }

    /// <summary>Presses, moves evenly and releases.</summary>
    public void Swipe(Vector2 from, Vector2 to, int frames = 20)
    {
        Touch(TouchPhase.Began, from);
        for (var i = 1; i <= frames; i++)
        {
            Touch(TouchPhase.Moved, Vector2.Lerp(from, to, (float)i / frames));
        }

        Touch(TouchPhase.Ended, to);
    }

    public void Touch(TouchPhase phase, Vector2 screenPoint)
    {
        App.Input.Report(new Touch(phase, screenPoint));
        Step();
    }

    /// <summary>Draws the frame at half size, as a window would, and returns the areas that were repainted.</summary>
    /// <param name="everything">Repaint the whole frame.</param>
    /// <param name="alone">Paint it all on this thread, as on a canvas whose pixels cannot be shared.</param>
    public ReadOnlySpan<SKRectI> Draw(bool everything = false, bool alone = false)
    {
        var size = new SKSizeI((int)Host.Screen.Width / 2, (int)Host.Screen.Height / 2);
        if (_surface?.Canvas.DeviceClipBounds.Size != size)
        {
            _surface?.Dispose();
            _surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Opaque));
        }

        return alone ? App.Draw(_surface.Canvas, size, everything) : App.Draw(_surface, size, everything);
    }

    public SKBitmap Screenshot()
    {
        Draw();
        using var image = _surface!.Snapshot();
        return SKBitmap.FromImage(image);
    }

    public void SaveScreenshot(string path)
    {
        using var bitmap = Screenshot();
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    private static IEnumerable<Node> Descend(Node node) => node.IsActive ? node.Children.SelectMany(Descend).Prepend(node) : [];

    private static bool IsPressable(Button button) => button.Interactable && PointOn(button) is not null;

    /// <summary>A point at which nothing covers the button: its centre, or else the middle of either half.</summary>
    private static Vector2? PointOn(Button button)
    {
        var bounds = button.ScreenBounds;
        var quarter = new Vector2(bounds.Width / 4, 0);
        Vector2?[] points = [bounds.Center, bounds.Center - quarter, bounds.Center + quarter];
        return points.FirstOrDefault(point => Canvas.ElementAt(point!.Value) == button);
    }

    private Button? Pressable(string name) => All<Button>().FirstOrDefault(button => button.Name == name && IsPressable(button));
}
