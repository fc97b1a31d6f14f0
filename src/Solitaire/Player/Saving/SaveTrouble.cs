namespace Solitaire.Player.Saving;

/// <summary>Why what the player does in this run cannot be kept.</summary>
public enum SaveTrouble
{
    /// <summary>The save file is there but cannot be read: it is no plain file, or the game may not open it.</summary>
    Unreadable,

    /// <summary>The save file is damaged, and could not be moved out of the way.</summary>
    DamagedInPlace,

    /// <summary>The save file comes from a newer version of the game, and no copy of it could be kept.</summary>
    NewerVersionNotKept,

    /// <summary>The save file holds what this version cannot use, and no copy of it could be kept.</summary>
    CopyNotKept,

    /// <summary>The data folder takes no new files.</summary>
    FolderReadOnly,

    /// <summary>The disk is full.</summary>
    DiskFull,

    /// <summary>Writing failed for another reason.</summary>
    WriteFailed,
}
