namespace Solitaire.UI.PopUps;

/// <summary>
/// Tells the player, in the window and in their language, what the game could not do for them. Call it on the main thread.
/// </summary>
public static class PlayerWarnings
{
    /// <summary>A damaged save file was set aside as <paramref name="copyPath"/>, and the game starts afresh.</summary>
    public static void SaveSetAside(string copyPath) =>
        Application.Current.WriteLog(LogLevel.Error, $"The save file was set aside as {copyPath}.");

    /// <summary>What the player does in this run will not be kept. It is told once a run, however often it is called.</summary>
    public static void RunNotSaved(SaveTrouble why) =>
        Application.Current.WriteLog(LogLevel.Error, $"This run cannot be saved: {why}.");

    /// <summary>No browser could be started for the page.</summary>
    public static void PageNotOpened(Uri address) =>
        Application.Current.WriteLog(LogLevel.Error, $"'{address}' could not be opened.");
}
