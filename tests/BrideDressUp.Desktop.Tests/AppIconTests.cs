using BrideDressUp.Desktop.Hosting;

namespace BrideDressUp.Desktop.Tests;

public class AppIconTests
{
    [Theory]
    [InlineData(16)]
    [InlineData(64)]
    [InlineData(256)]
    public void The_icon_is_a_rounded_tile_with_the_white_bride_on_it(int size)
    {
        var rgba = AppIcon.Draw(size);
        Assert.Equal(size * size * 4, rgba.Length);
        byte Alpha(int x, int y) => rgba[(y * size + x) * 4 + 3];
        (int R, int G, int B) Rgb(int x, int y) { int i = (y * size + x) * 4; return (rgba[i], rgba[i + 1], rgba[i + 2]); }

        // corners are cut round, the middle is solid
        Assert.Equal(0, Alpha(0, 0));
        Assert.Equal(0, Alpha(size - 1, size - 1));
        Assert.Equal(255, Alpha(size / 2, size / 2));
        // the gown's hem is white against the rose tile beside it
        var gown = Rgb(size / 2, size * 80 / 100);
        var tile = Rgb(size / 10, size * 80 / 100);
        Assert.True(gown.R > 230 && gown.G > 220 && gown.B > 225, $"no white gown at the hem: {gown}");
        Assert.True(tile.G < tile.R - 60, $"the tile is not rose: {tile}");
        // smooth edges: on the way in from a corner the tile's rim is partly covered before it is solid
        Assert.Contains(Enumerable.Range(0, size / 2), d => Alpha(d, d) is > 0 and < 255);
    }
}
