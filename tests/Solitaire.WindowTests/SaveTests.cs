/*
 * Plays through a real window, then reads the save file to see what survived a kill, a newer or
 * damaged save, a linked file or a failing disk. A test prepares the file before the game starts,
 * acts by pointer, waits for a colour or for saved content, and ends the game by Stop or Kill.
 * Kill leaves no time for a last save, so the awaited content must be in the file first. The
 * private methods hold the scenarios that several tests share, with the fault passed in where it
 * differs.
 */
using System.Text;

namespace Solitaire.WindowTests;

/// <summary>What a player has done outlives the ways in which a desktop game can end or be kept from saving.</summary>
public sealed class SaveTests : IDisposable
{
    private const int GoldColor = 0xf7c85a;
    private const int PaperColor = 0xfbf8f1;

    private static readonly Vector2 PlayButton = new(150, 1018);
    private static readonly Vector2 AceOfHearts = new(335, 680);
    private static readonly Vector2 LastFoundation = new(487, 377);
    private static readonly Vector2 ThreeOfSpades = new(941, 760);
    private static readonly Vector2 SettingsButton = new(982, 104);
    private static readonly Vector2 ThemesTab = new(682, 158);
    private static readonly Vector2 LiveBackgrounds = new(269, 418);
    private static readonly Vector2 SecondLiveBackground = new(540, 830);

    /// <summary>The button of the three-line warning that the data folder takes no files.</summary>
    private static readonly Vector2 WarningButton = new(540, 1100);

    private readonly GameSession _session = new();

    public void Dispose() => _session.Dispose();

    [Fact]
    public void Moves_left_at_rest_outlive_a_kill_and_the_game_goes_on_from_them()
    {
        PlayTwoMovesAndKill();
        _session.Start();
        // Paper colour at the foundation means that the ace was put back there from the save,
        // since a new deal would not have it there.
        _session.WaitForColor(LastFoundation, PaperColor);
        _session.Stop();

        Assert.Equal(2, _session.ReadSave().CurrentGame.CurrentGameState!.MovesCount);
    }

    [Fact]
    public void A_purchase_outlives_a_kill()
    {
        StartAtMenu();
        _session.ClickAndWait(SettingsButton);
        _session.ClickAndWait(ThemesTab);
        _session.ClickAndWait(LiveBackgrounds);
        _session.Click(SecondLiveBackground);

        // The kill may come only once the purchase is in the file, or the test would depend on
        // timing.
        _session.WaitForSave("the purchase", save => save.DynamicBgConditions.Contains(1));
        _session.Kill();

        // The wait looked only at the background, so this checks that its price was saved too: 950
        // less 600 leaves 350.
        Assert.Equal(950 - 600, _session.ReadSave().CurrentGold);
    }

    [Fact]
    public void A_save_of_a_newer_version_is_kept_aside_before_it_is_written_over()
    {
        var player = GameSession.RegularPlayer();
        player.SaveDataVersion = 99;
        // Latin-1 turns each byte into one character and back, so the binary parts survive the
        // replacement. Both names have 14 characters, which keeps lengths and positions in the
        // file as they were.
        var newer = Encoding.Latin1.GetBytes(
            Encoding.Latin1.GetString(SaveWriter.Write(player)).Replace("MagicWandCount", "MagicWandStock"));
        File.WriteAllBytes(_session.SavePath, newer);

        _session.Start();
        _session.WaitForColor(PlayButton, GoldColor);
        _session.Stop();

        // The copy must match byte for byte, including the renamed field that this version does
        // not know, while the save itself goes from version 99 to the current one.
        Assert.Equal(newer, File.ReadAllBytes($"{_session.SavePath}.version-99"));
        Assert.Equal(PlayerSaveData.CurrentVersion, _session.ReadSave().SaveDataVersion);
    }

    [Fact]
    public void A_game_whose_history_is_damaged_goes_on_with_the_moves_that_can_be_undone()
    {
        PlayTwoMovesAndKill();
        var save = _session.ReadSave();
        // The first of the two recorded moves now names a card 99, while the move after it stays
        // whole.
        save.CurrentGame.CurrentGameState!.CardMoves[0].CardID = 99;
        _session.WriteSave(save);

        _session.Start();
        _session.WaitForColor(LastFoundation, PaperColor);
        _session.Stop();

        var game = _session.ReadSave().CurrentGame.CurrentGameState!;
        // The number of moves made stays 2, but the history shrinks from two entries to one, as
        // the damaged move cannot be undone.
        Assert.Equal((2, 1), (game.MovesCount, game.CardMoves.Count));
    }

    [Fact]
    public void A_game_that_cannot_be_continued_is_kept_in_a_copy_of_the_file_that_held_it() =>
        GiveUpAGameThatCannotBeContinued(fault: null);

    [SystemCallFact]
    public void A_copy_in_a_folder_that_cannot_be_flushed_is_kept_and_the_run_is_saved() =>
        GiveUpAGameThatCannotBeContinued(SystemFault.FolderFlushes(_session.DataFolder));

    /// <summary>Takes a card out of the stock of a game in progress, and starts on it; the run goes on and is saved.</summary>
    private void GiveUpAGameThatCannotBeContinued(SystemFault? fault)
    {
        PlayTwoMovesAndKill();
        var save = _session.ReadSave();
        // The file can still be read, but the game in it is a card short, so it is the game that
        // is refused and not the whole save.
        save.CurrentGame.CurrentGameState!.Stock.StockCards.RemoveAt(0);
        _session.WriteSave(save);
        // Taken before the start, because the game writes over this file once it has given up the
        // game.
        var stored = File.ReadAllBytes(_session.SavePath);

        _session.Start(fault);
        var copy = $"{_session.SavePath}.damaged-1";
        _session.Until("the copy is kept", () => File.Exists(copy));
        // From here the save no longer holds the game, which leaves the copy as the place to find
        // it.
        _session.WaitForSave("the game given up", written => !written.CurrentGame.isGameContinue);
        var outcome = _session.Stop();

        Assert.Contains("The game in progress cannot be continued", outcome.Errors);
        Assert.DoesNotContain("cannot be copied aside", outcome.Errors);
        Assert.Equal(stored, File.ReadAllBytes(copy));
    }

    [Fact]
    public void A_linked_save_stays_linked_and_the_file_it_names_is_written()
    {
        var mine = Path.Combine(Directory.CreateDirectory(Path.Combine(_session.DataFolder, "synced")).FullName, "mine.dat");
        File.WriteAllBytes(mine, SaveWriter.Write(GameSession.RegularPlayer()));
        // The link stands in the data folder and names a file in a folder below it, by its full
        // path.
        File.CreateSymbolicLink(_session.SavePath, mine);

        _session.Start();
        _session.WaitForColor(PlayButton, GoldColor);
        _session.Click(PlayButton);
        _session.WaitForSave("the deal", save => save.CurrentGame.isGameContinue);
        _session.Stop();

        // Had saving put a plain file in place of the link, LinkTarget would be null.
        Assert.Equal(mine, new FileInfo(_session.SavePath).LinkTarget);
        // Read by its own path and not through the link, so the deal must have reached the file
        // itself.
        Assert.True(SaveReader.Read(File.ReadAllBytes(mine)).CurrentGame.isGameContinue);
    }

    [Theory]
    [InlineData("a file")]
    [InlineData("a folder, and files at the numbered names")]
    public void Nothing_of_the_players_beside_a_linked_save_is_touched(string what)
    {
        var documents = Directory.CreateDirectory(Path.Combine(_session.DataFolder, "..", "Documents")).FullName;
        var mine = Path.Combine(documents, "solitaire");
        File.WriteAllBytes(mine, SaveWriter.Write(GameSession.RegularPlayer()));
        // This link is relative, so it is resolved from the folder that holds the link and not
        // from the working folder of the game.
        File.CreateSymbolicLink(_session.SavePath, Path.Combine("..", "Documents", "solitaire"));
        // The first case takes one name beside the save, solitaire.tmp. The second makes that name
        // a folder with a file in it and takes solitaire.tmp-1 to solitaire.tmp-7 as well, so the
        // deal must be saved with eight names occupied.
        if (what == "a file")
        {
            File.WriteAllText($"{mine}.tmp", "notes");
        }
        else
        {
            File.WriteAllText(Path.Combine(Directory.CreateDirectory($"{mine}.tmp").FullName, "notes"), "notes");
            foreach (var number in Enumerable.Range(1, 7))
            {
                File.WriteAllText($"{mine}.tmp-{number}", "notes");
            }
        }

        string[] theirs = [.. Directory.GetFileSystemEntries(documents, "*", SearchOption.AllDirectories).Order()];

        _session.Start();
        _session.WaitForColor(PlayButton, GoldColor);
        _session.Click(PlayButton);
        _session.WaitForSave("the deal", save => save.CurrentGame.isGameContinue);
        _session.Stop();

        string[] left = [.. Directory.GetFileSystemEntries(documents, "*", SearchOption.AllDirectories).Order()];
        // The save comes first because the other paths begin with its path and so sort after it.
        // Equal lists show that nothing was removed and that no temporary file stayed behind.
        Assert.Equal([mine, .. theirs.Where(entry => entry != mine)], left);
        // File.Exists is false for the folder, which leaves the files whose text can be compared.
        Assert.All(left.Where(File.Exists).Where(entry => entry != mine), entry => Assert.Equal("notes", File.ReadAllText(entry)));
    }

    [SystemCallFact]
    public void A_file_system_that_keeps_no_modes_costs_no_save() => DealWhileSaving(
        () => SystemCalls.FailInProcess(_session.ProcessId, SystemFault.ModeChanges()), "mode cannot be kept");

    [SystemCallFact]
    public void A_folder_that_cannot_be_flushed_costs_no_save() => DealWhileSaving(
        () => SystemCalls.FailInProcess(_session.ProcessId, SystemFault.FolderFlushes(_session.DataFolder)),
        "may not outlast a power cut");

    /// <summary>Deals a game while something that costs no save goes wrong, told once in the log, and quits.</summary>
    private void DealWhileSaving(Func<IDisposable> fault, string reported)
    {
        // The fault comes as a function because it needs the process id, which exists only once
        // the game runs.
        StartAtMenu();
        using (fault())
        {
            _session.Click(PlayButton);
            _session.WaitForSave("the deal", save => save.CurrentGame.isGameContinue);
            _session.Drag(AceOfHearts, LastFoundation, () => _session.WaitForColor(LastFoundation, PaperColor));
            _session.WaitForSave("the move", save => save.CurrentGame.CurrentGameState?.CardMoves.Count == 1);
            // Stopping inside the block keeps the fault in force until the game has ended.
            var outcome = _session.Stop();

            Assert.Equal(0, outcome.ExitCode);
            // At least two saves met the fault, the deal and the move, yet just one line may tell
            // of it.
            Assert.Single(outcome.Errors.Split('\n'), line => line.Contains(reported));
            Assert.DoesNotContain("could not be written", outcome.Errors);
        }

        // Files left over from saving would match the pattern too, so the save must be the only
        // match.
        Assert.Equal([_session.SavePath], Directory.GetFiles(_session.DataFolder, "sl028*"));
    }

    [SystemCallFact]
    public void A_save_that_the_disk_does_not_take_keeps_the_old_file_and_the_player_is_told() => DealWhileSavesFail(
        () => SystemCalls.FailInProcess(_session.ProcessId, SystemFault.Flushes()), "could not be written (WriteFailed)");

    [ImmutableFact]
    public void A_data_folder_that_turns_read_only_while_the_game_runs_keeps_its_save_and_the_player_is_told() =>
        DealWhileSavesFail(() => SpecialFiles.MakeImmutable(_session.DataFolder), "could not be written (FolderReadOnly)");

    /// <summary>Deals a game while saving fails, dismisses the warning and quits; the file saved before is all there is.</summary>
    private void DealWhileSavesFail(Func<IDisposable> fail, string reported)
    {
        StartAtMenu();
        // The condition accepts any content. The bytes are read next, before the fault begins, so
        // they are the last good save to compare with.
        _session.WaitForSave("the player", _ => true);
        var before = File.ReadAllBytes(_session.SavePath);
        using (fail())
        {
            _session.Click(PlayButton);
            _session.WaitForColor(WarningButton, GoldColor);
            _session.Click(WarningButton);
            // The three of spades shows that the deal can be played after the warning, although it
            // was not saved.
            _session.WaitForColor(ThreeOfSpades, PaperColor);
            var outcome = _session.Stop();
            Assert.Equal(0, outcome.ExitCode);
            Assert.Contains(reported, outcome.Errors);
        }

        Assert.Equal(before, File.ReadAllBytes(_session.SavePath));
        Assert.Equal([_session.SavePath], Directory.GetFiles(_session.DataFolder, "sl028*"));
    }

    /// <summary>Puts the ace of hearts on a foundation and turns the three of spades, and kills the game once it saved both.</summary>
    private void PlayTwoMovesAndKill()
    {
        StartAtMenu();
        _session.Click(PlayButton);
        _session.WaitForColor(ThreeOfSpades, PaperColor);
        _session.Drag(AceOfHearts, LastFoundation, () => _session.WaitForColor(LastFoundation, PaperColor));
        _session.Click(ThreeOfSpades);
        // Until a game state is saved, the count is null and the comparison false, so the wait
        // goes on. Killing earlier could lose the second move.
        _session.WaitForSave("both moves", save => save.CurrentGame.CurrentGameState?.CardMoves.Count == 2);
        _session.Kill();
    }

    private void StartAtMenu()
    {
        // This must come before the start: without a saved player the game greets a new one with
        // the privacy screen, and the play button would not show.
        _session.WriteSave(GameSession.RegularPlayer());
        _session.Start();
        _session.WaitForColor(PlayButton, GoldColor);
    }
}
