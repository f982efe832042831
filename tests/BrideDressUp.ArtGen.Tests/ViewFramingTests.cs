using BrideDressUp.ArtGen.Pack;

namespace BrideDressUp.ArtGen.Tests;

/// <summary>
/// Her feet and shoes show in the game's views: above the dressing room's bottom panel in the whole-body
/// view, on the screen in the hide-everything view. The views are the game's: root height and scale, over
/// a camera ten units tall centred on 0; the panel takes the bottom 540 of the screen's 1920.
/// </summary>
public class ViewFramingTests
{
    private const float ScreenBottom = -5f;
    private const float PanelTop = ScreenBottom + 10f * 540f / 1920f;

    /// <summary>The lowest visible point of a picture, in the figure root's units.</summary>
    private static float Lowest(PackEntry entry) =>
        entry.Pictures.Select(PictureRenderer.Render).Min(p =>
        {
            using (p)
            {
                return -p.PivotY * p.Bitmap.Height / p.Ppu;
            }
        });

    [Theory]
    [InlineData("whole body", 1.3f, 0.38f, PanelTop)]
    [InlineData("hide everything", 0f, 0.54f, ScreenBottom)]
    public void Her_soles_and_every_pair_of_shoes_show_in_the_view(string view, float rootY, float scale, float floor)
    {
        var entries = ArtSets.All().SelectMany(s => s.Pictures())
            .Where(e => e.Path == "Figure/body" || e.Path.StartsWith("_Sprites/4-Ayakkabi/", StringComparison.Ordinal))
            .ToList();
        Assert.True(entries.Count > 1);
        foreach (var e in entries)
        {
            var bottom = rootY + scale * Lowest(e);
            Assert.True(bottom >= floor, $"{view}: {e.Path} reaches down to {bottom:0.00}, under {floor:0.00}");
        }
    }
}
