using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;
using static BrideDressUp.ArtGen.Garments.DressKit;

namespace BrideDressUp.ArtGen.Garments;

/// <summary>
/// The twelve veils, gathered at the crown and hanging behind the figure: short (row 1), fingertip
/// (row 2), chapel and cathedral (row 3), and the special cuts (row 4: birdcage net, lace mantilla,
/// pearl cap). The tulle is see-through; where it hangs behind the face and body it is cut away, so
/// the layer can sit above the figure without veiling her (only a blusher and a birdcage cross the face).
/// </summary>
public static class VeilBook
{
    private static readonly SKPoint Gather = P(0f, 7.7f);

    public static float PpuFor(int row, int variant) => (row, variant) == (4, 1) ? FigureFrame.PpuHead : FigureFrame.PpuSheer;

    /// <summary>
    /// A veil. <paramref name="whole"/> keeps the tulle where the figure is cut out of it, for a button
    /// that shows the veil over a figure's shape.
    /// </summary>
    public static void Draw(SKCanvas c, int row, int variant, bool whole = false)
    {
        using var kit = new DressKit(c, $"veil-{row}_{variant}") { Whole = whole };
        switch ((row, variant))
        {
            case (1, 1):
                Plain(kit, 4.3f, 1.5f, 0.55f, 0.4f, 10, cut: false, comb: false);
                Plain(kit, 5.1f, 1.32f, 0.3f, 0.22f, 8, cut: true, comb: true);
                break;
            case (1, 2):
                Plain(kit, 2.6f, 1.85f, 0.55f, 0.38f, 12, comb: false);
                EdgePearls(kit, 2.6f, 1.85f);
                Tulle.Comb(c, 7.72f, 0.5f);
                break;
            case (1, 3):
                Plain(kit, 3.5f, 1.65f, 0.55f, 0.38f, 12, comb: false);
                Blusher(kit);
                Tulle.Comb(c, 7.72f, 0.5f);
                break;
            case (2, 1):
                Plain(kit, 0.3f, 2.3f, 0.55f, 0.35f, 14, comb: false, ribbon: true);
                Tulle.Comb(c, 7.72f, 0.5f);
                break;
            case (2, 2):
                Glinting(kit, 0.2f, 2.35f);
                // a short second tier over the shoulders
                Plain(kit, 3.4f, 1.7f, 0.34f, 0.26f, 10, comb: false);
                break;
            case (2, 3):
                LaceEdged(kit, 0.4f, 2.25f, 0.25f);
                break;
            case (3, 1):
                Plain(kit, -8.6f, 2.7f, 0.55f, 0.35f, 18);
                break;
            case (3, 2):
                LaceEdged(kit, -9.15f, 3.4f, 0.42f);
                break;
            case (3, 3):
                Blossoming(kit, -9.2f, 3.2f);
                break;
            case (4, 1):
                VeilSpecials.Birdcage(kit);
                break;
            case (4, 2):
                VeilSpecials.Mantilla(kit);
                break;
            case (4, 3):
                VeilSpecials.PearlCap(kit);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(row), $"no veil {row}_{variant}");
        }
    }

    public static SKPath Plain(DressKit k, float endY, float halfWidth, float topAlpha, float endAlpha, int folds, bool cut = true, bool comb = true, bool ribbon = false)
    {
        var veil = k.Own(Tulle.Hanging(endY, halfWidth));
        // a short veil ends over the hair, so its hem melts away instead of stopping at a hard line
        var soft = endY > 1f;
        if (soft)
        {
            k.Canvas.SaveLayer();
        }

        Tulle.Paint(k.Canvas, veil, Gather, topAlpha, endAlpha, folds, k.Random);
        if (soft)
        {
            Tulle.SoftHem(k.Canvas, endY);
            k.Canvas.Restore();
        }

        if (ribbon)
        {
            using var edge = Paints.Stroke(Tones.WithAlpha(Fabric.Satin, 0.95f), 0.17f);
            k.Canvas.Save();
            k.Canvas.ClipPath(veil, SKClipOperation.Intersect, true);
            k.Canvas.DrawPath(veil, edge);
            k.Canvas.Restore();
            using var line = Paints.Stroke(Fabric.Shade(0.3f), 0.01f);
            k.Canvas.DrawPath(veil, line);
        }

        if (cut)
        {
            // a short veil lies over the hair on the head; a longer one falls behind it
            CutFigure(k, behindHair: endY < 2f);
        }

        if (comb)
        {
            Tulle.Comb(k.Canvas, 7.72f, 0.5f);
        }

        return veil;
    }

    private static void EdgePearls(DressKit k, float endY, float halfWidth)
    {
        using var veil = Tulle.Hanging(endY, halfWidth);
        using var measure = new SKPathMeasure(veil, true);
        var n = (int)(measure.Length / 0.2f);
        for (var i = 0; i < n; i++)
        {
            measure.GetPosition(i * measure.Length / n, out var pos);
            if (pos.Y < 6.9f && pos.Y > endY + 0.7f && !Inside(pos))
            {
                Sparkle.Pearl(k.Canvas, pos, 0.05f, Fabric.Lace);
            }
        }
    }

    private static void Blusher(DressKit k)
    {
        // the short front layer worn over the face
        var front = k.Sym(P(0f, 7.78f), P(0.6f, 7.7f), P(0.92f, 7.2f), P(1.0f, 6.2f), P(1.02f, 5.0f), P(0.95f, 4.28f), P(0.5f, 4.2f), P(0f, 4.18f));
        k.Canvas.SaveLayer();
        Tulle.Paint(k.Canvas, front, Gather, 0.26f, 0.2f, 8, k.Random);
        Tulle.SoftHem(k.Canvas, 4.2f);
        k.Canvas.Restore();
    }

    private static void Glinting(DressKit k, float endY, float halfWidth)
    {
        var veil = k.Own(Tulle.Hanging(endY, halfWidth));
        Tulle.Paint(k.Canvas, veil, Gather, 0.5f, 0.35f, 14, k.Random);
        var b = veil.Bounds;
        k.Canvas.Save();
        k.Canvas.ClipPath(veil, SKClipOperation.Intersect, true);
        for (var i = 0; i < 130; i++)
        {
            var p = P(k.Random.Range(b.Left, b.Right), k.Random.Range(b.Top, b.Bottom));
            Sparkle.Star(k.Canvas, p, k.Random.Range(0.07f, 0.13f), Fabric.Sheen, k.Random.Range(0f, 40f));
            using var dot = Paints.Fill(Fabric.Shade(0.35f));
            k.Canvas.DrawCircle(p, 0.012f, dot);
        }

        k.Canvas.Restore();
        CutFigure(k);
        Tulle.Comb(k.Canvas, 7.72f, 0.5f);
    }

    private static void LaceEdged(DressKit k, float endY, float halfWidth, float border)
    {
        var veil = k.Own(Tulle.Hanging(endY, halfWidth));
        Tulle.Paint(k.Canvas, veil, Gather, 0.5f, 0.34f, endY < 0f ? 18 : 14, k.Random);
        LaceBorder(k, veil, border);
        CutFigure(k);
        Tulle.Comb(k.Canvas, 7.72f, 0.5f);
    }

    /// <summary>A band of floral lace inside the edge of a veil, finished with scallops.</summary>
    public static void LaceBorder(DressKit k, SKPath veil, float width)
    {
        using var band = new SKPath();
        using (var stroke = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = width * 2f })
        {
            stroke.GetFillPath(veil, band);
        }

        var inside = k.Intersect(band, veil);
        var below = k.Intersect(inside, k.Rect(-5f, -9.7f, 5f, 6.6f));
        k.SheerLace(below, 0.35f);
        using var measure = new SKPathMeasure(veil, true);
        using var outer = new SKPath();
        measure.GetSegment(measure.Length * 0.2f, measure.Length * 0.8f, outer, true);
        k.ScallopEdge(outer, 0.14f);
    }

    private static void Blossoming(DressKit k, float endY, float halfWidth)
    {
        var veil = k.Own(Tulle.Hanging(endY, halfWidth));
        Tulle.Paint(k.Canvas, veil, Gather, 0.5f, 0.32f, 18, k.Random);
        var b = veil.Bounds;
        k.Canvas.Save();
        k.Canvas.ClipPath(veil, SKClipOperation.Intersect, true);
        for (var i = 0; i < 60; i++)
        {
            var t = k.Random.NextFloat();
            var y = b.Bottom - 1.2f - t * t * (b.Height - 1.2f);
            var w = halfWidth * (0.3f + 0.7f * MathF.Sqrt(1f - (y - b.Top) / b.Height));
            var p = P(k.Random.Range(-w, w), y);
            Lace.Flower(k.Canvas, p, k.Random.Range(0.12f, 0.2f), Fabric.Lace, Fabric.Sheen, 5, k.Random.Range(0f, 72f));
        }

        k.Canvas.Restore();
        CutFigure(k);
        Tulle.Comb(k.Canvas, 7.72f, 0.5f);
    }

    /// <summary>Clears the figure out of the tulle, unless the veil is drawn whole.</summary>
    public static void CutFigure(DressKit k, bool face = true, bool behindHair = true)
    {
        if (!k.Whole)
        {
            Tulle.CutFigure(k.Canvas, face, behindHair);
        }
    }

    private static bool Inside(SKPoint p)
    {
        using var body = Figure.Body.Silhouette();
        return body.Contains(p.X, p.Y);
    }
}
