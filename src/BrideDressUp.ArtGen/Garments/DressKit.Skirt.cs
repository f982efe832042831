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
    /// The roundness of a skirt: shade on both sides, a broad sheen left of the centre. Then deep folds
    /// from the gathers down to the hem recesses and light on the flutes between.
    /// </summary>
    public void SkirtFolds(SKPath clip, Profile p, float topY, float hemY, SkirtLook look)
    {
        var b = clip.Bounds;
        if (!look.Sheer)
        {
            using var volume = Paints.Gradient(new SKPoint(b.Left, 0f), new SKPoint(b.Right, 0f),
                Fabric.Shade(0.3f * look.FoldStrength / 0.3f), Fabric.Shade(0f), Fabric.Light(0.5f), Fabric.Shade(0f), Fabric.Shade(0f), Fabric.Shade(0.38f * look.FoldStrength / 0.3f));
            Canvas.Save();
            Canvas.ClipPath(clip, SKClipOperation.Intersect, true);
            Canvas.DrawRect(b, volume);
            Canvas.Restore();
        }

        var hem = Hem(p.At(hemY), hemY, look);
        var hw = p.At(hemY);
        var broad = look.Sheer ? 0.3f : 1f;
        for (var k = 1; k < hem.Count - 1; k++)
        {
            var u = hem[k].X / Math.Max(hw, 0.01f);
            var start = topY - (topY - hemY) * Random.Range(0.0f, look.Sheer ? 0.15f : 0.35f);
            var pts = new List<SKPoint>();
            for (var s = 0; s <= 12; s++)
            {
                var y = start + (hem[k].Y + 0.05f - start) * s / 12f;
                pts.Add(new SKPoint(u * p.At(y) * 0.97f, y));
            }

            var spread = p.At(hemY) / look.Folds;
            if (k % 2 == 1)
            {
                SoftFold(clip, pts, Fabric.Shade(look.FoldStrength * 0.8f), spread * 0.3f * broad, spread * 0.16f * broad);
            }
            else
            {
                SoftFold(clip, pts, Fabric.Light(look.Sheer ? 0.25f : 0.6f), spread * 0.45f * broad, spread * 0.22f * broad);
            }
        }

        if (look.Sheer)
        {
            // fine gathers across the whole width of a tulle layer
            for (var g = 0; g < look.Folds * 2; g++)
            {
                var u = -0.95f + 1.9f * (g + Random.Range(0.2f, 0.8f)) / (look.Folds * 2);
                var pts = new List<SKPoint>();
                for (var s = 0; s <= 10; s++)
                {
                    var y = topY + (hemY - topY) * s / 10f;
                    pts.Add(new SKPoint(u * p.At(y), y));
                }

                SoftFold(clip, pts, Fabric.Shade(0.08f), 0.012f, 0.004f);
            }
        }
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
