using System.Diagnostics;

namespace Solitaire.Tests.Harness;

/// <summary>A folder in which no file can be made, renamed or removed until this is disposed of, even for the superuser.</summary>
public sealed class ReadOnlyFolder : IDisposable
{
    private const UnixFileMode Writable = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private readonly string _path;
    private readonly bool _isImmutable;

    private ReadOnlyFolder(string path)
    {
        _path = path;

        // Permissions do not stop the superuser; the immutable flag does.
        _isImmutable = Environment.IsPrivilegedProcess;
        if (_isImmutable)
        {
            Run("chattr", "+i", path);
        }
        else if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }
    }

    public static ReadOnlyFolder Make(string path) => new(path);

    /// <summary>Runs a command of the system to its end, and fails the test when it fails.</summary>
    public static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{command} {string.Join(' ', arguments)}: {errors}");
    }

    public void Dispose()
    {
        if (_isImmutable)
        {
            Run("chattr", "-i", _path);
        }
        else if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(_path, Writable);
        }
    }
}
