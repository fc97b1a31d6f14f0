/*
 * Checks that a click reaches the right menu button just after a resize and after a pause. The
 * constructor saves a regular player and waits for the gold play button, so each test begins at a
 * drawn menu. Both tests end in ChooseDrawThree, which looks for the choice on the screen and then
 * in the save.
 */
namespace Solitaire.WindowTests;

/// <summary>A real pointer on the game's screens.</summary>
public sealed class PointerTests : IDisposable
{
    private const int ChosenColor = 0xfbf8f1;
    private const int GoldColor = 0xf7c85a;

    // Places on the menu, beside the words.
    private static readonly Vector2 PlayButton = new(150, 1018);
    private static readonly Vector2 DrawOne = new(290, 882);
    private static readonly Vector2 DrawThree = new(790, 882);

    private readonly GameSession _session = new();

    public PointerTests()
    {
        _session.WriteSave(GameSession.RegularPlayer());
        _session.Start();
        _session.WaitForColor(PlayButton, GoldColor);
    }

    public void Dispose() => _session.Dispose();

    [Fact]
    public void An_instant_click_finds_its_button_in_a_resized_window()
    {
        _session.Resize(1400, 700);
        // Seeing draw one chosen at its new place shows that the menu was redrawn before the
        // click.
        _session.WaitForColor(DrawOne, ChosenColor);

        ChooseDrawThree();
    }

    [Fact]
    public void The_click_that_brings_a_paused_game_back_counts()
    {
        _session.Pause();

        ChooseDrawThree();
    }

    private void ChooseDrawThree()
    {
        _session.Click(DrawThree);
        _session.WaitForColor(DrawThree, ChosenColor);
        _session.Stop();

        Assert.Equal(GameType.Draw_3, _session.ReadSave().Settings.GameType);
    }
}
