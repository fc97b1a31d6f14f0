namespace Solitaire.Scenes.Kit;

public static partial class Widgets
{
    /// <summary>The text of a key, which follows the language.</summary>
    public static Label Text(string key, TextStyle style, TextType textType = TextType.NORMAL)
    {
        var label = new Label(style).Named(key);
        return label.With(new LocalizedUIText(label, key, textType));
    }

    /// <summary>A label that code fills.</summary>
    public static Label Value(TextStyle style, string text = "") => new(style, text);

    /// <summary>A label whose key and parameters code sets, and which then follows the language.</summary>
    public static Label ScriptedText(TextStyle style, out LocalizedScriptedUIText script)
    {
        var label = new Label(style);
        return label.With(script = new LocalizedScriptedUIText(label));
    }

    /// <summary>The running text of a dialog.</summary>
    public static Label Paragraph(string key) => Text(key, Styles.Body).Wrapping();

    extension(Label label)
    {
        public Label Wrapping(int maxLines = int.MaxValue)
        {
            label.MaxLines = maxLines;
            return label;
        }

        public Label Left()
        {
            label.TextAlignment = Alignment.Start;
            return label;
        }

        public Label Right()
        {
            label.TextAlignment = Alignment.End;
            return label;
        }
    }
}
