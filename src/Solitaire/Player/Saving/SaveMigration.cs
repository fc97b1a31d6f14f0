/*
 * Upgrades an older record in place and stamps it with the current version last, so a second call
 * returns at once. That guard matters, since the sums and the added designs would otherwise be
 * applied twice.
 */
namespace Solitaire.Player.Saving;

/// <summary>Brings a record of an older version up to the current one. It runs before <see cref="SaveRepair"/>.</summary>
public static class SaveMigration
{
    private const int FirstVersionWithAdConsent = 2;

    private static readonly int[] DesignsAddedInVersion3 = [5, 6];

    public static void Apply(PlayerSaveData record, LocalizationManager.LocalizationLanguage initialLanguage)
    {
        if (record.SaveDataVersion >= PlayerSaveData.CurrentVersion)
        {
            return;
        }

        // Versions 0 and 1 get consent set to true; from version 2 on, the stored answer stands.
        if (record.SaveDataVersion < FirstVersionWithAdConsent)
        {
            record.GoogleAdConsent = true;
        }

        // The steps below dereference the statistics, settings, current game and design list, any
        // of which may be null after reading, so gaps are filled first.
        SaveRepair.FillMissingParts(record, new PlayerSaveData(initialLanguage, default));
        MigrateStatistics(record);
        MigrateSettings(record, initialLanguage);

        if (record.CurrentGame.CurrentGameMode == GameMode.Random)
        {
            record.CurrentGame.CurrentGameMode = GameMode.Winning_Deal;
        }

        record.CardDesignConditions.AddRange(DesignsAddedInVersion3);
        // Copied after the new designs are added, so [0, 1] gives [0, 1, 5, 6] in both, as
        // separate lists.
        record.CardBackgroundConditions = [.. record.CardDesignConditions];
        record.GameModeTextBubbleShown = false;
        record.MagicWandCount = Constants.MAGIC_WAND_INITIAL_COUNT;
        record.SaveDataVersion = PlayerSaveData.CurrentVersion;
    }

    private static void MigrateSettings(PlayerSaveData record, LocalizationManager.LocalizationLanguage language)
    {
        var lastPlayed = record.CurrentGame.CurrentGameType;
        record.Settings.GameType = lastPlayed == GameType.None ? GameType.Draw_1 : lastPlayed;
        record.Settings.IsAutoHintActive = true;
        record.Settings.IsQuickPlayActive = true;
        record.Settings.Language = language;
    }

    /// <summary>Statistics were kept by draw rule; they now count as winnable deals.</summary>
    private static void MigrateStatistics(PlayerSaveData record)
    {
        record.RandomStats = new PlayerStats();
        record.DailyChallengeStats = new PlayerStats();

        var (stats, drawOne, drawThree) = (record.WinningDealStats, record.Draw1Stats, record.Draw3Stats);
        stats.BestScore = Math.Max(stats.BestScore, drawOne.BestScore);
        // A plain minimum would let "none" win: 0 and 95 give 95, 120 and 95 give 95, and two
        // zeros stay 0.
        stats.BestTime = LowestRecorded(stats.BestTime, drawOne.BestTime);
        stats.BestMoves = LowestRecorded(stats.BestMoves, drawOne.BestMoves);
        stats.GamesPlayed += drawOne.GamesPlayed;
        stats.GamesWon += drawOne.GamesWon;
        stats.WonWithoutUndo += drawOne.WonWithoutUndo;

        // Draw-three figures replace what the D3 fields held, whereas the draw-one figures above
        // are merged into theirs.
        stats.D3BestScore = drawThree.BestScore;
        stats.D3BestTime = drawThree.BestTime;
        stats.D3BestMoves = drawThree.BestMoves;
        stats.D3GamesPlayed = drawThree.GamesPlayed;
        stats.D3GamesWon = drawThree.GamesWon;
        stats.D3WonWithoutUndo = drawThree.WonWithoutUndo;
    }

    /// <summary>The lower of two bests, where 0 stands for none.</summary>
    private static int LowestRecorded(int a, int b) => a > 0 && b > 0 ? Math.Min(a, b) : Math.Max(a, b);
}
