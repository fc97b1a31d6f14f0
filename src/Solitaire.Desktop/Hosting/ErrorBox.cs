using SDL;
using static SDL.SDL3;

namespace Solitaire.Desktop.Hosting;

/// <summary>The system's own message box, for a start that fails before the game has a window to speak in.</summary>
public static unsafe class ErrorBox
{
    /// <summary>Shows the message until the user dismisses it, and tells whether it could. Without a display it cannot.</summary>
    public static bool Show(string message)
    {
        GameWindow.ChooseVideoDriver();
        return SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Product.Name, message, null);
    }
}
