/*
 * Checks how ScreenFit places a 9:16 game area in a window of any size and maps window pixels to
 * layout units.
 */
namespace BrideDressUp.Desktop.Tests;

public class ScreenFitTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]     // exactly 9:16
    [InlineData(800, 900, 147, 0, 506, 900)]   // wide: bars left and right
    [InlineData(540, 1200, 0, 120, 540, 960)]  // tall: bars above and below
    [InlineData(1, 1, 0, 0, 1, 1)]             // never empty
    [InlineData(0, -5, 0, 0, 1, 1)]            // a minimised window reports nonsense
    public void The_game_screen_is_the_largest_centred_9_by_16_area(int w, int h, int x, int y, int fw, int fh)
    {
        // For 800 × 900 the width is 900 × 9 / 16 = 506.25, cut to 506, and each bar is (800 -
        // 506) / 2 = 147.
        Assert.Equal(new ScreenFit(x, y, fw, fh), ScreenFit.For(w, h));
    }

    [Fact]
    public void Window_pixels_become_layout_units_from_the_bottom_left()
    {
        var fit = ScreenFit.For(800, 900); // screen at x 147..652, 506 px wide
        // Window rows count downwards and layout units upwards, so row 899 lands near zero. One
        // pixel is about 2.1 units here, which is why the ranges are a few units wide.
        var bottomLeft = fit.ToLayout(147, 899);
        var topRight = fit.ToLayout(147 + 505, 0);
        Assert.InRange(bottomLeft.X, 0f, 3f);
        Assert.InRange(bottomLeft.Y, 0f, 3f);
        Assert.InRange(topRight.X, 1077f, 1080f);
        Assert.InRange(topRight.Y, 1917f, 1921f);
        var centre = fit.ToLayout(147 + 253, 450);
        Assert.Equal(540f, centre.X, 2f);
        Assert.Equal(960f, centre.Y, 3f);
    }

    [Fact]
    public void Points_in_the_bars_are_outside_and_clamp_onto_the_edge()
    {
        var fit = ScreenFit.For(800, 900);
        Assert.False(fit.Contains(100, 450));
        // Column 653 is the first one past the right edge, while the left edge, column 147,
        // belongs to the screen.
        Assert.False(fit.Contains(147 + 506, 450));
        Assert.True(fit.Contains(147, 0));
        Assert.Equal(0f, fit.ToLayout(10, 450).X);
        Assert.Equal(1080f, fit.ToLayout(790, 450).X);
    }
}
