using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;

namespace BrideDressUp.ArtGen.Garments;

/// <summary>
/// Garment tones. The game multiplies garment pictures by the player's colour, so fabrics are drawn
/// almost white with grey-warm shading: every tint then keeps its folds, sheen and lace.
/// </summary>
public static class Fabric
{
    public static readonly SKColor Satin = new(0xFC, 0xFB, 0xF9);
    public static readonly SKColor Matte = new(0xF6, 0xF3, 0xF0);
    public static readonly SKColor Lace = new(0xF1, 0xEC, 0xE8);

    /// <summary>Fold shadows and seams: a soft warm grey laid over the fabric.</summary>
    public static readonly SKColor Shadow = new(0x8C, 0x80, 0x7C);

    public static readonly SKColor Sheen = new(0xFF, 0xFF, 0xFF);

    /// <summary>The darker shade used for outlines of fabric.</summary>
    public static SKColor Outline => Tones.OutlineOf(Satin, 0.42f);

    public static SKColor Shade(float alpha) => Tones.WithAlpha(Shadow, alpha);

    public static SKColor Light(float alpha) => Tones.WithAlpha(Sheen, alpha);

    /// <summary>Satin: clear sheen, deep folds.</summary>
    public static readonly ShadeStyle SatinLook = new()
    {
        Light = 0.4f, Dark = 0.16f, Rim = 0.16f, RimStrength = 0.3f, Highlight = 0.5f, Outline = 0.022f, OutlineStrength = 0.42f,
    };

    /// <summary>Chiffon and crepe: flatter, softer.</summary>
    public static readonly ShadeStyle SoftLook = new()
    {
        Light = 0.3f, Dark = 0.1f, Rim = 0.14f, RimStrength = 0.22f, Highlight = 0.3f, Outline = 0.02f, OutlineStrength = 0.38f,
    };

    /// <summary>Small pieces: straps, bows, shoes, jewellery settings.</summary>
    public static readonly ShadeStyle SmallLook = new()
    {
        Light = 0.35f, Dark = 0.18f, Rim = 0.05f, RimStrength = 0.3f, Highlight = 0.4f, Outline = 0.016f, OutlineStrength = 0.45f,
    };
}
