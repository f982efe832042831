/*
 * Draws small shiny details straight onto a canvas: glints, oval gems and pearls, plus a random
 * scatter of glints. Each shape is painted back to front, from soft body or glow to crisp
 * highlight, so the order of the draw calls matters. Scatter places its glints by calling Star
 * under a clip and takes its randomness from the caller's SeededRandom. Gem and Pearl need to know
 * through yUp which way the canvas's y axis points, because their light sits at the upper left.
 */
using SkiaSharp;

namespace BrideDressUp.ArtGen.Drawing;

/// <summary>Glints, gems and pearls.</summary>
public static class Sparkle
{
    /// <summary>A four-pointed glint with a soft glow.</summary>
    public static void Star(SKCanvas canvas, SKPoint c, float radius, SKColor color, float turnDeg = 0f)
    {
        using (var glow = Paints.Glow(color.WithAlpha((byte)(color.Alpha * 0.5f)), c, radius * 0.9f))
        {
            canvas.DrawCircle(c, radius * 0.9f, glow);
        }

        using var star = new SKPath();
        // Eight corners 45 degrees apart alternate between the full radius and 18% of it, which
        // makes four points with deep notches. Turning by 90 degrees gives the same star again.
        for (var i = 0; i < 8; i++)
        {
            var a = (turnDeg + i * 45f) * MathF.PI / 180f;
            var r = i % 2 == 0 ? radius : radius * 0.18f;
            var p = new SKPoint(c.X + r * MathF.Cos(a), c.Y + r * MathF.Sin(a));
            if (i == 0)
            {
                star.MoveTo(p);
            }
            else
            {
                star.LineTo(p);
            }
        }

        star.Close();
        using var fill = Paints.Fill(color);
        canvas.DrawPath(star, fill);
    }

    /// <summary>A faceted oval gem: darker rim, lighter table, a white glint.</summary>
    public static void Gem(SKCanvas canvas, SKPoint c, float rx, float ry, SKColor color, bool yUp = true)
    {
        var rect = new SKRect(c.X - rx, c.Y - ry, c.X + rx, c.Y + ry);
        using (var body = Paints.Radial(color, new SKPoint(c.X - rx * 0.25f, c.Y + (yUp ? ry : -ry) * 0.25f), Math.Max(rx, ry) * 1.2f, 0.45f, 0.35f))
        {
            canvas.DrawOval(rect, body);
        }

        using (var facets = Paints.Stroke(Tones.Lighter(color, 0.5f).WithAlpha(150), Math.Min(rx, ry) * 0.08f))
        {
            // Shrinking each side by 45% leaves half axes of 0.55 rx and 0.55 ry, exactly where
            // the eight facet lines below start; change both together.
            var inner = rect;
            inner.Inflate(-rx * 0.45f, -ry * 0.45f);
            canvas.DrawOval(inner, facets);
            for (var i = 0; i < 8; i++)
            {
                var a = i * MathF.PI / 4f;
                canvas.DrawLine(
                    new SKPoint(c.X + rx * 0.55f * MathF.Cos(a), c.Y + ry * 0.55f * MathF.Sin(a)),
                    new SKPoint(c.X + rx * 0.95f * MathF.Cos(a), c.Y + ry * 0.95f * MathF.Sin(a)), facets);
            }
        }

        using (var rim = Paints.Outline(color, Math.Min(rx, ry) * 0.12f, 0.5f))
        {
            canvas.DrawOval(rect, rim);
        }

        using var glint = Paints.Fill(new SKColor(255, 255, 255, 230));
        canvas.DrawCircle(c.X - rx * 0.35f, c.Y + (yUp ? ry : -ry) * 0.35f, Math.Min(rx, ry) * 0.22f, glint);
    }

    /// <summary>A pearl: soft radial sheen with a small highlight.</summary>
    public static void Pearl(SKCanvas canvas, SKPoint c, float radius, SKColor? tint = null, bool yUp = true)
    {
        var color = tint ?? Palette.Pearl;
        // One point serves as gradient centre and glint centre, so sheen and highlight stay
        // aligned. It lies about 0.49 radius from the centre, and with the glint's 0.25 radius the
        // highlight stays inside the pearl.
        var lit = new SKPoint(c.X - radius * 0.35f, c.Y + (yUp ? radius : -radius) * 0.35f);
        using (var body = Paints.Radial(color, lit, radius * 1.5f, 0.7f, 0.3f))
        {
            canvas.DrawCircle(c, radius, body);
        }

        using (var rim = Paints.Outline(color, radius * 0.12f, 0.35f))
        {
            canvas.DrawCircle(c, radius, rim);
        }

        using var glint = Paints.Fill(new SKColor(255, 255, 255, 220));
        canvas.DrawCircle(lit, radius * 0.25f, glint);
    }

    /// <summary>A scatter of small glints over a shape, placed by a seeded random.</summary>
    public static void Scatter(SKCanvas canvas, SKPath clip, int count, float radius, SKColor color, SeededRandom random)
    {
        var b = clip.Bounds;
        canvas.Save();
        canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        for (var i = 0; i < count; i++)
        {
            // Positions come from the bounding box, so glints that land outside the path are cut
            // off and fewer than count may show. Each glint takes four random values in a fixed
            // order (x, y, size, turn); reordering or adding a draw changes the whole scatter,
            // while a higher count keeps the earlier glints in place.
            var p = new SKPoint(random.Range(b.Left, b.Right), random.Range(b.Top, b.Bottom));
            Star(canvas, p, radius * random.Range(0.6f, 1.1f), color, random.Range(0f, 45f));
        }

        canvas.Restore();
    }
}
