/*
 * Checks that a newly opened dialog is still invisible in its opening frame and has only begun to
 * fade in one frame later.
 */
namespace Solitaire.Tests.UI;

public sealed class DialogTests
{
    [Fact]
    public void A_dialog_is_first_drawn_in_the_frame_after_the_one_that_opens_it()
    {
        using var game = TestGame.AtMenu();

        game.Press("Info");
        var dialog = game.All<Dialog>().Single();
        Assert.Equal(0, dialog.Alpha);

        game.Step();
        Assert.InRange(dialog.Alpha, 0.01f, 0.5f);
    }
}
