namespace Solitaire.Tests.Engine;

public sealed class RendererTests
{
    [Fact]
    public void Repainting_only_what_changed_gives_the_pixels_of_a_full_repaint()
    {
        using var game = TestGame.AtMenu();
        Action[] steps = [() => game.Press("Draw_Switch"), () => game.Press("Random"), game.PressBack, game.PressBack];
        foreach (var step in steps)
        {
            step();
            for (var frame = 0; frame < 20; frame++)
            {
                game.Step();
                game.Draw();
            }

            using var patched = game.Screenshot();
            game.Draw(everything: true);
            using var whole = game.Screenshot();

            // Anti-aliased edges may differ by a shade where a clip cuts through them.
            Assert.InRange(patched.Bytes.Zip(whole.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 40);
        }
    }

    [Fact]
    public void A_still_screen_is_not_repainted()
    {
        using var game = TestGame.AtMenu(player => (player.ActiveBackground, player.ActiveDynamicBg) = (0, -1));
        game.Press("Draw_Switch");
        Assert.False(game.Draw().IsEmpty);

        game.Step();

        Assert.True(game.Draw().IsEmpty);
    }
}
