using System.Diagnostics;

namespace Solitaire.WindowTests.Driver;

/// <summary>A program that a test started. It does not outlive the test.</summary>
public sealed class ChildProcess : IDisposable
{
    private readonly Process _process;
    private readonly Task<string> _errors;

    /// <summary>The process that signals go to: the program, or the one that it stands between and the system.</summary>
    private readonly int _target;

    /// <param name="program">The program's path, or its name on the search path.</param>
    /// <param name="arguments">Its arguments.</param>
    /// <param name="display">The only display that it may see; null for none at all.</param>
    /// <param name="isTracer">
    /// The program stands between the system and the program that it starts, its only child, which is the one that this
    /// stands for. It ends as that one ends, with its exit code.
    /// </param>
    public ChildProcess(string program, IEnumerable<string> arguments, string? display = null, bool isTracer = false)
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
        _target = isTracer ? OnlyChildOf(_process) : _process.Id;
    }

    public int Id => _target;

    public bool HasExited => _process.HasExited;

    public string? ReadLine() => _process.StandardOutput.ReadLine();

    /// <param name="signal">The signal's name without "SIG", such as "TERM".</param>
    public void Send(string signal)
    {
        using var kill = new ChildProcess("sh", ["-c", $"kill -s {signal} {_target}"]);
        kill.WaitForExit();
    }

    /// <summary>Ends the program at once, as a power cut would, with no chance to tidy up.</summary>
    public void Kill()
    {
        KillTarget();
        _process.Kill();
    }

    public Outcome WaitForExit(TimeSpan? limit = null)
    {
        var output = _process.StandardOutput.ReadToEndAsync();
        Assert.True(_process.WaitForExit(limit ?? Patience.Limit), $"{_process.StartInfo.FileName} did not end.");
        return new Outcome(_process.ExitCode, output.Result, _errors.Result);
    }

    public void Dispose()
    {
        KillTarget();
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private static int OnlyChildOf(Process process)
    {
        var children = $"/proc/{process.Id}/task/{process.Id}/children";
        var child = "";
        Patience.Until("the traced program starts", () => process.HasExited
            || (child = File.ReadAllText(children).Trim()) != "");
        return int.TryParse(child, out var id) ? id : process.Id;
    }

    /// <summary>A tracer that is killed lets go of its program, which would live on.</summary>
    private void KillTarget()
    {
        if (_target == _process.Id)
        {
            return;
        }

        try
        {
            using var target = Process.GetProcessById(_target);
            target.Kill();
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException)
        {
            // It has ended.
        }
    }
}
