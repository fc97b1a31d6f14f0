using System.Diagnostics;

namespace Solitaire.WindowTests.Driver;

/// <summary>A program that a test started. It does not outlive the test.</summary>
public sealed class ChildProcess : IDisposable
{
    private readonly Process _process;
    private readonly Task<string> _errors;

    /// <param name="program">The program's path, or its name on the search path.</param>
    /// <param name="arguments">Its arguments.</param>
    /// <param name="display">The only display that it may see; null for none at all.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, string? display = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        start.Environment["WAYLAND_DISPLAY"] = null;
        start.Environment["SDL_VIDEO_DRIVER"] = null;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment["LANG"] = "en_US.UTF-8";
        start.Environment["LANGUAGE"] = null;
        _process = Process.Start(start)!;
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public int Id => _process.Id;

    public bool HasExited => _process.HasExited;

    public string? ReadLine() => _process.StandardOutput.ReadLine();

    /// <param name="signal">The signal's name without "SIG", such as "TERM".</param>
    public void Send(string signal)
    {
        using var kill = new ChildProcess("sh", ["-c", $"kill -s {signal} {_process.Id}"]);
        kill.WaitForExit();
    }

    /// <summary>Ends the program at once, as a power cut would, with no chance to tidy up.</summary>
    public void Kill() => _process.Kill();

    public Outcome WaitForExit(TimeSpan? limit = null)
    {
        var output = _process.StandardOutput.ReadToEndAsync();
        Assert.True(_process.WaitForExit(limit ?? Patience.Limit), $"{_process.StartInfo.FileName} did not end.");
        return new Outcome(_process.ExitCode, output.Result, _errors.Result);
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
