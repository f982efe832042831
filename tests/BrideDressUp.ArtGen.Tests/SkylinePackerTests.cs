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
        var random = new Random(seed);
        var packer = new SkylinePacker(512, 512, 2);
        var placed = new List<(int Page, int X, int Y, int W, int H)>();
        for (var i = 0; i < count; i++)
        {
            var w = random.Next(1, 180);
            var h = random.Next(1, 180);
            var (page, x, y) = packer.Place(w, h);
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
        Assert.Equal((0, 0, 60), packer.Place(50, 40));
        Assert.Equal(2, packer.PageCount);
    }

    [Fact]
    public void A_picture_larger_than_a_page_is_refused()
    {
        var packer = new SkylinePacker(100, 100, 2);
        Assert.Throws<ArgumentException>(() => packer.Place(99, 10));
    }
}
