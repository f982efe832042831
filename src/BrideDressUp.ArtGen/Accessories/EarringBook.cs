/*
 * Paints the same earring design at both ear lobes, chosen by row and variant. Draw runs once per
 * side, gets the piercing point from Lobe, and builds the design downwards from there with stones,
 * wires and drops. Hoop and Chandelier do the same for the larger shapes. Offsets are relative to
 * the lobe and y grows upwards, so hanging parts subtract from y.
 */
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

    /// <summary>Where an earring is pierced: the lobe below the ear landmark.</summary>
    public static SKPoint Lobe(int side) => new(side * (F.EarRight.X + 0.0f), F.EarRight.Y - 0.13f);

    public static void Draw(SKCanvas c, int row, int variant)
    {
        // The step of 2 gives just -1 and 1. Only the lobe's position is mirrored, so an
        // asymmetric design would look the same way round on both ears.
        for (var side = -1; side <= 1; side += 2)
        {
            var at = Lobe(side);
            switch ((row, variant))
            {
                case (1, 1): Sparkle.Pearl(c, at, 0.055f); break;
                case (1, 2):
                    Jewels.Set(c, at, 0.035f, Palette.Diamond, Palette.Silver);
                    Jewels.Drop(c, at - new SKPoint(0f, 0.05f), 0.2f, Palette.Diamond, Palette.Silver);
                    break;
                case (1, 3): Hoop(c, at); break;
                case (2, 1): Chandelier(c, at); break;
                case (2, 2):
                    Jewels.Set(c, at, 0.03f, Palette.Diamond, Palette.Gold);
                    using (var chain = new SKPath())
                    {
                        chain.MoveTo(at);
                        // The wire ends 0.18 below the lobe and the pearl is centred at 0.24,
                        // painted afterwards to cover the wire's end.
                        chain.LineTo(at.X, at.Y - 0.18f);
                        Jewels.Wire(c, chain, Palette.Gold, 0.012f);
                    }

                    Sparkle.Pearl(c, at - new SKPoint(0f, 0.24f), 0.07f);
                    break;
                case (2, 3):
                    Jewels.Set(c, at, 0.035f, Palette.Diamond, Palette.Silver);
                    Jewels.Set(c, at - new SKPoint(0f, 0.09f), 0.03f, Palette.Diamond, Palette.Silver);
                    Jewels.Drop(c, at - new SKPoint(0f, 0.13f), 0.24f, Palette.Sapphire, Palette.Silver);
                    break;
                default: throw new ArgumentOutOfRangeException(nameof(row), $"no earrings {row}_{variant}");
            }
        }
    }

    private static void Hoop(SKCanvas c, SKPoint at)
    {
        using var ring = new SKPath();
        // The top of the oval touches the piercing point, so the hoop hangs from it.
        ring.AddOval(new SKRect(at.X - 0.13f, at.Y - 0.28f, at.X + 0.13f, at.Y));
        Jewels.Wire(c, ring, Palette.Gold, 0.03f);
    }

    private static void Chandelier(SKCanvas c, SKPoint at)
    {
        Jewels.Set(c, at, 0.03f, Palette.Diamond, Palette.Silver);
        using var arch = Shapes.SmoothOpen([at + new SKPoint(-0.12f, -0.2f), at + new SKPoint(0f, -0.06f), at + new SKPoint(0.12f, -0.2f)]);
        Jewels.Wire(c, arch, Palette.Silver, 0.014f);
        // This curve shares its end points with the arch above, and together they close a
        // lens-shaped frame round the amethyst.
        using var under = Shapes.SmoothOpen([at + new SKPoint(-0.12f, -0.2f), at + new SKPoint(0f, -0.26f), at + new SKPoint(0.12f, -0.2f)]);
        Jewels.Wire(c, under, Palette.Silver, 0.012f);
        Jewels.Set(c, at - new SKPoint(0f, 0.14f), 0.028f, Palette.Amethyst, Palette.Silver);
        foreach (var (dx, len) in new[] { (-0.12f, 0.12f), (0f, 0.18f), (0.12f, 0.12f) })
        {
            // The middle drop starts lower because the frame sags to 0.26 there, while the outer
            // two hang from its corners at 0.2.
            Jewels.Drop(c, at + new SKPoint(dx, dx == 0f ? -0.27f : -0.21f), len, Palette.Diamond, Palette.Silver);
        }
    }
}
