/*
 * Tests where SkylinePacker puts rectangles, when it opens or stretches a page, and which sizes it
 * refuses. One test checks many random sizes for overlap; the others pin exact results, given as
 * page, x and y.
 */
using BrideDressUp.ArtGen.Pack;

namespace BrideDressUp.ArtGen.Tests;

public class SkylinePackerTests
{
    [Theory]
    [InlineData(1, 200)]
    [InlineData(7, 60)]
    [InlineData(42, 400)]
    public void Placements_stay_on_their_page_and_never_overlap(int seed, int count)
    {
        // A fixed seed repeats the same sizes in each run, so a failure can be reproduced.
        var random = new Random(seed);
        var packer = new SkylinePacker(512, 512, 2);
        var placed = new List<(int Page, int X, int Y, int W, int H)>();
        for (var i = 0; i < count; i++)
        {
            var w = random.Next(1, 180);
            var h = random.Next(1, 180);
            var (page, x, y) = packer.Place(w, h);
            // Placement starts at the padding of 2, while the right edge of a piece may touch the
            // page's edge.
            Assert.InRange(x, 2, 512 - w);
            Assert.InRange(y, 2, 512 - h);
            placed.Add((page, x, y, w, h));
        }

        for (var a = 0; a < placed.Count; a++)
        {
            for (var b = a + 1; b < placed.Count; b++)
            {
                var p = placed[a];
                var q = placed[b];
                // Pieces that only touch do not count as overlapping.
                var overlap = p.Page == q.Page && p.X < q.X + q.W && q.X < p.X + p.W && p.Y < q.Y + q.H && q.Y < p.Y + p.H;
                Assert.False(overlap, $"{p} overlaps {q}");
            }
        }
    }

    [Fact]
    public void A_full_page_opens_the_next_one_and_later_small_pieces_fill_earlier_gaps()
    {
        var packer = new SkylinePacker(100, 100);
        Assert.Equal((0, 0, 0), packer.Place(100, 60));
        Assert.Equal((1, 0, 0), packer.Place(100, 60));
        // Page 0 still has 40 free rows below the first piece, which this one fills exactly.
        Assert.Equal((0, 0, 60), packer.Place(50, 40));
        Assert.Equal(2, packer.PageCount);
    }

    [Fact]
    public void A_picture_larger_than_a_page_opens_a_stretched_page_that_others_may_share()
    {
        var packer = new SkylinePacker(100, 100, 2, maxSide: 300);
        Assert.Equal((0, 2, 2), packer.Place(40, 250));
        // The height grows to 2 + 250 = 252, while the width stays at 100.
        Assert.Equal((100, 252), packer.PageSizeOf(0));
        // a usual picture fits beside the tall one, on the stretched page
        Assert.Equal((0, 42, 2), packer.Place(50, 90));
        Assert.Equal((1, 2, 2), packer.Place(180, 20));
        Assert.Equal((182, 100), packer.PageSizeOf(1));
    }

    /// <summary>
    /// Padding counts towards the limit: 2 + 299 exceeds 300. With maxSide 0 the page size is the
    /// limit, and 2 + 99 exceeds 100.
    /// </summary>
    [Theory]
    [InlineData(0, 99, 10)]
    [InlineData(300, 299, 10)]
    [InlineData(300, 10, 299)]
    public void A_picture_larger_than_the_largest_page_is_refused(int maxSide, int w, int h)
    {
        var packer = new SkylinePacker(100, 100, 2, maxSide);
        Assert.Throws<ArgumentException>(() => packer.Place(w, h));
    }
}
