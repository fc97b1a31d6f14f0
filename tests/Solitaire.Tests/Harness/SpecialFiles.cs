using System.ComponentModel;
using System.Diagnostics;

namespace Solitaire.Tests.Harness;

/// <summary>What may stand in a data folder where the game expects a plain file. These take a Unix system.</summary>
public static class SpecialFiles
{
    public const string Pipe = "pipe";
    public const string LinkToZeros = "link to /dev/zero";
    public const string Folder = "folder";

    private const string Zeros = "/dev/zero";

    private static readonly Lazy<bool> ImmutableFlag = new(FindImmutableFlag);

    /// <summary>Whether files here can be made immutable: it takes root, chattr and a file system that knows the flag.</summary>
    public static bool CanMakeImmutable => ImmutableFlag.Value;

    public static void Make(string what, string path)
    {
        switch (what)
        {
            case Pipe:
                Assert.Equal(0, Run("mkfifo", path));
                break;
            case LinkToZeros:
                File.CreateSymbolicLink(path, Zeros);
                break;
            case Folder:
                Directory.CreateDirectory(path);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(what), what, "There is no such thing to make.");
        }
    }

    /// <summary>Whether what <see cref="Make"/> made is still there, and as it was.</summary>
    public static bool IsIntact(string what, string path) => what switch
    {
        Pipe => PlainFile.KindOf(path) == FileKind.Pipe,
        LinkToZeros => new FileInfo(path).LinkTarget == Zeros,
        Folder => Directory.Exists(path) && !Directory.EnumerateFileSystemEntries(path).Any(),
        _ => false,
    };

    /// <summary>Makes a file immutable until the result is disposed of, so that it can be deleted again.</summary>
    public static IDisposable MakeImmutable(string path)
    {
        Assert.Equal(0, Run("chattr", "+i", path));
        return new Immutable(path);
    }

    private static bool FindImmutableFlag()
    {
        var probe = Path.GetTempFileName();
        try
        {
            if (Run("chattr", "+i", probe) != 0)
            {
                return false;
            }

            Run("chattr", "-i", probe);
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
        finally
        {
            File.Delete(probe);
        }
    }

    private static int Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true };
        using var process = Process.Start(start)!;
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode;
    }

    private sealed class Immutable(string path) : IDisposable
    {
        public void Dispose() => Run("chattr", "-i", path);
    }
}
