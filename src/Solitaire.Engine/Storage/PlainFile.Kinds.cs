using System.Runtime.InteropServices;

namespace Solitaire.Engine.Storage;

/// <remarks>.NET tells a plain file apart only from a folder, so the system is asked.</remarks>
public static partial class PlainFile
{
    private const int NoSuchFile = 2;
    private const int AccessDenied = 13;
    private const int NotAFolder = 20;
    private const int LinkLoopOnLinux = 40;
    private const int LinkLoopOnMacOS = 62;

    private static int LinkLoop => OperatingSystem.IsMacOS() ? LinkLoopOnMacOS : LinkLoopOnLinux;

    private const int TypeBits = 0xf000;
    private const int PipeType = 0x1000;
    private const int CharacterDeviceType = 0x2000;
    private const int DirectoryType = 0x4000;
    private const int BlockDeviceType = 0x6000;
    private const int RegularType = 0x8000;
    private const int SocketType = 0xc000;

    /// <summary>Makes relative paths start at the working folder.</summary>
    private const int CurrentFolder = -100;

    /// <summary>Only the type is asked for.</summary>
    private const uint TypeField = 0x1;

    /// <summary>What the path names, once links are followed. Nothing is opened, so nothing waits.</summary>
    /// <exception cref="UnauthorizedAccessException">A folder on the way may not be searched.</exception>
    /// <exception cref="IOException">The system cannot say, for instance for a loop of links.</exception>
    public static FileKind KindOf(string path)
    {
        if (OperatingSystem.IsLinux())
        {
            return Classify(path, LinuxStatx(CurrentFolder, path, flags: 0, TypeField, out var status), status.Mode);
        }

        if (OperatingSystem.IsMacOS())
        {
            var result = RuntimeInformation.ProcessArchitecture == Architecture.X64
                ? MacStatOnIntel(path, out var onIntel)
                : MacStat(path, out onIntel);
            return Classify(path, result, onIntel.Mode);
        }

        // Elsewhere, Windows above all, no path that a folder lists is a pipe or a device.
        return Directory.Exists(path) ? FileKind.Directory : File.Exists(path) ? FileKind.Regular : FileKind.Missing;
    }

    private static FileKind Classify(string path, int result, ushort mode)
    {
        if (result == 0)
        {
            return (mode & TypeBits) switch
            {
                RegularType => FileKind.Regular,
                DirectoryType => FileKind.Directory,
                PipeType => FileKind.Pipe,
                CharacterDeviceType or BlockDeviceType => FileKind.Device,
                SocketType => FileKind.Socket,
                _ => FileKind.Other,
            };
        }

        var error = Marshal.GetLastPInvokeError();
        return error switch
        {
            NoSuchFile or NotAFolder => FileKind.Missing,
            AccessDenied => throw new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
            _ => throw SystemError(path, "cannot be examined", error),
        };
    }

    /// <summary>The system's error as an exception that names the path and gives the reason, whatever the system's texts.</summary>
    private static IOException SystemError(string path, string failure, int error) =>
        new($"'{path}' {failure}: {ReasonOf(error)}", error);

    private static string ReasonOf(int error)
    {
        if (error == LinkLoop)
        {
            return "it is a link that leads back to itself";
        }

        var text = Marshal.GetPInvokeErrorMessage(error);
        return string.IsNullOrWhiteSpace(text) ? $"the system gives error {error}" : text;
    }

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int LinuxStatx(int folder, string path, int flags, uint mask, out LinuxStatus status);

    [LibraryImport("libc", EntryPoint = "stat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MacStat(string path, out MacStatus status);

    /// <summary>Intel Macs keep the old layout under the plain name, and this one under its own.</summary>
    [LibraryImport("libc", EntryPoint = "stat$INODE64", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MacStatOnIntel(string path, out MacStatus status);

    /// <summary>The kernel's <c>struct statx</c>, which has the same layout on every architecture.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct LinuxStatus
    {
        [FieldOffset(28)]
        public ushort Mode;
    }

    /// <summary>The <c>struct stat</c> of macOS, with 64-bit inode numbers.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 144)]
    private struct MacStatus
    {
        [FieldOffset(4)]
        public ushort Mode;
    }
}
