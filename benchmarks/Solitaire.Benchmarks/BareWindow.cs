using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Solitaire.Benchmarks;

/// <summary>The reference: an SDL window with nothing in it but the colour that Skia clears it to.</summary>
internal static unsafe class BareWindow
{
    public const int Width = 540;
    public const int Height = 960;

    private const int Frames = 60;

    public static void Run()
    {
        // The quickest way to an X server, and the one that the game takes.
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        var handle = SDL_CreateWindow("Bare"u8, Width, Height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE);
        var pixels = SDL_GetWindowSurface(handle);
        var layout = new SKImageInfo(pixels->w, pixels->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(layout, pixels->pixels, pixels->pitch);
        Show();
        Measurements.WriteMoment(Figure.BareFirstFrame, Stopwatch.GetTimestamp());

        var pacer = new FramePacer(TimeProvider.System);
        var times = new double[Frames];
        foreach (ref var time in times.AsSpan())
        {
            Thread.Sleep(pacer.EndFrame(Sitting.FrameRate));
            var start = Stopwatch.GetTimestamp();
            Show();
            time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Measurements.Write(Figure.BareFrame, Measurements.Median(times));

        void Show()
        {
            SDL_PumpEvents();
            surface.Canvas.Clear(SKColors.DarkGreen);
            SDL_UpdateWindowSurface(handle);
        }
    }
}
