using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;

namespace BrideDressUp.ArtGen.Hair;

/// <summary>Hair wound into shapes: buns, braids and corkscrew ringlets.</summary>
public static partial class HairPaint
{
    private static ShadeStyle Strand => new() { Light = 0.3f, Dark = 0.25f, Rim = 0.04f, RimStrength = 0.35f, Highlight = 0.35f, Outline = 0.014f, OutlineStrength = 0.55f };

    /// <summary>A round bun: hair wound in a spiral, each turn a lock with its own light.</summary>
    public static void Bun(SKCanvas c, SKPoint at, float rx, float ry, SKColor color)
    {
        using var bun = Shapes.Ellipse(at, rx, ry);
        using (var fill = Paints.Radial(Tones.Darker(color, 0.08f), new SKPoint(at.X - rx * 0.3f, at.Y + ry * 0.3f), Math.Max(rx, ry) * 1.3f, 0.15f, 0.3f))
        {
            c.DrawPath(bun, fill);
        }

        c.Save();
        c.ClipPath(bun, SKClipOperation.Intersect, true);
        // a spiral from the rim inwards, drawn as a shaded band with a highlight riding on it
        var turns = 2.3f;
        var pts = new List<SKPoint>();
        var widths = new List<float>();
        const int n = 36;
        for (var i = 0; i <= n; i++)
        {
            var t = i / (float)n;
            var a = 2.4f + t * turns * MathF.PI * 2f;
            var r = 0.95f - 0.75f * t;
            pts.Add(new SKPoint(at.X + rx * r * MathF.Cos(a), at.Y + ry * r * MathF.Sin(a)));
            widths.Add(Math.Min(rx, ry) * (0.2f - 0.1f * t));
        }

        using var dark = Paints.Stroke(Tones.Darker(color, 0.4f).WithAlpha(170), Math.Min(rx, ry) * 0.07f);
        using var light = Paints.Stroke(Tones.Lighter(color, 0.4f).WithAlpha(150), Math.Min(rx, ry) * 0.05f);
        using var spiral = Shapes.SmoothOpen(pts);
        c.DrawPath(spiral, dark);
        c.Save();
        c.Translate(-rx * 0.06f, ry * 0.07f);
        c.DrawPath(spiral, light);
        c.Restore();
        Painter.Highlight(c, bun, new SKRect(at.X - rx * 0.7f, at.Y + ry * 0.1f, at.X + rx * 0.1f, at.Y + ry * 0.8f), new SKColor(255, 255, 255, 60), rx * 0.15f);
        c.Restore();
        using var outline = Paints.Outline(color, 0.02f, 0.55f);
        c.DrawPath(bun, outline);
    }

    /// <summary>
    /// A three-strand braid: a darker core with plump lobes crossing it from alternate sides, each lobe
    /// curved like a comma with strands inside it, so the plaits interlock in a herringbone.
    /// </summary>
    public static void Braid(SKCanvas c, IReadOnlyList<SKPoint> spine, float width, float taper, SKColor color)
    {
        using var line = Shapes.SmoothOpen(spine);
        using var measure = new SKPathMeasure(line);
        var len = measure.Length;
        var count = Math.Max(4, (int)(len / (width * 0.42f)));
        var core = new List<SKPoint>();
        var coreWidths = new List<float>();
        for (var i = 0; i <= 8; i++)
        {
            measure.GetPositionAndTangent(len * i / 8f, out var p, out _);
            core.Add(p);
            coreWidths.Add(width * 0.42f * (1f - taper * i / 8f));
        }

        using (var corePath = Shapes.Tube(core, coreWidths))
        using (var coreFill = Paints.Fill(Tones.Darker(color, 0.3f)))
        {
            c.DrawPath(corePath, coreFill);
        }

        using var strands = Paints.Stroke(Tones.Darker(color, 0.35f).WithAlpha(150), 0.008f);
        using var shine = Paints.Stroke(Tones.Lighter(color, 0.45f).WithAlpha(150), 0.008f);
        for (var i = 0; i < count; i++)
        {
            var t = (i + 0.5f) / count;
            measure.GetPositionAndTangent(len * t, out var pos, out var tan);
            var w = width * (1f - taper * t);
            var normal = new SKPoint(-tan.Y, tan.X);
            var side = i % 2 == 0 ? 1f : -1f;
            // from the outer edge (up the braid) across to just past the centre line (down the braid)
            var from = pos + Shapes.Scale(normal, side * w * 0.5f) - Shapes.Scale(tan, w * 0.3f);
            var bulge = pos + Shapes.Scale(normal, side * w * 0.22f) + Shapes.Scale(tan, w * 0.1f);
            var to = pos - Shapes.Scale(normal, side * w * 0.12f) + Shapes.Scale(tan, w * 0.42f);
            using var lobe = Shapes.Tube([from, bulge, to], [w * 0.16f, w * 0.27f, w * 0.1f]);
            Painter.Shaded(c, lobe, color, Strand);
            c.Save();
            c.ClipPath(lobe, SKClipOperation.Intersect, true);
            for (var k = -1; k <= 1; k++)
            {
                var o = Shapes.Scale(normal, side * w * 0.07f * k);
                using var s = Shapes.SmoothOpen([from + o, bulge + Shapes.Scale(o, 1.4f), to + o]);
                c.DrawPath(s, k == -1 ? shine : strands);
            }

            c.Restore();
        }
    }

    /// <summary>
    /// A corkscrew ringlet hanging from <paramref name="top"/>: a helix whose far half-turns are drawn first
    /// in shade and near half-turns over them with light, tightening and narrowing towards the tip.
    /// </summary>
    public static void Ringlet(SKCanvas c, SKPoint top, float length, float radius, float thick, SKColor color, float sway = 0f)
    {
        var turns = Math.Max(2, (int)MathF.Round(length / (radius * 1.5f)));
        var back = new List<(SKPoint[] Pts, float[] W)>();
        var front = new List<(SKPoint[] Pts, float[] W)>();
        for (var h = 0; h < turns * 2; h++)
        {
            const int m = 7;
            var pts = new SKPoint[m];
            var ws = new float[m];
            for (var q = 0; q < m; q++)
            {
                var u = (h + q / (float)(m - 1)) / (turns * 2f);
                var theta = (h + q / (float)(m - 1)) * MathF.PI;
                var r = radius * (1f - 0.45f * u);
                var y = top.Y - length * u;
                var x = top.X + sway * MathF.Sin(u * MathF.PI) + r * MathF.Cos(theta);
                // each half-turn dips as it comes round, which is what makes it read as a spiral
                pts[q] = new SKPoint(x, y - r * 0.35f * MathF.Sin(theta));
                ws[q] = thick * (1f - 0.4f * u) * (0.55f + 0.45f * MathF.Sin(q / (float)(m - 1) * MathF.PI));
            }

            (h % 2 == 0 ? front : back).Add((pts, ws));
        }

        foreach (var (pts, ws) in back)
        {
            using var band = Shapes.Tube(pts, ws);
            Painter.Shaded(c, band, Tones.Darker(color, 0.22f), Strand with { Highlight = 0f });
        }

        using var shine = Paints.Stroke(Tones.Lighter(color, 0.5f).WithAlpha(170), thick * 0.22f);
        foreach (var (pts, ws) in front)
        {
            using var band = Shapes.Tube(pts, ws);
            Painter.Shaded(c, band, color, Strand);
            using var crest = Shapes.SmoothOpen([Shapes.Lerp(pts[1], pts[2], 0.5f) + new SKPoint(0f, ws[2] * 0.35f), pts[3] + new SKPoint(0f, ws[3] * 0.4f), Shapes.Lerp(pts[4], pts[5], 0.5f) + new SKPoint(0f, ws[4] * 0.35f)]);
            c.DrawPath(crest, shine);
        }
    }
}
