using System.Diagnostics.CodeAnalysis;

namespace Solitaire.UI.PopUps;

/// <summary>
/// Tells the player, in the window and in their language, what the game could not do for them. Call it on the main thread.
/// What is told before the splash has gone waits for the <see cref="WarningBoard"/>, which shows one warning at a time.
/// </summary>
public static class PlayerWarnings
{
    private const string SaveTitle = "Warning_Title";
    private const string PageTitle = "Error_Title";

    private static readonly PerRun<Held> Run = new();

    /// <summary>A damaged save file was set aside as <paramref name="copyPath"/>, and the game starts afresh.</summary>
    public static void SaveSetAside(string copyPath) => Tell(new PlayerWarning(SaveTitle, "Save_Set_Aside", Address: copyPath));

    /// <summary>The stored game could not be continued, and the save file as it was is kept as <paramref name="copyPath"/>.</summary>
    public static void GameNotContinued(string copyPath) =>
        Tell(new PlayerWarning(SaveTitle, "Game_Not_Continued", Address: copyPath));

    /// <summary>What the player does in this run will not be kept. It is told once a run, however often it is called.</summary>
    public static void RunNotSaved(SaveTrouble why)
    {
        if (!Run.Value.IsRunNotSavedTold)
        {
            Run.Value.IsRunNotSavedTold = true;
            Tell(new PlayerWarning(SaveTitle, "Run_Not_Saved", ReasonKey: ReasonKeyOf(why)));
        }
    }

    /// <summary>No browser could be started for the page.</summary>
    public static void PageNotOpened(Uri address) =>
        Tell(new PlayerWarning(PageTitle, "Page_Not_Opened", Address: address.IsFile ? address.LocalPath : address.AbsoluteUri));

    /// <summary>The warning that has waited longest, which leaves the queue.</summary>
    internal static bool TryTakeNext([NotNullWhen(true)] out PlayerWarning? warning) =>
        Run.Value.Waiting.TryDequeue(out warning);

    private static void Tell(PlayerWarning warning)
    {
        if (!Run.Value.Waiting.Contains(warning))
        {
            Run.Value.Waiting.Enqueue(warning);
        }
    }

    private static string ReasonKeyOf(SaveTrouble why) => why switch
    {
        SaveTrouble.Unreadable => "Save_Unreadable",
        SaveTrouble.DamagedInPlace => "Save_Damaged_In_Place",
        SaveTrouble.NewerVersionNotKept => "Save_From_Newer_Version",
        SaveTrouble.CopyNotKept => "Save_Copy_Not_Kept",
        SaveTrouble.FolderReadOnly => "Save_Folder_Read_Only",
        SaveTrouble.DiskFull => "Save_Disk_Full",
        _ => "Save_Write_Failed",
    };

    private sealed class Held
    {
        public Queue<PlayerWarning> Waiting { get; } = new();

        public bool IsRunNotSavedTold { get; set; }
    }
}
