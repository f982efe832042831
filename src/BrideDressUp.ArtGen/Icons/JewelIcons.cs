/*
 * Draws jewellery and keepsake pictograms in pixels on the 128 × 128 field. Since y points down
 * here, the calls to Pearl and Gem pass yUp: false. Halos go beneath, then metal or petals, then
 * stones and stars, because later drawing covers earlier drawing. Rows of beads, stones and leaves
 * are placed by angle on an ellipse, so the ellipse has to agree with the shape it decorates.
 */
using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;
using static BrideDressUp.ArtGen.Icons.IconKit;

namespace BrideDressUp.ArtGen.Icons;

/// <summary>Pictograms of jewellery and keepsakes: necklace, earrings, bracelet, tiara, bouquet, frame.</summary>
internal static class JewelIcons
{
    public static void Necklace(SKCanvas c)
    {
        using var halo = new SKPath();
        // The rectangle has its centre at (64, 38) and radii 46 and 48, the same ellipse the
        // pearls use below. The arc runs from 20 to 160 degrees, which matches the 15 pearls at 10
        // degree steps; change both together.
        halo.AddArc(new SKRect(18, -10, 110, 86), 20, 140);
        using var haloPaint = HaloLine(22f);
        c.DrawPath(halo, haloPaint);
        for (var i = 0; i <= 14; i++)
        {
            var a = (20f + i * 10f) * MathF.PI / 180f;
            // At i = 7 the angle is 90 degrees and the pearl lies at (64, 86), right above the
            // pendant that starts at y = 88.
            Sparkle.Pearl(c, new SKPoint(64 + 46 * MathF.Cos(a), 38 + 48 * MathF.Sin(a)), 6.5f, null, yUp: false);
        }

        using var drop = Shapes.Petal(new SKPoint(64, 88), new SKPoint(64, 118), 12);
        using var dropHalo = HaloLine(10f);
        c.DrawPath(drop, dropHalo);
        Paint(c, drop, Palette.Rose, Thin);
        Sparkle.Gem(c, new SKPoint(64, 100), 8, 10, Palette.Ruby, yUp: false);
        Sparkle.Star(c, new SKPoint(90, 104), 10, Palette.White);
    }

    public static void Earrings(SKCanvas c)
    {
        foreach (var x in new[] { 40f, 88f })
        {
            using var hook = Paints.Stroke(Palette.Gold, 4f);
            using var hookHalo = HaloLine(10f);
            // The arc starts at the left and sweeps 200 degrees over the top, ending a little past
            // the right side at (x + 10, 24), where the straight piece of the hook takes over.
            c.DrawArc(new SKRect(x - 10, 12, x + 10, 36), 180, 200, false, hookHalo);
            c.DrawArc(new SKRect(x - 10, 12, x + 10, 36), 180, 200, false, hook);
            c.DrawLine(x + 10, 24, x, 44, hookHalo);
            c.DrawLine(x + 10, 24, x, 44, hook);
            Sparkle.Pearl(c, new SKPoint(x, 48), 7, null, yUp: false);
            using var drop = Shapes.Petal(new SKPoint(x, 56), new SKPoint(x, 112), 15);
            using var halo = HaloLine(10f);
            c.DrawPath(drop, halo);
            using var turned = new SKPath(drop);
            // Mirrors the petal about y = 84, the middle between its ends: y becomes 168 - y, so
            // 56 and 112 change places and the drop keeps its position.
            turned.Transform(SKMatrix.CreateScale(1f, -1f, x, 84));
            Paint(c, turned, Palette.Lilac, Thin);
            Sparkle.Gem(c, new SKPoint(x, 92), 8, 10, Palette.Amethyst, yUp: false);
        }
    }

    public static void Bracelet(SKCanvas c)
    {
        using var outer = Shapes.Ellipse(new SKPoint(64, 68), 50, 30);
        using var inner = Shapes.Ellipse(new SKPoint(64, 62), 38, 18);
        using var band = new SKPath(outer);
        band.AddPath(inner);
        // Even-odd filling turns the inner ellipse into a hole; with the default winding rule the
        // disc could be filled solid. As the inner centre lies 6 higher, the band is 6 thick at
        // the back and 18 at the front.
        band.FillType = SKPathFillType.EvenOdd;
        using (var halo = HaloLine(10f))
        {
            c.DrawPath(band, halo);
        }

        Paint(c, band, Palette.Gold);
        for (var i = 0; i < 7; i++)
        {
            // The stones sit on the front of the band, from 20 to 158 degrees. At i = 3 the angle
            // is 89 degrees and y is about 90, between the inner edge at 80 and the outer one at
            // 98.
            var a = (20f + i * 23f) * MathF.PI / 180f;
            var p = new SKPoint(64 + 44 * MathF.Cos(a), 66 + 24 * MathF.Sin(a));
            SKColor[] stones = [Palette.Diamond, Palette.Sapphire, Palette.Diamond, Palette.Ruby];
            // Seven stones over a cycle of four come out symmetrical: the ruby falls on the middle
            // one, i = 3, with diamond, sapphire, diamond on either side.
            Sparkle.Gem(c, p, 5.5f, 5.5f, stones[i % stones.Length], yUp: false);
        }

        Sparkle.Star(c, new SKPoint(100, 36), 12, Palette.White);
    }

    public static void Tiara(SKCanvas c)
    {
        using var crown = new SKPath();
        crown.MoveTo(14, 96);
        crown.LineTo(20, 56);
        crown.LineTo(40, 76);
        crown.LineTo(50, 42);
        crown.LineTo(64, 70);
        crown.LineTo(64, 70);
        crown.LineTo(78, 42);
        crown.LineTo(88, 76);
        crown.LineTo(108, 56);
        crown.LineTo(114, 96);
        crown.CubicTo(84, 88, 44, 88, 14, 96);
        crown.Close();
        using var peak = Poly(52, 62, 64, 22, 76, 62);
        using var all = new SKPath(crown);
        all.AddPath(peak);
        Halo(c, all);
        // The peak is painted before the crown, so that the crown covers its base at y = 62.
        Paint(c, peak, Palette.Gold);
        Paint(c, crown, Palette.Gold);
        Sparkle.Gem(c, new SKPoint(64, 52), 9, 12, Palette.Diamond, yUp: false);
        foreach (var x in new[] { 20f, 50f, 78f, 108f })
        {
            // The heights repeat the crown's tips, (20, 56), (50, 42), (78, 42) and (108, 56), so
            // moving a tip means moving its pearl.
            Sparkle.Pearl(c, new SKPoint(x, x is 50f or 78f ? 42 : 56), 6, null, yUp: false);
        }

        for (var i = 0; i < 5; i++)
        {
            Sparkle.Gem(c, new SKPoint(26 + i * 19, 88), 5, 5, i % 2 == 0 ? Palette.Rose : Palette.Diamond, yUp: false);
        }
    }

    public static void Flowers(SKCanvas c)
    {
        using var wrap = Poly(44, 70, 84, 70, 70, 122, 58, 122);
        // The halo outline is simplified to the wrap and a circle around the blossoms, instead of
        // tracing each leaf and rose.
        using var halo = new SKPath(wrap);
        halo.AddCircle(64, 52, 42);
        Halo(c, halo);
        for (var i = 0; i < 6; i++)
        {
            // The leaves start at the bouquet's centre and are drawn first, so wrap and roses hide
            // their inner ends. The first points to about (101.6, 68.3).
            var a = (i * 60f + 20f) * MathF.PI / 180f;
            var p = new SKPoint(64 + 40 * MathF.Cos(a), 56 + 36 * MathF.Sin(a));
            using var leaf = Shapes.Petal(new SKPoint(64, 56), p, 10);
            Paint(c, leaf, Palette.Leaf, Thin);
        }

        Paint(c, wrap, Palette.Ivory, Thin);
        var roses = new (float X, float Y, SKColor Col)[] { (46, 44, Palette.Rose), (82, 44, Palette.Blush), (64, 30, Palette.Ivory), (64, 60, Palette.Rose), (42, 68, Palette.Ivory), (86, 68, Palette.Peach) };
        foreach (var (x, y, col) in roses)
        {
            // Roses later in the array overlap earlier ones. The last argument depends on x alone,
            // so the two roses at x = 64 share the value 448.
            Lace.Rose(c, new SKPoint(x, y), 14, col, x * 7f);
        }

        UiKit.UiShapes.Bow(c, new SKPoint(64, 92), 16, Palette.Blush);
    }

    public static void Frame(SKCanvas c)
    {
        using var frame = Shapes.RoundRect(new SKRect(12, 20, 116, 108), 12);
        Halo(c, frame);
        Paint(c, frame, Palette.Gold);
        using var picture = Shapes.RoundRect(new SKRect(24, 32, 104, 96), 6);
        using var sky = Paints.Gradient(new SKPoint(0, 32), new SKPoint(0, 96), Palette.SkyBlue, Palette.Blush);
        c.DrawPath(picture, sky);
        c.Save();
        // Hills reach beyond the picture on purpose, for example to x = 10 and y = 120, and are
        // cut at its rounded edge, which leaves 12 pixels of frame all round. Restore must precede
        // the star, which lies outside this area.
        c.ClipPath(picture, SKClipOperation.Intersect, true);
        using var hill = Paints.Fill(Palette.Mint);
        c.DrawOval(new SKRect(10, 74, 80, 120), hill);
        using var hill2 = Paints.Fill(Tones.Darker(Palette.Mint, 0.1f));
        c.DrawOval(new SKRect(56, 80, 130, 124), hill2);
        using var sun = Paints.Fill(Palette.Butter);
        c.DrawCircle(84, 50, 9, sun);
        c.Restore();
        using var edge = Paints.Outline(Palette.Gold, 2f, 0.4f);
        c.DrawPath(picture, edge);
        Sparkle.Star(c, new SKPoint(104, 24), 11, Palette.White);
    }
}
