/*
 * Starts the game on simulated portrait screens and checks that the camera, the background and the
 * menu adapt to the screen's shape and its safe area.
 */
namespace Solitaire.Tests.UI;

public sealed class ScreenFittingTests
{
    /// <summary>
    /// In each row size plus shift is 9.5, as in 11.875 - 2.375, so the top edge of the view stays
    /// at world height 9.5 and a taller screen gains room below.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 9.5, 0, 1.5)]
    [InlineData(1080, 2400, 11.875, -2.375, 1.875)]
    [InlineData(1536, 2048, 9, 0.5, 1.8947)]
    public void The_camera_and_the_background_fit_the_screen(int width, int height, double size, double shift, double scale)
    {
        using var game = new TestGame { Host = { Screen = ScreenInfo.Portrait(width, height) } }.Start();

        var (camera, background) = (GameCamera.Inst.GameCam, GameBackground.Inst.Node);
        Assert.Equal(size, camera.OrthographicSize, 0.001);
        Assert.Equal(shift, camera.Node.Position.Y, 0.001);
        Assert.Equal(shift, background.Position.Y, 0.001);
        Assert.Equal(scale, background.Scale.X, 0.001);
    }

    [Fact]
    public void Menu_and_table_keep_out_of_a_cut_out_whichever_way_up_the_screen_is()
    {
        var screen = ScreenInfo.Portrait(1080, 2400) with { SafeArea = new Rect(0, 120, 1080, 2280) };
        using var game = new TestGame { Host = { Screen = screen } }.WithPlayer().Start();
        var profile = game.All<Button>().First(button => button.Name == "Profile");
        var below = profile.ScreenBounds.Y;
        Assert.Equal(120, GameCamera.Inst.GameCam.WorldToScreen(new Vector2(0, 9.5f)).Y, 0.5);

        // Turning the screen over moves the cut-out to the bottom, so the button rises by the 120
        // pixels it had given up.
        game.Host.Screen = screen with { Orientation = ScreenOrientation.PortraitUpsideDown };
        game.Step();

        Assert.Equal(120, below - profile.ScreenBounds.Y, 0.5);
    }
}
