using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;
using F = BrideDressUp.ArtGen.FigureFrame;

namespace BrideDressUp.ArtGen.Face;

/// <summary>
/// Eyes in two layers around the iris: the back (eye white and the lid's shadow on it) and the front
/// (eyeshadow, crease, liner, lashes and sparkle).
/// </summary>
public static partial class Eyes
{
    private static readonly SKColor White = Tones.Hex("#FDFCFD");

    /// <summary>Inner corner, outer corner and the lid curves of the viewer's right eye.</summary>
    public readonly record struct Lids(SKPoint Inner, SKPoint Outer, SKPoint[] Upper, SKPoint[] Lower, float Top, float Bottom);

    /// <summary>
    /// Returns the opening that is really drawn, which can be taller than the style asks. Drawing
    /// code must therefore read Top and Bottom from the result, not from the style, or shadow and
    /// crease would drift from the lid.
    /// </summary>
    public static Lids Geometry(EyeStyle s)
    {
        // grow the opening until the whole iris (with a hair of room) lies inside it
        var top = s.Top;
        var bottom = s.Bottom;
        for (var i = 0; i < 24; i++)
        {
            var lids = Shape(s, top, bottom);
            using var path = OpeningOf(lids);
            if (HoldsIris(path))
            {
                return lids;
            }

            // Both heights grow by 3% a round while width, tilt and corners stay put. A Top of
            // 0.14 that fits on the third try comes back as 0.14 * 1.0609 = 0.1485.
            top *= 1.03f;
            bottom *= 1.03f;
        }

        // After 24 misses the heights are about doubled (1.03 to the power 24 is 2.03) and this
        // shape is used without a further check, so a very narrow style still ends the loop.
        return Shape(s, top, bottom);
    }

    /// <summary>
    /// Computes the corners and the control points of both lids for the given heights, which
    /// override the style's own Top and Bottom.
    /// </summary>
    private static Lids Shape(EyeStyle s, float top, float bottom)
    {
        var c = F.EyeRight;
        var hw = s.HalfWidth;
        var inner = new SKPoint(c.X - hw, c.Y - s.Tilt * 0.5f - 0.006f);
        // Tilt is split between the corners, half down at the inner and half up at the outer one.
        // The small constants keep the outer corner slightly higher even at zero tilt.
        var outer = new SKPoint(c.X + hw + s.OuterPoint * 0.03f, c.Y + s.Tilt * 0.5f + 0.008f + s.OuterPoint * 0.012f);
        var w = outer.X - inner.X;
        // each lid is one cubic: controls near the corners make a round eye, further in an almond
        var reach = 0.6f - 0.55f * s.Fullness;
        // A cubic whose two controls sit at the same height above level ends peaks at 3/4 of that
        // height, so dividing by 0.75 makes the lid reach about top: 0.155 needs controls at
        // 0.207.
        var lift = top / 0.75f;
        // A positive TopPeak moves both controls outwards, lowering the inner and raising the
        // outer, so the highest point shifts to the outer corner; a negative one shifts it
        // inwards. At 0.35 the height factors are 0.9125 and 1.0875.
        var up0 = new SKPoint(inner.X + w * reach * (1f + 0.5f * s.TopPeak), c.Y + lift * (1f - 0.25f * s.TopPeak));
        var up1 = new SKPoint(outer.X - w * reach * (1f - 0.5f * s.TopPeak), c.Y + lift * (1f + 0.25f * s.TopPeak) - s.Tilt * 0.5f);
        // a cat eye's lower lid runs long and straight up into the outer point
        var lowReach = 0.6f - 0.55f * s.LowerFullness;
        var drop = bottom / 0.75f;
        var low0 = new SKPoint(outer.X - w * (lowReach + 0.22f * s.OuterPoint), c.Y - drop * (1f - 0.3f * s.OuterPoint) + s.Tilt * 0.3f);
        var low1 = new SKPoint(inner.X + w * lowReach, c.Y - drop * (1f + 0.1f * s.OuterPoint));
        // The lower lid is sampled from outer to inner, so that the two curves join into one ring.
        // Slices such as Lower[..6] rely on this direction to mean the outer part.
        return new Lids(inner, outer, Sample(inner, up0, up1, outer), Sample(outer, low0, low1, inner), top, bottom);
    }

    /// <summary>
    /// Evaluates the cubic at t = 0, 1/8 and so on up to 1, so the first and last points are the
    /// corners themselves and index 4 is the middle.
    /// </summary>
    private static SKPoint[] Sample(SKPoint p0, SKPoint p1, SKPoint p2, SKPoint p3)
    {
        var pts = new SKPoint[9];
        for (var i = 0; i < pts.Length; i++)
        {
            var t = i / (float)(pts.Length - 1);
            var u = 1f - t;
            pts[i] = new SKPoint(
                u * u * u * p0.X + 3f * u * u * t * p1.X + 3f * u * t * t * p2.X + t * t * t * p3.X,
                u * u * u * p0.Y + 3f * u * u * t * p1.Y + 3f * u * t * t * p2.Y + t * t * t * p3.Y);
        }

        return pts;
    }

    /// <summary>
    /// Tests 32 points on a circle 0.004 wider than the iris and stops at the first one outside the
    /// opening.
    /// </summary>
    private static bool HoldsIris(SKPath opening)
    {
        var r = F.IrisRadius + 0.004f;
        for (var k = 0; k < 32; k++)
        {
            var a = k * MathF.PI * 2f / 32f;
            if (!opening.Contains(F.EyeRight.X + r * MathF.Cos(a), F.EyeRight.Y + r * MathF.Sin(a)))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Upper ends where Lower begins, so the second curve continues without a new move and the path
    /// closes at the inner corner. The caller owns the path and must dispose it.
    /// </summary>
    private static SKPath OpeningOf(Lids lids)
    {
        var p = new SKPath();
        Shapes.AppendSmooth(p, lids.Upper, 1f, moveFirst: true);
        Shapes.AppendSmooth(p, lids.Lower, 1f);
        p.Close();
        return p;
    }

    /// <summary>
    /// Gives the opening after it has been grown to fit the iris; the caller disposes the path.
    /// </summary>
    public static SKPath Opening(EyeStyle s) => OpeningOf(Geometry(s));

    public static void DrawBack(SKCanvas c, EyeStyle s)
    {
        // Worked out once and used for both passes, so the two eyes match exactly.
        var lids = Geometry(s);
        foreach (var mirror in new[] { false, true })
        {
            c.Save();
            if (mirror)
            {
                // Mirrors about x = 0, the middle of the face. Irises places its left iris at
                // F.EyeLeft, which has to mirror F.EyeRight for lids and iris to line up.
                c.Scale(-1f, 1f);
            }

            using var eye = OpeningOf(lids);
            using (var fill = Paints.Gradient(new SKPoint(0, F.EyeRight.Y + lids.Top), new SKPoint(0, F.EyeRight.Y - lids.Bottom), Tones.Hex("#E6E0EC"), White, White))
            {
                c.DrawPath(eye, fill);
            }

            // the upper lid throws a soft shadow on the white, the corners are a little pink
            Painter.InnerShade(c, eye, Tones.Hex("#B3A2BA").WithAlpha(170), 0.05f, new SKPoint(0f, -0.035f));
            using (var corner = Paints.Blurred(Tones.Hex("#F2B9B6").WithAlpha(150), 0.02f))
            {
                c.Save();
                // The clip holds the blurred pink inside the eye; its own save and restore end it
                // before the next pass.
                c.ClipPath(eye, SKClipOperation.Intersect, true);
                c.DrawCircle(lids.Inner.X, lids.Inner.Y, 0.035f, corner);
                c.Restore();
            }

            c.Restore();
        }
    }

    public static void DrawFront(SKCanvas c, EyeStyle s)
    {
        var lids = Geometry(s);
        foreach (var mirror in new[] { false, true })
        {
            c.Save();
            if (mirror)
            {
                c.Scale(-1f, 1f);
            }

            DrawOneFront(c, s, lids);
            c.Restore();
        }
    }

    /// <summary>The region around the viewer's right eye that its icon shows.</summary>
    public static readonly SKRect IconArea = SKRect.Create(0.02f, 6.26f, 0.72f, 0.6f);

    /// <summary>
    /// The order is the layering: eyeshadow lies under the crease, the liner over both, lash roots
    /// on the liner and the sparkle on top.
    /// </summary>
    private static void DrawOneFront(SKCanvas c, EyeStyle s, Lids lids)
    {
        DrawShadow(c, s, lids);
        if (s.Crease)
        {
            var h = lids.Top + s.CreaseHeight;
            using var crease = Shapes.SmoothOpen(
            [
                new(lids.Inner.X + 0.07f, F.EyeRight.Y + h * 0.8f), new(F.EyeRight.X + s.TopPeak * 0.03f, F.EyeRight.Y + h),
                new(lids.Outer.X - 0.04f, lids.Outer.Y + s.CreaseHeight * 0.8f + 0.03f),
            ]);
            // A CreaseColor with any alpha makes the crease a graphic line of double width;
            // otherwise a thin, soft default tone is used.
            var graphic = s.CreaseColor.Alpha > 0;
            using var creasePaint = Paints.Stroke(graphic ? s.CreaseColor : Tones.Hex("#D7ACA4").WithAlpha(150), graphic ? 0.016f : 0.008f);
            c.DrawPath(crease, creasePaint);
        }

        DrawLowerLine(c, s, lids);
        DrawLiner(c, s, lids);
        DrawLashes(c, s, lids.Upper);
        DrawSparkle(c, s, lids);
    }

    private static void DrawLiner(SKCanvas c, EyeStyle s, Lids lids)
    {
        // the upper liner: a tapered band, thickest towards the outer corner, ending in the wing
        var upper = lids.Upper;
        var lineTop = new List<SKPoint>();
        var lineBottom = new List<SKPoint>();
        for (var i = 0; i < upper.Length; i++)
        {
            var t = i / (float)(upper.Length - 1);
            // With Liner 0.032 the band grows from 0.0156 at the inner corner to 0.0444 at the
            // outer. Three quarters lie above the lid line and one quarter below, so little of the
            // eye is covered.
            var thick = s.Liner * (0.3f + 0.9f * t) + 0.006f;
            lineTop.Add(new SKPoint(upper[i].X, upper[i].Y + thick * 0.75f));
            lineBottom.Add(new SKPoint(upper[i].X, upper[i].Y - thick * 0.25f));
        }

        var outer = lids.Outer;
        // Without a wing the band still gets a short tip just past the corner, so it ends in a
        // point.
        var tip = s.Wing > 0f
            ? new SKPoint(outer.X + s.Wing, outer.Y + s.Wing * s.WingRise)
            : new SKPoint(outer.X + 0.012f, outer.Y + 0.004f);
        var ring = new List<SKPoint>(lineTop) { tip };
        if (s.Wing > 0f)
        {
            // the wing's lower edge runs straight back to the corner so the flick stays sharp
            ring.Add(new SKPoint(outer.X + s.Wing * 0.3f, outer.Y + s.Wing * s.WingRise * 0.2f));
        }

        // The lower edge is added backwards to close the ring; in forward order the outline would
        // cross itself.
        for (var i = lineBottom.Count - 1; i >= 0; i--)
        {
            ring.Add(lineBottom[i]);
        }

        using var liner = Shapes.SmoothClosed(ring, 0.6f);
        using var linerPaint = Paints.Gradient(new SKPoint(lids.Inner.X, 0), new SKPoint(outer.X, 0), Tones.Lighter(s.LinerColor, 0.2f), s.LinerColor);
        c.DrawPath(liner, linerPaint);
    }

    private static void DrawLowerLine(SKCanvas c, EyeStyle s, Lids lids)
    {
        using var lowerLine = Shapes.SmoothOpen(lids.Lower);
        // the lower lash line is soft and fades out towards the inner corner unless it is lined
        var lined = s.LowerLiner > 0.012f;
        var tone = Tones.Mix(s.LinerColor, Tones.Hex("#D9A7A0"), lined ? 0.15f : 0.6f);
        using (var lowerPaint = Paints.Stroke(tone, s.LowerLiner + 0.004f))
        {
            lowerPaint.Shader = SKShader.CreateLinearGradient(new SKPoint(lids.Outer.X, 0), new SKPoint(lids.Inner.X, 0),
                [tone.WithAlpha(230), tone.WithAlpha(lined ? (byte)200 : (byte)150), tone.WithAlpha(lined ? (byte)120 : (byte)40)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
            c.DrawPath(lowerLine, lowerPaint);
        }

        if (s.LowerLashes <= 0)
        {
            return;
        }

        using var measure = new SKPathMeasure(lowerLine);
        for (var i = 0; i < s.LowerLashes; i++)
        {
            // from the outer corner inwards, longest at the corner
            var t = 0.06f + 0.62f * i / Math.Max(1, s.LowerLashes - 1);
            measure.GetPositionAndTangent(measure.Length * t, out var pos, out var tan);
            // lower lashes always grow down and out, away from the eye, whichever way the lid line runs
            var normal = new SKPoint(tan.Y, -tan.X);
            if (normal.Y > 0f)
            {
                normal = new SKPoint(-normal.X, -normal.Y);
            }

            var span = MathF.Max(0.01f, MathF.Abs(lids.Outer.X - lids.Inner.X));
            var outer = Math.Clamp(1f - MathF.Abs(pos.X - lids.Outer.X) / span, 0f, 1f);
            var outward = MathF.Sign(lids.Outer.X - lids.Inner.X);
            var len = s.LowerLashLength * (0.6f + 0.5f * outer);
            var dir = Shapes.Normalise(normal + new SKPoint(outward * 0.45f * outer, 0f));
            var end = pos + Shapes.Scale(dir, len);
            var mid = pos + Shapes.Scale(dir, len * 0.5f);
            using var lash = Shapes.Tube([pos, mid, end], [0.007f, 0.004f, 0.0012f]);
            using var paint = Paints.Fill(s.LinerColor);
            c.DrawPath(lash, paint);
        }
    }
}
