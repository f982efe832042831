using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;

namespace BrideDressUp.ArtGen.Garments;

public sealed partial class DressKit
{
    /// <summary>
    /// The outline of a skirt from <paramref name="topY"/> down to a fluted hem at <paramref name="hemY"/>
    /// (at the sides; the centre hangs <see cref="SkirtLook.Sag"/> lower).
    /// </summary>
    public SKPath SkirtPath(Profile p, float topY, float hemY, SkirtLook look)
    {
        var right = p.RightEdge(topY, hemY);
        var path = new SKPath();
        path.MoveTo(-p.At(topY), topY);
        path.LineTo(p.At(topY), topY);
        Shapes.AppendSmooth(path, right);
        Shapes.AppendSmooth(path, Hem(p.At(hemY), hemY, look));
        var left = new List<SKPoint>(right.Count);
        for (var i = right.Count - 1; i >= 0; i--)
        {
            left.Add(new SKPoint(-right[i].X, right[i].Y));
        }

        Shapes.AppendSmooth(path, left);
        path.Close();
        return Own(path);
    }

    /// <summary>Hem points from the right corner to the left one; odd points are the recesses between flutes.</summary>
    public static List<SKPoint> Hem(float halfWidth, float hemY, SkirtLook look)
    {
        var n = Math.Max(2, look.Folds * 2);
        var pts = new List<SKPoint>(n + 1);
        for (var k = 0; k <= n; k++)
        {
            var u = 1f - 2f * k / n;
            var y = hemY - look.Sag * (1f - u * u) + (k % 2 == 1 ? look.Wave : 0f);
            pts.Add(new SKPoint(u * halfWidth, y));
        }

        return pts;
    }

    /// <summary>Paints a skirt with its folds and returns its outline.</summary>
    public SKPath Skirt(Profile p, float topY, float hemY, SkirtLook look)
    {
        var path = SkirtPath(p, topY, hemY, look);
        Painter.Shaded(Canvas, path, look.Color, look.Style with { Outline = 0f });
        SkirtFolds(path, p, topY, hemY, look);
        if (look.Style.Outline > 0f)
        {
            using var edge = Paints.Outline(look.Color, look.Style.Outline, look.Style.OutlineStrength);
            Canvas.DrawPath(path, edge);
        }

        return path;
    }

    /// <summary>
    /// The volume of a skirt: light from the upper left, shade round the sides, under the bodice and at the
    /// hem. Then tapered folds that widen with the flare from the gathers down to the hem recesses, each
    /// crest lit on its left and shaded on its right.
    /// </summary>
    public void SkirtFolds(SKPath clip, Profile p, float topY, float hemY, SkirtLook look)
    {
        var b = clip.Bounds;
        var depth = look.FoldStrength / 0.3f;
        if (!look.Sheer)
        {
            SkirtVolume(clip, topY, hemY, look, depth);
        }

        var hem = Hem(p.At(hemY), hemY, look);
        var hw = p.At(hemY);
        var broad = look.Sheer ? 0.3f : 1f;
        for (var k = 1; k < hem.Count - 1; k++)
        {
            var u = hem[k].X / Math.Max(hw, 0.01f);
            var start = topY - (topY - hemY) * Random.Range(0.0f, look.Sheer ? 0.15f : 0.35f);
            var vary = Random.Range(0.7f, 1.2f);
            if (look.Sheer)
            {
                var pts = FoldLine(p, u, start, hem[k].Y + 0.05f);
                var spread = p.At(hemY) / look.Folds;
                var color = k % 2 == 1 ? Fabric.Shade(look.FoldStrength * 0.8f) : Fabric.Light(0.25f);
                SoftFold(clip, pts, color, spread * (k % 2 == 1 ? 0.3f : 0.45f) * broad, spread * 0.2f * broad);
                continue;
            }

            // the side folds turn away from the light and read deeper
            var side = 0.8f + 0.35f * MathF.Max(0f, u) + 0.15f * MathF.Abs(u);
            if (k % 2 == 1)
            {
                TaperedFold(clip, p, u, start, hem[k].Y + 0.05f, 0.4f * vary, Fabric.Shade(look.FoldStrength * 1.25f * side), look.Folds);
                TaperedFold(clip, p, u + 0.02f, start + (topY - hemY) * 0.1f, hem[k].Y + 0.05f, 0.12f, Fabric.Shade(look.FoldStrength * 1.0f * side), look.Folds);
            }
            else
            {
                TaperedFold(clip, p, u, start, hem[k].Y + 0.05f, 0.45f * vary, Fabric.Light(0.6f), look.Folds);
                // the satin sheen runs down the lit side of each crest
                var sheen = look.Style.Highlight >= 0.45f ? 0.75f : 0.45f;
                TaperedFold(clip, p, u - 0.06f / look.Folds * 9f, start + (topY - hemY) * 0.08f, hem[k].Y + 0.1f, 0.09f, Fabric.Light(sheen * (1.1f - 0.4f * MathF.Max(0f, u))), look.Folds);
                TaperedFold(clip, p, u + 0.09f / look.Folds * 9f, start + (topY - hemY) * 0.12f, hem[k].Y + 0.05f, 0.14f, Fabric.Shade(look.FoldStrength * 0.6f * side), look.Folds);
            }
        }

        if (look.Sheer)
        {
            // fine gathers across the whole width of a tulle layer
            for (var g = 0; g < look.Folds * 2; g++)
            {
                var u = -0.95f + 1.9f * (g + Random.Range(0.2f, 0.8f)) / (look.Folds * 2);
                SoftFold(clip, FoldLine(p, u, topY, hemY), Fabric.Shade(0.08f), 0.012f, 0.004f);
            }

            // tulle catches a little light at the upper left too
            using var glow = Paints.Gradient(new SKPoint(b.Left, b.Bottom), new SKPoint(b.Right, b.Top), Fabric.Light(0.22f), Fabric.Light(0f), Fabric.Shade(0.05f));
            Canvas.Save();
            Canvas.ClipPath(clip, SKClipOperation.Intersect, true);
            Canvas.DrawRect(b, glow);
            Canvas.Restore();
        }
    }

    private void SkirtVolume(SKPath clip, float topY, float hemY, SkirtLook look, float depth)
    {
        var b = clip.Bounds;
        Canvas.Save();
        Canvas.ClipPath(clip, SKClipOperation.Intersect, true);

        // round: the right side turns from the light, the left keeps a soft rim of reflected light
        using (var round = Paints.Gradient(new SKPoint(b.Left, 0f), new SKPoint(b.Right, 0f),
            Fabric.Shade(0.3f * depth), Fabric.Light(0.15f), Fabric.Light(0.5f), Fabric.Shade(0f), Fabric.Shade(0.1f * depth), Fabric.Shade(0.5f * depth)))
        {
            Canvas.DrawRect(b, round);
        }

        // light falls from the upper left over the whole skirt
        using (var fall = Paints.Gradient(new SKPoint(b.Left, b.Bottom), new SKPoint(b.Right, b.Top), Fabric.Light(0.4f), Fabric.Light(0f), Fabric.Shade(0.06f * depth), Fabric.Shade(0.2f * depth)))
        {
            Canvas.DrawRect(b, fall);
        }

        // under the bodice the gathers sit in shadow
        var length = topY - hemY;
        var waist = Math.Min(0.7f, length * 0.22f);
        using (var under = Paints.Gradient(new SKPoint(0f, topY), new SKPoint(0f, topY - waist), Fabric.Shade(0.3f * depth), Fabric.Shade(0.08f * depth), Fabric.Shade(0f)))
        {
            Canvas.DrawRect(new SKRect(b.Left, topY - waist, b.Right, topY + 0.1f), under);
        }

        // the hem turns under and darkens
        var band = Math.Min(1.4f, length * 0.3f);
        using (var hemShade = Paints.Gradient(new SKPoint(0f, hemY + band), new SKPoint(0f, hemY - look.Sag - look.Wave), Fabric.Shade(0f), Fabric.Shade(0.1f * depth), Fabric.Shade(0.4f * depth)))
        {
            Canvas.DrawRect(new SKRect(b.Left, b.Top - 0.1f, b.Right, hemY + band), hemShade);
        }

        Canvas.Restore();
    }

    /// <summary>A fold line from <paramref name="fromY"/> down to <paramref name="toY"/> at a fraction u of the skirt's half width.</summary>
    private static List<SKPoint> FoldLine(Profile p, float u, float fromY, float toY, int steps = 12)
    {
        var pts = new List<SKPoint>(steps + 1);
        for (var s = 0; s <= steps; s++)
        {
            var y = fromY + (toY - fromY) * s / steps;
            pts.Add(new SKPoint(u * p.At(y) * 0.97f, y));
        }

        return pts;
    }

    /// <summary>
    /// A fold as a soft tapered band: pointed at the gathers, widening with the skirt's flare (width is a
    /// fraction of the spacing between folds) and fading in from the top.
    /// </summary>
    public void TaperedFold(SKPath clip, Profile p, float u, float fromY, float toY, float width, SKColor color, int folds)
    {
        var spine = FoldLine(p, u, fromY, toY);
        var widths = new List<float>(spine.Count);
        for (var s = 0; s < spine.Count; s++)
        {
            var t = s / (float)(spine.Count - 1);
            widths.Add(MathF.Max(0.004f, width * p.At(spine[s].Y) / folds * MathF.Sqrt(t)));
        }

        using var band = Shapes.Tube(spine, widths);
        var blur = width * p.At(toY) / folds * 0.5f;
        using var paint = Paints.Blurred(color, blur);
        paint.Shader = SKShader.CreateLinearGradient(spine[0], Shapes.Lerp(spine[0], spine[^1], 0.4f), [color.WithAlpha(0), color], null, SKShaderTileMode.Clamp);
        Canvas.Save();
        Canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        Canvas.DrawPath(band, paint);
        Canvas.Restore();
    }

    /// <summary>A soft stroke that fades in from its first point, drawn inside a clip (folds, creases).</summary>
    public void SoftFold(SKPath clip, IReadOnlyList<SKPoint> pts, SKColor color, float width, float blur)
    {
        using var line = Shapes.SmoothOpen(pts);
        var a = pts[0];
        var z = Shapes.Lerp(pts[0], pts[^1], 0.35f);
        using var paint = Paints.Blurred(color, blur, SKPaintStyle.Stroke, width);
        paint.StrokeCap = SKStrokeCap.Butt;
        paint.Shader = SKShader.CreateLinearGradient(a, z, [color.WithAlpha(0), color], null, SKShaderTileMode.Clamp);
        Canvas.Save();
        Canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        Canvas.DrawPath(line, paint);
        Canvas.Restore();
    }

    /// <summary>A tier of ruffles from topY to hemY over what is already drawn.</summary>
    public SKPath Tier(Profile p, float topY, float hemY, SkirtLook look)
    {
        var path = Skirt(p, topY, hemY, look);
        // the gathered top edge of the tier casts a soft shadow under the tier above
        using var band = new SKPath();
        band.MoveTo(-p.At(topY) - 0.1f, topY);
        band.LineTo(p.At(topY) + 0.1f, topY);
        Painter.Fold(Canvas, path, band, Fabric.Shade(0.25f), 0.1f, 0.06f);
        return path;
    }

    /// <summary>A flared train fanned out behind the hem (draw it before the skirt).</summary>
    public SKPath Train(float topY, float hemY, float halfWidth, SkirtLook look)
    {
        var p = new Profile((topY, halfWidth * 0.35f), ((topY + hemY) * 0.5f, halfWidth * 0.7f), (hemY, halfWidth));
        var path = SkirtPath(p, topY, hemY, look with { Sag = 0.12f, Folds = look.Folds + 2 });
        Painter.Shaded(Canvas, path, Tones.Darker(look.Color, 0.05f), look.Style);
        SkirtFolds(path, p, topY, hemY, look with { Sag = 0.12f, Folds = look.Folds + 2 });
        return path;
    }
}
