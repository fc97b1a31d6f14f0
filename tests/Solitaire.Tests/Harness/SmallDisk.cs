using System.Diagnostics;

namespace Solitaire.Tests.Harness;

/// <summary>A file system in memory that holds only a few kilobytes, for as long as this is not disposed of.</summary>
public sealed class SmallDisk : IDisposable
{
    public const int Size = 64 * 1024;

    private SmallDisk(string path) => Path = path;

    public string Path { get; }

    /// <summary>Mounts one at the path; null where this machine lets no test mount anything.</summary>
    public static SmallDisk? TryMount(string path)
    {
        Directory.CreateDirectory(path);
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess || Mount("-t", "tmpfs", "-o", $"size={Size}", "tmpfs", path) != 0)
        {
            return null;
        }

        return new SmallDisk(path);
    }

    public void Dispose() => Mount("-u", Path);

    private static int Mount(params string[] arguments)
    {
        var isUnmount = arguments[0] == "-u";
        using var process = Process.Start(new ProcessStartInfo(isUnmount ? "umount" : "mount", isUnmount ? arguments[1..] : arguments)
        {
            RedirectStandardError = true,
        })!;
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode;
    }
}
