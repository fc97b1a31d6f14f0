using Solitaire.Engine.Storage;

namespace Solitaire.Desktop.Hosting;

/// <summary>
/// The folder of the save file and the logs, held against other runs of the game until it is disposed of. Its lock must be a
/// plain file, since anything else in its place, such as a pipe, could keep the start waiting, and two runs must never share
/// the folder: whatever else is there, the start is refused.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "solitaire.lock";
    private const string ProbeName = "solitaire.probe";

    private const int LockedOnLinux = 11;
    private const int LockedOnMacOS = 35;
    private const int LockedOnWindows = unchecked((int)0x80070020);

    /// <summary>The system lets go of it however the process ends, so a crash leaves no stale lock.</summary>
    private readonly FileStream _lock;

    private DataFolder(string path)
    {
        Path = MakeFolder(path);
        _lock = PlainFile.Open(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

        // An old lock file opens even in a folder that takes no new files, and saving needs a new one. The probe is the
        // game's own scratch file, so nothing left in its place may refuse the start.
        FreshFile.Create(PathOf(ProbeName), FileOptions.DeleteOnClose).Dispose();
    }

    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Product.Name);

    public string Path { get; }

    /// <exception cref="StartupException">Another run holds the folder, or it cannot be written to.</exception>
    public static DataFolder Claim(string path)
    {
        try
        {
            return new DataFolder(path);
        }
        catch (IOException error) when (error.HResult is LockedOnLinux or LockedOnMacOS or LockedOnWindows)
        {
            throw new StartupException($"The game is already running on the data folder '{path}'.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder '{path}' cannot be used: {error.Message}");
        }
    }

    public void Dispose() => _lock.Dispose();

    private static string MakeFolder(string path)
    {
        try
        {
            return Directory.CreateDirectory(path).FullName;
        }
        catch (IOException)
        {
            // The runtime takes a loop of links for a file that is already there; the system names it for what it is.
            _ = PlainFile.KindOf(path);
            throw;
        }
    }

    private string PathOf(string name) => System.IO.Path.Combine(Path, name);
}
