using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;
using static BrideDressUp.ArtGen.Garments.DressKit;

namespace BrideDressUp.ArtGen.Garments;

/// <summary>
/// The twelve veils, gathered at the crown: short (row 1), fingertip (row 2), chapel and cathedral (row 3),
/// and the special cuts (row 4: birdcage net, lace mantilla, pearl cap). Each is two pictures: the back,
/// the tulle hanging down her back that the game lays behind the hair and the body, so hair and arms stay
/// in front of it untouched; and the front, only what really lies over her (the comb or ornament, a
/// blusher, the edges that fall over the hair at the shoulders, melting away before they end).
/// </summary>
public static class VeilBook
{
    private static readonly SKPoint Gather = P(0f, 7.7f);

    // the front edges over the hair fade out by this height, just above the shoulders
    private const float DrapeEnd = 4.7f;

    public static float PpuFor(int row, int variant) => (row, variant) == (4, 1) ? FigureFrame.PpuHead : FigureFrame.PpuSheer;

    /// <summary>The birdcage net sits on the face alone: nothing of it hangs behind.</summary>
    public static bool HasBack(int row, int variant) => (row, variant) != (4, 1);

    public static void Draw(SKCanvas c, int row, int variant, VeilPart part)
    {
        if (row is < 1 or > 4 || variant is < 1 or > 3)
        {
            throw new ArgumentOutOfRangeException(nameof(row), $"no veil {row}_{variant}");
        }

        var whole = part == VeilPart.Whole;
        if (part != VeilPart.Front && HasBack(row, variant))
        {
            using var back = new DressKit(c, $"veil-{row}_{variant}") { Whole = whole };
            Back(back, row, variant);
        }

        if (part != VeilPart.Back)
        {
            using var front = new DressKit(c, $"veil-{row}_{variant}-front") { Whole = whole };
            Front(front, row, variant);
        }
    }

    private static void Back(DressKit k, int row, int variant)
    {
        switch ((row, variant))
        {
            case (1, 1):
                Hang(k, 4.3f, 1.5f, 0.55f, 0.4f, 10);
                Hang(k, 5.1f, 1.32f, 0.3f, 0.22f, 8);
                break;
            case (1, 2):
                Hang(k, 2.6f, 1.85f, 0.55f, 0.38f, 12);
                EdgePearls(k, 2.6f, 1.85f);
                break;
            case (1, 3): Hang(k, 3.5f, 1.65f, 0.55f, 0.38f, 12); break;
            case (2, 1): Hang(k, 0.3f, 2.3f, 0.55f, 0.35f, 14, ribbon: true); break;
            case (2, 2):
                Glinting(k, 0.2f, 2.35f);
                // a short second tier
                Hang(k, 3.4f, 1.7f, 0.34f, 0.26f, 10);
                break;
            case (2, 3): LaceEdged(k, 0.4f, 2.25f, 0.25f); break;
            case (3, 1): Hang(k, -8.6f, 2.7f, 0.55f, 0.35f, 18); break;
            case (3, 2): LaceEdged(k, -9.15f, 3.4f, 0.42f); break;
            case (3, 3): Blossoming(k, -9.2f, 3.2f); break;
            case (4, 2): VeilSpecials.MantillaBack(k); break;
            case (4, 3): Hang(k, 0.5f, 2.2f, 0.5f, 0.35f, 14); break;
        }
    }

    private static void Front(DressKit k, int row, int variant)
    {
        switch ((row, variant))
        {
            case (1, 1): Short(k, 4.3f, 1.5f); break;
            case (1, 2): Short(k, 2.6f, 1.85f); break;
            case (1, 3):
                Short(k, 3.5f, 1.65f);
                Blusher(k);
                break;
            case (2, 1): Drape(k, 0.3f, 2.3f); break;
            case (2, 2): Drape(k, 0.2f, 2.35f); break;
            case (2, 3): Drape(k, 0.4f, 2.25f); break;
            case (3, 1): Drape(k, -8.6f, 2.7f); break;
            case (3, 2): Drape(k, -9.15f, 3.4f); break;
            case (3, 3): Drape(k, -9.2f, 3.2f); break;
            case (4, 1): VeilSpecials.Birdcage(k); return;
            case (4, 2): VeilSpecials.MantillaFront(k); return;
            case (4, 3):
                Drape(k, 0.5f, 2.2f);
                VeilSpecials.PearlCap(k);
                return;
        }

        Tulle.Comb(k.Canvas, 7.72f, 0.5f);
    }

    /// <summary>Tulle hanging from the crown to <paramref name="endY"/>; a short one melts away at the hem.</summary>
    public static SKPath Hang(DressKit k, float endY, float halfWidth, float topAlpha, float endAlpha, int folds, bool ribbon = false)
    {
        var veil = k.Own(Tulle.Hanging(endY, halfWidth));
        // a short veil ends across the hair and the back, so its hem melts away instead of stopping at a hard line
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

        return veil;
    }

    /// <summary>
    /// The veil's edges where they fall over the hair beside the face and onto the shoulders: fainter than
    /// the back, clear of the face and neck, and gone before the shoulders so no line crosses her.
    /// </summary>
    public static void Drape(DressKit k, float endY, float halfWidth, float fadeY = DrapeEnd, float alpha = 0.34f)
    {
        var c = k.Canvas;
        var veil = k.Own(Tulle.Hanging(endY, halfWidth));
        var top = k.Intersect(veil, k.Rect(-5f, fadeY - 0.4f, 5f, 9f));
        c.SaveLayer();
        Tulle.Paint(c, top, Gather, alpha, alpha * 0.76f, 8, k.Random);
        Tulle.SoftHem(c, fadeY);
        if (!k.Whole)
        {
            Tulle.ClearMiddle(c);
        }

        c.Restore();
    }

    // a short veil lies over the hair as far as the shoulders, where long hair would hide it from the front
    private static void Short(DressKit k, float endY, float halfWidth) => Drape(k, endY, halfWidth, MathF.Max(endY, 4.0f), 0.46f);

    private static void EdgePearls(DressKit k, float endY, float halfWidth)
    {
        using var veil = Tulle.Hanging(endY, halfWidth);
        using var measure = new SKPathMeasure(veil, true);
        var n = (int)(measure.Length / 0.2f);
        for (var i = 0; i < n; i++)
        {
            measure.GetPosition(i * measure.Length / n, out var pos);
            if (pos.Y < 6.9f && pos.Y > endY + 0.7f)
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
    }

    private static void LaceEdged(DressKit k, float endY, float halfWidth, float border)
    {
        var veil = k.Own(Tulle.Hanging(endY, halfWidth));
        Tulle.Paint(k.Canvas, veil, Gather, 0.5f, 0.34f, endY < 0f ? 18 : 14, k.Random);
        LaceBorder(k, veil, border);
    }

    /// <summary>A band of floral lace inside the edge of a veil, finished with scallops.</summary>
    public static void LaceBorder(DressKit k, SKPath veil, float width)
    {
        using var band = new SKPath();
        // A stroke lies half on each side of the outline, hence the double width: a border of 0.25
        // strokes 0.5, and intersecting with the veil keeps the inner 0.25.
        using (var stroke = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = width * 2f })
        {
            stroke.GetFillPath(veil, band);
        }

        var inside = k.Intersect(band, veil);
        // Stops the lace at y 6.6, leaving the gathers plain.
        var below = k.Intersect(inside, k.Rect(-5f, -9.7f, 5f, 6.6f));
        k.SheerLace(below, 0.35f);
        using var measure = new SKPathMeasure(veil, true);
        using var outer = new SKPath();
        // Scallops follow the middle three fifths of the outline by length, skipping a fifth at
        // each end of the measured path.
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
    }
}
