using SDL;
using SkiaSharp;
using Solitaire.Engine.Drawing;
using static SDL.SDL3;

namespace Solitaire.Desktop.Hosting;

/// <summary>The game's one window, and with it SDL's hold on the display.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_Window* _handle;
    private bool _keepsDisplayAwake;

    private GameWindow(WindowSize size)
    {
        _handle = SDL_CreateWindow(Product.Name, size.Width, size.Height, Flags);
        if (_handle is null)
        {
            throw new StartupException($"The window cannot be opened: {SDL_GetError()}");
        }

        SDL_SetWindowMinimumSize(_handle, WindowSize.ShortestSide, WindowSize.ShortestSide);
        Screen = size.Screen;
        Surface = new WindowSurface(_handle);
    }

    /// <summary>The screen that the game lays itself out for. It stays as it is when the window is resized.</summary>
    public ScreenInfo Screen { get; }

    public WindowSurface Surface { get; }

    /// <exception cref="StartupException">There is no display, or it refuses the window.</exception>
    public static GameWindow Open(WindowSize? size)
    {
        ConnectToDisplay();
        return new GameWindow(size ?? SizeForDisplay());
    }

    /// <summary>The place on the game's screen that a point of the window shows.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_handle, &width, &height);
        var pixel = new Vector2(x, y) * SDL_GetWindowPixelDensity(_handle);
        return Letterbox.Fit(Screen.Size, new Vector2(width, height)).ToScreen(pixel);
    }

    public void SetTextInput(bool isActive) => _ = isActive ? SDL_StartTextInput(_handle) : SDL_StopTextInput(_handle);

    public void KeepDisplayAwake(bool keepsAwake)
    {
        if (keepsAwake != _keepsDisplayAwake)
        {
            _keepsDisplayAwake = keepsAwake;
            _ = keepsAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    /// <param name="icon">Unpremultiplied RGBA pixels.</param>
    public void SetIcon(SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(_handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyWindow(_handle);
        SDL_Quit();
    }

    private static void ConnectToDisplay()
    {
        SDL_SetAppMetadata(Product.Name, Product.Version, "solitaire");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        ChooseVideoDriver();
        if (OperatingSystem.IsLinux())
        {
            // Through XInput 2, a quick click arrives twice under a window manager that grabs and replays clicks.
            // Without it, the X server itself turns the first finger into the left button.
            SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new StartupException($"There is no display to open a window on ({SDL_GetError()}).");
        }

        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            // X11 takes changed areas straight from shared memory, which beats a detour through a texture.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
        }
    }

    /// <summary>Tells SDL how to reach the display, for the window and for a message box alike.</summary>
    internal static void ChooseVideoDriver()
    {
        if (OperatingSystem.IsLinux())
        {
            // Left to itself, SDL would end up on a driver that shows nothing.
            var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11"u8 : "x11"u8);
        }
    }

    private static WindowSize SizeForDisplay()
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect bounds;
        var height = SDL_GetDisplayUsableBounds(display, &bounds) ? bounds.h : int.MaxValue;
        return WindowSize.Fitting(height, Math.Max(1, SDL_GetDisplayContentScale(display)));
    }
}
