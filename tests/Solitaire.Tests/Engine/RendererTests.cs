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
    public void Every_screen_shared_out_among_threads_gives_the_pixels_of_one_thread_but_on_the_edges_of_shapes_that_a_band_cuts()
    {
        List<string> faults = [];
        new ScreenTour(LocalizationLanguage.en_US, ScreenInfo.Portrait(1080, 1920), (stop, game) =>
        {
            var seams = BandPainter.Seams(game.Draw(everything: true));
            using var shared = game.Screenshot();
            game.Draw(everything: true, alone: true);
            using var alone = game.Screenshot();
            faults.AddRange(BandFaults(shared, alone, seams).Select(fault => $"{stop}: {fault}"));
        }).Run();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData(Alignment.Start)]
    [InlineData(Alignment.End)]
    public void A_picture_that_fails_to_paint_in_a_shared_repaint_fails_the_draw_once_every_band_is_done(Alignment place)
    {
        // The broken picture lies at the top of the screen, in the caller's band, or at its foot, in a helper's, with a
        // swatch that is drawn after it; the slow one holds up the helpers in the middle.
        using var rig = new EngineRig();
        var broken = Picture(new Broken(), 100).Aligned(Alignment.Center, place).Spaced(top: 20, bottom: 20);
        var after = Picture(new Swatch(), 100).Aligned(Alignment.Start, place).Spaced(top: 20, bottom: 20);
        rig.Show(broken, after, Picture(new Slow(), 900));
        using var surface = NewSurface();
        var size = new SKSizeI(surface.Canvas.DeviceClipBounds.Width, surface.Canvas.DeviceClipBounds.Height);

        Assert.Throws<PaintFault>(() => rig.App.Draw(surface, size));
        var painted = Pixels(surface);
        Thread.Sleep(2 * Slow.PaintTime);
        Assert.Equal(painted, Pixels(surface));

        // Without it, the next frame is painted whole, as one thread would paint it on a canvas of its own.
        broken.SetActive(false);
        rig.Step();
        rig.App.Draw(surface, size, everything: true);
        using var alone = NewSurface();
        rig.App.Draw(alone.Canvas, size, everything: true);
        Assert.Equal(Pixels(alone), Pixels(surface));

        // It fails again while the helpers wait for another slow picture, and the game ends at once.
        broken.SetActive(true);
        rig.Show(Picture(new Slow(), 800));
        Assert.Throws<PaintFault>(() => rig.App.Draw(surface, size, everything: true));

        SKSurface NewSurface() => SKSurface.Create(new SKImageInfo((int)rig.Host.Screen.Width, (int)rig.Host.Screen.Height));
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

    /// <summary>
    /// Where the pixels painted in bands differ from one thread's by more than a band's edge explains. A rounded shape that
    /// a band's edge cuts is filled as a clipped shape on either side: a curve that the cut crosses is stepped afresh from it,
    /// and may come out much otherwise as far as it reaches, and the rest of its edges a shade otherwise. Either way only an
    /// edge differs, a few pixels wide.
    /// </summary>
    private static List<string> BandFaults(SKBitmap shared, SKBitmap alone, int[] seams)
    {
        // On the screens of the tour, more than 4 levels differ only within 24 rows of a band's edge, and 4 levels 54 rows
        // away; no more than 8 pixels side by side.
        const int CurveReach = 32, Shade = 4, EdgeWidth = 16;

        List<string> faults = [];
        var (width, height) = (shared.Width, shared.Height);
        var ours = shared.GetPixelSpan();
        var theirs = alone.GetPixelSpan();
        for (var y = 0; y < height; y++)
        {
            var fromSeam = seams.Length == 0 ? int.MaxValue : seams.Min(seam => y >= seam ? y - seam : seam - 1 - y);
            var (worst, worstAt, run, widest) = (0, 0, 0, 0);
            for (var x = 0; x < width; x++)
            {
                var at = ((y * width) + x) * 4;
                var difference = 0;
                for (var channel = at; channel < at + 4; channel++)
                {
                    difference = Math.Max(difference, Math.Abs(ours[channel] - theirs[channel]));
                }

                (worst, worstAt) = difference > worst ? (difference, x) : (worst, worstAt);
                run = difference == 0 ? 0 : run + 1;
                widest = Math.Max(widest, run);
            }

            if (fromSeam >= CurveReach && worst > Shade)
            {
                faults.Add($"({worstAt}, {y}) is {worst} levels off, {fromSeam} rows from a band's edge");
            }

            if (widest > EdgeWidth)
            {
                faults.Add($"row {y} is off along {widest} pixels side by side, {fromSeam} rows from a band's edge");
            }
        }

        return faults;
    }

    private static byte[] Pixels(SKSurface surface)
    {
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }

    private sealed record Slow : Picture
    {
        public const int PaintTime = 300;

        public override Vector2 Size => Vector2.One;

        public override void Paint(Painter painter)
        {
            Thread.Sleep(PaintTime);
            painter.FillBox(new Rect(0, 0, 1, 1), 0, Color.White, Color.Black);
        }
    }

    private sealed record Broken : Picture
    {
        public override Vector2 Size => Vector2.One;

        public override void Paint(Painter painter) => throw new PaintFault();
    }

    private sealed class PaintFault : Exception;

    private sealed record Swatch : Picture
    {
        public override Vector2 Size => Vector2.One;

        public override void Paint(Painter painter) => painter.FillBox(new Rect(0, 0, 1, 1), 0, Color.White, Color.Black);
    }
}
