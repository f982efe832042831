using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;
using F = BrideDressUp.ArtGen.FigureFrame;

namespace BrideDressUp.ArtGen.Accessories;

/// <summary>Earrings at both ear lobes: studs, drops and hoops (row 1), chandeliers and gem drops (row 2).</summary>
public static class EarringBook
{
    /// <summary>
    /// One area covers both ears, 1.3 to either side of the middle, since a single picture holds
    /// the pair.
    /// </summary>
    public static readonly SKRect Area = SKRect.Create(-1.3f, 5.2f, 2.6f, 1.4f);

    /// <summary>Where an earring is pierced: the lobe at the bottom of the ear.</summary>
    public static SKPoint Lobe(int side) => new(side * (F.EarRight.X + 0.01f), F.EarRight.Y - 0.15f);

    /// <summary>How far below the lobe the longest earring hangs; the hair is tucked clear of it.</summary>
    public const float Drop = 0.5f;

    public static void Draw(SKCanvas c, int row, int variant)
    {
        for (var side = -1; side <= 1; side += 2)
        {
            var at = Lobe(side);
            switch ((row, variant))
            {
                case (1, 1):
                    // a big round pearl stud on a fine diamond collar
                    Sparkle.Pearl(c, at - new SKPoint(0f, 0.02f), 0.085f);
                    break;
                case (1, 2):
                    // a long pear-cut diamond on a short wire
                    Jewels.Set(c, at, 0.045f, Palette.Diamond, Palette.Silver);
                    Jewels.Drop(c, at - new SKPoint(0f, 0.07f), 0.32f, Palette.Diamond, Palette.Silver);
                    break;
                case (1, 3): Hoop(c, at); break;
                case (2, 1): Chandelier(c, at); break;
                case (2, 2):
                    // a big pearl swinging on a gold chain
                    Jewels.Set(c, at, 0.04f, Palette.Diamond, Palette.Gold);
                    using (var chain = new SKPath())
                    {
                        chain.MoveTo(at);
                        chain.LineTo(at.X, at.Y - 0.28f);
                        Jewels.Wire(c, chain, Palette.Gold, 0.018f);
                    }

                    Sparkle.Pearl(c, at - new SKPoint(0f, 0.36f), 0.1f);
                    break;
                case (2, 3):
                    // two small diamonds over a deep blue sapphire drop
                    Jewels.Set(c, at, 0.042f, Palette.Diamond, Palette.Silver);
                    Jewels.Set(c, at - new SKPoint(0f, 0.1f), 0.036f, Palette.Diamond, Palette.Silver);
                    Jewels.Drop(c, at - new SKPoint(0f, 0.15f), 0.33f, Palette.Sapphire, Palette.Silver);
                    break;
                default: throw new ArgumentOutOfRangeException(nameof(row), $"no earrings {row}_{variant}");
            }
        }
    }

    private static void Hoop(SKCanvas c, SKPoint at)
    {
        // a wide gold hoop, its far side thinner as it turns away
        using var ring = new SKPath();
        ring.AddOval(new SKRect(at.X - 0.17f, at.Y - 0.38f, at.X + 0.17f, at.Y));
        Jewels.Wire(c, ring, Palette.Gold, 0.042f);
    }

    private static void Chandelier(SKCanvas c, SKPoint at)
    {
        Jewels.Set(c, at, 0.04f, Palette.Diamond, Palette.Silver);
        using var arch = Shapes.SmoothOpen([at + new SKPoint(-0.16f, -0.26f), at + new SKPoint(0f, -0.08f), at + new SKPoint(0.16f, -0.26f)]);
        Jewels.Wire(c, arch, Palette.Silver, 0.018f);
        using var under = Shapes.SmoothOpen([at + new SKPoint(-0.16f, -0.26f), at + new SKPoint(0f, -0.34f), at + new SKPoint(0.16f, -0.26f)]);
        Jewels.Wire(c, under, Palette.Silver, 0.016f);
        Jewels.Set(c, at - new SKPoint(0f, 0.18f), 0.038f, Palette.Amethyst, Palette.Silver);
        foreach (var (dx, len) in new[] { (-0.16f, 0.14f), (0f, 0.16f), (0.16f, 0.14f) })
        {
            Jewels.Drop(c, at + new SKPoint(dx, dx == 0f ? -0.34f : -0.27f), len, Palette.Diamond, Palette.Silver);
        }
    }
}
