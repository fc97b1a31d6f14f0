namespace Solitaire.Player.Saving;

/// <summary>Recognises a player of the game's previous install, and makes their welcome gift.</summary>
public static class PreviousInstall
{
    private const string MarkerFolder = "files";

    /// <summary>The backslash is part of the file's name.</summary>
    private const string MarkerName = @"\player.json";

    private const int LeastGold = 1000;
    private const int MostGold = 9999;
    private const int GoldStep = 10;

    /// <summary>Whether the data folder holds the marker. A folder that cannot be listed does not.</summary>
    public static bool IsMarked(string dataFolder)
    {
        try
        {
            var folder = new DirectoryInfo(Path.Combine(dataFolder, MarkerFolder));
            return folder.Exists && folder.EnumerateFileSystemInfos().Any(entry => entry.Name == MarkerName);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Sets a new record's opening balance and themes. <see cref="Constants.OLD_USER_BONUS"/> is paid on top.</summary>
    public static void GiveGift(PlayerSaveData record, Random random)
    {
        record.CurrentGold = random.Next(LeastGold, MostGold + 1) / GoldStep * GoldStep;
        record.BackgroundConditions = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12];
        record.DynamicBgConditions = [0, 1, 2];
        record.CardDesignConditions = [0, 1, 2, 3, 4];
        record.UIColorConditions = [0, 1, 2, 3];
    }
}
