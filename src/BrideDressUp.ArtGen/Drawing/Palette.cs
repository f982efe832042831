/*
 * Turns hex strings into a shared set of named SKColor values that drawing code reads directly.
 * Each field is filled by Tones.Hex when the type is initialised, so a string of the wrong length
 * or with a non-hex digit surfaces as a type initialisation failure on first use, not at the line
 * that reads the colour. The strings here have six digits, which makes the colours opaque; callers
 * lower alpha on their own copy.
 */
using SkiaSharp;

namespace BrideDressUp.ArtGen.Drawing;

/// <summary>The soft pastel bridal look shared by every artist of the pack.</summary>
public static class Palette
{
    // whites and creams of the gowns
    public static readonly SKColor White = Tones.Hex("#FFFFFF");
    public static readonly SKColor Snow = Tones.Hex("#FBFAF8");
    public static readonly SKColor Ivory = Tones.Hex("#FFF8EC");
    public static readonly SKColor Cream = Tones.Hex("#F8EEDC");
    public static readonly SKColor Champagne = Tones.Hex("#F3E2C7");
    /// <summary>
    /// Sparkle.Pearl falls back to this when it gets no tint, so changing it recolours those pearls
    /// too.
    /// </summary>
    public static readonly SKColor Pearl = Tones.Hex("#F4F0EC");

    // pastels
    public static readonly SKColor Blush = Tones.Hex("#F9D9DE");
    public static readonly SKColor Rose = Tones.Hex("#F2B6C3");
    public static readonly SKColor DustyRose = Tones.Hex("#D99AA5");
    public static readonly SKColor Peach = Tones.Hex("#FBD3BF");
    public static readonly SKColor Lavender = Tones.Hex("#DCD0F0");
    public static readonly SKColor Lilac = Tones.Hex("#C9B3E6");
    public static readonly SKColor SkyBlue = Tones.Hex("#CFE3F5");
    public static readonly SKColor Mint = Tones.Hex("#CDEBDD");
    public static readonly SKColor Sage = Tones.Hex("#B9D3B5");
    public static readonly SKColor Butter = Tones.Hex("#FAF0C2");

    // metals and stones
    public static readonly SKColor Gold = Tones.Hex("#E2BE6A");
    public static readonly SKColor RoseGold = Tones.Hex("#E3AC98");
    public static readonly SKColor Silver = Tones.Hex("#D5D9DF");
    public static readonly SKColor Diamond = Tones.Hex("#EEF6FF");
    /// <summary>
    /// Parsed as 0xD8475E: the shifts in Tones.Hex give red 216, green 71 and blue 94.
    /// </summary>
    public static readonly SKColor Ruby = Tones.Hex("#D8475E");
    public static readonly SKColor Sapphire = Tones.Hex("#4F74C8");
    public static readonly SKColor Emerald = Tones.Hex("#3FAE84");
    public static readonly SKColor Amethyst = Tones.Hex("#9A6CC8");

    // greenery of bouquets
    public static readonly SKColor Leaf = Tones.Hex("#8DBE86");
    public static readonly SKColor DeepLeaf = Tones.Hex("#5E9A63");

    // the figure: light near-neutral so the game's multiplicative tints read true
    public static readonly SKColor Skin = Tones.Hex("#FFF4EE");
    /// <summary>
    /// Under a multiplicative tint this keeps about 96% of red, 85% of green and 81% of blue, so
    /// the shade stays warmer than the skin around it.
    /// </summary>
    public static readonly SKColor SkinShade = Tones.Hex("#F4D9CF");
    public static readonly SKColor Underwear = Tones.Hex("#FBFAF9");

    // accents
    public static readonly SKColor Ink = Tones.Hex("#6B4A5A");
    public static readonly SKColor Blossom = Tones.Hex("#F48FB1");
    public static readonly SKColor Coral = Tones.Hex("#F4978E");
}
