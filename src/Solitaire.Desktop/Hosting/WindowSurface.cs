using SDL;
using SkiaSharp;
using Solitaire.Engine.Drawing;
using static SDL.SDL3;

namespace Solitaire.Desktop.Hosting;

/// <summary>The window's own pixels: the game paints straight into them, and only what it repainted is shown.</summary>
public sealed unsafe class WindowSurface(SDL_Window* window) : IDisposable
{
    private SKSurface? _surface;
    private SKCanvas? _canvas;
    private (nint Address, SKSizeI Size) _pixels;
    private bool _isStale;

    /// <summary>Has the next frame painted and shown whole.</summary>
    public void Invalidate() => _isStale = true;

    public void Show(Application application)
    {
        if (GetCanvas() is { } canvas)
        {
            var areas = application.Draw(canvas, _pixels.Size, everything: _isStale);
            _isStale = !areas.IsEmpty && !Present(areas);
        }
    }

    /// <summary>Fills the window with a picture, until the next frame.</summary>
    public void Show(Picture picture)
    {
        if (GetCanvas() is { } canvas)
        {
            picture.DrawOn(canvas, _pixels.Size);
            SDL_UpdateWindowSurface(window);
            Invalidate();
        }
    }

    public void Dispose() => _surface?.Dispose();

    private static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB2101010 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB2101010 => SKColorType.Bgra1010102,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new StartupException($"The game cannot draw in this display's colours ({format})."),
    };

    private SKCanvas? GetCanvas()
    {
        // SDL replaces the pixels when the window changes size, and may have none to give while it does.
        var target = SDL_GetWindowSurface(window);
        if (target is null || target->w == 0 || target->h == 0)
        {
            return null;
        }

        if (_canvas is null || _pixels != (target->pixels, new SKSizeI(target->w, target->h)))
        {
            Wrap(target);
        }

        return _canvas;
    }

    private void Wrap(SDL_Surface* target)
    {
        _surface?.Dispose();
        var layout = new SKImageInfo(target->w, target->h, ColorTypeOf(target->format), SKAlphaType.Premul);
        _surface = SKSurface.Create(layout, target->pixels, target->pitch);
        _canvas = _surface.Canvas;
        _pixels = (target->pixels, layout.Size);
        _isStale = true;
    }

    private bool Present(ReadOnlySpan<SKRectI> areas)
    {
        var rectangles = stackalloc SDL_Rect[areas.Length];
        for (var i = 0; i < areas.Length; i++)
        {
            rectangles[i] = new SDL_Rect { x = areas[i].Left, y = areas[i].Top, w = areas[i].Width, h = areas[i].Height };
        }

        return SDL_UpdateWindowSurfaceRects(window, rectangles, areas.Length);
    }
}
