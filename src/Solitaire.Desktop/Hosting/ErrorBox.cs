using System.Text;
using SDL;
using static SDL.SDL3;

namespace Solitaire.Desktop.Hosting;

/// <summary>The system's own message box, for a start that fails before the game has a window to speak in.</summary>
public static unsafe class ErrorBox
{
    /// <summary>Lines longer than this are hard to read, however wide the display.</summary>
    private const int LongestLine = 64;

    private const int ShortestLine = 24;

    /// <summary>
    /// The box on X11 draws each line whole, cut off at the edges of the display, in a font 9 pixels wide. A little more is
    /// reckoned for a wider font, and beside the text for the box's icon and margins, which take some 50 pixels.
    /// </summary>
    private const float CharacterWidth = 10;
    private const int BesideText = 80;

    /// <summary>
    /// Shows the message, in lines that fit the display, until the user dismisses it, and tells whether it could. Without a
    /// display it cannot.
    /// </summary>
    public static bool Show(string message)
    {
        GameWindow.ChooseVideoDriver();
        var lines = Wrap(message, LineLength());
        return SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Product.Name, lines, null);
    }

    /// <summary>
    /// Breaks the text into lines of at most <paramref name="width"/> characters, at spaces. A word longer than a line, such as
    /// a path, is broken after its last separator that fits, or else where the line is full. Line breaks of its own are kept.
    /// </summary>
    public static string Wrap(string text, int width)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.ReplaceLineEndings("\n").Split('\n'))
        {
            var line = new StringBuilder();
            foreach (var word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                if (line.Length > 0 && line.Length + 1 + word.Length <= width)
                {
                    line.Append(' ').Append(word);
                    continue;
                }

                if (line.Length > 0)
                {
                    lines.Add(line.ToString());
                    line.Clear();
                }

                var rest = word.AsSpan();
                while (rest.Length > width)
                {
                    var separator = rest[..width].LastIndexOfAny('/', '\\');
                    var piece = separator > 0 ? separator + 1 : width;
                    lines.Add(rest[..piece].ToString());
                    rest = rest[piece..];
                }

                line.Append(rest);
            }

            lines.Add(line.ToString());
        }

        return string.Join('\n', lines);
    }

    /// <summary>How many characters fit on a line across the primary display, up to <see cref="LongestLine"/>.</summary>
    private static int LineLength()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            return LongestLine;
        }

        try
        {
            var display = SDL_GetPrimaryDisplay();
            SDL_Rect bounds;
            if (!SDL_GetDisplayUsableBounds(display, &bounds))
            {
                return LongestLine;
            }

            var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
            return Math.Clamp((int)((bounds.w - BesideText) / (CharacterWidth * scale)), ShortestLine, LongestLine);
        }
        finally
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }
    }
}
