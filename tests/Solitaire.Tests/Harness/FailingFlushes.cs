using System.Diagnostics;

namespace Solitaire.Tests.Harness;

/// <summary>
/// Makes every flush to the disk fail, as a failing disk makes it, until this is disposed of: on the calling thread, or in
/// a whole process. It takes Linux and strace, which stands between them and the system; everything else goes on as before.
/// </summary>
public sealed class FailingFlushes : IDisposable
{
    private const string Tracer = "strace";

    private static readonly Lazy<bool> HasTracer = new(() =>
        OperatingSystem.IsLinux() && (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':')
            .Any(folder => File.Exists(Path.Combine(folder, Tracer))));

    private readonly Process _tracer;

    private FailingFlushes(Process tracer) => _tracer = tracer;

    public static bool CanFail => HasTracer.Value;

    /// <param name="first">The first flush that fails, counted from 1; every one after it fails too.</param>
    public static FailingFlushes OnThisThread(int first = 1) =>
        Attach(Path.GetFileName(new DirectoryInfo("/proc/thread-self").LinkTarget)!, everyThread: false, first);

    /// <summary>In every thread of the process, those that it starts later among them.</summary>
    public static FailingFlushes InProcess(int id) => Attach(id.ToString(), everyThread: true, first: 1);

    private static FailingFlushes Attach(string id, bool everyThread, int first)
    {
        List<string> arguments =
            ["-e", "trace=fsync,fdatasync", "-e", $"inject=fsync,fdatasync:error=EIO:when={first}+", "-o", "/dev/null"];
        arguments.AddRange(everyThread ? ["-f", "-p", id] : ["-p", id]);
        var tracer = Process.Start(new ProcessStartInfo(Tracer, arguments) { RedirectStandardError = true })!;

        // It says so once it has hold, and must not keep hold when anything goes wrong.
        var said = tracer.StandardError.ReadLine();
        if (said?.Contains("attached") != true)
        {
            tracer.Kill();
            tracer.Dispose();
            Assert.Fail($"{Tracer} could not take hold: {said}");
        }

        _ = tracer.StandardError.ReadToEndAsync();
        return new FailingFlushes(tracer);
    }

    /// <summary>Lets go of the thread; a tracer that is interrupted leaves it as it found it.</summary>
    public void Dispose()
    {
        using (var interrupt = Process.Start("kill", ["-INT", _tracer.Id.ToString()]))
        {
            interrupt.WaitForExit();
        }

        _tracer.WaitForExit();
        _tracer.Dispose();
    }
}

/// <summary>A test that makes flushes to the disk fail, skipped where that cannot be done.</summary>
public sealed class FailingFlushFactAttribute : FactAttribute
{
    public FailingFlushFactAttribute()
    {
        if (!FailingFlushes.CanFail)
        {
            Skip = "Flushes cannot be made to fail here: it takes Linux and strace.";
        }
    }
}
