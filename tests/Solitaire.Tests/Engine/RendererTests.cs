using SkiaSharp;
using static Solitaire.Scenes.Kit.Widgets;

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
    public void A_large_repaint_shared_out_among_threads_gives_the_pixels_of_one_thread()
    {
        // Texts, rounded boxes, pictures, a veil and a dialog rising, at a size that is shared out.
        using var game = TestGame.AtMenu();
        game.Press("Info");
        game.Step(3);

        game.Draw(everything: true);
        using var shared = game.Screenshot();
        game.Draw(everything: true, alone: true);
        using var alone = game.Screenshot();

        // Where a band's edge cuts through an anti-aliased edge, its coverage may differ by a shade, as with any clip.
        Assert.InRange(shared.Bytes.Zip(alone.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 2);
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

    [Fact]
    public void A_new_scene_rasterises_ahead_the_hidden_pictures_of_a_set_size_that_fit_in_two_surfaces()
    {
        using var rig = new EngineRig();
        var small = Picture(new Swatch(), 100).Hidden();
        var tooLarge = Picture(new Swatch(), 2100).Hidden();
        var unsized = new Image(new Swatch()).Hidden();
        rig.Show(small, tooLarge, unsized);
        using var surface = SKSurface.Create(new SKImageInfo((int)rig.Host.Screen.Width, (int)rig.Host.Screen.Height));

        Draw();
        Assert.Equal(100 * 100 * 4, rig.App.RasterBytes);

        // Shown at last, it is drawn from the raster made ahead, which must therefore have had the size it is shown at.
        small.SetActive(true);
        rig.Step();
        Draw();
        Assert.Equal(100 * 100 * 4, rig.App.RasterBytes);

        void Draw() => rig.App.Draw(surface, new SKSizeI(surface.Canvas.DeviceClipBounds.Width, surface.Canvas.DeviceClipBounds.Height));
    }

    private sealed record Swatch : Picture
    {
        public override Vector2 Size => Vector2.One;

        public override void Paint(Painter painter) => painter.FillBox(new Rect(0, 0, 1, 1), 0, Color.White, Color.Black);
    }
}
