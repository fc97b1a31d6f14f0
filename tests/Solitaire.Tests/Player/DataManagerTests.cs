/*
 * Checks when the player's record reaches the save file, and what a start makes of the files it
 * finds there. The tests change the record through DataManager.Inst or game.Record, let time pass
 * or end the game, and then read the file itself through SaveReader. Some hold back the background
 * work, so that a write that has been asked for can be told from one that is done. Others begin
 * with an old, damaged or unwritable save and look at the gold, the dialogs and the reported
 * exceptions.
 */
using Solitaire.Tests.Player.Saving;

namespace Solitaire.Tests.Player;

public sealed class DataManagerTests
{
    [Fact]
    public void The_player_is_written_on_pause_resume_and_quit()
    {
        using var game = new TestGame().Start();
        Action[] moments = [() => game.App.SetPaused(true), () => game.App.SetPaused(false), game.Quit];

        foreach (var moment in moments)
        {
            // Changes the record before each moment, so that an earlier write cannot already hold
            // this amount.
            DataManager.Inst.IncreaseGold(50);
            var gold = game.Record.CurrentGold;
            // With the file gone, the read below succeeds only if this very moment wrote a new
            // one.
            File.Delete(game.Host.SavePath);
            moment();
            Assert.Equal(gold, SaveReader.Read(File.ReadAllBytes(game.Host.SavePath)).CurrentGold);
        }
    }

    [Fact]
    public void A_change_is_written_away_from_the_table_soon_after_it_comes_to_rest_and_a_still_game_writes_nothing()
    {
        using var game = TestGame.Dealt(WinningDecks.GetInitialDeck()).Settle();
        // From here on, background work waits until RunBackgroundWork is called, and HeldWork
        // counts what is waiting.
        game.Host.HoldsBackgroundWork = true;
        // Lets the writes caused by the start come up and runs them. The 30 quiet seconds after
        // that must ask for no further one.
        game.Wait(5);
        game.Host.RunBackgroundWork();
        game.Wait(30);
        Assert.Equal(0, game.Host.HeldWork);

        var card = TestGame.PointOn(game.Table.Columns[0].GetLastCard()!);
        game.Touch(TouchPhase.Began, card);
        DataManager.Inst.IncreaseGold(50);
        // The finger moves between two points one unit apart, so the card stays in hand and the
        // table does not come to rest. The gold has changed, yet no write may be asked for
        // meanwhile.
        for (var frame = 0; frame < 600; frame++)
        {
            game.Touch(TouchPhase.Moved, card + new Vector2(frame % 2, 0));
        }

        Assert.Equal(0, game.Host.HeldWork);
        game.Touch(TouchPhase.Ended, card);
        game.Settle().Wait(5);
        Assert.Equal(1, game.Host.HeldWork);
        // The write is waiting but has not run, so the file still has 950. Running it brings 950 +
        // 50 = 1000.
        Assert.Equal(950, Stored(game).CurrentGold);

        game.Host.RunBackgroundWork();
        Assert.Equal(1000, Stored(game).CurrentGold);
    }

    [Fact]
    public void An_older_save_comes_back_migrated_and_stays_so()
    {
        using var game = new TestGame().WithSample(SampleSaves.Version2).Launch();
        // Set after the first start has migrated the save. The 7 comes back only if the quit
        // stores it and the second start does not migrate over it.
        game.Record.MagicWandCount = 7;
        game.Quit();
        game.Launch();

        Assert.Equal((3, 7), (game.Record.SaveDataVersion, game.Record.MagicWandCount));
    }

    /// <summary>
    /// The marker counts only with its backslash, and a save file rules the gift out even when it
    /// cannot be read.
    /// </summary>
    [Theory]
    [InlineData(@"\player.json", false, true)]
    [InlineData("player.json", false, false)]
    [InlineData(@"\player.json", true, false)]
    public void Only_the_marker_without_any_save_file_earns_the_gift(string marker, bool hasDamagedSave, bool isGifted)
    {
        using var game = new TestGame();
        var folder = Directory.CreateDirectory(Path.Combine(game.Host.DataFolder, "files"));
        File.WriteAllText(Path.Combine(folder.FullName, marker), "");
        if (hasDamagedSave)
        {
            File.WriteAllText(game.Host.SavePath, "not a save");
        }

        game.Start();

        // Without a gift both ends of the range are 950, which makes it an exact check. The gift
        // is random, so only its limits can be given.
        Assert.InRange(game.Record.CurrentGold, isGifted ? 101_000 : 950, isGifted ? 109_990 : 950);
        Assert.Equal(hasDamagedSave, game.Reporter.Exceptions.Count == 1);
    }

    [Fact]
    public void A_damaged_save_is_set_aside_and_the_player_is_told_where_its_copy_is()
    {
        using var game = new TestGame();
        File.WriteAllText(game.Host.SavePath, "not a save");

        game.Start().Wait(TestGame.DialogTime);

        var copy = $"{game.Host.SavePath}.damaged-1";
        Assert.Equal("not a save", File.ReadAllText(copy));
        // The dialog may break the long path over several lines, so the texts are joined and the
        // line breaks taken out before the search.
        Assert.Contains(copy, string.Concat(game.Texts).Replace("\n", ""));
    }

    [ImmutableFact]
    public void A_data_folder_that_stops_taking_files_keeps_its_save_and_the_player_is_told_once()
    {
        using var game = TestGame.AtMenu();
        // Gives the first save time to reach the disk, since its bytes are the measure at the end.
        game.Wait(5);
        var saved = File.ReadAllBytes(game.Host.SavePath);

        using (SpecialFiles.MakeImmutable(game.Host.DataFolder))
        {
            DataManager.Inst.IncreaseGold(50);
            game.Wait(5);
            Assert.Contains("The game may not write to its data folder. You can play on, but your progress will not be saved.", game.Texts);
            game.PressAndWait("OK");

            DataManager.Inst.IncreaseGold(50);
            game.Wait(5);
            // The second failed write has happened by now, and no new dialog may have opened for
            // it.
            Assert.False(game.CanPress("OK"));
            // Quits while the folder is still immutable, so the write on quitting has to fail as
            // well and leave the old bytes.
            game.Quit();
        }

        Assert.Equal(saved, File.ReadAllBytes(game.Host.SavePath));
    }

    private static PlayerSaveData Stored(TestGame game) => SaveReader.Read(File.ReadAllBytes(game.Host.SavePath));

    [Fact]
    public void Gold_never_falls_below_nothing_and_the_menu_shows_every_change()
    {
        using var game = TestGame.AtMenu(player => player.CurrentGold = 1_234_567);
        Assert.Contains("1.234.567 <sprite=0>", game.Texts);

        // Takes more than the 1,234,567 there are: the result stops at 0, and the menu shows it
        // without any waiting.
        DataManager.Inst.DecreaseGold(2_000_000);

        Assert.Contains("0 <sprite=0>", game.Texts);
    }
}
