/*
 * Checks the window size chosen for a display and the screen size derived from a window.
 */
using Solitaire.Desktop.Hosting;

namespace Solitaire.Tests.Desktop.Hosting;

public sealed class WindowSizeTests
{
    [Theory]
    [InlineData(1440, 1f, 540, 960)]
    [InlineData(768, 1f, 387, 688)]
    [InlineData(2160, 2f, 1080, 1920)]
    public void The_usual_window_is_nine_by_sixteen_and_fits_the_display(int displayHeight, float scale, int width, int height) =>
        Assert.Equal(new WindowSize(width, height), WindowSize.Fitting(displayHeight, scale));

    /// <summary>
    /// The screen is 1080 wide, so a window of 450 by 1000 gives 1080 * 1000 / 450 = 2400. Wide
    /// windows are held at 1440 and narrow ones at 2700.
    /// </summary>
    [Theory]
    [InlineData(387, 688, 1920)]
    [InlineData(450, 1000, 2400)]
    [InlineData(1600, 900, 1440)]
    [InlineData(200, 1000, 2700)]
    public void The_screen_has_the_proportions_of_the_window_within_those_of_a_phone(int width, int height, int screenHeight) =>
        Assert.Equal(new Vector2(1080, screenHeight), new WindowSize(width, height).Screen.Size);
}
