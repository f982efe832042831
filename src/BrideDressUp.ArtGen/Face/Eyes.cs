using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;
using F = BrideDressUp.ArtGen.FigureFrame;

namespace BrideDressUp.ArtGen.Face;

/// <summary>
/// Eyes in two layers around the iris: the back (eye white and the lid's shadow on it) and the front
/// (lids, liner, lashes, crease and eyeshadow).
/// </summary>
public static class Eyes
{
    private static readonly SKColor White = Tones.Hex("#FDFCFD");

    // inner corner, outer corner and the lid curves of the viewer's right eye
    private static (SKPoint Inner, SKPoint Outer, SKPoint[] Upper, SKPoint[] Lower) Geometry(EyeStyle s)
    {
        var c = F.EyeRight;
        var inner = new SKPoint(c.X - s.HalfWidth, c.Y - s.Tilt * 0.5f - 0.005f);
        var outer = new SKPoint(c.X + s.HalfWidth, c.Y + s.Tilt * 0.5f + 0.01f);
        var top = Math.Max(s.Top, F.IrisRadius + 0.012f);
        var bottom = Math.Max(s.Bottom, F.IrisRadius + 0.005f);
        var peakX = c.X + s.TopPeak * s.HalfWidth * 0.35f;
        SKPoint[] upper =
        [
            inner,
            new(c.X - s.HalfWidth * 0.62f, c.Y + top * 0.72f),
            new(peakX, c.Y + top),
            new(c.X + s.HalfWidth * 0.62f, c.Y + top * 0.78f + s.Tilt * 0.3f),
            outer,
        ];
        SKPoint[] lower =
        [
            outer,
            new(c.X + s.HalfWidth * 0.6f, c.Y - bottom * 0.72f + s.Tilt * 0.2f),
            new(c.X, c.Y - bottom),
            new(c.X - s.HalfWidth * 0.6f, c.Y - bottom * 0.78f),
            inner,
        ];
        return (inner, outer, upper, lower);
    }

    public static SKPath Opening(EyeStyle s)
    {
        var (_, _, upper, lower) = Geometry(s);
        var p = new SKPath();
        Shapes.AppendSmooth(p, upper, 1f, moveFirst: true);
        Shapes.AppendSmooth(p, lower, 1f);
        p.Close();
        return p;
    }

    public static void DrawBack(SKCanvas c, EyeStyle s)
    {
        foreach (var mirror in new[] { false, true })
        {
            c.Save();
            if (mirror)
            {
                c.Scale(-1f, 1f);
            }

            using var eye = Opening(s);
            using (var fill = Paints.Gradient(new SKPoint(0, F.EyeRight.Y + s.Top), new SKPoint(0, F.EyeRight.Y - s.Bottom), Tones.Hex("#E9E4EE"), White, White))
            {
                c.DrawPath(eye, fill);
            }

            // the upper lid throws a soft shadow on the white
            Painter.InnerShade(c, eye, Tones.Hex("#B7A6BC").WithAlpha(170), 0.05f, new SKPoint(0f, -0.035f));
            c.Restore();
        }
    }

    public static void DrawFront(SKCanvas c, EyeStyle s)
    {
        foreach (var mirror in new[] { false, true })
        {
            c.Save();
            if (mirror)
            {
                c.Scale(-1f, 1f);
            }

            DrawOneFront(c, s);
            c.Restore();
        }
    }

    private static void DrawOneFront(SKCanvas c, EyeStyle s)
    {
        var (inner, outer, upper, lower) = Geometry(s);
        var cy = F.EyeRight.Y;
        if (s.Shadow.Alpha > 0)
        {
            using var lid = Shapes.SmoothClosed(
            [
                inner, new(F.EyeRight.X - s.HalfWidth * 0.5f, cy + s.Top + s.ShadowHeight * 0.8f),
                new(F.EyeRight.X + s.HalfWidth * 0.3f, cy + s.Top + s.ShadowHeight), new(outer.X + 0.04f + s.Wing * 0.5f, outer.Y + s.ShadowHeight * 0.45f),
                outer, upper[3], upper[2], upper[1],
            ]);
            using var shadow = Paints.Blurred(s.Shadow, 0.03f);
            c.DrawPath(lid, shadow);
            if (s.Shimmer)
            {
                var random = SeededRandom.For($"shimmer{s.Shadow}{s.HalfWidth}");
                using var dot = Paints.Fill(new SKColor(255, 255, 255, 200));
                for (var i = 0; i < 14; i++)
                {
                    var x = random.Range(inner.X + 0.04f, outer.X);
                    var y = cy + s.Top + random.Range(0.01f, s.ShadowHeight * 0.8f);
                    c.DrawCircle(x, y, random.Range(0.004f, 0.009f), dot);
                }
            }
        }

        if (s.Crease)
        {
            using var crease = Shapes.SmoothOpen([new(inner.X + 0.04f, cy + s.Top * 0.8f + 0.03f), new(F.EyeRight.X, cy + s.Top + 0.055f), new(outer.X - 0.01f, outer.Y + 0.05f)]);
            using var creasePaint = Paints.Stroke(Tones.Hex("#D8B4AC").WithAlpha(200), 0.012f);
            c.DrawPath(crease, creasePaint);
        }

        // the upper liner: a tapered band, thickest towards the outer corner, with the wing
        var lineTop = new List<SKPoint>();
        var lineBottom = new List<SKPoint>();
        for (var i = 0; i < upper.Length; i++)
        {
            var t = i / (float)(upper.Length - 1);
            var thick = s.Liner * (0.35f + 0.85f * t);
            lineTop.Add(new SKPoint(upper[i].X, upper[i].Y + thick * 0.7f));
            lineBottom.Add(new SKPoint(upper[i].X, upper[i].Y - thick * 0.3f));
        }

        var tip = s.Wing > 0f ? new SKPoint(outer.X + s.Wing, outer.Y + s.Wing * 0.7f) : new SKPoint(outer.X + 0.02f, outer.Y + 0.005f);
        var ring = new List<SKPoint>(lineTop) { tip };
        for (var i = lineBottom.Count - 1; i >= 0; i--)
        {
            ring.Add(lineBottom[i]);
        }

        using var liner = Shapes.SmoothClosed(ring, 0.8f);
        using (var linerPaint = Paints.Gradient(new SKPoint(inner.X, 0), new SKPoint(outer.X, 0), Tones.Lighter(s.LinerColor, 0.15f), s.LinerColor))
        {
            c.DrawPath(liner, linerPaint);
        }

        DrawLashes(c, s, upper);
        using var lowerLine = Shapes.SmoothOpen(lower);
        using (var lowerPaint = Paints.Stroke(Tones.Mix(s.LinerColor, Tones.Hex("#D9A7A0"), 0.55f).WithAlpha(220), s.LowerLiner + 0.006f))
        {
            c.DrawPath(lowerLine, lowerPaint);
        }

        if (s.LowerLashes > 0)
        {
            using var measure = new SKPathMeasure(lowerLine);
            using var lash = Paints.Stroke(s.LinerColor, 0.008f);
            for (var i = 0; i < s.LowerLashes; i++)
            {
                measure.GetPositionAndTangent(measure.Length * (0.08f + 0.5f * i / Math.Max(1, s.LowerLashes)), out var pos, out var tan);
                var normal = new SKPoint(tan.Y, -tan.X);
                c.DrawLine(pos, pos + Shapes.Scale(normal, s.LashLength * 0.35f) + new SKPoint(0.01f, 0f), lash);
            }
        }

        // a tiny pink inner corner
        using var corner = Paints.Blurred(Tones.Hex("#F0A9A6").WithAlpha(200), 0.008f);
        c.DrawCircle(inner.X + 0.015f, inner.Y, 0.014f, corner);
    }

    private static void DrawLashes(SKCanvas c, EyeStyle s, SKPoint[] upper)
    {
        if (s.Lashes <= 0)
        {
            return;
        }

        using var line = Shapes.SmoothOpen(upper);
        using var measure = new SKPathMeasure(line);
        for (var i = 0; i < s.Lashes; i++)
        {
            // lashes start past the middle of the lid and grow and sweep outwards towards the corner
            var t = 0.35f + 0.65f * (i + 1) / s.Lashes;
            measure.GetPositionAndTangent(measure.Length * Math.Min(t, 0.985f), out var pos, out var tan);
            var normal = new SKPoint(-tan.Y, tan.X);
            var len = s.LashLength * (0.55f + 0.6f * t);
            var dir = Shapes.Normalise(normal + Shapes.Scale(tan, 0.35f + 0.9f * t));
            var end = pos + Shapes.Scale(dir, len);
            var mid = pos + Shapes.Scale(dir, len * 0.5f) + Shapes.Scale(normal, len * 0.12f);
            using var lash = Shapes.Tube([pos, mid, end], [0.012f, 0.007f, 0.002f]);
            using var paint = Paints.Fill(s.LinerColor);
            c.DrawPath(lash, paint);
        }
    }
}
