/*
 * Checks the conversion of RGBA bytes to premultiplied alpha, both for exact values and for
 * agreement between its two overloads.
 */
using BrideDressUp.Desktop.Rendering;

namespace BrideDressUp.Desktop.Tests;

public class PremultiplyTests
{
    [Fact]
    public void Colour_is_scaled_by_alpha_and_alpha_is_kept()
    {
        byte[] px = [255, 128, 0, 255, 255, 128, 10, 128, 200, 100, 50, 0];
        MonoGameTextureBackend.Premultiply(px);
        // Second pixel: 128 × 128 / 255 is about 64 and 10 × 128 / 255 about 5; zero alpha clears
        // the colour.
        Assert.Equal(new byte[] { 255, 128, 0, 255, 128, 64, 5, 128, 0, 0, 0, 0 }, px);
    }

    [Fact]
    public void A_page_done_in_bands_matches_one_done_in_one_go()
    {
        var page = new byte[4096 * 1024 * 4];
        new Random(5).NextBytes(page);
        var whole = (byte[])page.Clone();
        MonoGameTextureBackend.Premultiply(whole.AsSpan());
        MonoGameTextureBackend.Premultiply(page, page.Length);
        Assert.Equal(whole, page);
    }
}
