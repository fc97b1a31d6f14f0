using System.Globalization;
using System.Text;

namespace Solitaire.Desktop;

/// <summary>Where the program speaks to whoever started it.</summary>
public static class Terminal
{
    /// <summary>
    /// Writes one report. Its text may come from a server or a file, so it is <see cref="Escape"/>d first. Where the error
    /// stream takes no more, on a full disk say, the report is lost, and the game goes on.
    /// </summary>
    public static void Report(string message)
    {
        try
        {
            Console.Error.WriteLine($"{Product.Name}: {Escape(message)}");
        }
        catch (IOException)
        {
            // Nowhere is left to say it.
        }
    }

    public static void Log(LogLevel level, string message) => Report($"[{level}] {message}");

    /// <summary>
    /// Writes every control, format or separator character but the line break and the tab as an escape, such as \x1b or
    /// \u009b, so that no text can move the cursor, retitle the window or hide what follows it.
    /// </summary>
    public static string Escape(string text)
    {
        if (!text.EnumerateRunes().Any(IsEscaped))
        {
            return text;
        }

        var escaped = new StringBuilder(text.Length);
        foreach (var rune in text.EnumerateRunes())
        {
            escaped.Append(rune.Value switch
            {
                _ when !IsEscaped(rune) => rune.ToString(),
                < 0x80 => $"\\x{rune.Value:x2}",
                <= 0xFFFF => $"\\u{rune.Value:x4}",
                _ => $"\\U{rune.Value:x8}",
            });
        }

        return escaped.ToString();
    }

    private static bool IsEscaped(Rune rune) => rune.Value is not ('\n' or '\t') && Rune.GetUnicodeCategory(rune)
        is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
}
