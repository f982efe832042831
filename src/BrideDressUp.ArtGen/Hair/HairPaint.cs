using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;

namespace BrideDressUp.ArtGen.Hair;

/// <summary>
/// Paints hair: a soft gradient mass with an outline in a darker shade of the hair colour, strands that
/// follow the flow (radiating from the parting over the crown, along the spine of falling locks), a glossy
/// band of light, buns and braids.
/// </summary>
public static class HairPaint
{
    public static void Mass(SKCanvas c, SKPath mass, SKColor color, SKPoint part, int strands = 34)
    {
        var b = mass.Bounds;
        using (var fill = Paints.Gradient(new SKPoint(0, b.Bottom), new SKPoint(0, b.Top), Tones.Lighter(color, 0.12f), color, Tones.Darker(color, 0.22f)))
        {
            c.DrawPath(mass, fill);
        }

        Painter.InnerShade(c, mass, Tones.Darker(color, 0.55f).WithAlpha(140), 0.09f, new SKPoint(-0.03f, 0.04f));
        c.Save();
        c.ClipPath(mass, SKClipOperation.Intersect, true);
        // strands radiate from the parting and sweep out and down over the dome of the head
        var random = SeededRandom.For($"mass{color}{part}{b}");
        using var dark = Paints.Stroke(Tones.Darker(color, 0.35f).WithAlpha(120), 0.012f);
        using var light = Paints.Stroke(Tones.Lighter(color, 0.35f).WithAlpha(110), 0.01f);
        for (var i = 0; i < strands; i++)
        {
            var t = (i + random.Range(0.2f, 0.8f)) / strands;
            var target = new SKPoint(b.Left - 0.3f + (b.Width + 0.6f) * t, b.Top - 0.2f);
            var ctrl = new SKPoint(part.X + (target.X - part.X) * 1.05f, part.Y + 0.12f);
            using var strand = new SKPath();
            strand.MoveTo(part);
            strand.QuadTo(ctrl, target);
            c.DrawPath(strand, i % 3 == 0 ? light : dark);
        }

        c.Restore();
        Shine(c, mass, part);
        using var outline = Paints.Outline(color, 0.022f, 0.55f);
        c.DrawPath(mass, outline);
    }

    /// <summary>A falling lock of hair along a spine, with strands that follow it.</summary>
    public static void Lock(SKCanvas c, IReadOnlyList<SKPoint> spine, IReadOnlyList<float> widths, SKColor color, float outlineAlpha = 1f)
    {
        using var path = Shapes.Tube(spine, widths);
        var b = path.Bounds;
        using (var fill = Paints.Gradient(new SKPoint(b.Left, 0), new SKPoint(b.Right, 0), Tones.Lighter(color, 0.1f), color, Tones.Darker(color, 0.15f)))
        {
            c.DrawPath(path, fill);
        }

        Painter.InnerShade(c, path, Tones.Darker(color, 0.5f).WithAlpha(120), 0.06f, new SKPoint(-0.02f, 0.02f));
        c.Save();
        c.ClipPath(path, SKClipOperation.Intersect, true);
        using var dark = Paints.Stroke(Tones.Darker(color, 0.35f).WithAlpha(130), 0.011f);
        using var light = Paints.Stroke(Tones.Lighter(color, 0.4f).WithAlpha(120), 0.009f);
        for (var k = -3; k <= 3; k++)
        {
            var u = k / 3.6f;
            var pts = new List<SKPoint>(spine.Count);
            for (var i = 0; i < spine.Count; i++)
            {
                var a = spine[Math.Max(0, i - 1)];
                var z = spine[Math.Min(spine.Count - 1, i + 1)];
                var d = Shapes.Normalise(z - a);
                pts.Add(spine[i] + Shapes.Scale(new SKPoint(-d.Y, d.X), widths[i] * u));
            }

            using var strand = Shapes.SmoothOpen(pts);
            c.DrawPath(strand, k % 2 == 0 ? dark : light);
        }

        c.Restore();
        using var outline = Paints.Outline(color, 0.02f, 0.55f);
        outline.Color = outline.Color.WithAlpha((byte)(outline.Color.Alpha * outlineAlpha));
        c.DrawPath(path, outline);
    }

    /// <summary>The glossy band of light across the crown.</summary>
    public static void Shine(SKCanvas c, SKPath clip, SKPoint part)
    {
        using var band = new SKPath();
        band.AddArc(new SKRect(-0.62f, 6.95f, 0.62f, 7.72f), 35f, 110f);
        Painter.Fold(c, clip, band, new SKColor(255, 255, 255, 95), 0.09f, 0.05f);
    }

    /// <summary>A round bun with strands wound around it.</summary>
    public static void Bun(SKCanvas c, SKPoint at, float rx, float ry, SKColor color)
    {
        using var bun = Shapes.Ellipse(at, rx, ry);
        using (var fill = Paints.Radial(color, new SKPoint(at.X - rx * 0.3f, at.Y + ry * 0.3f), Math.Max(rx, ry) * 1.3f, 0.2f, 0.3f))
        {
            c.DrawPath(bun, fill);
        }

        c.Save();
        c.ClipPath(bun, SKClipOperation.Intersect, true);
        using var dark = Paints.Stroke(Tones.Darker(color, 0.35f).WithAlpha(150), 0.012f);
        using var light = Paints.Stroke(Tones.Lighter(color, 0.35f).WithAlpha(120), 0.01f);
        for (var k = 0; k < 5; k++)
        {
            var s = 0.35f + k * 0.15f;
            using var arc = new SKPath();
            arc.AddArc(new SKRect(at.X - rx * s, at.Y - ry * s, at.X + rx * s, at.Y + ry * s), 20f + k * 47f, 230f);
            c.DrawPath(arc, k % 2 == 0 ? dark : light);
        }

        c.Restore();
        using var outline = Paints.Outline(color, 0.02f, 0.55f);
        c.DrawPath(bun, outline);
    }

    /// <summary>A braid: overlapping rounded plaits alternating left and right along a spine.</summary>
    public static void Braid(SKCanvas c, IReadOnlyList<SKPoint> spine, float width, float taper, SKColor color)
    {
        using var line = Shapes.SmoothOpen(spine);
        using var measure = new SKPathMeasure(line);
        var len = measure.Length;
        var count = Math.Max(3, (int)(len / (width * 0.5f)));
        for (var i = 0; i < count; i++)
        {
            var t = (i + 0.5f) / count;
            measure.GetPositionAndTangent(len * t, out var pos, out var tan);
            var w = width * (1f - taper * t);
            var normal = new SKPoint(-tan.Y, tan.X);
            var side = i % 2 == 0 ? 1f : -1f;
            var from = pos + Shapes.Scale(normal, side * w * 0.55f) - Shapes.Scale(tan, w * 0.45f);
            var to = pos - Shapes.Scale(normal, side * w * 0.35f) + Shapes.Scale(tan, w * 0.55f);
            using var plait = Shapes.Petal(from, to, w * 0.5f);
            Painter.Shaded(c, plait, color, new ShadeStyle { Light = 0.3f, Dark = 0.2f, Rim = 0.05f, RimStrength = 0.4f, Highlight = 0.4f, Outline = 0.016f, OutlineStrength = 0.55f });
        }
    }

    /// <summary>A little ribbon tie at the end of a braid or ponytail.</summary>
    public static void Tie(SKCanvas c, SKPoint at, float size)
    {
        using var knot = Shapes.Ellipse(at, size, size * 0.6f);
        Painter.Shaded(c, knot, Palette.Ivory, ShadeStyle.Small with { Outline = 0.014f });
    }
}
