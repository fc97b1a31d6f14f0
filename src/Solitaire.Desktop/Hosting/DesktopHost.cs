/*
 * Answers the game's questions about its surroundings and carries out its requests, mostly by
 * passing them to the window, SDL, the thread pool or the terminal. Configure is the exception: it
 * only stores the options in Display for others to read.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Solitaire.Desktop.Hosting;

/// <summary>The desktop as the game sees it.</summary>
public sealed class DesktopHost(GameWindow window, string dataFolder) : IHost
{
    private const string FallbackLanguage = "en";

    public TimeProvider Clock => TimeProvider.System;

    public Random Random { get; set; } = new();

    public ScreenInfo Screen => window.Screen;

    public string DataFolder => dataFolder;

    public unsafe string SystemLanguage
    {
        get
        {
            using var locales = SDL_GetPreferredLocales();
            // The first locale is the user's most preferred, and only its language is used, not
            // its country. The text is copied into a managed string before the list is freed.
            return locales is { Count: > 0 } ? Marshal.PtrToStringUTF8((nint)locales[0].language)! : FallbackLanguage;
        }
    }

    public string Version => Product.Version;

    /// <summary>What the game last asked of the display.</summary>
    public DisplayOptions Display { get; private set; } = new(TargetFrameRate: 60, KeepAwake: false, Orientations: []);

    public void Configure(DisplayOptions options) => Display = options;

    public void SetTextInput(bool isActive) => window.SetTextInput(isActive);

    public bool OpenAddress(Uri address)
    {
        // The policy is asked before the system sees the address. A refusal and a failed opening
        // both end in a terminal message and false.
        if (!AddressPolicy.Allows(address, Product.Folder))
        {
            Terminal.Report($"'{address}' is not opened: it is neither a web page nor one of the game's own files.");
            return false;
        }

        if (!SDL_OpenURL(address.AbsoluteUri))
        {
            Terminal.Report($"'{address}' could not be opened: {SDL_GetError()}");
            return false;
        }

        return true;
    }

    /// <summary>
    /// Work must catch its own exceptions: one that escapes on a pool thread ends the process.
    /// </summary>
    public void RunInBackground(Action work) => ThreadPool.QueueUserWorkItem(static work => work(), work, preferLocal: false);

    public void WriteLog(LogLevel level, string message) => Terminal.Log(level, message);
}
