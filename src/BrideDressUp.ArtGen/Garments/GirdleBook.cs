/*
 * Paints one of three waist girdles, chosen by variant, in figure units with y upwards. Draw opens
 * a DressKit for the call, and each variant lays a Band first and then its ornaments over it, so
 * paint order decides what covers what. Band takes its width from BodyFit.TrunkHalfWidth, which
 * keeps the girdle on the figure's waist. The band path belongs to the kit and is freed when Draw
 * returns, while the ornament helpers dispose of their own shapes.
 */
using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;
using static BrideDressUp.ArtGen.Garments.DressKit;
using F = BrideDressUp.ArtGen.FigureFrame;

namespace BrideDressUp.ArtGen.Garments;

/// <summary>The three girdles at the waist: a satin sash with a bow, a crystal belt, a sash with satin roses.</summary>
public static class GirdleBook
{
    public static readonly SKRect Area = SKRect.Create(-2f, 0.5f, 4f, 3.2f);

    /// <summary>
    /// Accepts variants 1 to 3 and throws for others. The band must come before the bow, crystals
    /// or roses, which would otherwise be painted over.
    /// </summary>
    public static void Draw(SKCanvas c, int variant)
    {
        using var k = new DressKit(c, $"girdle-1_{variant}");
        switch (variant)
        {
            case 1:
                Band(k, 3.12f, 2.72f, wide: true);
                k.Bow(P(0.18f, 2.86f), 0.46f, true);
                break;
            case 2:
                CrystalBelt(k);
                break;
            case 3:
                Band(k, 3.05f, 2.78f, wide: false);
                Roses(k);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(variant), $"no girdle 1_{variant}");
        }
    }

    /// <summary>
    /// A band wrapped round the waist: it dips a little at the front as a belt seen from just above does,
    /// and ends at the body's own edge where it turns out of sight.
    /// </summary>
    private static SKPath Band(DressKit k, float topY, float bottomY, bool wide)
    {
        const int Steps = 8;
        const float Dip = 0.07f;
        var top = new List<SKPoint>();
        var bottom = new List<SKPoint>();
        // Seventeen samples run from the left edge (u = -1) to the right (u = 1). The sag is a
        // parabola, 0 at the edges and the full 0.07 at the centre, so a top of 3.12 sits at 3.05
        // in the middle. The half width is read at the sagged height, plus 0.02 to reach just past
        // the trunk.
        for (var i = -Steps; i <= Steps; i++)
        {
            var u = i / (float)Steps;
            var sag = Dip * (1f - u * u);
            var yt = topY - sag;
            var yb = bottomY - sag;
            top.Add(P(u * (BodyFit.TrunkHalfWidth(yt) + 0.02f), yt));
            bottom.Add(P(u * (BodyFit.TrunkHalfWidth(yb) + 0.02f), yb));
        }

        // The top edge runs left to right, so the bottom must run back right to left; without the
        // reversal the outline would cross itself.
        bottom.Reverse();
        var band = k.Own(new SKPath());
        Shapes.AppendSmooth(band, top, 1f, moveFirst: true);
        Shapes.AppendSmooth(band, bottom);
        band.Close();
        Painter.Shaded(k.Canvas, band, Fabric.Satin, Fabric.SatinLook with { Rim = 0.06f, Vertical = false, Outline = 0.02f });
        var mid = (topY + bottomY) * 0.5f;
        // A wide band gets three folds 0.1 apart, a narrow one a single fold along its middle. For
        // 3.12 to 2.72 they lie about 2.82, 2.92 and 3.02 before the dip.
        for (var i = wide ? -1 : 0; i <= (wide ? 1 : 0); i++)
        {
            var y = mid + i * 0.1f;
            k.SoftFold(band, [P(-0.75f, y + 0.02f - Dip * 0.3f), P(0f, y - 0.02f - Dip), P(0.75f, y + 0.02f - Dip * 0.3f)], Fabric.Shade(0.22f), 0.025f, 0.014f);
        }

        // the turn of the band out of sight at each side
        foreach (var side in new[] { -1f, 1f })
        {
            k.SoftFold(band, [P(side * BodyFit.TrunkHalfWidth(topY), topY), P(side * BodyFit.TrunkHalfWidth(bottomY), bottomY)], Fabric.Shade(0.32f), 0.1f, 0.06f);
        }

        return band;
    }

    private static void CrystalBelt(DressKit k)
    {
        Band(k, 3.04f, 2.8f, wide: false);
        var c = k.Canvas;
        // three rows of set crystals following the waist
        for (var row = 0; row < 3; row++)
        {
            var y = 2.86f + row * 0.07f;
            var hw = BodyFit.TrunkHalfWidth(y) - 0.06f;
            var n = 16;
            for (var i = 0; i <= n; i++)
            {
                // Odd rows shift by hw / n, half the gem spacing, so the crystals are staggered.
                // Their last gem lands beyond hw and is skipped, leaving 16 against 17 in the even
                // rows.
                var x = -hw + 2f * hw * i / n + (row % 2 == 1 ? hw / n : 0f);
                if (MathF.Abs(x) > hw)
                {
                    continue;
                }

                // The same 0.07 parabola as the band's dip keeps the rows parallel to its edges;
                // change both together.
                Sparkle.Gem(c, P(x, y - 0.07f * (1f - x * x / (hw * hw))), 0.026f, 0.024f, Tones.Hex("#EEF2F7"));
            }
        }

        // a brooch at the centre
        var at = P(0f, 2.86f);
        // At the centre the middle row sags from 2.93 to 2.86, so the brooch sits on it and hides
        // the crystals beneath.
        using var setting = Shapes.Ellipse(at, 0.2f, 0.17f);
        Painter.Shaded(c, setting, Fabric.Satin, Fabric.SmallLook);
        Sparkle.Gem(c, at, 0.12f, 0.1f, Tones.Hex("#E8EEF6"));
        for (var i = 0; i < 10; i++)
        {
            var a = i * MathF.PI / 5f;
            Sparkle.Pearl(c, at + P(0.19f * MathF.Cos(a), 0.16f * MathF.Sin(a)), 0.026f, Fabric.Lace);
        }

        Sparkle.Star(c, at + P(-0.05f, 0.05f), 0.12f, Fabric.Sheen, 20f);
    }

    private static void Roses(DressKit k)
    {
        var c = k.Canvas;
        var at = P(F.WaistHalfWidth - 0.25f, 2.86f);
        // Leaves go down first so the roses cover their bases.
        foreach (var (dx, dy) in new[] { (0.3f, -0.2f), (-0.2f, 0.12f) })
        {
            using var leaf = Shapes.Petal(at, at + P(dx * 1.4f, dy * 1.6f), 0.09f);
            Painter.Shaded(c, leaf, Fabric.Matte, Fabric.SmallLook);
        }

        SatinRose(c, at + P(0.16f, -0.08f), 0.15f, 30f);
        SatinRose(c, at + P(-0.12f, 0.02f), 0.13f, 80f);
        SatinRose(c, at + P(0.04f, 0.1f), 0.17f, 10f);
        for (var i = 0; i < 5; i++)
        {
            Sparkle.Pearl(c, at + P(-0.25f + i * 0.13f, -0.2f + (i % 2) * 0.06f), 0.028f, Fabric.Lace);
        }
    }

    /// <summary>A rolled satin rose: cupped outer petals round a bud whose petals wind in a spiral.</summary>
    private static void SatinRose(SKCanvas c, SKPoint at, float r, float turnDeg)
    {
        // Five petals stand 72 degrees apart, and the bud then covers their inner ends. Sizes and
        // line widths scale with r.
        for (var i = 0; i < 5; i++)
        {
            var a = (turnDeg + 72f * i) * MathF.PI / 180f;
            using var petal = Shapes.Petal(at, at + P(MathF.Cos(a) * r * 1.05f, MathF.Sin(a) * r * 1.05f), r * 0.72f);
            Painter.Shaded(c, petal, Fabric.Satin, Fabric.SmallLook with { Outline = r * 0.06f, Rim = r * 0.2f });
        }

        using var bud = Shapes.Ellipse(at, r * 0.64f, r * 0.6f);
        Painter.Shaded(c, bud, Fabric.Satin, Fabric.SmallLook with { Outline = r * 0.05f, Rim = r * 0.25f });

        // the petal edges winding out from the heart in broken runs, each lit along its upper left
        const int Steps = 60;
        const float Turns = 1.8f;
        var start = turnDeg * MathF.PI / 180f;
        using var edges = new SKPath();
        using var shine = new SKPath();
        var open = false;
        for (var s = 0; s <= Steps; s++)
        {
            var t = s / (float)Steps;
            var th = start + t * Turns * 2f * MathF.PI;
            // The radius grows from 0.04r to 0.6r, inside the bud. Starting above zero gives the
            // normalised direction to the centre a length to work with.
            var rad = r * (0.04f + 0.56f * t);
            var pt = at + P(MathF.Cos(th) * rad, MathF.Sin(th) * rad * 0.94f);
            // Over the spiral this climbs to 4.68, and the last 0.18 of each whole unit is left
            // blank, which makes five runs with four gaps.
            var along = t * Turns * 2.6f;
            if (along - MathF.Floor(along) > 0.82f)
            {
                open = false;
                continue;
            }

            // The light line lies 0.05r nearer the centre than the dark edge and breaks at the
            // same samples.
            var inward = pt + Shapes.Scale(Shapes.Normalise(at - pt), r * 0.05f);
            if (open)
            {
                edges.LineTo(pt);
                shine.LineTo(inward);
            }
            else
            {
                edges.MoveTo(pt);
                shine.MoveTo(inward);
                open = true;
            }
        }

        using (var edge = Paints.Stroke(Fabric.Shade(0.42f), r * 0.055f))
        {
            c.DrawPath(edges, edge);
        }

        using (var lit = Paints.Stroke(Fabric.Light(0.85f), r * 0.03f))
        {
            c.DrawPath(shine, lit);
        }

        // Drawn last, the dot covers the spiral's inner start.
        using var heart = Paints.Fill(Fabric.Shade(0.5f));
        c.DrawCircle(at, r * 0.07f, heart);
    }
}
