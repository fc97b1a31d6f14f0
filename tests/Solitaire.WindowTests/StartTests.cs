namespace Solitaire.WindowTests;

/// <summary>Starting the published program, and the ways in which it refuses to.</summary>
public sealed class StartTests
{
    private const int GoldColor = 0xf7c85a;

    /// <summary>On the privacy screen that greets a new player, beside the words.</summary>
    private static readonly Vector2 AcceptButton = new(150, 1564);

    /// <summary>The button of the two-line warning that a save cannot be read and this run will not be kept.</summary>
    private static readonly Vector2 WarningButton = new(540, 1100);

    [Fact]
    public void The_window_opens_upright_and_fits_a_low_display()
    {
        using var session = new GameSession(displayHeight: 720);
        session.Start();

        Assert.Equal(new Vector2(360, 640), session.Window.Size);
    }

    [Fact]
    public void A_second_start_is_refused_in_a_box_and_touches_nothing()
    {
        using var session = new GameSession();
        session.Start();

        AssertRefusedInABox(session.Display, "already running", "--data-dir", session.DataFolder);
        Assert.False(File.Exists(session.SavePath));
        Assert.Equal(0, session.Stop().ExitCode);
    }

    [Fact]
    public void A_data_folder_that_is_a_file_is_refused_in_a_box()
    {
        using var session = new GameSession();
        File.WriteAllText(session.SavePath, "");

        AssertRefusedInABox(session.Display, "cannot be used", "--data-dir", session.SavePath);
    }

    [Fact]
    public void A_data_folder_that_is_a_loop_of_links_is_refused_as_one_in_a_box()
    {
        using var session = new GameSession();
        var loop = Path.Combine(session.DataFolder, "loop");
        File.CreateSymbolicLink(loop, Path.Combine(session.DataFolder, "back"));
        File.CreateSymbolicLink(Path.Combine(session.DataFolder, "back"), loop);

        AssertRefusedInABox(session.Display, "it is a link that leads back to itself", "--data-dir", loop);
    }

    /// <summary>It is told where it was typed: a box would keep the program waiting for an answer.</summary>
    [Fact]
    public void A_bad_option_is_refused_in_one_line()
    {
        using var session = new GameSession();

        AssertRefused(PublishedGame.Run(session.Display.Name, "--cheat"), "--cheat");
    }

    [Fact]
    public void A_missing_display_is_told_in_one_line()
    {
        using var session = new GameSession();

        AssertRefused(PublishedGame.Run(display: null, "--data-dir", session.DataFolder), "no display");
    }

    [Theory]
    [InlineData("sl028.dat", SpecialFiles.Pipe)]
    [InlineData("sl028.dat", SpecialFiles.LinkToZeros)]
    [InlineData("settings.json", SpecialFiles.Pipe)]
    [InlineData("settings.json", SpecialFiles.LinkToZeros)]
    public void A_data_file_that_is_no_plain_file_is_passed_over_said_in_one_line_and_kept(string name, string what)
    {
        using var session = new GameSession();
        var path = Path.Combine(session.DataFolder, name);
        SpecialFiles.Make(what, path);

        session.Start();
        if (name == DataManager.FILE_NAME)
        {
            Answer(session);
        }

        session.WaitForColor(AcceptButton, GoldColor);
        var outcome = session.Stop();

        Assert.Equal(0, outcome.ExitCode);
        Assert.Contains($"'{name}' is a", Assert.Single(outcome.Errors.TrimEnd().Split('\n')));
        Assert.True(SpecialFiles.IsIntact(what, path));
        Assert.DoesNotContain(Directory.GetFileSystemEntries(session.DataFolder), entry => entry.StartsWith($"{path}."));
    }

    [ImmutableFact]
    public void A_damaged_save_that_cannot_be_set_aside_is_kept_whole_and_leaves_no_copy()
    {
        using var session = new GameSession();
        File.WriteAllText(session.SavePath, "not a save");
        using var immutable = SpecialFiles.MakeImmutable(session.SavePath);

        session.Start();
        Answer(session);
        session.WaitForColor(AcceptButton, GoldColor);

        Assert.Equal(0, session.Stop().ExitCode);
        Assert.Equal("not a save", File.ReadAllText(session.SavePath));
        Assert.DoesNotContain(
            Directory.GetFileSystemEntries(session.DataFolder), entry => entry.StartsWith($"{session.SavePath}."));
    }

    /// <summary>The box bears the game's name, waits for an answer, and goes with the program once it has one.</summary>
    private static void AssertRefusedInABox(VirtualDisplay display, string reason, params string[] arguments)
    {
        using var refused = PublishedGame.Start(display.Name, arguments);
        string[] boxes = [];
        Patience.Until("a box shows", () => refused.HasExited
            ? throw new InvalidOperationException($"The program ended without a box: {refused.WaitForExit()}")
            : (boxes = display.MessageBoxesTitled("Solitaire")).Length > 0);

        var box = Assert.Single(boxes);
        var shape = display.Geometry(box);
        Assert.InRange(shape.Height, 1, shape.Width);

        // Sent to the box alone, the key leaves the focus where it was, so a game that is running goes on undisturbed.
        display.Do($"key --window {box} Return");
        AssertRefused(refused.WaitForExit(), reason);
    }

    /// <summary>Waits for the warning that this run will not be saved, which comes before anything else, and closes it.</summary>
    private static void Answer(GameSession session)
    {
        session.WaitForColor(WarningButton, GoldColor);
        session.Click(WarningButton);
    }

    private static void AssertRefused(Outcome outcome, string reason)
    {
        Assert.Equal(1, outcome.ExitCode);
        Assert.Contains(reason, Assert.Single(outcome.Errors.TrimEnd().Split('\n')));
    }
}
