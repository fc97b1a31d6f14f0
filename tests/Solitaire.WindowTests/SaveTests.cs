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
        StartAtMenu();
        _session.Click(PlayButton);
        _session.WaitForColor(ThreeOfSpades, PaperColor);
        _session.Drag(AceOfHearts, LastFoundation, () => _session.WaitForColor(LastFoundation, PaperColor));
        _session.Click(ThreeOfSpades);

        _session.WaitForSave("both moves", save => save.CurrentGame.CurrentGameState?.CardMoves.Count == 2);
        _session.Kill();
        _session.Start();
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

        _session.WaitForSave("the purchase", save => save.DynamicBgConditions.Contains(1));
        _session.Kill();

        Assert.Equal(950 - 600, _session.ReadSave().CurrentGold);
    }

    [Fact]
    public void A_save_of_a_newer_version_is_kept_aside_before_it_is_written_over()
    {
        var player = GameSession.RegularPlayer();
        player.SaveDataVersion = 99;
        var newer = Encoding.Latin1.GetBytes(
            Encoding.Latin1.GetString(SaveWriter.Write(player)).Replace("MagicWandCount", "MagicWandStock"));
        File.WriteAllBytes(_session.SavePath, newer);

        _session.Start();
        _session.WaitForColor(PlayButton, GoldColor);
        _session.Stop();

        Assert.Equal(newer, File.ReadAllBytes($"{_session.SavePath}.version-99"));
        Assert.Equal(99, _session.ReadSave().SaveDataVersion);
    }

    [ImmutableFact]
    public void A_data_folder_that_turns_read_only_while_the_game_runs_keeps_its_save_and_the_player_is_told()
    {
        StartAtMenu();
        _session.WaitForSave("the player", _ => true);
        var before = File.ReadAllBytes(_session.SavePath);
        using (SpecialFiles.MakeImmutable(_session.DataFolder))
        {
            _session.Click(PlayButton);
            _session.WaitForColor(WarningButton, GoldColor);
            _session.Click(WarningButton);
            _session.WaitForColor(ThreeOfSpades, PaperColor);
            var outcome = _session.Stop();
            Assert.Equal(0, outcome.ExitCode);
            Assert.Contains("could not be written (FolderReadOnly)", outcome.Errors);
        }

        Assert.Equal(before, File.ReadAllBytes(_session.SavePath));
        Assert.Equal([_session.SavePath], Directory.GetFiles(_session.DataFolder, "sl028*"));
    }

    private void StartAtMenu()
    {
        _session.WriteSave(GameSession.RegularPlayer());
        _session.Start();
        _session.WaitForColor(PlayButton, GoldColor);
    }
}
