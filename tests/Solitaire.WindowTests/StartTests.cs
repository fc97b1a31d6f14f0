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
    public void A_second_start_is_refused_and_touches_nothing()
    {
        using var session = new GameSession();
        session.Start();

        AssertRefused(PublishedGame.Run(session.Display.Name, "--data-dir", session.DataFolder), "already running");
        Assert.False(File.Exists(session.SavePath));
        Assert.Equal(0, session.Stop().ExitCode);
    }

    [Fact]
    public void A_bad_option_is_refused_in_one_line() => AssertRefused(PublishedGame.Run(display: null, "--cheat"), "--cheat");

    [Fact]
    public void A_missing_display_is_told_in_one_line()
    {
        using var session = new GameSession();

        AssertRefused(PublishedGame.Run(display: null, "--data-dir", session.DataFolder), "no display");
    }

    private static void AssertRefused(Outcome outcome, string reason)
    {
        Assert.Equal(1, outcome.ExitCode);
        Assert.Contains(reason, Assert.Single(outcome.Errors.TrimEnd().Split('\n')));
    }
}
