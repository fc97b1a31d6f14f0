using SDL;
using SkiaSharp;
using Solitaire.Engine.Drawing;
using static SDL.SDL3;

namespace Solitaire.Desktop.Hosting;

/// <summary>
/// The window's own pixels: the game paints straight into them, and only what it repainted is shown. Under Wayland, where SDL
/// has no such pixels to give, they are memory that the compositor shares.
/// </summary>
public sealed unsafe class WindowSurface(SDL_Window* window) : IDisposable
{
    private readonly WaylandBuffers? _wayland = SDL_GetCurrentVideoDriver() == "wayland" ? WaylandBuffers.TryOpen(window) : null;
    private SKSurface? _surface;
    private (nint Address, SKSizeI Size) _pixels;
    private bool _isStale;

    /// <summary>Has the next frame painted and shown whole.</summary>
    public void Invalidate() => _isStale = true;

    public void Show(Application application)
    {
        if (GetSurface() is { } surface)
        {
            _isStale = !Present(application.Draw(surface, _pixels.Size, everything: _isStale));
        }
    }

    /// <summary>Fills the window with a picture, until the next frame.</summary>
    public void Show(Picture picture)
    {
        if (GetSurface() is { } surface)
        {
            picture.DrawOn(surface.Canvas, _pixels.Size);
            Present([SKRectI.Create(_pixels.Size)]);
            Invalidate();
        }
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _wayland?.Dispose();
    }

    private static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB2101010 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB2101010 => SKColorType.Bgra1010102,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new StartupException($"The game cannot draw in this display's colours ({format})."),
    };

    private static SKImageInfo Layout(int width, int height, SKColorType colors) =>
        new(width, height, colors, SKAlphaType.Premul);

    private SKSurface? GetSurface()
    {
        var target = _wayland is null ? FramebufferPixels() : SharedPixels(_wayland);
        if (target.Address == 0)
        {
            return null;
        }

        if (_surface is null || _pixels != (target.Address, target.Layout.Size))
        {
            Wrap(target);
        }

        return _surface;
    }

    private Pixels FramebufferPixels()
    {
        // SDL replaces the pixels when the window changes size, and may have none to give while it does.
        var target = SDL_GetWindowSurface(window);
        return target is null || target->w == 0 || target->h == 0
            ? default
            : new Pixels(target->pixels, Layout(target->w, target->h, ColorTypeOf(target->format)), target->pitch);
    }

    private Pixels SharedPixels(WaylandBuffers buffers)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        var layout = Layout(width, height, SKColorType.Bgra8888);
        return new Pixels(buffers.Fit(layout.Size), layout, layout.RowBytes);
    }

    private void Wrap(Pixels target)
    {
        _surface?.Dispose();
        _surface = SKSurface.Create(target.Layout, target.Address, target.RowBytes);
        _pixels = (target.Address, target.Layout.Size);
        _isStale = true;
    }

    /// <summary>False where the areas could not be shown, and must be painted again.</summary>
    private bool Present(ReadOnlySpan<SKRectI> areas)
    {
        if (_wayland is not null)
        {
            // What the compositor is not ready for yet goes with a later frame.
            _wayland.Present(areas);
            return true;
        }

        if (areas.IsEmpty)
        {
            return true;
        }

        var rectangles = stackalloc SDL_Rect[areas.Length];
        for (var i = 0; i < areas.Length; i++)
        {
            rectangles[i] = new SDL_Rect { x = areas[i].Left, y = areas[i].Top, w = areas[i].Width, h = areas[i].Height };
        }

        return SDL_UpdateWindowSurfaceRects(window, rectangles, areas.Length);
    }

    private readonly record struct Pixels(nint Address, SKImageInfo Layout, int RowBytes);
}
