using System.Buffers.Binary;
using System.Globalization;
using Solitaire.Engine.Drawing;

namespace Solitaire.WindowTests.Driver;

/// <summary>An X server with no window manager, on whichever display number is free.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const int BytesPerLineOffset = 48;
    private const int ColorCountOffset = 76;
    private const int BytesPerColor = 12;

    private readonly ChildProcess _server;
    private readonly string _frameBufferPath;

    /// <param name="folder">Where the server keeps its screen, as a file in the XWD format.</param>
    /// <param name="height">The height of the screen.</param>
    public VirtualDisplay(string folder, int height)
    {
        var options = $"-displayfd 1 -screen 0 1920x{height}x24 -nocursor -noreset -nolisten tcp";
        _server = new ChildProcess("Xvfb", [.. options.Split(' '), "-fbdir", folder]);
        _frameBufferPath = Path.Combine(folder, "Xvfb_screen0");
        Name = $":{_server.ReadLine() ?? throw new InvalidOperationException(_server.WaitForExit().Errors)}";
    }

    public string Name { get; }

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public string Do(string command)
    {
        using var tool = new ChildProcess("xdotool", command.Split(' '), Name);
        return tool.WaitForExit().Output.Trim();
    }

    /// <summary>The message boxes on show with this title. Unlike a program's window, SDL's box names no class.</summary>
    public string[] MessageBoxesTitled(string title) =>
    [
        .. Do("search --onlyvisible --maxdepth 1 --class ^$").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Where(window => Do($"getwindowname {window}") == title),
    ];

    /// <summary>Where a window is on the display.</summary>
    public Rect Geometry(string windowId)
    {
        var geometry = Do($"getwindowgeometry --shell {windowId}").Split('\n')
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return new Rect(geometry["X"], geometry["Y"], geometry["WIDTH"], geometry["HEIGHT"]);
    }

    public Screenshot Capture(Rect window)
    {
        var dump = File.ReadAllBytes(_frameBufferPath);
        var start = Field(0) + (Field(ColorCountOffset) * BytesPerColor);
        return new Screenshot(dump.AsMemory(start), Field(BytesPerLineOffset), window);

        int Field(int offset) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(offset));
    }

    public void Dispose()
    {
        // Asked politely, the server takes its socket and its lock file with it.
        _server.Send("TERM");
        _server.WaitForExit();
        _server.Dispose();
    }
}
