using System.Runtime.InteropServices;
using System.Text;

namespace Solitaire.Engine.Storage;

/// <remarks>
/// On Linux the runtime's own flush to disk passes over a failure that the system reports, so that a file the disk has lost
/// would seem safe. The system is asked directly, and its answer heeded.
/// </remarks>
public static partial class PlainFile
{
    private const int Interrupted = 4;
    private const int BadHandle = 9;
    private const int InvalidArgument = 22;
    private const int NotATerminal = 25;
    private const int NotSupportedOnLinux = 95;
    private const int NotSupportedOnMacOS = 45;
    private const int OperationNotSupportedOnMacOS = 102;
    private const int ReadOnly = 0;

    /// <summary>Keeps the handle from a program that the game starts, as the runtime keeps every handle of its own.</summary>
    private static int CloseOnExec => OperatingSystem.IsMacOS() ? 0x1000000 : 0x80000;

    /// <summary>Asks a Mac to empty the drive's own cache as well, which its plain flush leaves to the drive.</summary>
    private const int FullFlushOnMacOS = 51;

    /// <summary>The longest path that the systems resolve, with room for the final zero.</summary>
    private const int LongestPath = 4096;

    /// <summary>As many links as the systems follow on the way to one file.</summary>
    private const int MostLinks = 40;

    /// <summary>Puts what was written to the stream on the disk, and returns only once the disk holds it.</summary>
    /// <exception cref="IOException">The disk did not take it; its <see cref="Exception.HResult"/> is the system's error.</exception>
    public static void FlushToDisk(FileStream stream)
    {
        stream.Flush();
        if (OperatingSystem.IsWindows())
        {
            // There the runtime reports a failure of its own accord.
            stream.Flush(flushToDisk: true);
            return;
        }

        var handle = stream.SafeFileHandle;
        var isHeld = false;
        try
        {
            handle.DangerousAddRef(ref isHeld);
            if (Flush((int)handle.DangerousGetHandle()) is var error and not 0)
            {
                throw SystemError(stream.Name, "could not be put on the disk", error);
            }
        }
        finally
        {
            if (isHeld)
            {
                handle.DangerousRelease();
            }
        }
    }

    /// <summary>
    /// Puts the folder's list of names on the disk, so that a file just renamed or made in it is found there after a power
    /// cut. Where the system does not allow a folder to be flushed, nothing is done.
    /// </summary>
    /// <exception cref="IOException">The disk did not take it.</exception>
    public static void FlushFolder(string folder)
    {
        // Windows keeps a rename on the disk together with the file.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        int handle;
        while ((handle = OpenFolder(folder, ReadOnly | CloseOnExec)) < 0 && Marshal.GetLastPInvokeError() == Interrupted)
        {
        }

        if (handle < 0)
        {
            // A folder that may be written but not read cannot be opened, and is left to the system.
            var openError = Marshal.GetLastPInvokeError();
            if (openError == AccessDenied)
            {
                return;
            }

            throw SystemError(folder, "cannot be opened", openError);
        }

        try
        {
            if (Flush(handle) is var error and not 0 && !CannotBeFlushed(error))
            {
                throw SystemError(folder, "could not be put on the disk", error);
            }
        }
        finally
        {
            Close(handle);
        }
    }

    /// <summary>
    /// The file that the path leads to once every link on the way is followed, as the system follows them: the path itself
    /// when it is no link. It need not be there yet, but its folder must.
    /// </summary>
    /// <remarks>
    /// The runtime joins a link's target onto the link's folder and takes a ".." out as text, which misses the folder that a
    /// ".." leads to after a link. So each folder on the way is resolved by the system.
    /// </remarks>
    /// <exception cref="IOException">A folder on the way is not there, or the links lead round in a loop.</exception>
    public static string FollowLinks(string path)
    {
        var real = InRealFolder(path);
        for (var links = 0; links < MostLinks; links++)
        {
            if (new FileInfo(real).LinkTarget is not { } target)
            {
                return real;
            }

            real = InRealFolder(Path.Combine(Path.GetDirectoryName(real)!, target));
        }

        throw new IOException($"'{path}' cannot be followed: {ReasonOf(LinkLoop)}", LinkLoop);
    }

    /// <summary>The path with its folder as the system finds it, and its last name as it is.</summary>
    private static string InRealFolder(string path)
    {
        var folder = Path.GetDirectoryName(Path.IsPathRooted(path) ? path : Path.GetFullPath(path));
        if (OperatingSystem.IsWindows() || string.IsNullOrEmpty(folder))
        {
            return Path.GetFullPath(path);
        }

        var resolved = new byte[LongestPath];
        if (Resolve(folder, resolved) == 0)
        {
            throw SystemError(folder, "cannot be found", Marshal.GetLastPInvokeError());
        }

        return Path.Join(Encoding.UTF8.GetString(resolved, 0, Array.IndexOf(resolved, (byte)0)), Path.GetFileName(path));
    }

    /// <summary>0 once the file or folder is on the disk, else the system's error.</summary>
    private static int Flush(int handle)
    {
        while (true)
        {
            var result = OperatingSystem.IsMacOS() ? FullFlush(handle, FullFlushOnMacOS) : Sync(handle);
            var error = result == 0 ? 0 : Marshal.GetLastPInvokeError();

            // Some file systems of a Mac know only the plain flush.
            if (OperatingSystem.IsMacOS() && error is NotSupportedOnMacOS or NotATerminal or InvalidArgument)
            {
                result = Sync(handle);
                error = result == 0 ? 0 : Marshal.GetLastPInvokeError();
            }

            if (error != Interrupted)
            {
                return error;
            }
        }
    }

    /// <summary>Some file systems flush no folder, and say so.</summary>
    private static bool CannotBeFlushed(int error) => error is BadHandle or InvalidArgument
        || (OperatingSystem.IsLinux() && error == NotSupportedOnLinux)
        || (OperatingSystem.IsMacOS() && error is NotSupportedOnMacOS or OperationNotSupportedOnMacOS);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int handle);

    /// <summary>The command takes no argument, so none is passed.</summary>
    [LibraryImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static partial int FullFlush(int handle, int command);

    /// <summary>No file is created, so the mode that <c>open</c> would otherwise take is not passed.</summary>
    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenFolder(string path, int flags);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);

    /// <summary>Fills the buffer with the resolved path and its final zero; returns null, as 0, when it cannot.</summary>
    [LibraryImport("libc", EntryPoint = "realpath", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint Resolve(string path, byte[] resolved);
}
