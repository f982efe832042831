/*
 * Checks how item pictures become button icons, using plain rectangles in place of drawn items so
 * that positions and colours are known exactly. Item paints the rectangles, and the tests hand the
 * bitmap either to IconMaker, then read single pixels of the icon and compare their brightness
 * through Luma, or to IconFit, then check how pieces lying far apart are cropped or moved
 * together.
 */
using BrideDressUp.ArtGen.Pack;
using SkiaSharp;

namespace BrideDressUp.ArtGen.Tests;

public class IconMakerTests
{
    /// <summary>
    /// Boxes lie on whole pixels and are drawn without smoothing, so their edges are hard and
    /// pixels can be counted exactly. The caller owns the bitmap and disposes it.
    /// </summary>
    private static SKBitmap Item(int w, int h, params (SKRectI Box, SKColor Color)[] pieces)
    {
        var bitmap = new SKBitmap(PictureRenderer.Info(w, h));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        foreach (var (box, color) in pieces)
        {
            using var paint = new SKPaint { Color = color };
            canvas.DrawRect(box, paint);
        }

        return bitmap;
    }

    /// <summary>
    /// Weighted brightness from 0 for black to 1 for white; alpha is ignored.
    /// </summary>
    private static double Luma(SKColor c) => (0.2126 * c.Red + 0.7152 * c.Green + 0.0722 * c.Blue) / 255.0;

    [Theory]
    [InlineData("#FFFFFF", 255)]
    [InlineData("#FFF8EC", 255)]
    [InlineData("#FFFFFF", 70)]
    public void A_white_ivory_or_sheer_item_stands_out_from_its_tile_with_a_dark_rim(string hex, byte alpha)
    {
        using var item = Item(60, 200, (new SKRectI(0, 0, 60, 200), SKColor.Parse(hex).WithAlpha(alpha)));
        using var icon = IconMaker.Make("dress-icon", item);
        // Column 64 lies on the item and column 14 on the bare tile beside it.
        var centre = icon.Bitmap.GetPixel(64, 64);
        var tile = icon.Bitmap.GetPixel(14, 64);
        Assert.True(Luma(centre) - Luma(tile) > 0.15, $"item {Luma(centre):F2} on tile {Luma(tile):F2}");
        // the item spans x 48…80 at this scale; just outside its edge the rim darkens the tile
        var rim = icon.Bitmap.GetPixel(47, 64);
        Assert.True(Luma(rim) < Luma(tile) - 0.05, $"rim {Luma(rim):F2} on tile {Luma(tile):F2}");
    }

    [Theory]
    [InlineData("#D9AE6A")] // honey hair
    [InlineData("#CDBFA6")] // ash hair
    public void A_pale_coloured_item_on_the_pale_tile_keeps_a_dark_outline(string hex)
    {
        using var item = Item(60, 200, (new SKRectI(0, 0, 60, 200), SKColor.Parse(hex)));
        using var icon = IconMaker.Make("hair-icon", item);
        var tile = icon.Bitmap.GetPixel(14, 64);
        var rim = icon.Bitmap.GetPixel(47, 64);
        // The rim must be far darker here than in the test above, 0.3 below the tile instead of
        // 0.05.
        Assert.True(Luma(rim) < Luma(tile) - 0.3, $"rim {Luma(rim):F2} on tile {Luma(tile):F2}");
    }

    [Fact]
    public void A_dark_item_keeps_the_pale_tile()
    {
        using var item = Item(60, 200, (new SKRectI(0, 0, 60, 200), new SKColor(150, 30, 60)));
        using var icon = IconMaker.Make("lips-icon", item);
        // The item's own brightness is about 0.23, so a pale tile already sets it off.
        Assert.True(Luma(icon.Bitmap.GetPixel(14, 64)) > 0.9);
    }

    /// <summary>
    /// Spans is a flat list of left and right edges, two numbers a piece; expected is left, top,
    /// right, bottom. In the first case the gap is 340 of 400 pixels, in the second only 60.
    /// </summary>
    public static TheoryData<int, int[], int[]> Pairs() => new()
    {
        // earrings far apart: the right one alone is shown, trimmed
        { 400, [10, 30, 370, 390], [370, 10, 390, 50] },
        // brows close together, and one wide piece: shown whole
        { 400, [0, 170, 230, 400], [0, 0, 400, 60] },
        { 400, [20, 380], [0, 0, 400, 60] },
        // a wide piece with a small one far off is no pair either
        { 400, [0, 150, 380, 400], [0, 0, 400, 60] },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Focus_picks_one_piece_of_a_far_apart_pair(int width, int[] spans, int[] expected)
    {
        var pieces = new List<(SKRectI, SKColor)>();
        for (var i = 0; i < spans.Length; i += 2)
        {
            // Pieces fill rows 10 to 50 of 60, so a trimmed result has top 10 and bottom 50, and
            // an untrimmed one 0 and 60.
            pieces.Add((new SKRectI(spans[i], 10, spans[i + 1], 50), SKColors.Gold));
        }

        using var item = Item(width, 60, [.. pieces]);
        var focus = IconFit.Focus(item);
        Assert.Equal((expected[0], expected[1], expected[2], expected[3]), (focus.Left, focus.Top, focus.Right, focus.Bottom));
    }

    [Fact]
    public void Squeeze_brings_a_pair_together_and_keeps_both_pieces_whole()
    {
        using var item = Item(400, 60, (new SKRectI(10, 10, 40, 40), SKColors.Pink), (new SKRectI(360, 20, 390, 50), SKColors.Pink));
        using var squeezed = IconFit.Squeeze(item);
        Assert.NotNull(squeezed);
        Assert.True(squeezed.Width < 100, $"width {squeezed.Width}");
        // The pieces cover rows 10 to 40 and 20 to 50. Together that is 40 rows, so the empty
        // margins go but the offset between the two stays.
        Assert.Equal(40, squeezed.Height);
        var opaque = squeezed.Pixels.Count(c => c.Alpha == 255);
        // Scaling, clipping or overlap would change this count of 1800.
        Assert.Equal(2 * 30 * 30, opaque);
        using var single = Item(100, 60, (new SKRectI(10, 10, 90, 40), SKColors.Pink));
        // With one piece there is nothing to bring together, and null says so.
        Assert.Null(IconFit.Squeeze(single));
    }
}
