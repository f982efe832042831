/*
 * Checks the page file format by encoding pixels and decoding them again, then by damaging a good
 * file in several ways and expecting one kind of exception for each.
 */
using BrideDressUp.Platform.Resources;

namespace BrideDressUp.Platform.Tests.Resources;

public class PageFileTests
{
    /// <summary>
    /// The band counts are rounded up: 1 row gives 1 band, 257 rows in bands of 256 give 2 with one
    /// row in the last, and 9 rows in bands of 3 give exactly 3.
    /// </summary>
    [Theory]
    [InlineData(7, 1, 256)]
    [InlineData(33, 257, 256)] // a short last band
    [InlineData(5, 9, 3)]
    public void Pixels_come_back_exactly_band_by_band(int w, int h, int bandRows)
    {
        var px = new byte[w * h * 4];
        // Seeded from the size, so a failing case fails again with the same pixels.
        new Random(w * 31 + h).NextBytes(px);
        var file = PageFile.Encode(px, w, h, bandRows);
        Assert.Equal(file, PageFile.Encode(px, w, h, bandRows)); // the same pixels, the same bytes
        var header = PageFile.ReadHeader(file);
        Assert.Equal((w, h, (h + bandRows - 1) / bandRows), (header.Width, header.Height, header.BandCount));
        Assert.Equal(px, PageFile.DecodeAll(file, out _, out _));
    }

    /// <summary>
    /// Each entry turns a good file into a bad one. Those that patch bytes work on a clone and
    /// leave their input as it was.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> Damage => new()
    {
        { "empty", _ => [] },
        { "another format", f => [.. "\x89PNG\r\n\x1a\n"u8, .. f[8..]] },
        { "cut short", f => f[..(f.Length / 2)] },
        { "a band longer than the file", f => { var g = (byte[])f.Clone(); g[24] = 0xff; g[25] = 0xff; g[26] = 0xff; return g; } },
        { "a size of zero", f => { var g = (byte[])f.Clone(); Array.Clear(g, 8, 4); return g; } },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_file_is_refused_with_invalid_data(string what, Func<byte[], byte[]> damage)
    {
        var file = damage(PageFile.Encode(new byte[8 * 8 * 4], 8, 8, 4));
        Assert.NotEmpty(what);
        Assert.Throws<InvalidDataException>(() => PageFile.DecodeAll(file, out _, out _));
    }
}
