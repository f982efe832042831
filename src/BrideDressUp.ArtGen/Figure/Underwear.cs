using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;
using F = BrideDressUp.ArtGen.FigureFrame;

namespace BrideDressUp.ArtGen.Figure;

/// <summary>
/// "Figure/underwear": a bridal slip with thin straps, a sweetheart bodice and a short flared hem, in
/// near-white with cool soft shading so every underwear palette colour reads true after tinting.
/// </summary>
public static class Underwear
{
    private static readonly SKColor Cloth = Palette.Underwear;
    private static readonly SKColor Shade = Tones.Hex("#DCD6DC");
    private static readonly SKColor Line = Tones.Hex("#B9AFB8");

    public static void Draw(SKCanvas c)
    {
        foreach (var side in new[] { 1f, -1f })
        {
            using var strap = Shapes.SmoothOpen([new(side * 0.5f, F.BustY + 0.32f), new(side * 0.62f, F.ShoulderY - 0.2f), new(side * 0.72f, F.ShoulderY + 0.03f)]);
            using var strapPaint = Paints.Stroke(Line, 0.085f);
            c.DrawPath(strap, strapPaint);
            using var strapFill = Paints.Stroke(Cloth, 0.05f);
            c.DrawPath(strap, strapFill);
        }

        using var slip = Slip();
        using (var fill = Paints.Gradient(new SKPoint(-1f, 0f), new SKPoint(1f, 0f), Tones.Mix(Cloth, Shade, 0.25f), Cloth, Cloth, Tones.Mix(Cloth, Shade, 0.55f)))
        {
            c.DrawPath(slip, fill);
        }

        Painter.InnerShade(c, slip, Shade.WithAlpha(230), 0.14f, new SKPoint(-0.05f, 0.05f));
        DrawFolds(c, slip);
        DrawTrim(c);
        using (var outline = Paints.Stroke(Line, 0.026f))
        {
            c.DrawPath(slip, outline);
        }

        // a little bow at the centre of the neckline
        DrawBow(c, new SKPoint(0f, F.BustY - 0.02f), 0.14f);
    }

    public static SKPath Slip() => Shapes.Symmetric(
    [
        new(0f, F.BustY - 0.05f), new(0.22f, F.BustY + 0.22f), new(0.52f, F.BustY + 0.3f), new(F.BustHalfWidth - 0.02f, F.BustY + 0.12f),
        new(F.BustHalfWidth + 0.02f, F.BustY - 0.15f), new(F.BustHalfWidth - 0.13f, F.BustY - 0.55f), new(F.WaistHalfWidth + 0.03f, F.WaistY + 0.2f),
        new(F.WaistHalfWidth + 0.02f, F.WaistY - 0.05f), new(F.WaistHalfWidth + 0.16f, F.WaistY - 0.5f), new(F.HipHalfWidth + 0.04f, F.HipY),
        new(F.HipHalfWidth + 0.1f, 0.85f), new(0.75f, 0.62f), new(0.4f, 0.68f), new(0f, 0.62f),
    ], tension: 0.9f);

    private static void DrawFolds(SKCanvas c, SKPath slip)
    {
        var fold = Shade.WithAlpha(200);
        foreach (var side in new[] { 1f, -1f })
        {
            // soft cups and the fall of the skirt from the hips
            using var cup = Shapes.SmoothOpen([new(side * 0.1f, F.BustY - 0.05f), new(side * 0.42f, F.BustY - 0.22f), new(side * 0.72f, F.BustY - 0.08f)]);
            Painter.Fold(c, slip, cup, fold, 0.05f, 0.035f);
            using var drape = Shapes.SmoothOpen([new(side * 0.55f, F.HipY - 0.1f), new(side * 0.6f, 1.2f), new(side * 0.66f, 0.7f)]);
            Painter.Fold(c, slip, drape, fold, 0.06f, 0.05f);
            using var drape2 = Shapes.SmoothOpen([new(side * 0.2f, F.HipY - 0.4f), new(side * 0.22f, 0.75f)]);
            Painter.Fold(c, slip, drape2, Shade.WithAlpha(140), 0.05f, 0.05f);
            using var sheen = Shapes.SmoothOpen([new(side * 0.35f, F.WaistY + 0.3f), new(side * 0.33f, F.WaistY - 0.4f)]);
            Painter.Fold(c, slip, sheen, new SKColor(255, 255, 255, 200), 0.1f, 0.07f);
        }

        // a seam under the bust gathers the bodice
        using var seam = Shapes.SmoothOpen([new(-0.7f, F.BustY - 0.42f), new(0f, F.BustY - 0.5f), new(0.7f, F.BustY - 0.42f)]);
        using var seamPaint = Paints.Stroke(Line.WithAlpha(170), 0.018f);
        c.Save();
        c.ClipPath(slip, SKClipOperation.Intersect, true);
        c.DrawPath(seam, seamPaint);
        c.Restore();
    }

    private static void DrawTrim(SKCanvas c)
    {
        // scalloped lace along the neckline and the hem
        using var neck = Shapes.SmoothOpen([new(-F.BustHalfWidth + 0.02f, F.BustY + 0.12f), new(-0.52f, F.BustY + 0.3f), new(-0.22f, F.BustY + 0.22f), new(0f, F.BustY - 0.05f), new(0.22f, F.BustY + 0.22f), new(0.52f, F.BustY + 0.3f), new(F.BustHalfWidth - 0.02f, F.BustY + 0.12f)]);
        using var hem = Shapes.SmoothOpen([new(-F.HipHalfWidth - 0.1f, 0.85f), new(-0.75f, 0.62f), new(-0.4f, 0.68f), new(0f, 0.62f), new(0.4f, 0.68f), new(0.75f, 0.62f), new(F.HipHalfWidth + 0.1f, 0.85f)]);
        foreach (var (edge, size, reverse) in new[] { (neck, 0.1f, false), (hem, 0.13f, true) })
        {
            using var along = reverse ? Reversed(edge) : new SKPath(edge);
            using var scallops = Lace.Scallops(along, size);
            Painter.Flat(c, scallops, Cloth, 0.016f);
            using var band = Paints.Stroke(Tones.Mix(Cloth, Shade, 0.3f), 0.05f);
            c.DrawPath(edge, band);
            using var line = Paints.Stroke(Line, 0.016f);
            c.DrawPath(edge, line);
            using var holes = Paints.Fill(Shade);
            using var measure = new SKPathMeasure(along);
            var count = (int)(measure.Length / size);
            for (var i = 0; i < count; i++)
            {
                measure.GetPositionAndTangent((i + 0.5f) * measure.Length / count, out var pos, out var tan);
                c.DrawCircle(pos + new SKPoint(-tan.Y * size * 0.35f, tan.X * size * 0.35f), size * 0.1f, holes);
            }
        }
    }

    private static SKPath Reversed(SKPath p)
    {
        var pts = p.Points;
        var r = new SKPath();
        // the hem runs left to right; scallops must hang below it
        var copy = new SKPath(p);
        copy.Transform(SKMatrix.CreateScale(-1f, 1f));
        _ = pts;
        r.AddPath(copy);
        copy.Dispose();
        return r;
    }

    public static void DrawBow(SKCanvas c, SKPoint at, float size)
    {
        foreach (var side in new[] { 1f, -1f })
        {
            using var loop = Shapes.SmoothClosed([at, new(at.X + side * size, at.Y + size * 0.55f), new(at.X + side * size * 1.1f, at.Y - size * 0.35f)]);
            Painter.Shaded(c, loop, Cloth, ShadeStyle.Small with { Outline = 0.016f, Rim = 0.04f });
            using var tail = Shapes.Tube([at, new(at.X + side * size * 0.4f, at.Y - size * 0.9f)], [size * 0.12f, size * 0.1f]);
            Painter.Shaded(c, tail, Cloth, ShadeStyle.Small with { Outline = 0.014f, Rim = 0.03f });
        }

        using var knot = Shapes.Ellipse(at, size * 0.22f, size * 0.2f);
        Painter.Shaded(c, knot, Cloth, ShadeStyle.Small with { Outline = 0.016f });
    }
}
