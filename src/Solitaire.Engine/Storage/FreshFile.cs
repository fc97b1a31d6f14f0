namespace Solitaire.Engine.Storage;

/// <summary>
/// A file of the caller's own, made anew under a name of its own choosing. Nothing that an earlier run or anyone else left
/// at that name keeps it from being made, nor is anything there ever opened.
/// </summary>
public static class FreshFile
{
    /// <summary>How many names are tried, the plain one and then the plain one numbered.</summary>
    private const int NameCount = 8;

    /// <summary>
    /// Makes an empty file at <paramref name="path"/>, after removing whatever file or link is there. Where something that
    /// cannot be removed, such as a folder, is in the way, it makes the file at the path numbered, "-1", "-2" and so on.
    /// </summary>
    /// <param name="path">The name, in a folder where nobody else makes files of that name.</param>
    /// <param name="options">As for a <see cref="FileStream"/>.</param>
    /// <param name="passedOver">Hears of each thing in the way, once for each time it is passed over.</param>
    /// <param name="isSharedFolder">
    /// The folder is somebody else's: only a plain file at one of the names, which an earlier run left there, is removed.
    /// Anything else, a link or a folder among them, is passed over and left just as it is.
    /// </param>
    /// <exception cref="IOException">The folder takes no new file, or every name is in use.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be written to.</exception>
    public static FileStream Create(
        string path, FileOptions options = FileOptions.None, Action<string>? passedOver = null, bool isSharedFolder = false)
    {
        for (var number = 0; ; number++)
        {
            var name = number == 0 ? path : $"{path}-{number}";
            if (!isSharedFolder || IsPlainFile(name))
            {
                Remove(name);
            }

            try
            {
                // Made anew, never opened: a pipe or a link in the way would otherwise be followed.
                return new FileStream(name, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 4096, options);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException
                && number + 1 < NameCount && IsTaken(name))
            {
                passedOver?.Invoke($"'{name}' is in the way and {Fate(isSharedFolder)} ({Describe(name)}): {error.Message}");
            }
        }
    }

    private static void Remove(string name)
    {
        try
        {
            File.Delete(name);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // What cannot be removed is passed over.
        }
    }

    /// <summary>Whether anything at all is at the name, a link that leads nowhere among them.</summary>
    private static bool IsTaken(string name) => Path.Exists(name) || new FileInfo(name).LinkTarget is not null;

    private static bool IsPlainFile(string name)
    {
        try
        {
            return new FileInfo(name).LinkTarget is null && PlainFile.KindOf(name) == FileKind.Regular;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static string Fate(bool isSharedFolder) => isSharedFolder ? "is left as it is" : "cannot be removed";

    private static string Describe(string name) => new FileInfo(name).LinkTarget is not null ? "a link"
        : Directory.Exists(name) ? "a folder"
        : IsPlainFile(name) ? "a file that may not be removed"
        : "no plain file";
}
