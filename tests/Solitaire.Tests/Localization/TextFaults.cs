/*
 * Judges one screen of a running game and returns a readable sentence for each fault. The visible
 * elements are gathered once, when the object is created, so an instance fits a single moment and
 * a new one is needed after the screen changes. Find first forces a layout, then checks each label
 * alone, the labels of one sheet against each other, and each dialog against the screen.
 */
namespace Solitaire.Tests.Localization;

/// <summary>Finds the texts on a screen that a player could not read.</summary>
internal sealed class TextFaults(TestGame game)
{
    /// <summary>In screen pixels. Lines of text may share this much of the room above and below their letters.</summary>
    private const float Leeway = 2;

    private readonly Rect _screen = new(0, 0, game.Host.Screen.Width, game.Host.Screen.Height);
    private readonly List<Element> _elements = [.. game.All<Element>().Where(IsVisible)];

    public IEnumerable<string> Find()
    {
        // Asking for an element lays every canvas out.
        Canvas.ElementAt(Vector2.Zero);

        // A change of the score drifts out of its bar on purpose.
        var labels = _elements.OfType<Label>().Where(label => label.Text != "" && label.Get<FadingTextObject>() is null).ToList();
        // A covered label is left out of the overlap check only; its own faults are still
        // reported. Labels are grouped by sheet because a dialog may rightly lie over the texts of
        // the canvas behind it.
        return
        [
            .. labels.SelectMany(label => Of(label).Select(fault => $"\"{label.Text}\" {fault}")),
            .. labels.GroupBy(SheetOf).SelectMany(sheet => Overlaps([.. sheet.Where(label => !IsCovered(label))])),
            .. _elements.OfType<Dialog>()
                .Where(dialog => !Holds(_screen, dialog.Sheet.ScreenBounds))
                .Select(dialog => $"{dialog} is larger than the screen"),
        ];
    }

    private static string MissingText(TextType type) => LocalizationManager.GetLocalizedText("missingTextString", type);

    private static IEnumerable<Node> Ancestors(Node node) => node.Parent is { } parent ? [parent, .. Ancestors(parent)] : [];

    /// <summary>
    /// Alpha and scale are checked on all ancestors too, because a hidden parent hides its
    /// children.
    /// </summary>
    private static bool IsVisible(Node node) => Ancestors(node).Append(node).All(part => part.Alpha > 0 && part.Scale.X != 0);

    /// <summary>
    /// Ancestors run from the nearest outwards, so a label in a dialog belongs to that dialog and
    /// not to a canvas further out. An element under neither makes First throw.
    /// </summary>
    private static Node SheetOf(Element element) => Ancestors(element).First(node => node is Dialog or Canvas);

    /// <summary>
    /// Two opposite corners are enough, since the rectangles are not rotated.
    /// </summary>
    private static bool Holds(Rect outer, Rect inner)
    {
        var room = outer.Inflate(Leeway);
        return room.Contains(new Vector2(inner.X, inner.Y)) && room.Contains(new Vector2(inner.Right, inner.Bottom));
    }

    /// <summary>
    /// Starting the second label after the first reports each pair once. Both rectangles are
    /// shrunk, so neighbours that merely touch do not count.
    /// </summary>
    private static IEnumerable<string> Overlaps(Label[] labels) =>
        from first in labels.Index()
        from second in labels.Skip(first.Index + 1)
        where first.Item.TextBounds.Inflate(-Leeway).Intersect(second.TextBounds.Inflate(-Leeway)).Area > 0
        select $"\"{first.Item.Text}\" overlaps \"{second.Text}\"";

    private IEnumerable<string> Of(Label label)
    {
        var text = label.Text;
        // Stops at the first scroll view. Scrolled content may rightly reach past the frames and
        // the screen outside it, so for such a label no canvas is found and the screen check does
        // not apply.
        var frames = Ancestors(label).TakeWhile(node => node is not ScrollView).OfType<Element>().ToList();
        var frame = frames.Find(element => element is Button or Box or ShadedBox);
        (bool IsFound, string Fault)[] faults =
        [
            (label.Overflows, "is shrunk below the least size"),
            (!text.Split('\n').All(label.Style.Font.Covers), "lacks a glyph"),
            (Enum.GetValues<TextType>().Select(MissingText).Any(text.Contains), "has no text for its key"),
            (text.Contains('{'), "has an unfilled placeholder"),
            (frame is not null && !Holds(frame.ScreenBounds, label.TextBounds), $"leaves its {frame}"),
            (frames.Exists(element => element is Canvas) && !Holds(_screen, label.TextBounds), "leaves the screen"),
        ];
        return faults.Where(fault => fault.IsFound).Select(fault => fault.Fault);
    }

    /// <summary>Whether it is scrolled out of view, or a solid box lies over it.</summary>
    private bool IsCovered(Label label) =>
        Ancestors(label).OfType<ScrollView>().Any(view => !Holds(view.ScreenBounds, label.TextBounds))
        || _elements.Skip(_elements.IndexOf(label)).OfType<Box>().Any(box =>
            box is { Outline: 0, Color.A: byte.MaxValue }
            && SheetOf(box) == SheetOf(label)
            && Holds(box.ScreenBounds, label.TextBounds));
}
