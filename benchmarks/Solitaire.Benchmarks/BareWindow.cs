using SkiaSharp;
using static SDL.SDL3;

namespace Solitaire.Benchmarks;

/// <summary>The reference: a window opened as the game's is, with nothing in it but a colour that Skia clears it to.</summary>
internal static unsafe class BareWindow
{
    private const int Frames = 60;

    public static void Run()
    {
        using var window = GameWindow.Open(Trials.UsualWindow);
        using var windows = SDL_GetWindows()!;
        var handle = windows[0];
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
