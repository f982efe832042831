/*
 * Draws clothing pictograms in pixels, y pointing down, on the 128 × 128 field. A garment's
 * outline first gets a halo, then its parts are painted from back to front, so that collars,
 * sashes, combs and bows cover the seams beneath them. Where a garment has several parts, they are
 * combined first, so one halo surrounds the whole and none cuts across a neighbouring part. Gloves
 * goes further and merges its parts through Join, which replaces the path it is given.
 */
using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;
using static BrideDressUp.ArtGen.Icons.IconKit;

namespace BrideDressUp.ArtGen.Icons;

/// <summary>Pictograms of the things she wears: dress, shoes, gloves, veil, cape, sash, bodice.</summary>
internal static class WearIcons
{
    public static void Dress(SKCanvas c)
    {
        // Smooth rounds the skirt through its points, while Poly keeps the bodice's corners sharp.
        using var skirt = Smooth(52, 58, 76, 58, 98, 92, 112, 116, 64, 120, 16, 116, 30, 92);
        using var bodice = Poly(50, 24, 58, 30, 64, 34, 70, 30, 78, 24, 80, 44, 76, 60, 52, 60, 48, 44);
        using var all = new SKPath(skirt);
        all.AddPath(bodice);
        Halo(c, all);
        Paint(c, skirt, Palette.Ivory);
        Lace.Dots(c, skirt, 12f, 1.6f, Tones.WithAlpha(Palette.Rose, 0.7f));
        Paint(c, bodice, Palette.Blush);
        // The sash spans y 54 to 63 and covers the seam where the skirt's top at 58 meets the
        // bodice's lower edge at 60, so it has to follow both.
        using var sash = Shapes.RoundRect(new SKRect(49, 54, 79, 63), 4);
        Paint(c, sash, Palette.Rose, Thin);
        Lace.Rose(c, new SKPoint(72, 58), 7, Palette.Rose);
    }

    public static void Shoes(SKCanvas c)
    {
        // Upper, sole and heel are one contour; the heel is the narrow stretch down to y = 112
        // between x = 24 and 32.
        using var shoe = new SKPath();
        shoe.MoveTo(24, 56);
        shoe.CubicTo(30, 52, 40, 60, 52, 76);
        shoe.CubicTo(64, 90, 84, 92, 108, 90);
        shoe.CubicTo(118, 90, 118, 102, 108, 104);
        shoe.LineTo(54, 104);
        shoe.CubicTo(44, 104, 40, 92, 36, 86);
        shoe.LineTo(32, 112);
        shoe.LineTo(24, 112);
        shoe.LineTo(22, 80);
        shoe.CubicTo(18, 70, 18, 60, 24, 56);
        shoe.Close();
        Halo(c, shoe);
        Paint(c, shoe, Palette.Blush);
        using var sole = Paints.Stroke(Tones.Darker(Palette.Rose, 0.2f), 4f);
        // The sole line runs along the flat lower edge at y = 104, one pixel inside it; keep the
        // two in step.
        c.DrawLine(56, 103, 108, 103, sole);
        UiKit.UiShapes.Bow(c, new SKPoint(58, 80), 14, Palette.Rose);
        Sparkle.Star(c, new SKPoint(96, 40), 12, Palette.Gold);
    }

    /// <summary>
    /// The hand points down, with the sleeve at the top. The glove path cannot be a using variable,
    /// because Join takes it by reference and swaps it; this method therefore disposes the final
    /// path itself at the end.
    /// </summary>
    public static void Gloves(SKCanvas c)
    {
        // an opera glove: long sleeve, palm, four fingers and a thumb, joined into one outline
        var glove = Shapes.RoundRect(new SKRect(46, 10, 78, 80), 12);
        using var palm = Shapes.RoundRect(new SKRect(40, 66, 82, 100), 14);
        Join(ref glove, palm);
        var fingers = new (float X, float Top)[] { (44, 106), (55, 112), (66, 112), (77, 106) };
        foreach (var (x, bottom) in fingers)
        {
            // The second number of each pair sets the lower end: (44, 106) gives a finger from x
            // 40 to 48 and y 90 to 116. Starting at 90, inside the palm that ends at 100, makes
            // the union one connected outline; the radius of 4 is half the width and rounds the
            // tip.
            using var finger = Shapes.RoundRect(new SKRect(x - 4f, 90, x + 4f, bottom + 10), 4f);
            Join(ref glove, finger);
        }

        using (var thumb = Shapes.Tube([new SKPoint(82, 82), new SKPoint(94, 74), new SKPoint(100, 64)], [7f, 6f, 5.5f]))
        {
            Join(ref glove, thumb);
        }

        Halo(c, glove);
        Paint(c, glove, Palette.Snow);
        Lace.Overlay(c, glove, 10f, Tones.WithAlpha(Palette.Lilac, 0.35f));
        using var cuff = Shapes.RoundRect(new SKRect(42, 8, 82, 22), 6);
        Paint(c, cuff, Palette.Lavender, Thin);
        Sparkle.Pearl(c, new SKPoint(62, 15), 4, null, yUp: false);
        glove.Dispose();
    }

    /// <summary>
    /// Replaces into with the union of both paths and frees the old one; part still belongs to the
    /// caller.
    /// </summary>
    private static void Join(ref SKPath into, SKPath part)
    {
        var joined = into.Op(part, SKPathOp.Union);
        // Op returns null when the path operation fails. Then into is left as it was, so the glove
        // merely lacks that part and the path remains usable.
        if (joined != null)
        {
            into.Dispose();
            into = joined;
        }
    }

    public static void Veil(SKCanvas c)
    {
        using var tulle = new SKPath();
        tulle.MoveTo(40, 26);
        tulle.CubicTo(20, 60, 14, 96, 22, 118);
        tulle.CubicTo(44, 110, 84, 110, 106, 118);
        tulle.CubicTo(114, 96, 108, 60, 88, 26);
        tulle.Close();
        Halo(c, tulle, 8f);
        // A translucent gradient is used in place of Paint to let the halo shine through the
        // tulle; this is why the outline is drawn separately below.
        using var fill = Paints.Gradient(new SKPoint(0, 26), new SKPoint(0, 118), Tones.WithAlpha(Palette.White, 0.95f), Tones.WithAlpha(Palette.Lavender, 0.8f));
        c.DrawPath(tulle, fill);
        using var fold = Paints.Stroke(Tones.WithAlpha(Palette.Lilac, 0.6f), 2.5f);
        for (var i = -1; i <= 1; i++)
        {
            // The folds spread towards the hem: for i = -1 the line goes from (52, 34) to (34,
            // 112), for i = 0 it is vertical, and i = 1 mirrors the first.
            c.DrawLine(64 + i * 12, 34, 64 + i * 30, 112, fold);
        }

        using var edge = Paints.Outline(Palette.Lavender, 3f, 0.4f);
        c.DrawPath(tulle, edge);
        // The comb spans y 16 to 30 and hides the straight top edge of the veil at 26, so it comes
        // after fill and outline.
        using var comb = Shapes.RoundRect(new SKRect(36, 16, 92, 30), 7);
        Paint(c, comb, Palette.Gold, Thin);
        Sparkle.Pearl(c, new SKPoint(50, 20), 4, null, yUp: false);
        Sparkle.Pearl(c, new SKPoint(64, 20), 4, null, yUp: false);
        Sparkle.Pearl(c, new SKPoint(78, 20), 4, null, yUp: false);
    }

    public static void Cape(SKCanvas c)
    {
        using var cape = new SKPath();
        cape.MoveTo(48, 26);
        cape.LineTo(80, 26);
        cape.CubicTo(96, 60, 112, 96, 116, 116);
        cape.CubicTo(90, 108, 38, 108, 12, 116);
        cape.CubicTo(16, 96, 32, 60, 48, 26);
        cape.Close();
        Halo(c, cape);
        Paint(c, cape, Palette.Rose);
        // The lining lies on the cape as a lighter inner panel, and the folds are drawn over both.
        using var lining = new SKPath();
        lining.MoveTo(52, 40);
        lining.CubicTo(46, 70, 40, 96, 38, 106);
        lining.CubicTo(56, 102, 72, 102, 90, 106);
        lining.CubicTo(88, 96, 82, 70, 76, 40);
        lining.Close();
        Paint(c, lining, Palette.Blush, Thin);
        using var fold = Paints.Stroke(Tones.WithAlpha(Tones.Darker(Palette.Blush, 0.3f), 0.6f), 3f);
        c.DrawLine(56, 36, 44, 108, fold);
        c.DrawLine(72, 36, 84, 108, fold);
        // The collar covers the neck edge at y = 26; the gem comes after it, as it sits on the
        // collar's lower rim.
        using var collar = Shapes.RoundRect(new SKRect(42, 18, 86, 32), 7);
        Paint(c, collar, Palette.Snow, Thin);
        Sparkle.Gem(c, new SKPoint(64, 30), 7, 7, Palette.Ruby, yUp: false);
    }

    public static void Girdle(SKCanvas c)
    {
        using var sash = new SKPath();
        sash.MoveTo(10, 52);
        sash.CubicTo(40, 60, 88, 60, 118, 52);
        sash.LineTo(118, 76);
        sash.CubicTo(88, 84, 40, 84, 10, 76);
        sash.Close();
        using var ribbons = new SKPath();
        ribbons.AddPath(Poly(56, 70, 44, 116, 54, 110, 62, 118, 66, 72));
        ribbons.AddPath(Poly(70, 72, 80, 114, 88, 106, 98, 112, 78, 70));
        using var all = new SKPath(sash);
        all.AddPath(ribbons);
        Halo(c, all);
        // The ribbons go first, so the sash, which reaches down to y = 82 in the middle, hides
        // their upper ends at 70 to 72.
        Paint(c, ribbons, Palette.Rose, Thin);
        Paint(c, sash, Palette.Champagne);
        using var line = Paints.Stroke(Tones.WithAlpha(Palette.Gold, 0.9f), 2f);
        c.DrawLine(14, 58, 114, 58, line);
        c.DrawLine(14, 72, 114, 72, line);
        // The flower is drawn over the gold lines and covers the place where the ribbons emerge;
        // the gem shares its centre and must come last.
        Lace.Flower(c, new SKPoint(64, 66), 16, Palette.White, Palette.Gold, 6);
        Sparkle.Gem(c, new SKPoint(64, 66), 6, 6, Palette.Diamond, yUp: false);
    }

    public static void Underwear(SKCanvas c)
    {
        using var bodice = new SKPath();
        bodice.MoveTo(24, 44);
        bodice.CubicTo(34, 32, 54, 34, 64, 48);
        bodice.CubicTo(74, 34, 94, 32, 104, 44);
        bodice.LineTo(98, 100);
        bodice.CubicTo(76, 108, 52, 108, 30, 100);
        bodice.Close();
        Halo(c, bodice);
        Paint(c, bodice, Palette.Blush);
        using var lace = Paints.Stroke(Tones.WithAlpha(SKColors.White, 0.9f), 3f);
        // The pattern of 3 on and 4 off repeats each 7 pixels and turns the 50 pixel line into
        // stitches.
        lace.PathEffect = SKPathEffect.CreateDash([3f, 4f], 0f);
        c.DrawLine(64, 52, 64, 102, lace);
        using var straps = Paints.Stroke(Tones.Darker(Palette.Blush, 0.25f), 4f);
        c.DrawLine(32, 40, 38, 14, straps);
        c.DrawLine(96, 40, 90, 14, straps);
        // The bow comes last, covering the dip of the neckline at (64, 48) and the start of the
        // stitching at y = 52.
        UiKit.UiShapes.Bow(c, new SKPoint(64, 50), 12, Palette.Rose);
    }
}
