/*
 * Draws six necklaces, most of them hung on the curve that Strand builds from the neck's
 * measurements; the choker has its own fixed points. Pearls and Collar walk a path by measured
 * length to space their beads and stones, while Pendant hangs one stone at the lowest point. Draw
 * chooses the design and throws on an unknown row and variant. Strand hands its path to the
 * caller.
 */
using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;
using F = BrideDressUp.ArtGen.FigureFrame;

namespace BrideDressUp.ArtGen.Accessories;

/// <summary>Necklaces round the base of the neck: pearls (row 1), gems and pendants (row 2).</summary>
public static class NecklaceBook
{
    public static readonly SKRect Area = SKRect.Create(-1.2f, 3.4f, 2.4f, 2.2f);

    /// <summary>The hang of a necklace from the sides of the neck down to <paramref name="lowY"/> at the centre.</summary>
    public static SKPath Strand(float lowY, float spread = 0f)
    {
        var top = F.NeckBase + 0.14f;
        // Half the width where the strand passes the side of the neck; spread widens it, so a
        // longer second strand hangs outside the first.
        var hw = F.NeckHalfWidth + 0.06f + spread;
        // the ends turn up and in round the sides of the neck, so the strand goes on behind it
        var behind = F.NeckHalfWidth - 0.04f;
        // The points mirror each other about x = 0, with the lowest in the middle. The outermost
        // pair lies inside the neck's half width, which is what lets the end pearls vanish behind
        // it.
        return Shapes.SmoothOpen([new(-behind, top + 0.16f), new(-hw, top), new(-hw * 0.9f - 0.05f, (top + lowY) * 0.5f + 0.05f), new(-hw * 0.45f, lowY + 0.04f), new(0f, lowY), new(hw * 0.45f, lowY + 0.04f), new(hw * 0.9f + 0.05f, (top + lowY) * 0.5f + 0.05f), new(hw, top), new(behind, top + 0.16f)]);
    }

    public static void Draw(SKCanvas c, int row, int variant)
    {
        switch ((row, variant))
        {
            case (1, 1): Pearls(c, Strand(4.72f), 0.05f); break;
            case (1, 2):
                Pearls(c, Strand(4.72f), 0.042f);
                Pearls(c, Strand(4.45f, 0.1f), 0.046f);
                break;
            case (1, 3):
                using (var choker = Shapes.SmoothOpen([new(-0.2f, 5.36f), new(-0.25f, 5.27f), new(0f, 5.2f), new(0.25f, 5.27f), new(0.2f, 5.36f)]))
                {
                    for (var i = 0; i < 3; i++)
                    {
                        // Offset moves a path in place, so each row works on a fresh copy. The row
                        // centres come out at 5.2, 5.13 and 5.06.
                        using var line = new SKPath(choker);
                        line.Offset(0f, -i * 0.07f);
                        Pearls(c, line, 0.03f);
                    }
                }

                Jewels.Set(c, new SKPoint(0f, 5.12f), 0.05f, Palette.Diamond, Palette.Silver);
                Sparkle.Pearl(c, new SKPoint(0f, 4.98f), 0.05f);
                break;
            case (2, 1): Pendant(c, Palette.Silver, Palette.Diamond, 4.6f, heart: false); break;
            case (2, 2): Collar(c); break;
            case (2, 3): Pendant(c, Palette.Gold, Palette.Ruby, 4.55f, heart: true); break;
            default: throw new ArgumentOutOfRangeException(nameof(row), $"no necklace {row}_{variant}");
        }
    }

    public static void Pearls(SKCanvas c, SKPath along, float r)
    {
        using var measure = new SKPathMeasure(along);
        // Pearls sit a little over one diameter apart. Rounding n down and dividing the length by
        // it stretches the gaps to fit: length 2 with r 0.05 gives n = 19, so 20 pearls about
        // 0.105 apart. The path has to be longer than one such step, because n is a divisor.
        var n = (int)(measure.Length / (r * 2.05f));
        for (var i = 0; i <= n; i++)
        {
            measure.GetPosition(i * measure.Length / n, out var p);
            // the pearls at the ends turn away behind the neck, which hides them
            var edge = Math.Min(i, n - i);
            // Covers up to three pearls at each end, and only above the base of the neck, so an
            // end that lies lower is drawn whole and in front. The last pearl shrinks to 0.75 r
            // and the next two to 0.88 r.
            if (edge <= 2 && p.Y > F.NeckBase)
            {
                using var neck = Figure.BodyShapes.Neck();
                c.Save();
                c.ClipPath(neck, SKClipOperation.Difference, true);
                Sparkle.Pearl(c, p, edge == 0 ? r * 0.75f : r * 0.88f);
                // Restoring before the continue keeps the neck clip from cutting into the pearls
                // that follow.
                c.Restore();
                continue;
            }

            Sparkle.Pearl(c, p, r);
        }
    }

    private static void Pendant(SKCanvas c, SKColor metal, SKColor stone, float lowY, bool heart)
    {
        using var chain = Strand(lowY);
        Jewels.Wire(c, chain, metal, 0.014f);
        var at = new SKPoint(0f, lowY - 0.04f);
        if (heart)
        {
            using var h = new SKPath();
            var s = 0.13f;
            h.MoveTo(at.X, at.Y - s * 1.1f);
            h.CubicTo(at.X - s * 1.3f, at.Y - s * 0.2f, at.X - s * 0.7f, at.Y + s * 0.9f, at.X, at.Y + s * 0.25f);
            h.CubicTo(at.X + s * 0.7f, at.Y + s * 0.9f, at.X + s * 1.3f, at.Y - s * 0.2f, at.X, at.Y - s * 1.1f);
            h.Close();
            // Drops the finished heart so that it hangs from the chain: its notch ends about 0.07
            // below the anchor and its point about 0.24 below.
            h.Offset(0f, -0.1f);
            using var fill = Paints.Radial(stone, at + new SKPoint(-0.04f, -0.05f), 0.18f, 0.45f, 0.35f);
            c.DrawPath(h, fill);
            using var rim = Paints.Stroke(metal, 0.022f);
            c.DrawPath(h, rim);
            Sparkle.Star(c, at + new SKPoint(-0.04f, -0.08f), 0.07f, new SKColor(255, 255, 255, 230));
        }
        else
        {
            Jewels.Drop(c, at, 0.26f, stone, metal);
            Sparkle.Star(c, at + new SKPoint(0.03f, -0.1f), 0.08f, new SKColor(255, 255, 255, 230), 20f);
        }
    }

    private static void Collar(SKCanvas c)
    {
        using var chain = Strand(4.7f);
        Jewels.Wire(c, chain, Palette.Gold, 0.03f);
        using var measure = new SKPathMeasure(chain);
        var n = 11;
        // Starts at 1 and stops before n, so the two ends by the neck stay bare and ten diamonds
        // are set.
        for (var i = 1; i < n; i++)
        {
            measure.GetPosition(i * measure.Length / n, out var p);
            // Rises towards the middle of the strand: i = 1 gives about 0.18 and a drop 0.14 long,
            // i = 5 gives about 0.91 and a drop 0.21 long.
            var mid = 1f - MathF.Abs(i - n * 0.5f) / (n * 0.5f);
            Jewels.Set(c, p, 0.035f, Palette.Diamond, Palette.Gold);
            if (i % 2 == 1)
            {
                Jewels.Drop(c, p - new SKPoint(0f, 0.04f), 0.12f + 0.1f * mid, Palette.Emerald, Palette.Gold);
            }
        }
    }
}
