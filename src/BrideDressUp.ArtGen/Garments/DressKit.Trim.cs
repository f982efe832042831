/*
 * Decorates a dress with pearls, crystals, embroidery, sashes and bows, painted straight onto
 * Canvas, so call these after the fabric they lie on. PearlRow and Embroidery space their
 * ornaments by measured path length, Crystals scatters them at random within a clip, and Sash fits
 * a band to the trunk and can hand over to Bow.
 */
using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;

namespace BrideDressUp.ArtGen.Garments;

public sealed partial class DressKit
{
    /// <summary>A row of pearls along a path.</summary>
    public void PearlRow(SKPath along, float spacing, float radius)
    {
        using var measure = new SKPathMeasure(along, false);
        // This counts gaps, and the loop below includes both ends. A length of 1 with spacing 0.3
        // gives 3 gaps of 0.333 and 4 pearls; a path shorter than spacing still gets 2.
        var count = Math.Max(1, (int)(measure.Length / spacing));
        for (var i = 0; i <= count; i++)
        {
            measure.GetPosition(i * measure.Length / count, out var pos);
            Sparkle.Pearl(Canvas, pos, radius, Fabric.Lace);
        }
    }

    /// <summary>Scattered crystals and glints inside a shape.</summary>
    public void Crystals(SKPath clip, int count, float radius)
    {
        var b = clip.Bounds;
        Canvas.Save();
        Canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        using var ring = Paints.Stroke(Fabric.Shade(0.4f), radius * 0.25f);
        using var core = Paints.Fill(Fabric.Sheen);
        for (var i = 0; i < count; i++)
        {
            // Positions come from the bounding box, so the clip hides those outside the shape and
            // fewer than count may show.
            var p = new SKPoint(Random.Range(b.Left, b.Right), Random.Range(b.Top, b.Bottom));
            var r = radius * Random.Range(0.6f, 1.1f);
            if (i % 4 == 0)
            {
                Sparkle.Star(Canvas, p, r * 2.4f, Fabric.Sheen, Random.Range(0f, 45f));
            }

            // The core covers the inner part of the ring. With r equal to radius the ring spans
            // 0.425 to 0.675 of it and the core reaches 0.5, leaving a thin dark rim.
            Canvas.DrawCircle(p, r * 0.55f, ring);
            Canvas.DrawCircle(p, r * 0.5f, core);
        }

        Canvas.Restore();
    }

    /// <summary>A sash round the waist band (between two heights), with optional bow at one side.</summary>
    public SKPath Sash(float topY, float bottomY, float bowX, float bowSize)
    {
        // Only the right half is listed, from top centre round the side to bottom centre, and Sym
        // completes it. The side follows the trunk at seven heights, 0.03 outside it.
        var right = new List<SKPoint> { P(0f, topY) };
        for (var i = 0; i <= 6; i++)
        {
            var y = topY + (bottomY - topY) * i / 6f;
            right.Add(P(BodyFit.TrunkHalfWidth(y) + 0.03f, y));
        }

        right.Add(P(0f, bottomY - 0.03f));
        var sash = Sym([.. right]);
        Painter.Shaded(Canvas, sash, Fabric.Satin, Fabric.SatinLook with { Rim = 0.05f, Vertical = false });
        using var pleat = Shapes.SmoothOpen([P(-0.7f, (topY + bottomY) * 0.5f), P(0f, (topY + bottomY) * 0.5f - 0.03f), P(0.7f, (topY + bottomY) * 0.5f)]);
        Painter.Fold(Canvas, sash, pleat, Fabric.Shade(0.2f), 0.02f, 0.012f);
        if (bowSize > 0f)
        {
            Bow(P(bowX, (topY + bottomY) * 0.5f), bowSize, true);
        }

        return sash;
    }

    /// <summary>A satin bow with two loops and (optionally) long tails.</summary>
    public void Bow(SKPoint c, float size, bool tails)
    {
        // Painting runs from back to front: tails, loops, then the knot, which hides where the
        // loops meet at c. Offsets scale with size, so at 0.4 the tails reach 0.5 below c.
        var color = Fabric.Satin;
        if (tails)
        {
            for (var side = -1; side <= 1; side += 2)
            {
                var s = (float)side;
                using var tail = Shapes.SmoothClosed([c + P(0.05f * s * size, 0f), c + P(0.32f * s * size, -0.9f * size), c + P(0.18f * s * size, -1.25f * size), c + P(0.08f * s * size, -1.1f * size), c + P(-0.02f * s * size, -0.05f * size)], 0.7f);
                Painter.Shaded(Canvas, tail, color, Fabric.SmallLook);
            }
        }

        for (var side = -1; side <= 1; side += 2)
        {
            var s = (float)side;
            using var loop = Shapes.SmoothClosed([c, c + P(0.25f * s * size, 0.32f * size), c + P(0.62f * s * size, 0.3f * size), c + P(0.66f * s * size, -0.12f * size), c + P(0.35f * s * size, -0.22f * size)], 0.9f);
            Painter.Shaded(Canvas, loop, color, Fabric.SmallLook);
            using var inner = Shapes.SmoothOpen([c + P(0.12f * s * size, 0.02f * size), c + P(0.4f * s * size, 0.12f * size), c + P(0.55f * s * size, 0.05f * size)]);
            Painter.Fold(Canvas, loop, inner, Fabric.Shade(0.3f), 0.03f * size, 0.02f * size);
        }

        using var knot = Shapes.Ellipse(c, 0.12f * size, 0.15f * size);
        Painter.Shaded(Canvas, knot, color, Fabric.SmallLook);
    }

    /// <summary>Embroidered vines and leaves along a path (over fabric).</summary>
    public void Embroidery(SKPath along, float size)
    {
        using var measure = new SKPathMeasure(along, false);
        var count = Math.Max(1, (int)(measure.Length / size));
        using var vine = Paints.Stroke(Fabric.Shade(0.25f), size * 0.04f);
        Canvas.DrawPath(along, vine);
        for (var i = 0; i < count; i++)
        {
            // The half step centres each leaf in its share of the path, clear of the ends: length
            // 2 and size 0.5 give 0.25, 0.75, 1.25 and 1.75.
            measure.GetPositionAndTangent((i + 0.5f) * measure.Length / count, out var pos, out var tan);
            var n = new SKPoint(-tan.Y, tan.X);
            var up = i % 2 == 0 ? 1f : -1f;
            using var leaf = Shapes.Petal(pos, pos + Shapes.Scale(n, size * 0.45f * up) + Shapes.Scale(tan, size * 0.2f), size * 0.13f);
            Painter.Flat(Canvas, leaf, Fabric.Lace, size * 0.02f, 0.3f);
            // Flowers come at i = 1, 4, 7 and so on; the minus sign before size puts them across
            // the vine from the leaf.
            if (i % 3 == 1)
            {
                Lace.Flower(Canvas, pos + Shapes.Scale(n, -size * 0.3f * up), size * 0.22f, Fabric.Sheen, Fabric.Lace);
            }
        }
    }
}
