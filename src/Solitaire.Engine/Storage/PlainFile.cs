using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Solitaire.Engine.Storage;

/// <summary>
/// Opens only plain files, and reads them only as far as a limit. Anything else in their place, such as a pipe, a device or
/// a link to one, is refused before it is opened: a pipe would keep the caller waiting, and a device might never end.
/// </summary>
public static partial class PlainFile
{
    /// <summary>How much room a read makes at least, when a file turns out to be longer than it said.</summary>
    private const int LeastGrowth = 4096;

    /// <summary>Opens a plain file, or creates one where the mode allows.</summary>
    /// <exception cref="IOException">Something other than a plain file is there, or it cannot be opened.</exception>
    public static FileStream Open(
        string path, FileMode mode, FileAccess access, FileShare share = FileShare.Read, FileOptions options = FileOptions.None)
    {
        RequirePlain(path);
        return new FileStream(path, mode, access, share, bufferSize: 4096, options);
    }

    /// <summary>The whole file, which may hold at most <paramref name="maxBytes"/>, whatever length it claims.</summary>
    /// <exception cref="FileNotFoundException">There is no file.</exception>
    /// <exception cref="IOException">Something other than a plain file is there, or it cannot be read.</exception>
    /// <exception cref="InvalidDataException">It holds more.</exception>
    public static byte[] ReadAllBytes(string path, int maxBytes)
    {
        RequirePlain(path);
        using var handle = File.OpenHandle(path);

        // The length is a first guess: a file may grow while it is read, and some, such as those under /proc, claim none.
        var bytes = new byte[Math.Min(RandomAccess.GetLength(handle), maxBytes)];
        var length = Fill(handle, bytes, 0);
        while (length == bytes.Length && HasMore(handle, length))
        {
            if (length == maxBytes)
            {
                throw new InvalidDataException($"'{Path.GetFileName(path)}' holds more than {maxBytes} bytes.");
            }

            Array.Resize(ref bytes, (int)Math.Min(Math.Max(2L * length, LeastGrowth), maxBytes));
            length = Fill(handle, bytes, length);
        }

        return length == bytes.Length ? bytes : bytes[..length];
    }

    /// <summary>The whole file as text, in UTF-8 unless it starts with the mark of another encoding.</summary>
    /// <remarks>It fails as <see cref="ReadAllBytes"/> does.</remarks>
    public static string ReadAllText(string path, int maxBytes)
    {
        using var reader = new StreamReader(new MemoryStream(ReadAllBytes(path, maxBytes)), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    /// <summary>A path that names nothing passes, so that opening it tells that there is no file, or creates one.</summary>
    private static void RequirePlain(string path)
    {
        var kind = KindOf(path);
        if (kind is not (FileKind.Regular or FileKind.Missing))
        {
            throw new IOException($"'{Path.GetFileName(path)}' is {Describe(kind)}, not a plain file.");
        }
    }

    private static string Describe(FileKind kind) => kind switch
    {
        FileKind.Directory => "a folder",
        FileKind.Pipe => "a pipe",
        FileKind.Device => "a device",
        FileKind.Socket => "a socket",
        _ => "something else",
    };

    /// <summary>Reads from <paramref name="length"/> on, until the buffer is full or the file ends. Returns the new length.</summary>
    private static int Fill(SafeFileHandle handle, byte[] bytes, int length)
    {
        int read;
        while (length < bytes.Length && (read = RandomAccess.Read(handle, bytes.AsSpan(length), length)) > 0)
        {
            length += read;
        }

        return length;
    }

    private static bool HasMore(SafeFileHandle handle, int length) => RandomAccess.Read(handle, stackalloc byte[1], length) > 0;
}
