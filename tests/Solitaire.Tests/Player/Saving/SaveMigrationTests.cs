/*
 * Brings records of older versions up to date and checks the values that come out. Most tests go
 * through Prepare on a sample file, changing a few fields first to reach one particular rule. The
 * last calls SaveMigration.Apply directly, so that missing parts reach it as nulls.
 */
using static Solitaire.Tests.Player.Saving.SampleSaves;

namespace Solitaire.Tests.Player.Saving;

/// <summary>Records of older versions.</summary>
public sealed class SaveMigrationTests
{
    [Fact]
    public void A_version_2_file_comes_back_as_version_3_with_its_game()
    {
        var record = Prepare(Read(Version2));
        var (game, settings, stats) = (record.CurrentGame, record.Settings, record.WinningDealStats);

        Assert.Equal((3, 2, 4321), (record.SaveDataVersion, record.MagicWandCount, record.CurrentGold));
        Assert.Equal((true, GameMode.Winning_Deal), (game.isGameContinue, game.CurrentGameMode));
        Assert.Equal((GameType.Draw_3, DeviceLanguage), (settings.GameType, settings.Language));
        Assert.True(settings.IsAutoHintActive && settings.IsQuickPlayActive && !record.GameModeTextBubbleShown);
        Assert.Equal((8100, 210, 118), (stats.BestScore, stats.BestTime, stats.BestMoves));
        Assert.Equal((11, 4), (stats.GamesPlayed, stats.GamesWon));
        Assert.Equal((6400, 5, 1), (stats.D3BestScore, stats.D3GamesPlayed, stats.D3GamesWon));
        Assert.Equal([0, 1, 3, 5, 6], record.CardDesignConditions);
        Assert.Equal([0, 1, 3, 5, 6], record.CardBackgroundConditions);
        // The lists start equal but must be separate objects, or a card back added to one would
        // also appear as an owned card design.
        Assert.NotSame(record.CardDesignConditions, record.CardBackgroundConditions);
    }

    /// <summary>
    /// A time of 0 means that no game was timed, so a plain minimum would be wrong: 0 and 90 must
    /// give 90, while 120 and 90 give the lower, 90.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 90)]
    [InlineData(90, 0, 90)]
    [InlineData(120, 90, 90)]
    public void The_lower_best_time_is_kept_and_0_is_no_record(int winnable, int drawOne, int merged)
    {
        var record = Read(Version2);
        (record.WinningDealStats.BestTime, record.Draw1Stats.BestTime) = (winnable, drawOne);

        Assert.Equal(merged, Prepare(record).WinningDealStats.BestTime);
    }

    /// <summary>
    /// Versions -4 and 1 are raised to 3 and gain consent. Version 2 is also raised to 3, but
    /// consent stays as it was. Version 7 is newer than 3 and must not be lowered.
    /// </summary>
    [Theory]
    [InlineData(-4, 3, true)]
    [InlineData(1, 3, true)]
    [InlineData(2, 3, false)]
    [InlineData(7, 7, false)]
    public void Only_versions_before_2_are_given_ad_consent(int version, int versionAfter, bool consent)
    {
        var record = Read(MidGame);
        (record.SaveDataVersion, record.GoogleAdConsent) = (version, false);

        Prepare(record);

        Assert.Equal((versionAfter, consent), (record.SaveDataVersion, record.GoogleAdConsent));
    }

    [Fact]
    public void An_old_record_that_lacks_parts_and_never_had_a_game_gets_draw_one()
    {
        var record = Read(Version2);
        (record.CurrentGame, record.Settings, record.Draw1Stats, record.CardDesignConditions) = (null!, null!, null!, null!);

        // With no current game there is no draw rule to carry over, so the new settings must fall
        // back to draw one. The first test shows the other case, where the settings end up with
        // Draw_3.
        SaveMigration.Apply(record, DeviceLanguage);

        Assert.Equal(GameType.Draw_1, record.Settings.GameType);
    }
}
