/*
 * Paints single flowers, leaves and sprigs straight onto a canvas for the bouquets and flower
 * crowns. The methods keep no state between calls: position, size and colour come in as arguments,
 * and line widths scale with the size given, so a bloom keeps its look at any scale. Shapes are
 * layered by call order, with petals first and hearts, freckles or stamens on top. Turns are in
 * degrees, only Calla's lean is in radians, and y grows upwards.
 */
using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;

namespace BrideDressUp.ArtGen.Accessories;

/// <summary>Flowers and greenery in their own colours, seen from the front, any size.</summary>
public static class Blooms
{
    /// <summary>
    /// LeafAt falls back to this green when no colour is passed; callers alternate it with DeepLeaf
    /// to separate neighbouring leaves.
    /// </summary>
    public static readonly SKColor Leaf = Palette.Leaf;
    public static readonly SKColor DeepLeaf = Palette.DeepLeaf;

    /// <summary>A rose: an outer ring of cupped petals round a tight spiral heart.</summary>
    public static void Rose(SKCanvas c, SKPoint at, float r, SKColor color, float turn = 0f)
    {
        // Petal centres sit half a radius out, 60 degrees apart, so neighbours overlap. Fill and
        // edge are painted petal by petal; outlining them after the loop would show edges through
        // the petals lying on top.
        for (var i = 0; i < 6; i++)
        {
            var a = (turn + i * 60f) * MathF.PI / 180f;
            var dir = new SKPoint(MathF.Cos(a), MathF.Sin(a));
            using var petal = Shapes.Ellipse(at + Shapes.Scale(dir, r * 0.5f), r * 0.52f, r * 0.48f);
            using var fill = Paints.Radial(color, at + Shapes.Scale(dir, r * 0.7f), r * 0.8f, 0.25f, 0.25f);
            c.DrawPath(petal, fill);
            using var edge = Paints.Outline(color, r * 0.05f, 0.45f);
            c.DrawPath(petal, edge);
        }

        // The darker disc hides the inner ends of the petals and must come before the spiral arcs,
        // which are drawn on it.
        using (var cup = Paints.Radial(Tones.Darker(color, 0.15f), at, r * 0.62f, 0.15f, 0.35f))
        {
            c.DrawCircle(at, r * 0.6f, cup);
        }

        for (var ring = 0; ring < 3; ring++)
        {
            // The three arcs have radii 0.5r, 0.36r and 0.22r. Each sweeps 250 degrees and starts
            // 110 degrees after the one before, so the 110-degree gaps follow one another round
            // the heart and read as a spiral instead of closed rings.
            var rr = r * (0.5f - ring * 0.14f);
            using var arc = new SKPath();
            arc.AddArc(new SKRect(at.X - rr, at.Y - rr, at.X + rr, at.Y + rr), turn + ring * 110f, 250f);
            using var curl = Paints.Stroke(Tones.Darker(color, 0.45f + ring * 0.1f), r * 0.07f);
            c.DrawPath(arc, curl);
            using var lit = Paints.Stroke(Tones.Lighter(color, 0.4f), r * 0.04f);
            c.Save();
            // The same arc is stroked again in a lighter tone, moved slightly left and up. Save
            // and Restore keep that shift from adding up over the rings.
            c.Translate(-r * 0.04f, r * 0.04f);
            c.DrawPath(arc, lit);
            c.Restore();
        }
    }

    /// <summary>A peony: three rings of ruffled petals, fuller and paler towards the heart.</summary>
    public static void Peony(SKCanvas c, SKPoint at, float r, SKColor color, float turn = 0f)
    {
        for (var ring = 0; ring < 3; ring++)
        {
            // The rings hold 8, 7 and 6 petals at radii r, 0.74r and 0.48r. They go from the
            // outside in, so the smaller, paler rings cover the bases of the larger ones.
            var count = 8 - ring;
            var rr = r * (1f - ring * 0.26f);
            var tone = Tones.Lighter(color, ring * 0.12f);
            for (var i = 0; i < count; i++)
            {
                // Each ring is turned 23 degrees further than the last, which keeps its petals
                // from lining up with those behind.
                var a = (turn + ring * 23f + i * 360f / count) * MathF.PI / 180f;
                var dir = new SKPoint(MathF.Cos(a), MathF.Sin(a));
                var tip = at + Shapes.Scale(dir, rr);
                var n = new SKPoint(-dir.Y, dir.X);
                // The outline starts near the centre, widens to shoulders 0.32rr either side, and
                // has two tip points at slightly different distances. That small difference makes
                // the ruffled edge; equal values would give a plain rounded petal.
                using var petal = Shapes.SmoothClosed([at + Shapes.Scale(dir, rr * 0.2f), tip + Shapes.Scale(n, rr * 0.32f) - Shapes.Scale(dir, rr * 0.15f), tip + Shapes.Scale(n, rr * 0.12f), tip - Shapes.Scale(n, rr * 0.1f) + Shapes.Scale(dir, rr * 0.04f), tip - Shapes.Scale(n, rr * 0.32f) - Shapes.Scale(dir, rr * 0.15f)]);
                using var fill = Paints.Radial(tone, at, rr, 0.1f, 0.3f);
                c.DrawPath(petal, fill);
                using var edge = Paints.Outline(tone, r * 0.035f, 0.4f);
                c.DrawPath(petal, edge);
            }
        }

        using var heart = Paints.Radial(Tones.Lighter(color, 0.5f), at, r * 0.22f, 0.2f, 0.2f);
        c.DrawCircle(at, r * 0.2f, heart);
    }

    /// <summary>A five-petalled blossom (daisy, forget-me-not, apple blossom…).</summary>
    public static void Blossom(SKCanvas c, SKPoint at, float r, SKColor petal, SKColor heart, int petals = 5, float turn = 0f) =>
        Lace.Flower(c, at, r, petal, heart, petals, turn);

    /// <summary>A daisy: many narrow white petals round a golden heart.</summary>
    public static void Daisy(SKCanvas c, SKPoint at, float r, float turn = 0f)
    {
        // Fourteen petals stand about 25.7 degrees apart and all start at the centre, where the
        // heart drawn afterwards covers their meeting points.
        for (var i = 0; i < 14; i++)
        {
            var a = (turn + i * 360f / 14f) * MathF.PI / 180f;
            using var p = Shapes.Petal(at, at + new SKPoint(MathF.Cos(a) * r, MathF.Sin(a) * r), r * 0.14f);
            Painter.Flat(c, p, Palette.Snow, r * 0.04f, 0.3f);
        }

        using var heart = Paints.Radial(Tones.Hex("#F6C945"), at, r * 0.3f, 0.3f, 0.3f);
        c.DrawCircle(at, r * 0.28f, heart);
    }

    /// <summary>A star lily: six pointed petals with freckles and long stamens.</summary>
    public static void Lily(SKCanvas c, SKPoint at, float r, SKColor color, float turn = 0f)
    {
        for (var i = 0; i < 6; i++)
        {
            var a = (turn + i * 60f) * MathF.PI / 180f;
            var tip = at + new SKPoint(MathF.Cos(a) * r, MathF.Sin(a) * r);
            using var p = Shapes.Petal(at, tip, r * 0.2f);
            using var fill = Paints.Linear(color, at, tip, 0.5f, 0.1f);
            c.DrawPath(p, fill);
            using var edge = Paints.Outline(color, r * 0.03f, 0.4f);
            c.DrawPath(p, edge);
            using var freckle = Paints.Fill(Tones.Darker(color, 0.6f));
            // The freckles lie 35% and 50% of the way to the tip and are painted with their own
            // petal, so a later petal can cover them.
            c.DrawCircle(Shapes.Lerp(at, tip, 0.35f), r * 0.025f, freckle);
            c.DrawCircle(Shapes.Lerp(at, tip, 0.5f), r * 0.02f, freckle);
        }

        using var stamen = Paints.Stroke(Tones.Hex("#C9D88A"), r * 0.025f);
        using var pollen = Paints.Fill(Tones.Hex("#C0713A"));
        for (var i = 0; i < 6; i++)
        {
            // The 30-degree offset puts each stamen midway between two petals. They reach half the
            // radius and come after all six petals, so none is hidden.
            var a = (turn + 30f + i * 60f) * MathF.PI / 180f;
            var end = at + new SKPoint(MathF.Cos(a) * r * 0.5f, MathF.Sin(a) * r * 0.5f);
            c.DrawLine(at, end, stamen);
            c.DrawCircle(end, r * 0.05f, pollen);
        }
    }

    /// <summary>A calla: a white trumpet opening upwards (leaning by <paramref name="lean"/> radians) with a golden spadix.</summary>
    public static void Calla(SKCanvas c, SKPoint baseAt, float size, SKColor color, float lean = 0f)
    {
        // The flower is drawn in a unit frame with its base at the origin and its mouth near y =
        // 1. Points are scaled first, then rotated, then moved to baseAt, so size is roughly the
        // height: at 0.36 the top point at 1.02 lies about 0.37 from the base. Outline widths are
        // in the same unit frame.
        c.Save();
        c.Translate(baseAt.X, baseAt.Y);
        // The sign is flipped so that a positive lean tips the mouth towards positive x.
        c.RotateRadians(-lean);
        c.Scale(size);
        using var trumpet = Shapes.SmoothClosed([new(0f, 0f), new(0.17f, 0.35f), new(0.32f, 0.8f), new(0.14f, 1.02f), new(-0.12f, 0.95f), new(-0.3f, 0.8f), new(-0.15f, 0.35f)], 0.9f);
        using (var fill = Paints.Linear(color, new SKPoint(-0.3f, 1f), new SKPoint(0.3f, 0f), 0.4f, 0.25f))
        {
            c.DrawPath(trumpet, fill);
        }

        using (var edge = Paints.Outline(color, 0.03f, 0.4f))
        {
            c.DrawPath(trumpet, edge);
        }

        // The shaded opening goes over the trumpet and under the spadix, so the spadix seems to
        // rise out of it.
        using (var throat = Paints.Radial(Tones.Darker(color, 0.2f), new SKPoint(0f, 0.82f), 0.25f, 0.1f, 0.3f))
        {
            c.DrawOval(new SKRect(-0.22f, 0.74f, 0.22f, 0.9f), throat);
        }

        using var spadix = Shapes.Petal(new SKPoint(0f, 0.55f), new SKPoint(0.02f, 0.92f), 0.05f);
        Painter.Flat(c, spadix, Tones.Hex("#F2CB4C"), 0.015f, 0.4f);
        c.Restore();
    }

    /// <summary>A tulip: a closed cup of three overlapping petals.</summary>
    public static void Tulip(SKCanvas c, SKPoint at, float r, SKColor color)
    {
        // The two side petals come first and the centre one last, so it overlaps both. The sides
        // reach 0.35r + 0.45r = 0.8r from the middle, the full width of the cup.
        foreach (var (dx, w) in new[] { (-0.35f, 0.45f), (0.35f, 0.45f), (0f, 0.5f) })
        {
            using var p = Shapes.SmoothClosed([at + new SKPoint(dx * r, -r * 0.8f), at + new SKPoint(dx * r + w * r, -r * 0.2f), at + new SKPoint(dx * r + w * r * 0.5f, r * 0.75f), at + new SKPoint(dx * r, r * 0.55f), at + new SKPoint(dx * r - w * r * 0.5f, r * 0.75f), at + new SKPoint(dx * r - w * r, -r * 0.2f)], 0.9f);
            using var fill = Paints.Linear(color, at + new SKPoint(0f, r), at - new SKPoint(0f, r), 0.35f, 0.3f);
            c.DrawPath(p, fill);
            using var edge = Paints.Outline(color, r * 0.05f, 0.45f);
            c.DrawPath(p, edge);
        }
    }

    /// <summary>A leaf from its base to its tip with a midrib.</summary>
    public static void LeafAt(SKCanvas c, SKPoint from, SKPoint tip, float halfWidth, SKColor? color = null)
    {
        // Edge and rib widths follow halfWidth and not the length, so a long thin leaf keeps fine
        // lines. The rib stops at 85% of the way, short of the tip.
        var col = color ?? Leaf;
        using var leaf = Shapes.Petal(from, tip, halfWidth);
        using var fill = Paints.Linear(col, from, tip, 0.1f, 0.3f);
        c.DrawPath(leaf, fill);
        using var edge = Paints.Outline(col, halfWidth * 0.12f, 0.45f);
        c.DrawPath(leaf, edge);
        using var rib = Paints.Stroke(Tones.Darker(col, 0.3f), halfWidth * 0.08f);
        c.DrawLine(from, Shapes.Lerp(from, tip, 0.85f), rib);
    }

    /// <summary>A sprig of baby's breath: hair-thin stems ending in tiny white puffs.</summary>
    public static void BabysBreath(SKCanvas c, SKPoint at, float r, SeededRandom random)
    {
        using var stem = Paints.Stroke(Tones.Darker(Leaf, 0.1f), r * 0.03f);
        // Nine stems with three puffs each take 99 values from the generator: two per stem end and
        // three per puff. Changing either count shifts every later value for a caller that goes on
        // using the same generator.
        for (var i = 0; i < 9; i++)
        {
            var end = at + new SKPoint(random.Range(-r, r), random.Range(-r * 0.8f, r));
            c.DrawLine(at, end, stem);
            for (var j = 0; j < 3; j++)
            {
                var p = end + new SKPoint(random.Range(-r * 0.15f, r * 0.15f), random.Range(-r * 0.15f, r * 0.15f));
                Sparkle.Pearl(c, p, r * random.Range(0.07f, 0.11f), Palette.Snow);
            }
        }
    }

    /// <summary>A lavender spike: a stalk with small violet buds.</summary>
    public static void Lavender(SKCanvas c, SKPoint baseAt, SKPoint tip, float r)
    {
        using var stalk = Paints.Stroke(Palette.Sage, r * 0.18f);
        c.DrawLine(baseAt, tip, stalk);
        for (var i = 0; i < 9; i++)
        {
            // Buds run from 45% to 93% of the stalk, leaving the lower part bare. They alternate
            // left and right along x whatever the stalk's slope, and r sets bud size and stalk
            // width, not the length of the spike.
            var t = 0.45f + i * 0.06f;
            var p = Shapes.Lerp(baseAt, tip, t);
            var side = i % 2 == 0 ? -1f : 1f;
            using var bud = Shapes.Ellipse(p + new SKPoint(side * r * 0.25f, 0f), r * 0.32f, r * 0.42f);
            Painter.Flat(c, bud, Tones.Hex("#A98BD6"), r * 0.06f, 0.4f);
        }
    }
}
