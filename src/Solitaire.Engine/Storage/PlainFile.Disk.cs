using System.Runtime.InteropServices;

namespace Solitaire.Engine.Storage;

/// <remarks>
/// On Linux the runtime's own flush to disk passes over a failure that the system reports, so that a file the disk has lost
/// would seem safe. The system is asked directly, and its answer heeded.
/// </remarks>
public static partial class PlainFile
{
    private const int BadHandle = 9;
    private const int InvalidArgument = 22;
    private const int NotSupportedOnLinux = 95;
    private const int NotSupportedOnMacOS = 45;
    private const int OperationNotSupportedOnMacOS = 102;
    private const int ReadOnly = 0;

    /// <summary>Puts what was written to the stream on the disk, and returns only once the disk holds it.</summary>
    /// <exception cref="IOException">The disk did not take it; its <see cref="Exception.HResult"/> is the system's error.</exception>
    public static void FlushToDisk(FileStream stream)
    {
        stream.Flush();
        if (OperatingSystem.IsWindows())
        {
            // There the runtime reports a failure of its own accord.
            stream.Flush(flushToDisk: true);
        }
        else if (Sync(stream.SafeFileHandle) != 0)
        {
            throw SystemError(stream.Name, "could not be put on the disk", Marshal.GetLastPInvokeError());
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

        var handle = OpenFolder(folder, ReadOnly);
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
            if (SyncFolder(handle) != 0 && Marshal.GetLastPInvokeError() is var error && !CannotBeFlushed(error))
            {
                throw SystemError(folder, "could not be put on the disk", error);
            }
        }
        finally
        {
            Close(handle);
        }
    }

    /// <summary>Some file systems flush no folder, and say so.</summary>
    private static bool CannotBeFlushed(int error) => error is BadHandle or InvalidArgument
        || (OperatingSystem.IsLinux() && error == NotSupportedOnLinux)
        || (OperatingSystem.IsMacOS() && error is NotSupportedOnMacOS or OperationNotSupportedOnMacOS);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(SafeHandle handle);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int SyncFolder(int handle);

    /// <summary>No file is created, so the mode that <c>open</c> would otherwise take is not passed.</summary>
    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenFolder(string path, int flags);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);
}
