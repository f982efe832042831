using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;

namespace BrideDressUp.ArtGen.Hair;

/// <summary>
/// Paints hair: a soft gradient mass with an outline in a darker shade of the hair colour, strands that
/// follow the flow (radiating from the parting over the crown, along the spine of falling locks), a glossy
/// band of light, buns and braids.
/// </summary>
public static partial class HairPaint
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
        // strands leave the parting, arch over the dome of the head and fall down the sides; every few a
        // lighter lock catches the light, so the mass reads as combed hair rather than a helmet
        var random = SeededRandom.For($"mass{color}{part}{b}");
        using var dark = Paints.Stroke(Tones.Darker(color, 0.38f).WithAlpha(115), 0.011f);
        using var light = Paints.Stroke(Tones.Lighter(color, 0.4f).WithAlpha(120), 0.009f);
        using var glow = Paints.Blurred(Tones.Lighter(color, 0.3f).WithAlpha(70), 0.012f, SKPaintStyle.Stroke, 0.045f);
        for (var i = 0; i < strands; i++)
        {
            var t = (i + random.Range(0.2f, 0.8f)) / strands;
            var target = new SKPoint(b.Left - 0.25f + (b.Width + 0.5f) * t, b.Top - 0.2f);
            var side = target.X - part.X;
            using var strand = new SKPath();
            strand.MoveTo(part);
            strand.CubicTo(
                new SKPoint(part.X + side * 0.55f, part.Y + 0.14f + 0.06f * random.Range(-1f, 1f)),
                new SKPoint(target.X + side * 0.12f, target.Y + (part.Y - target.Y) * random.Range(0.45f, 0.65f)),
                target);
            if (i % 4 == 1)
            {
                c.DrawPath(strand, glow);
            }

            dark.StrokeWidth = random.Range(0.007f, 0.015f);
            c.DrawPath(strand, i % 3 == 0 ? light : dark);
        }

        // over the crown the strands follow the curve of the skull down to the sides
        using var crown = Paints.Stroke(Tones.Darker(color, 0.3f).WithAlpha(80), 0.009f);
        for (var i = 0; i < strands / 2; i++)
        {
            var t = (i + random.Range(0.2f, 0.8f)) / (strands / 2);
            var side = t < 0.5f ? -1f : 1f;
            var spread = MathF.Abs(t - 0.5f) * 2f;
            var start = new SKPoint(part.X * 0.5f + side * 0.05f * spread, b.Bottom - 0.04f);
            var end = new SKPoint(b.MidX + side * b.Width * (0.18f + 0.3f * spread), b.Bottom - 0.35f - 0.5f * spread);
            using var strand = new SKPath();
            strand.MoveTo(start);
            strand.QuadTo(new SKPoint(end.X, start.Y - 0.02f), end);
            c.DrawPath(strand, i % 4 == 0 ? light : crown);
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
        // a soft band of light down the lock, then strands that wander a little across it
        using (var glow = Paints.Blurred(Tones.Lighter(color, 0.35f).WithAlpha(90), 0.02f, SKPaintStyle.Stroke, 0.05f))
        {
            using var band = Shapes.SmoothOpen(Offset(spine, widths, -0.3f, 0f));
            c.DrawPath(band, glow);
        }

        using var dark = Paints.Stroke(Tones.Darker(color, 0.38f).WithAlpha(135), 0.011f);
        using var light = Paints.Stroke(Tones.Lighter(color, 0.42f).WithAlpha(125), 0.008f);
        for (var k = -4; k <= 4; k++)
        {
            using var strand = Shapes.SmoothOpen(Offset(spine, widths, k / 4.6f, 0.12f * MathF.Sin(k * 2.1f)));
            dark.StrokeWidth = 0.008f + 0.004f * ((k + 4) % 3);
            c.DrawPath(strand, k % 2 == 0 ? dark : light);
        }

        c.Restore();
        using var outline = Paints.Outline(color, 0.02f, 0.55f);
        outline.Color = outline.Color.WithAlpha((byte)(outline.Color.Alpha * outlineAlpha));
        c.DrawPath(path, outline);
    }

    /// <summary>Points across a lock at fraction u of its half width, wandering by <paramref name="wander"/> along it.</summary>
    private static List<SKPoint> Offset(IReadOnlyList<SKPoint> spine, IReadOnlyList<float> widths, float u, float wander)
    {
        var pts = new List<SKPoint>(spine.Count);
        for (var i = 0; i < spine.Count; i++)
        {
            var a = spine[Math.Max(0, i - 1)];
            var z = spine[Math.Min(spine.Count - 1, i + 1)];
            var d = Shapes.Normalise(z - a);
            var at = Math.Clamp(u + wander * MathF.Sin(i * 1.7f + u * 3f), -0.92f, 0.92f);
            pts.Add(spine[i] + Shapes.Scale(new SKPoint(-d.Y, d.X), widths[i] * at));
        }

        return pts;
    }

    /// <summary>The glossy band of light across the crown.</summary>
    public static void Shine(SKCanvas c, SKPath clip, SKPoint part)
    {
        using var band = new SKPath();
        band.AddArc(new SKRect(-0.62f, 6.95f, 0.62f, 7.72f), 35f, 110f);
        Painter.Fold(c, clip, band, new SKColor(255, 255, 255, 95), 0.09f, 0.05f);
    }

    /// <summary>A little ribbon tie at the end of a braid or ponytail.</summary>
    public static void Tie(SKCanvas c, SKPoint at, float size)
    {
        using var knot = Shapes.Ellipse(at, size, size * 0.6f);
        Painter.Shaded(c, knot, Palette.Ivory, ShadeStyle.Small with { Outline = 0.014f });
    }
}
