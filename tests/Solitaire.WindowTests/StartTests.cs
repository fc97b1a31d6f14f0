namespace Solitaire.WindowTests;

/// <summary>Starting the published program, and the ways in which it refuses to.</summary>
public sealed class StartTests
{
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

    private static void AssertRefused(Outcome outcome, string reason)
    {
        Assert.Equal(1, outcome.ExitCode);
        Assert.Contains(reason, Assert.Single(outcome.Errors.TrimEnd().Split('\n')));
    }
}
