using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;
using F = BrideDressUp.ArtGen.FigureFrame;

namespace BrideDressUp.ArtGen.Figure;

/// <summary>
/// "Figure/underwear": a strapless boned bustier with a pointed waist over a short flared slip, in
/// near-white with cool soft shading so every underwear palette colour reads true after tinting. The
/// top edge stays below the lowest strapless and off-shoulder neckline, so nothing shows above a gown.
/// </summary>
public static class Underwear
{
    /// <summary>The highest point of the top edge and its lace, in figure units.</summary>
    public const float TopY = 4.19f;

    private static readonly SKColor Cloth = Palette.Underwear;
    private static readonly SKColor Shade = Tones.Hex("#DCD6DC");
    private static readonly SKColor Line = Tones.Hex("#B9AFB8");

    // the top edge: a soft sweetheart, right half from the centre dip out to the side
    private static readonly SKPoint[] TopRight =
    [
        new(0f, 3.9f), new(0.18f, 4.04f), new(0.4f, 4.12f), new(0.62f, 4.1f), new(0.77f, 4.02f),
    ];

    private const float HemY = 0.62f;

    public static void Draw(SKCanvas c)
    {
        using var slip = Slip();
        using (var fill = Paints.Gradient(new SKPoint(-1f, 0f), new SKPoint(1f, 0f), Tones.Mix(Cloth, Shade, 0.25f), Cloth, Cloth, Tones.Mix(Cloth, Shade, 0.55f)))
        {
            c.DrawPath(slip, fill);
        }

        Painter.InnerShade(c, slip, Shade.WithAlpha(230), 0.14f, new SKPoint(-0.05f, 0.05f));
        DrawSkirtFolds(c, slip);
        using var bodice = Bodice(slip);
        DrawBodice(c, bodice);
        DrawTrim(c);
        using (var outline = Paints.Stroke(Line, 0.026f))
        {
            c.DrawPath(slip, outline);
        }

        // a little bow at the centre of the neckline
        DrawBow(c, new SKPoint(0f, TopRight[0].Y - 0.03f), 0.12f);
    }

    /// <summary>The whole outline: the bustier's top edge, the sides, the hips and the scalloped hem's line.</summary>
    public static SKPath Slip()
    {
        var half = new List<SKPoint>(TopRight)
        {
            // the sides hug the body, so nothing peeks out between a fitted bodice and the arms
            new(0.74f, 3.85f), new(0.665f, 3.6f), new(0.59f, 3.3f), new(F.WaistHalfWidth + 0.01f, F.WaistY + 0.1f),
            new(F.WaistHalfWidth + 0.01f, F.WaistY - 0.05f), new(F.WaistHalfWidth + 0.17f, F.WaistY - 0.5f), new(F.HipHalfWidth + 0.04f, F.HipY),
            new(F.HipHalfWidth + 0.1f, 0.85f), new(0.75f, HemY), new(0.4f, HemY + 0.06f), new(0f, HemY),
        };
        return Shapes.Symmetric(half, tension: 0.9f);
    }

    /// <summary>The boned bodice: the slip above a waistline that dips to a point at the centre front.</summary>
    private static SKPath Bodice(SKPath slip)
    {
        using var above = Shapes.Symmetric([new(0f, 6f), new(1.5f, 6f), new(1.5f, F.WaistY + 0.02f), new(0.5f, F.WaistY - 0.02f), new(0f, F.WaistY - 0.3f)], tension: 0.6f);
        return slip.Op(above, SKPathOp.Intersect) ?? new SKPath();
    }

    private static void DrawBodice(SKCanvas c, SKPath bodice)
    {
        using (var fill = Paints.Gradient(new SKPoint(-0.9f, 0f), new SKPoint(0.9f, 0f), Tones.Mix(Cloth, Shade, 0.4f), Cloth, Tones.Mix(Cloth, Shade, 0.15f), Tones.Mix(Cloth, Shade, 0.65f)))
        {
            c.DrawPath(bodice, fill);
        }

        Painter.InnerShade(c, bodice, Shade.WithAlpha(220), 0.1f, new SKPoint(-0.04f, 0.04f));
        var fold = Shade.WithAlpha(210);
        foreach (var side in new[] { 1f, -1f })
        {
            // rounded cups shaded under the bust, then the boning running down to the pointed waist
            using var cup = Shapes.SmoothOpen([new(side * 0.08f, F.BustY - 0.2f), new(side * 0.42f, F.BustY - 0.36f), new(side * 0.74f, F.BustY - 0.16f)]);
            Painter.Fold(c, bodice, cup, fold, 0.06f, 0.04f);
            foreach (var (top, bottom) in new[] { (0.2f, 0.1f), (0.5f, 0.3f) })
            {
                using var bone = Shapes.SmoothOpen([new(side * top, F.BustY - 0.3f), new(side * (top + bottom) * 0.52f, F.WaistY + 0.4f), new(side * bottom, F.WaistY - 0.05f - (0.3f - bottom) * 0.6f)]);
                Painter.Fold(c, bodice, bone, Shade.WithAlpha(150), 0.045f, 0.025f);
                using var seam = Paints.Stroke(Line.WithAlpha(150), 0.014f);
                c.Save();
                c.ClipPath(bodice, SKClipOperation.Intersect, true);
                c.DrawPath(bone, seam);
                c.Restore();
            }

            using var sheen = Shapes.SmoothOpen([new(side * 0.36f, F.BustY - 0.05f), new(side * 0.42f, F.BustY + 0.02f)]);
            Painter.Fold(c, bodice, sheen, new SKColor(255, 255, 255, 220), 0.08f, 0.05f);
        }

        // piping along the pointed waist
        using var waist = Shapes.SmoothOpen([new(-0.7f, F.WaistY + 0.02f), new(-0.5f, F.WaistY - 0.02f), new(0f, F.WaistY - 0.3f), new(0.5f, F.WaistY - 0.02f), new(0.7f, F.WaistY + 0.02f)], 0.6f);
        using var slipClip = Slip();
        c.Save();
        c.ClipPath(slipClip, SKClipOperation.Intersect, true);
        using (var band = Paints.Stroke(Tones.Mix(Cloth, Shade, 0.35f), 0.05f))
        {
            c.DrawPath(waist, band);
        }

        using (var line = Paints.Stroke(Line, 0.016f))
        {
            c.DrawPath(waist, line);
        }

        c.Restore();
    }

    private static void DrawSkirtFolds(SKCanvas c, SKPath slip)
    {
        var fold = Shade.WithAlpha(200);
        foreach (var side in new[] { 1f, -1f })
        {
            // the soft fall of the slip from the hips
            using var drape = Shapes.SmoothOpen([new(side * 0.55f, F.HipY - 0.1f), new(side * 0.6f, 1.2f), new(side * 0.66f, 0.7f)]);
            Painter.Fold(c, slip, drape, fold, 0.06f, 0.05f);
            using var drape2 = Shapes.SmoothOpen([new(side * 0.2f, F.HipY - 0.4f), new(side * 0.22f, 0.75f)]);
            Painter.Fold(c, slip, drape2, Shade.WithAlpha(140), 0.05f, 0.05f);
            using var sheen = Shapes.SmoothOpen([new(side * 0.42f, F.HipY + 0.3f), new(side * 0.4f, 1.1f)]);
            Painter.Fold(c, slip, sheen, new SKColor(255, 255, 255, 200), 0.1f, 0.07f);
        }
    }

    private static void DrawTrim(SKCanvas c)
    {
        // small scalloped lace standing on the top edge, larger lace hanging from the hem
        var top = new List<SKPoint>();
        for (var i = TopRight.Length - 1; i > 0; i--)
        {
            top.Add(new SKPoint(-TopRight[i].X, TopRight[i].Y));
        }

        top.AddRange(TopRight);
        using var neck = Shapes.SmoothOpen(top, 0.9f);
        using var hem = Shapes.SmoothOpen([new(F.HipHalfWidth + 0.1f, 0.85f), new(0.75f, HemY), new(0.4f, HemY + 0.06f), new(0f, HemY), new(-0.4f, HemY + 0.06f), new(-0.75f, HemY), new(-F.HipHalfWidth - 0.1f, 0.85f)]);
        foreach (var (edge, size) in new[] { (neck, 0.07f), (hem, 0.13f) })
        {
            using var scallops = Lace.Scallops(edge, size);
            Painter.Flat(c, scallops, Cloth, 0.014f);
            using var band = Paints.Stroke(Tones.Mix(Cloth, Shade, 0.3f), size * 0.45f);
            c.DrawPath(edge, band);
            using var line = Paints.Stroke(Line, 0.016f);
            c.DrawPath(edge, line);
            using var holes = Paints.Fill(Shade);
            using var measure = new SKPathMeasure(edge);
            var count = (int)(measure.Length / size);
            for (var i = 0; i < count; i++)
            {
                measure.GetPositionAndTangent((i + 0.5f) * measure.Length / count, out var pos, out var tan);
                c.DrawCircle(pos + new SKPoint(-tan.Y * size * 0.35f, tan.X * size * 0.35f), size * 0.1f, holes);
            }
        }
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
