namespace Solitaire.Engine.Storage;

/// <summary>What a path names, once symbolic links are followed.</summary>
public enum FileKind
{
    /// <summary>Nothing, or a link that leads nowhere.</summary>
    Missing,

    /// <summary>A plain file, the only kind that is read or written as a file.</summary>
    Regular,

    Directory,

    /// <summary>A named pipe, whose opening waits for a program at the other end.</summary>
    Pipe,

    /// <summary>A device such as /dev/zero, which may never come to an end.</summary>
    Device,

    Socket,

    /// <summary>A kind that the system names and the game does not know.</summary>
    Other,
}
