using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;
using static BrideDressUp.ArtGen.Garments.DressKit;

namespace BrideDressUp.ArtGen.Garments;

/// <summary>
/// Sheer tulle for veils: see-through fills that are denser where the tulle is gathered, soft folds
/// fanning from the gathers, a finished edge, and the face kept clear where the tulle lies over the head.
/// </summary>
public static class Tulle
{
    /// <summary>
    /// The outline of a veil hanging from the crown behind the head: it billows past the head, then falls
    /// to <paramref name="endY"/>, where it is <paramref name="endHalfWidth"/> wide.
    /// </summary>
    public static SKPath Hanging(float endY, float endHalfWidth, float crownY = 7.8f)
    {
        var pts = new List<SKPoint> { P(0f, crownY), P(0.55f, crownY - 0.05f), P(0.98f, 7.42f), P(1.16f, 6.75f) };
        var top = 6.2f;
        var steps = 5;
        for (var i = 1; i <= steps; i++)
        {
            var t = i / (float)steps;
            var y = top + (endY - top) * t;
            var w = 1.2f + (endHalfWidth - 1.2f) * MathF.Pow(t, 0.8f);
            pts.Add(P(w, y));
        }

        pts.Add(P(endHalfWidth * 0.82f, endY - 0.12f));
        pts.Add(P(endHalfWidth * 0.4f, endY - 0.16f));
        pts.Add(P(0f, endY - 0.17f));
        return Shapes.Symmetric(pts);
    }

    /// <summary>Paints a sheer veil: alpha from <paramref name="topAlpha"/> at the gathers to <paramref name="endAlpha"/>.</summary>
    public static void Paint(SKCanvas c, SKPath veil, SKPoint gather, float topAlpha, float endAlpha, int folds, SeededRandom random)
    {
        var b = veil.Bounds;
        using (var fill = Paints.Gradient(new SKPoint(0f, b.Bottom), new SKPoint(0f, b.Top),
            Tones.WithAlpha(Fabric.Sheen, topAlpha), Tones.WithAlpha(Fabric.Sheen, (topAlpha + endAlpha) * 0.5f), Tones.WithAlpha(Fabric.Lace, endAlpha)))
        {
            c.DrawPath(veil, fill);
        }

        // folds fanning from the gathers to the edge, alternately shaded and lit
        for (var i = 0; i <= folds; i++)
        {
            var u = -1f + 2f * i / folds;
            var end = P(u * (b.Width * 0.5f) * random.Range(0.85f, 1f), b.Top + random.Range(0f, 0.3f));
            var from = P(gather.X + u * 0.25f, gather.Y - 0.1f);
            var mid = Shapes.Lerp(from, end, 0.5f) + P(u * 0.2f, 0f);
            using var line = Shapes.SmoothOpen([from, mid, end]);
            var shade = i % 2 == 0;
            using var paint = Paints.Blurred(shade ? Fabric.Shade(0.16f) : Fabric.Light(0.45f), 0.04f, SKPaintStyle.Stroke, shade ? 0.05f : 0.1f);
            c.Save();
            c.ClipPath(veil, SKClipOperation.Intersect, true);
            c.DrawPath(line, paint);
            c.Restore();
        }

        // the finished edge: a slightly denser line of the same tulle
        using var edge = Paints.Stroke(Tones.WithAlpha(Fabric.Shade(1f), 0.28f), 0.022f);
        c.DrawPath(veil, edge);
        using var edgeLight = Paints.Stroke(Fabric.Light(0.7f), 0.012f);
        c.DrawPath(veil, edgeLight);
    }

    /// <summary>Fades what is drawn above a hem at <paramref name="endY"/> away towards it over the last unit or so.</summary>
    public static void SoftHem(SKCanvas c, float endY)
    {
        using var fade = new SKPaint { BlendMode = SKBlendMode.DstIn, IsAntialias = true };
        fade.Shader = SKShader.CreateLinearGradient(
            P(0f, endY + 1.1f), P(0f, endY - 0.2f), [SKColors.Black, SKColors.Black.WithAlpha(150), SKColors.Black.WithAlpha(0)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
        c.DrawRect(new SKRect(-5f, endY - 0.6f, 5f, endY + 1.1f), fade);
    }

    /// <summary>
    /// Clears the face and ears out of tulle lying over the head, and fades it away over the neck and the
    /// middle of the chest, so only the edges over the hair beside the face and on the shoulders stay.
    /// </summary>
    public static void ClearMiddle(SKCanvas c)
    {
        using var clear = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
        using var head = Figure.BodyShapes.Face();
        c.DrawPath(head, clear);
        using var ear = Figure.BodyShapes.EarRight();
        using var ears = Shapes.WithMirror(ear);
        c.DrawPath(ears, clear);
        using var middle = Shapes.Symmetric([P(0f, 6.2f), P(0.5f, 6.2f), P(0.56f, 5.4f), P(0.72f, 4.6f), P(0.85f, 3.8f), P(0f, 3.8f)]);
        using var fade = Paints.Blurred(SKColors.Black, 0.1f);
        fade.BlendMode = SKBlendMode.DstOut;
        c.DrawPath(middle, fade);
    }

    /// <summary>A satin-covered comb with a row of pearls where the veil is gathered.</summary>
    public static void Comb(SKCanvas c, float y, float halfWidth)
    {
        using var band = Shapes.SmoothClosed([P(-halfWidth, y - 0.02f), P(0f, y + 0.06f), P(halfWidth, y - 0.02f), P(halfWidth * 0.9f, y - 0.12f), P(0f, y - 0.05f), P(-halfWidth * 0.9f, y - 0.12f)], 0.8f);
        Painter.Shaded(c, band, Fabric.Satin, Fabric.SmallLook);
        for (var i = 0; i <= 6; i++)
        {
            var x = -halfWidth * 0.8f + halfWidth * 1.6f * i / 6f;
            Sparkle.Pearl(c, P(x, y - 0.03f + 0.06f * (1f - x * x / (halfWidth * halfWidth))), 0.035f, Fabric.Lace);
        }
    }
}
