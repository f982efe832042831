using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;

namespace BrideDressUp.ArtGen.World;

/// <summary>
/// Painterly pieces the scenes share, in pixels of the 810 × 1440 scene canvas (y down). Far things are
/// blurred and paler, near things sharper, so every scene keeps some depth while the middle stays calm.
/// </summary>
internal static class SceneKit
{
    public const int Width = 810, Height = 1440;

    /// <summary>Soft shading for scene objects at pixel scale.</summary>
    public static readonly ShadeStyle Gentle = new() { Light = 0.25f, Dark = 0.15f, Rim = 14f, RimStrength = 0.3f, Highlight = 0.35f, Outline = 2.5f, OutlineStrength = 0.35f };

    public static readonly ShadeStyle Fine = new() { Light = 0.3f, Dark = 0.15f, Rim = 5f, RimStrength = 0.3f, Highlight = 0.3f, Outline = 1.5f, OutlineStrength = 0.35f };

    /// <summary>A vertical gradient over a band, colours evenly spaced.</summary>
    public static void Band(SKCanvas c, SKRect r, params SKColor[] colors)
    {
        using var p = Paints.Gradient(new SKPoint(r.MidX, r.Top), new SKPoint(r.MidX, r.Bottom), colors);
        c.DrawRect(r, p);
    }

    /// <summary>A vertical gradient with explicit stops.</summary>
    public static void Band(SKCanvas c, SKRect r, SKColor[] colors, float[] stops)
    {
        using var p = Paints.Fill(colors[0]);
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(r.MidX, r.Top), new SKPoint(r.MidX, r.Bottom), colors, stops, SKShaderTileMode.Clamp);
        c.DrawRect(r, p);
    }

    public static void Glow(SKCanvas c, SKPoint centre, float radius, SKColor color)
    {
        using var p = Paints.Glow(color, centre, radius);
        c.DrawCircle(centre, radius, p);
    }

    /// <summary>Fills a path with a colour, its edge blurred by sigma.</summary>
    public static void Soft(SKCanvas c, SKPath path, SKColor color, float sigma)
    {
        using var p = Paints.Blurred(color, sigma);
        c.DrawPath(path, p);
    }

    /// <summary>Fills a path with a vertical gradient, its edge blurred by sigma.</summary>
    public static void SoftGradient(SKCanvas c, SKPath path, SKColor top, SKColor bottom, float sigma)
    {
        var b = path.Bounds;
        using var p = Paints.Gradient(new SKPoint(b.MidX, b.Top), new SKPoint(b.MidX, b.Bottom), top, bottom);
        if (sigma > 0f)
        {
            p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        }

        c.DrawPath(path, p);
    }

    public static void Shaded(SKCanvas c, SKPath path, SKColor color, ShadeStyle? style = null) =>
        Painter.Shaded(c, path, color, style ?? Gentle, yUp: false);

    /// <summary>Out-of-focus discs of light: a soft fill with a faintly brighter rim.</summary>
    public static void Bokeh(SKCanvas c, SeededRandom rnd, int count, SKRect area, SKColor[] colors, float rMin, float rMax, float alphaMin = 0.25f, float alphaMax = 0.55f)
    {
        for (var i = 0; i < count; i++)
        {
            var centre = new SKPoint(rnd.Range(area.Left, area.Right), rnd.Range(area.Top, area.Bottom));
            var r = rnd.Range(rMin, rMax);
            var col = colors[rnd.Next(colors.Length)];
            var a = rnd.Range(alphaMin, alphaMax);
            using var fill = Paints.Fill(col);
            fill.Shader = SKShader.CreateRadialGradient(centre, r,
                [Tones.WithAlpha(col, a * 0.55f), Tones.WithAlpha(col, a * 0.7f), Tones.WithAlpha(Tones.Lighter(col, 0.4f), a), Tones.WithAlpha(col, 0f)],
                [0f, 0.75f, 0.92f, 1f], SKShaderTileMode.Clamp);
            c.DrawCircle(centre, r, fill);
        }
    }

    /// <summary>Little four-pointed glints scattered over an area.</summary>
    public static void Glints(SKCanvas c, SeededRandom rnd, int count, SKRect area, SKColor color, float rMin, float rMax)
    {
        for (var i = 0; i < count; i++)
        {
            var p = new SKPoint(rnd.Range(area.Left, area.Right), rnd.Range(area.Top, area.Bottom));
            Sparkle.Star(c, p, rnd.Range(rMin, rMax), color, rnd.Range(0f, 20f));
        }
    }

    /// <summary>A fluffy cloud from overlapping puffs, blurred.</summary>
    public static void Cloud(SKCanvas c, SKPoint centre, float w, float h, SKColor color, float blur, SeededRandom rnd)
    {
        using var path = new SKPath();
        var puffs = 6;
        for (var i = 0; i < puffs; i++)
        {
            var t = i / (float)(puffs - 1);
            var x = centre.X - w * 0.5f + w * t;
            var rr = h * (0.45f + 0.45f * MathF.Sin(t * MathF.PI)) * rnd.Range(0.8f, 1.1f);
            path.AddCircle(x, centre.Y - rr * 0.35f, rr);
        }

        path.AddRoundRect(new SKRect(centre.X - w * 0.55f, centre.Y - h * 0.2f, centre.X + w * 0.55f, centre.Y + h * 0.35f), h * 0.3f, h * 0.3f);
        using var simple = path.Simplify() ?? new SKPath(path);
        SoftGradient(c, simple, Tones.Lighter(color, 0.6f), color, blur);
    }

    /// <summary>A rolling line of hills from the left edge to the right, filled down to the bottom.</summary>
    public static SKPath Hills(float baseY, float amplitude, int bumps, SeededRandom rnd, float bottom = Height)
    {
        var pts = new List<SKPoint>();
        for (var i = 0; i <= bumps * 2; i++)
        {
            var x = -40f + (Width + 80f) * i / (bumps * 2);
            var y = baseY - (i % 2 == 0 ? 0f : amplitude * rnd.Range(0.6f, 1.2f));
            pts.Add(new SKPoint(x, y));
        }

        var path = Shapes.SmoothOpen(pts);
        path.LineTo(Width + 40f, bottom + 40f);
        path.LineTo(-40f, bottom + 40f);
        path.Close();
        return path;
    }

    /// <summary>Soft rays of light fanning down from a point.</summary>
    public static void Rays(SKCanvas c, SKPoint from, float length, float spreadDeg, int count, SKColor color, float widthDeg = 4f)
    {
        for (var i = 0; i < count; i++)
        {
            var a = (90f - spreadDeg * 0.5f + spreadDeg * i / Math.Max(1, count - 1)) * MathF.PI / 180f;
            var w = widthDeg * MathF.PI / 180f;
            using var ray = new SKPath();
            ray.MoveTo(from);
            ray.LineTo(from.X + length * MathF.Cos(a - w), from.Y + length * MathF.Sin(a - w));
            ray.LineTo(from.X + length * MathF.Cos(a + w), from.Y + length * MathF.Sin(a + w));
            ray.Close();
            using var p = Paints.Fill(color);
            p.Shader = SKShader.CreateRadialGradient(from, length, [color, color.WithAlpha(0)], null, SKShaderTileMode.Clamp);
            p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10f);
            c.DrawPath(ray, p);
        }
    }

    /// <summary>A pale haze around the edges that pulls the eye to the middle without darkening it.</summary>
    public static void Haze(SKCanvas c, SKColor color, float strength)
    {
        using var p = Paints.Fill(color);
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(Width * 0.5f, Height * 0.5f), Height * 0.62f,
            [color.WithAlpha(0), color.WithAlpha(0), Tones.WithAlpha(color, strength)], [0f, 0.6f, 1f], SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, Width, Height, p);
    }

    /// <summary>A soft, flat oval of shade on the floor, where the figure stands.</summary>
    public static void FloorShade(SKCanvas c, SKPoint centre, float rx, float ry, SKColor color)
    {
        using var oval = Shapes.Ellipse(centre, rx, ry);
        Soft(c, oval, color, ry * 0.6f);
    }

    public static SKPath Rect(float l, float t, float r, float b)
    {
        var p = new SKPath();
        p.AddRect(new SKRect(l, t, r, b));
        return p;
    }

    /// <summary>A rounded-top arch (window, doorway) from its bottom corners up to the crown.</summary>
    public static SKPath Arch(float left, float right, float bottom, float springY, bool pointed = false)
    {
        var p = new SKPath();
        var mid = (left + right) * 0.5f;
        var half = (right - left) * 0.5f;
        p.MoveTo(left, bottom);
        p.LineTo(left, springY);
        if (pointed)
        {
            p.CubicTo(left, springY - half * 0.8f, mid - half * 0.3f, springY - half * 1.25f, mid, springY - half * 1.5f);
            p.CubicTo(mid + half * 0.3f, springY - half * 1.25f, right, springY - half * 0.8f, right, springY);
        }
        else
        {
            p.ArcTo(new SKRect(left, springY - half, right, springY + half), 180f, 180f, false);
        }

        p.LineTo(right, bottom);
        p.Close();
        return p;
    }
}
