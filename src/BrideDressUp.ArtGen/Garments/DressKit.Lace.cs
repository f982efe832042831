/*
 * Draws the lace used on gowns and capes: motif fields inside a shape, and scalloped trims along a
 * path. LaceOver and SheerLace both clip the canvas to the shape and then call LaceField, which
 * fills the shape's whole bounding box and relies on that clip. LaceField lays out a jittered
 * grid, links it with vines and puts a flower, rosette or sprig on each point. Sizes scale with
 * the tile or scallop size given. Variation comes from the kit's Random, so adding, dropping or
 * reordering a draw changes everything drawn after it.
 */
using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;

namespace BrideDressUp.ArtGen.Garments;

public sealed partial class DressKit
{
    /// <summary>Floral lace laid over the fabric inside a shape: a faint net with flowers, rosettes and sprigs on vines.</summary>
    public void LaceOver(SKPath clip, float tile = 0.34f, float strength = 0.32f)
    {
        Canvas.Save();
        Canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        // The net's spacing and dot size follow the tile, so finer lace also gets a finer net. It
        // goes under the motifs.
        Lace.Dots(Canvas, clip, tile * 0.17f, tile * 0.014f, Fabric.Shade(strength * 0.4f));
        LaceField(clip.Bounds, tile, Fabric.Shade(strength), Fabric.Light(0.7f));
        Canvas.Restore();
    }

    /// <summary>Sheer lace: a see-through net with opaque floral motifs.</summary>
    public void SheerLace(SKPath shape, float alpha)
    {
        // Alpha is a strength, not a byte: 0.7 gives 119. It must stay between 0 and 1.5, as 1.5
        // already reaches 255, the most a byte can hold.
        using (var net = Paints.Fill(Fabric.Sheen.WithAlpha((byte)(alpha * 170))))
        {
            Canvas.DrawPath(shape, net);
        }

        Canvas.Save();
        Canvas.ClipPath(shape, SKClipOperation.Intersect, true);
        LaceField(shape.Bounds, 0.22f, Fabric.Shade(0.42f), Fabric.Lace);
        Canvas.Restore();
        // The outline is drawn after Restore, because the clip would cut away the outer half of
        // the stroke.
        using var edge = Paints.Stroke(Fabric.Shade(0.35f), 0.012f);
        Canvas.DrawPath(shape, edge);
    }

    /// <summary>
    /// Scallops of lace along a path (bulging to the path's left), each a little different in size, with an
    /// inner thread, an eyelet and picots round its rim.
    /// </summary>
    public void ScallopEdge(SKPath along, float size)
    {
        // Only the path's first contour is measured, so an edge made of several pieces needs one
        // call for each.
        using var measure = new SKPathMeasure(along, false);
        var len = measure.Length;
        // Rounding picks the count that brings the average scallop closest to size: a length of 1
        // at size 0.14 gives 7. The minimum of 1 keeps a very short edge from getting none.
        var count = Math.Max(1, (int)MathF.Round(len / size));
        var weights = new float[count];
        var sum = 0f;
        for (var i = 0; i < count; i++)
        {
            weights[i] = Random.Range(0.8f, 1.2f);
            sum += weights[i];
        }

        using var scallops = new SKPath();
        using var threads = new SKPath();
        var eyelets = new List<SKPoint>();
        var picots = new List<(SKPoint At, float R)>();
        var d = 0f;
        for (var i = 0; i < count; i++)
        {
            // Dividing by the sum makes the uneven steps add up to exactly the path's length.
            // Weights 0.8, 1 and 1.2 over 0.3 give 0.08, 0.1 and 0.12.
            var step = len * weights[i] / sum;
            var r = step * 0.5f;
            // Sampling at d + r finds the middle of this scallop, as d is where it starts.
            measure.GetPositionAndTangent(d + r, out var pos, out var tan);
            // The tangent turned a quarter: (1, 0) becomes (0, 1). Reversing the path therefore
            // flips the side on which the scallops stand.
            var normal = new SKPoint(-tan.Y, tan.X);
            var rise = r * Random.Range(0.72f, 0.95f);
            AddBump(scallops, pos, tan, normal, r, rise);
            AddBump(threads, pos, tan, normal, r * 0.62f, rise * 0.58f, open: true);
            eyelets.Add(pos + Shapes.Scale(normal, rise * 0.3f));
            for (var j = -1; j <= 1; j++)
            {
                // Three picots sit on the arch at -0.9, 0 and 0.9 radians from its top, the middle
                // one slightly larger.
                var a = j * 0.9f;
                var at = pos + Shapes.Scale(tan, MathF.Sin(a) * r * 0.95f) + Shapes.Scale(normal, MathF.Cos(a) * rise * 1.02f + size * 0.04f);
                picots.Add((at, size * (j == 0 ? 0.055f : 0.045f)));
            }

            d += step;
        }

        // Picots are painted before the scallops, which cover their inner parts and leave small
        // beads on the rim.
        using (var fill = Paints.Fill(Fabric.Lace))
        using (var rim = Paints.Outline(Fabric.Lace, size * 0.03f, 0.4f))
        {
            foreach (var (at, r) in picots)
            {
                Canvas.DrawCircle(at, r, fill);
                Canvas.DrawCircle(at, r, rim);
            }
        }

        Painter.Flat(Canvas, scallops, Fabric.Lace, size * 0.1f, 0.4f);
        using var thread = Paints.Stroke(Fabric.Shade(0.26f), size * 0.04f);
        Canvas.DrawPath(threads, thread);
        using var dot = Paints.Fill(Fabric.Shade(0.35f));
        foreach (var e in eyelets)
        {
            Canvas.DrawCircle(e, size * 0.075f, dot);
        }
    }

    /// <summary>
    /// Builds one arch from two mirrored cubics that meet at the tip, its feet r either side of
    /// pos. The handles at the tip are 0.5523 r long, as for a quarter circle, and those at the
    /// feet are 0.7 of the rise. An open arch leaves out the straight base, which suits the inner
    /// thread.
    /// </summary>
    private static void AddBump(SKPath path, SKPoint pos, SKPoint tan, SKPoint normal, float r, float rise, bool open = false)
    {
        var a = pos - Shapes.Scale(tan, r);
        var b = pos + Shapes.Scale(tan, r);
        var k = 0.5523f * r;
        var tip = pos + Shapes.Scale(normal, rise);
        path.MoveTo(a);
        path.CubicTo(a + Shapes.Scale(normal, rise * 0.7f), tip - Shapes.Scale(tan, k), tip);
        path.CubicTo(tip + Shapes.Scale(tan, k), b + Shapes.Scale(normal, rise * 0.7f), b);
        if (!open)
        {
            path.Close();
        }
    }

    /// <summary>
    /// Lace motifs over an area: rows of flowers, rosettes and leaf sprigs, each nudged, sized and turned
    /// by the seeded random, joined to their neighbours by curling vines. Draw inside a clip.
    /// </summary>
    private void LaceField(SKRect area, float tile, SKColor line, SKColor fill)
    {
        var rows = new List<List<(SKPoint At, float R)>>();
        var row = 0;
        // Rows begin and end half a tile outside the area, so that motifs are cut by the clip
        // instead of leaving a bare margin. The tile must be greater than zero, or the loop would
        // never advance.
        for (var y = area.Top - tile * 0.5f; y <= area.Bottom + tile * 0.5f; y += tile * Random.Range(0.78f, 0.98f), row++)
        {
            var items = new List<(SKPoint At, float R)>();
            // Odd rows start half a tile further left, which staggers the motifs like bricks.
            for (var x = area.Left - tile * (row % 2 == 0 ? 0.5f : 1f); x <= area.Right + tile * 0.5f; x += tile * Random.Range(0.85f, 1.15f))
            {
                var at = new SKPoint(x + Random.Range(-0.3f, 0.3f) * tile, y + Random.Range(-0.26f, 0.26f) * tile);
                items.Add((at, tile * Random.Range(0.22f, 0.34f)));
            }

            rows.Add(items);
        }

        using var stroke = Paints.Stroke(line, tile * 0.035f);
        using var thin = Paints.Stroke(line, tile * 0.022f);
        using var solid = Paints.Fill(fill);

        // vines first, so the motifs sit on them
        using var vines = new SKPath();
        for (var r = 0; r < rows.Count; r++)
        {
            for (var i = 0; i < rows[r].Count; i++)
            {
                var a = rows[r][i].At;
                // The random number is drawn only when a neighbour exists. About 45 in 100
                // neighbours in a row are joined, and 75 in 100 points link to the next row.
                if (i + 1 < rows[r].Count && Random.NextFloat() < 0.45f)
                {
                    Vine(vines, a, rows[r][i + 1].At);
                }

                if (r + 1 < rows.Count && Random.NextFloat() < 0.75f)
                {
                    var up = rows[r + 1];
                    // The link goes to the same index or the one after it, held to the last item
                    // because rows differ in length. A row has at least one item, as its x starts
                    // left of the area.
                    Vine(vines, a, up[Math.Min(up.Count - 1, i + Random.Next(2))].At);
                }
            }
        }

        Canvas.DrawPath(vines, thin);
        foreach (var items in rows)
        {
            foreach (var (at, r) in items)
            {
                var turn = Random.Range(0f, 360f);
                var pick = Random.NextFloat();
                // The thresholds give 45 percent flowers, 25 percent rosettes and 30 percent
                // sprigs.
                if (pick < 0.45f)
                {
                    LaceFlower(at, r, turn, Random.NextFloat() < 0.5f ? 5 : 6, solid, stroke, thin);
                }
                else if (pick < 0.7f)
                {
                    LaceRosette(at, r * 0.85f, turn, solid, stroke, thin);
                }
                else
                {
                    LaceSprig(at, r * 1.1f, turn, solid, stroke, thin);
                }
            }
        }
    }

    private void Vine(SKPath vines, SKPoint a, SKPoint b)
    {
        var d = b - a;
        // The normal is as long as d, so the bend is a share of the distance. The two control
        // points lie on opposite sides, which makes an S: from (0, 0) to (1, 0) with bend 0.2 they
        // are (0.3, 0.2) and (0.7, -0.2).
        var n = new SKPoint(-d.Y, d.X);
        var bend = Random.Range(-0.35f, 0.35f);
        vines.MoveTo(a);
        vines.CubicTo(a + Shapes.Scale(d, 0.3f) + Shapes.Scale(n, bend), a + Shapes.Scale(d, 0.7f) - Shapes.Scale(n, bend), b);
    }

    private void LaceFlower(SKPoint c, float r, float turn, int petals, SKPaint solid, SKPaint stroke, SKPaint thin)
    {
        for (var i = 0; i < petals; i++)
        {
            // Petals are spaced evenly, 72 degrees apart for five and 60 for six; only their reach
            // varies.
            var a = (turn + 360f * i / petals) * MathF.PI / 180f;
            var reach = r * Random.Range(0.85f, 1.05f);
            using var petal = Shapes.Petal(c, c + new SKPoint(MathF.Cos(a) * reach, MathF.Sin(a) * reach), r * 0.36f);
            Canvas.DrawPath(petal, solid);
            Canvas.DrawPath(petal, stroke);
            // a thread down the middle of the petal
            Canvas.DrawLine(c + new SKPoint(MathF.Cos(a) * r * 0.3f, MathF.Sin(a) * r * 0.3f), c + new SKPoint(MathF.Cos(a) * reach * 0.7f, MathF.Sin(a) * reach * 0.7f), thin);
        }

        // The centre comes last, to cover the point where the petals meet.
        Canvas.DrawCircle(c, r * 0.22f, solid);
        Canvas.DrawCircle(c, r * 0.22f, stroke);
        Canvas.DrawCircle(c, r * 0.08f, stroke);
    }

    private void LaceRosette(SKPoint c, float r, float turn, SKPaint solid, SKPaint stroke, SKPaint thin)
    {
        // a scalloped ring of lobes round a corded centre
        var lobes = 7 + Random.Next(3);
        using var ring = new SKPath();
        for (var i = 0; i < lobes; i++)
        {
            var a = (turn + 360f * i / lobes) * MathF.PI / 180f;
            // Neighbouring lobes overlap even at the smallest count: seven centres lie about 0.61
            // r apart, less than the 0.64 r diameter.
            ring.AddCircle(c.X + MathF.Cos(a) * r * 0.7f, c.Y + MathF.Sin(a) * r * 0.7f, r * 0.32f);
        }

        // Merging the circles lets the stroke follow the outline rather than every crossing arc.
        // If Simplify returns null, the unmerged ring is used.
        using var whole = ring.Simplify() ?? new SKPath(ring);
        Canvas.DrawPath(whole, solid);
        Canvas.DrawPath(whole, stroke);
        Canvas.DrawCircle(c, r * 0.46f, solid);
        Canvas.DrawCircle(c, r * 0.46f, stroke);
        Canvas.DrawCircle(c, r * 0.24f, thin);
        for (var i = 0; i < lobes; i++)
        {
            var a = (turn + 360f * i / lobes) * MathF.PI / 180f;
            Canvas.DrawCircle(c.X + MathF.Cos(a) * r * 0.72f, c.Y + MathF.Sin(a) * r * 0.72f, r * 0.07f, thin);
        }
    }

    private void LaceSprig(SKPoint c, float r, float turn, SKPaint solid, SKPaint stroke, SKPaint thin)
    {
        var a = turn * MathF.PI / 180f;
        var dir = new SKPoint(MathF.Cos(a), MathF.Sin(a));
        var side = new SKPoint(-dir.Y, dir.X);
        var from = c - Shapes.Scale(dir, r * 0.8f);
        var to = c + Shapes.Scale(dir, r * 0.8f);
        using var stem = new SKPath();
        stem.MoveTo(from);
        stem.QuadTo(c + Shapes.Scale(side, r * 0.25f), to);
        Canvas.DrawPath(stem, stroke);
        for (var i = 0; i < 4; i++)
        {
            // Leaves sit at 0.2, 0.42, 0.64 and 0.86 of the stem and alternate sides through s.
            // The t(1 - t) term shifts their bases towards the side to which the stem bows.
            var t = 0.2f + 0.22f * i;
            var at = Shapes.Lerp(from, to, t) + Shapes.Scale(side, r * 0.25f * 2f * t * (1f - t) * 2f);
            var s = i % 2 == 0 ? 1f : -1f;
            var tip = at + Shapes.Scale(dir, r * 0.3f) + Shapes.Scale(side, s * r * Random.Range(0.4f, 0.55f));
            using var leaf = Shapes.Petal(at, tip, r * 0.15f);
            Canvas.DrawPath(leaf, solid);
            Canvas.DrawPath(leaf, thin);
        }

        // a bud at the tip
        Canvas.DrawCircle(to, r * 0.17f, solid);
        Canvas.DrawCircle(to, r * 0.17f, stroke);
    }
}
