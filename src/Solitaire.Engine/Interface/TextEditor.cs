using System.Globalization;
using System.Text;

namespace Solitaire.Engine.Interface;

/// <summary>One line of text and a caret in it. A character is what a reader takes for one: a letter with its accents.</summary>
/// <param name="font">What it has no glyph for cannot be typed.</param>
/// <param name="maxLength">The most UTF-16 units that the text may have.</param>
internal sealed class TextEditor(Font font, int maxLength)
{
    public string Text { get; private set; } = "";

    /// <summary>The index in <see cref="Text"/> before which typed text goes.</summary>
    public int Caret { get; private set; }

    /// <summary>Where the caret is, as a share of the text's width.</summary>
    public float CaretShare => ShareBefore(Caret);

    /// <summary>The places at which the caret can stand.</summary>
    private int[] Stops => [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];

    private int PreviousStop => Stops.LastOrDefault(stop => stop < Caret);

    private int NextStop => Stops.FirstOrDefault(stop => stop > Caret, Text.Length);

    public void PlaceCaretNear(float share) => Caret = Stops.MinBy(stop => Math.Abs(ShareBefore(stop) - share));

    public void Apply(Keystroke keystroke)
    {
        switch (keystroke.Key)
        {
            case Key.Text:
                Insert(keystroke.Text);
                break;
            case Key.Backspace:
                Erase(PreviousStop, Caret);
                break;
            case Key.Delete:
                Erase(Caret, NextStop);
                break;
            case Key.Left:
                Caret = PreviousStop;
                break;
            case Key.Right:
                Caret = NextStop;
                break;
            case Key.Home:
                Caret = 0;
                break;
            case Key.End:
                Caret = Text.Length;
                break;
        }
    }

    private static bool IsUnseen(Rune rune) => Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control
        or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;

    private bool CanShow(string character) => font.Covers(character) && !character.EnumerateRunes().Any(IsUnseen);

    private void Insert(string typed)
    {
        for (var characters = StringInfo.GetTextElementEnumerator(typed); characters.MoveNext();)
        {
            var character = characters.GetTextElement();
            if (Text.Length + character.Length <= maxLength && CanShow(character))
            {
                Text = Text.Insert(Caret, character);
                Caret += character.Length;
            }
        }
    }

    private void Erase(int start, int end) => (Text, Caret) = (Text.Remove(start, end - start), start);

    private float ShareBefore(int index) =>
        font.Measure(Text, 1) is > 0 and var width ? font.Measure(Text[..index], 1) / width : 0;
}
