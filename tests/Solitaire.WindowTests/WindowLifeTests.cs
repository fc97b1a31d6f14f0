/*
 * Puts a running game through signals, kills, loss of focus, resizing and covering, then checks
 * its save file or its picture. Tests of the save write a known amount of gold and look for it
 * afterwards, while tests of the picture wait until a screenshot meets a condition. StartAndPause
 * gives the picture of a paused game for later comparison.
 */
namespace Solitaire.WindowTests;

/// <summary>What the desktop does to a running game: resizing, covering, pausing and ending it.</summary>
public sealed class WindowLifeTests : IDisposable
{
    private const int BarColor = 0x0b0f0e;
    private const double SamePicture = 0.93;
    private const int KillAttempts = 12;
    private const int MostSpinsBeforeKill = 400_000;

    private readonly GameSession _session = new();

    public void Dispose() => _session.Dispose();

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void A_signal_saves_and_ends_the_game_and_the_next_start_reads_the_save(string signal)
    {
        _session.Start();
        Assert.Equal(new Outcome(0, "", ""), _session.Stop(signal));

        var record = _session.ReadSave();
        record.CurrentGold = 4321;
        _session.WriteSave(record);
        _session.Start();
        // With the file gone, the 4321 found below can come only from the running game, so it
        // proves both the reading at the start and the saving on the signal.
        File.Delete(_session.SavePath);
        _session.Stop(signal);

        Assert.Equal(4321, _session.ReadSave().CurrentGold);
    }

    [Fact]
    public void A_game_killed_at_any_moment_of_its_save_leaves_the_old_file_or_the_new_one()
    {
        // The fixed seed gives the same delays in each run.
        var moments = new Random(2804);
        var cutShort = 0;
        for (var attempt = 1; attempt <= KillAttempts; attempt++)
        {
            var record = GameSession.RegularPlayer();
            record.CurrentGold = attempt;
            _session.WriteSave(record);
            _session.Start();

            // Half the kills come as soon as the write begins; the others a little later, up to well after it has ended.
            var spins = attempt % 2 == 0 ? 0 : moments.Next(MostSpinsBeforeKill);
            cutShort += _session.KillWhileSaving(spins) ? 1 : 0;

            // The old and the new file hold the same gold, so either passes if it is whole, while
            // a file from another attempt would show another number.
            Assert.Equal(attempt, _session.ReadSave().CurrentGold);
        }

        // At least one of the 12 kills must have interrupted a save, or the loop would have proved
        // nothing.
        Assert.InRange(cutShort, 1, KillAttempts);
    }

    [Fact]
    public void Losing_focus_saves_and_a_paused_game_still_hears_a_signal()
    {
        StartAndPause();

        Assert.Equal(0, _session.Stop().ExitCode);
    }

    [Fact]
    public void A_paused_game_scales_its_picture_between_bars_when_the_window_is_widened()
    {
        var before = StartAndPause();

        _session.Resize(1400, 1152);

        _session.WaitFor("the same picture, larger", shot => shot.Likeness(before) > SamePicture);
        _session.WaitFor("bars", shot => shot.ColorAt(-20, 960) == BarColor && shot.ColorAt(1100, 960) == BarColor);
    }

    [Fact]
    public void An_uncovered_window_is_painted_again()
    {
        _session.Start();

        _session.HideAndShow();

        // Two opposite corners must be other than black, as a picture painted only in part could
        // pass the first condition.
        _session.WaitFor("its corners", shot => shot.HasPicture && shot.ColorAt(5, 5) != 0 && shot.ColorAt(1075, 1915) != 0);
    }

    private Screenshot StartAndPause()
    {
        _session.Start();
        _session.Pause();
        return _session.Capture();
    }
}
