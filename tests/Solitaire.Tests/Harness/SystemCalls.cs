using System.Diagnostics;

namespace Solitaire.Tests.Harness;

/// <summary>
/// Stands between a thread or a process and the system until this is disposed of, to make chosen calls fail as a failing
/// disk or an unusual mount fails them, or to write down the calls made. It takes Linux and strace; everything else goes
/// on as before.
/// </summary>
public sealed class SystemCalls : IDisposable
{
    private const string Tracer = "strace";

    private static readonly Lazy<bool> HasTracer = new(() =>
        OperatingSystem.IsLinux() && (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':')
            .Any(folder => File.Exists(Path.Combine(folder, Tracer))));

    private readonly Process _tracer;
    private readonly string? _log;

    private SystemCalls(Process tracer, string? log) => (_tracer, _log) = (tracer, log);

    public static bool CanStandBetween => HasTracer.Value;

    /// <summary>What the thread was seen to call, a line for each call with what it was passed, once this is disposed of.</summary>
    public string[] Seen { get; private set; } = [];

    public static SystemCalls FailOnThisThread(SystemFault fault) => Attach([.. fault.Arguments, "-o", "/dev/null", "-p", ThisThread]);

    /// <summary>In every thread of the process, those that it starts later among them.</summary>
    public static SystemCalls FailInProcess(int id, SystemFault fault) =>
        Attach([.. fault.Arguments, "-o", "/dev/null", "-f", "-p", id.ToString()]);

    /// <param name="calls">The calls' names, separated by commas.</param>
    /// <param name="path">Only calls on this file or folder are written down.</param>
    public static SystemCalls WatchThisThread(string calls, string path)
    {
        var log = Path.GetTempFileName();
        return Attach(["-e", $"trace={calls}", "-P", path, "-o", log, "-p", ThisThread], log);
    }

    /// <summary>The command that starts a program whose calls fail from its very start, in every thread it has.</summary>
    /// <remarks>The tracer ends with the program and as it ends; the program itself is its only child.</remarks>
    public static (string Program, string[] Arguments) Failing(SystemFault fault, string program, IEnumerable<string> arguments) =>
        (Tracer, [.. fault.Arguments, "--seccomp-bpf", "-f", "-o", "/dev/null", "--", program, .. arguments]);

    /// <summary>Lets go; a tracer that is interrupted leaves what it held as it found it.</summary>
    public void Dispose()
    {
        using (var interrupt = Process.Start("kill", ["-INT", _tracer.Id.ToString()]))
        {
            interrupt.WaitForExit();
        }

        _tracer.WaitForExit();
        _tracer.Dispose();
        if (_log is not null)
        {
            Seen = File.ReadAllLines(_log);
            File.Delete(_log);
        }
    }

    private static string ThisThread => Path.GetFileName(new DirectoryInfo("/proc/thread-self").LinkTarget)!;

    private static SystemCalls Attach(string[] arguments, string? log = null)
    {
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
        return new SystemCalls(tracer, log);
    }
}

/// <summary>Calls to the system that fail, and how.</summary>
/// <param name="Calls">The calls' names, separated by commas; one after a "?" need not be known here.</param>
/// <param name="Error">The system's name for the error, such as "EIO".</param>
/// <param name="First">The first call that fails, counted from 1; every one after it fails too.</param>
/// <param name="OnPath">Only calls on this file or folder fail.</param>
public sealed record SystemFault(string Calls, string Error, int First = 1, string? OnPath = null)
{
    private const string FlushCalls = "fsync,fdatasync";

    /// <summary>Every flush to the disk, as a failing disk fails it.</summary>
    public static SystemFault Flushes(int first = 1) => new(FlushCalls, "EIO", first);

    /// <summary>Every flush of a folder's list of names, as some network and user-space file systems refuse it.</summary>
    public static SystemFault FolderFlushes(string folder, string error = "EIO") => new(FlushCalls, error, OnPath: folder);

    /// <summary>Every change of a file's mode, as file systems that keep no modes refuse it.</summary>
    public static SystemFault ModeChanges(string error = "EPERM") => new("fchmod,?chmod,fchmodat", error);

    public string[] Arguments =>
        ["-e", $"trace={Calls}", "-e", $"inject={Calls}:error={Error}:when={First}+", .. OnPath is null ? (string[])[] : ["-P", OnPath]];
}

/// <summary>A test that stands between the game and the system, skipped where that cannot be done.</summary>
public sealed class SystemCallFactAttribute : FactAttribute
{
    public SystemCallFactAttribute()
    {
        if (!SystemCalls.CanStandBetween)
        {
            Skip = "Nothing can stand between the game and the system here: it takes Linux and strace.";
        }
    }
}

/// <summary>A table of tests that stand between the game and the system, skipped where that cannot be done.</summary>
public sealed class SystemCallTheoryAttribute : TheoryAttribute
{
    public SystemCallTheoryAttribute()
    {
        if (!SystemCalls.CanStandBetween)
        {
            Skip = "Nothing can stand between the game and the system here: it takes Linux and strace.";
        }
    }
}
