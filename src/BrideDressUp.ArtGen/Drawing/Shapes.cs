using SkiaSharp;

namespace BrideDressUp.ArtGen.Drawing;

/// <summary>Smooth bezier outlines: curves through points, mirrored halves, tapered tubes.</summary>
public static class Shapes
{
    /// <summary>A closed smooth curve through every point (Catmull-Rom turned into cubic beziers).</summary>
    public static SKPath SmoothClosed(IReadOnlyList<SKPoint> pts, float tension = 1f)
    {
        var path = new SKPath();
        var n = pts.Count;
        if (n < 3)
        {
            return path;
        }

        path.MoveTo(pts[0]);
        for (var i = 0; i < n; i++)
        {
            AddSegment(path, pts[(i - 1 + n) % n], pts[i], pts[(i + 1) % n], pts[(i + 2) % n], tension);
        }

        path.Close();
        return path;
    }

    /// <summary>An open smooth curve through every point, ends included.</summary>
    public static SKPath SmoothOpen(IReadOnlyList<SKPoint> pts, float tension = 1f)
    {
        var path = new SKPath();
        AppendSmooth(path, pts, tension, moveFirst: true);
        return path;
    }

    /// <summary>Appends a smooth run through pts to path (moving to the first point or lining to it).</summary>
    public static void AppendSmooth(SKPath path, IReadOnlyList<SKPoint> pts, float tension = 1f, bool moveFirst = false)
    {
        var n = pts.Count;
        if (n == 0)
        {
            return;
        }

        if (moveFirst)
        {
            path.MoveTo(pts[0]);
        }
        else
        {
            path.LineTo(pts[0]);
        }

        for (var i = 0; i < n - 1; i++)
        {
            var p0 = i == 0 ? Reflect(pts[1], pts[0]) : pts[i - 1];
            var p3 = i + 2 < n ? pts[i + 2] : Reflect(pts[n - 2], pts[n - 1]);
            AddSegment(path, p0, pts[i], pts[i + 1], p3, tension);
        }
    }

    /// <summary>
    /// A closed, left-right symmetric shape from the points of its right half (x ≥ axis), listed from the
    /// top of the axis round to the bottom of the axis. The first and last points should lie on the axis.
    /// </summary>
    public static SKPath Symmetric(IReadOnlyList<SKPoint> rightHalf, float axisX = 0f, float tension = 1f)
    {
        var all = new List<SKPoint>(rightHalf);
        for (var i = rightHalf.Count - 2; i >= 1; i--)
        {
            all.Add(new SKPoint(2 * axisX - rightHalf[i].X, rightHalf[i].Y));
        }

        return SmoothClosed(all, tension);
    }

    /// <summary>The mirror image of a path about the vertical line x = axisX.</summary>
    public static SKPath MirrorX(SKPath path, float axisX = 0f)
    {
        var m = SKMatrix.CreateScale(-1f, 1f, axisX, 0f);
        var copy = new SKPath(path);
        copy.Transform(m);
        return copy;
    }

    /// <summary>A path and its mirror image as one path (e.g. both arms).</summary>
    public static SKPath WithMirror(SKPath path, float axisX = 0f)
    {
        var both = new SKPath(path);
        using var mirrored = MirrorX(path, axisX);
        both.AddPath(mirrored);
        return both;
    }

    /// <summary>
    /// A smooth tube along a spine with a half width at each spine point and rounded ends: limbs,
    /// locks of hair, ribbons, stems.
    /// </summary>
    public static SKPath Tube(IReadOnlyList<SKPoint> spine, IReadOnlyList<float> halfWidths, float tension = 1f)
    {
        var n = spine.Count;
        if (n < 2 || halfWidths.Count != n)
        {
            throw new ArgumentException("a tube needs two or more spine points and one width per point");
        }

        var left = new List<SKPoint>(n);
        var right = new List<SKPoint>(n);
        for (var i = 0; i < n; i++)
        {
            var a = spine[Math.Max(0, i - 1)];
            var b = spine[Math.Min(n - 1, i + 1)];
            var d = Normalise(b - a);
            var normal = new SKPoint(-d.Y, d.X);
            left.Add(spine[i] + Scale(normal, halfWidths[i]));
            right.Add(spine[i] - Scale(normal, halfWidths[i]));
        }

        var startDir = Normalise(spine[0] - spine[1]);
        var endDir = Normalise(spine[n - 1] - spine[n - 2]);
        var ring = new List<SKPoint>(2 * n + 2);
        ring.AddRange(left);
        ring.Add(spine[n - 1] + Scale(endDir, halfWidths[n - 1] * 0.9f));
        for (var i = n - 1; i >= 0; i--)
        {
            ring.Add(right[i]);
        }

        ring.Add(spine[0] + Scale(startDir, halfWidths[0] * 0.9f));
        return SmoothClosed(ring, tension);
    }

    /// <summary>An ellipse path centred on c.</summary>
    public static SKPath Ellipse(SKPoint c, float rx, float ry)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(c.X - rx, c.Y - ry, c.X + rx, c.Y + ry));
        return p;
    }

    /// <summary>A teardrop / petal from base to tip with the given half width.</summary>
    public static SKPath Petal(SKPoint baseAt, SKPoint tip, float halfWidth)
    {
        var d = tip - baseAt;
        var len = d.Length;
        var u = Normalise(d);
        var nrm = new SKPoint(-u.Y, u.X);
        var mid = baseAt + Scale(u, len * 0.55f);
        var p = new SKPath();
        p.MoveTo(baseAt);
        p.CubicTo(baseAt + Scale(nrm, halfWidth * 0.9f), mid + Scale(nrm, halfWidth * 1.25f), tip);
        p.CubicTo(mid - Scale(nrm, halfWidth * 1.25f), baseAt - Scale(nrm, halfWidth * 0.9f), baseAt);
        p.Close();
        return p;
    }

    /// <summary>A rounded rectangle path.</summary>
    public static SKPath RoundRect(SKRect r, float radius)
    {
        var p = new SKPath();
        p.AddRoundRect(r, radius, radius);
        return p;
    }

    /// <summary>Points on an ellipse arc, angles in degrees (0 = +x, counter-clockwise with y up).</summary>
    public static SKPoint[] Arc(SKPoint c, float rx, float ry, float fromDeg, float toDeg, int count)
    {
        var pts = new SKPoint[count];
        for (var i = 0; i < count; i++)
        {
            var a = (fromDeg + (toDeg - fromDeg) * i / (count - 1)) * MathF.PI / 180f;
            pts[i] = new SKPoint(c.X + rx * MathF.Cos(a), c.Y + ry * MathF.Sin(a));
        }

        return pts;
    }

    public static SKPoint Lerp(SKPoint a, SKPoint b, float t) => new(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t);

    public static SKPoint Scale(SKPoint p, float s) => new(p.X * s, p.Y * s);

    public static SKPoint Normalise(SKPoint p)
    {
        var len = p.Length;
        return len < 1e-6f ? new SKPoint(0f, 1f) : new SKPoint(p.X / len, p.Y / len);
    }

    private static SKPoint Reflect(SKPoint p, SKPoint about) => new(2 * about.X - p.X, 2 * about.Y - p.Y);

    private static void AddSegment(SKPath path, SKPoint p0, SKPoint p1, SKPoint p2, SKPoint p3, float tension)
    {
        var k = tension / 6f;
        path.CubicTo(
            new SKPoint(p1.X + (p2.X - p0.X) * k, p1.Y + (p2.Y - p0.Y) * k),
            new SKPoint(p2.X - (p3.X - p1.X) * k, p2.Y - (p3.Y - p1.Y) * k),
            p2);
    }
}
