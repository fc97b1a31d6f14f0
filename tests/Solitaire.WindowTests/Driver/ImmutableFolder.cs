namespace Solitaire.WindowTests.Driver;

/// <summary>A folder in which no file can be made, renamed or removed until this is disposed of, even by the superuser.</summary>
public sealed class ImmutableFolder : IDisposable
{
    private readonly string _path;

    private ImmutableFolder(string path)
    {
        _path = path;
        Change("+i");
    }

    public static ImmutableFolder Make(string path) => new(path);

    public void Dispose() => Change("-i");

    private void Change(string flag)
    {
        using var change = new ChildProcess("chattr", [flag, _path]);
        Assert.Equal(0, change.WaitForExit().ExitCode);
    }
}
