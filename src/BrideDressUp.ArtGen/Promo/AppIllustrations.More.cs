/*
 * Paints more app pictures, each method a complete scene that needs only a canvas. Shapes are laid
 * down from back to front, so the order of calls decides what hides what. Solid bodies go through
 * the shared Paint helper for matching shading and outline, while strokes, small dots and
 * see-through parts use plain paints. Mirrored details are placed around the centre line x = 100.
 */
using BrideDressUp.ArtGen.Drawing;
using BrideDressUp.ArtGen.UiKit;
using SkiaSharp;

namespace BrideDressUp.ArtGen.Promo;

internal static partial class AppIllustrations
{
    public static void Ballet(SKCanvas c)
    {
        // Both shoes use one drawing in local coordinates around (0, 0). Their opposite turns make
        // the ribbons lean apart at the top.
        foreach (var (x, turn) in new[] { (74f, -12f), (128f, 10f) })
        {
            c.Save();
            // Moving before turning makes each shoe rotate about its own centre; the other way
            // round it would swing about the corner of the box. For the left shoe, the ribbon's
            // end at (-10, -100) lands near (43, 14).
            c.Translate(x, 110);
            c.RotateDegrees(turn);
            using var ribbon = Paints.Stroke(Tones.Hex("#F3A9BE"), 5);
            using var r1 = new SKPath();
            r1.MoveTo(0, -30);
            r1.CubicTo(-30, -60, 10, -80, -10, -100);
            c.DrawPath(r1, ribbon);
            using var shoe = Shapes.Ellipse(new SKPoint(0, 10), 26, 60);
            Paint(c, shoe, Tones.Hex("#F8C8D4"));
            using var opening = Shapes.Ellipse(new SKPoint(0, -6), 16, 34);
            Paint(c, opening, Palette.Ivory);
            UiShapes.Bow(c, new SKPoint(0, -34), 12, Palette.Rose);
            c.Restore();
        }

        using var star = UiShapes.Star(new SKPoint(162, 40), 26);
        Paint(c, star, Palette.Gold);
        Sparkle.Star(c, new SKPoint(40, 40), 14, SKColors.White);
    }

    public static void Cupcake(SKCanvas c)
    {
        using var wrapper = new SKPath();
        wrapper.MoveTo(46, 110);
        wrapper.LineTo(154, 110);
        wrapper.LineTo(138, 186);
        wrapper.LineTo(62, 186);
        wrapper.Close();
        Paint(c, wrapper, Palette.Lavender);
        using var pleat = Paints.Stroke(Tones.Darker(Palette.Lavender, 0.2f), 3);
        // Running from 1 to 5 leaves out the wrapper's own two sides.
        for (var i = 1; i < 6; i++)
        {
            var t = i / 6f;
            // The wrapper narrows from 108 wide at the top to 76 at the bottom, so both ends use
            // the same fraction t to follow its slant. For i = 3 the pleat is vertical at x = 100;
            // for i = 1 it goes from x = 64 to about 74.7. Changing the wrapper's corners means
            // changing these numbers too.
            c.DrawLine(46 + 108 * t, 112, 62 + 76 * t, 184, pleat);
        }

        // The widest layer comes first, so each smaller one overlaps the layer below it.
        foreach (var (y, rx) in new[] { (104f, 62f), (80f, 50f), (58f, 34f) })
        {
            using var swirl = Shapes.Ellipse(new SKPoint(100, y), rx, 20);
            Paint(c, swirl, Tones.Hex("#FBE3EA"));
        }

        using var cherry = Shapes.Ellipse(new SKPoint(100, 34), 13, 13);
        Paint(c, cherry, Palette.Ruby);
        // Each x, y is the top left corner of a 10 × 4 sprinkle, not its centre.
        foreach (var (x, y, col) in new[] { (70f, 96f, Palette.Mint), (122f, 84f, Palette.Butter), (96f, 70f, Palette.SkyBlue), (134f, 102f, Palette.Rose) })
        {
            using var dot = Paints.Fill(col);
            c.DrawRoundRect(new SKRect(x, y, x + 10, y + 4), 2, 2, dot);
        }

        Sparkle.Star(c, new SKPoint(158, 40), 14, SKColors.White);
    }

    public static void FairyForest(SKCanvas c)
    {
        using var stem = Rect(76, 100, 124, 182, 20);
        Paint(c, stem, Palette.Ivory);
        using var door = Shapes.Ellipse(new SKPoint(100, 160), 12, 18);
        Paint(c, door, Tones.Hex("#E4C29F"));
        // The cap is painted after the stem to hide its top edge: the stem starts at y = 100, and
        // the cap's lower edge reaches y = 117.5 in the middle. The upper curve peaks at 57.5, not
        // at its control height of 40, since (110 + 3·40 + 3·40 + 110) / 8 = 57.5.
        using var cap = new SKPath();
        cap.MoveTo(18, 110);
        cap.CubicTo(20, 40, 180, 40, 182, 110);
        cap.CubicTo(140, 120, 60, 120, 18, 110);
        cap.Close();
        Paint(c, cap, Tones.Hex("#F48FB1"));
        using var spot = Paints.Fill(Tones.WithAlpha(SKColors.White, 0.95f));
        foreach (var (x, y, r) in new[] { (60f, 80f, 10f), (100f, 62f, 12f), (140f, 82f, 9f), (84f, 100f, 6f), (122f, 102f, 7f) })
        {
            c.DrawCircle(x, y, r, spot);
        }

        // The sides -1 and 1 put the wings at x = 30 and x = 170. They are filled directly with a
        // see-through colour, so what lies behind them still shows.
        foreach (var side in new[] { -1f, 1f })
        {
            using var wing = Shapes.Ellipse(new SKPoint(100 + side * 70, 150), 22, 30);
            using var wingFill = Paints.Fill(Tones.WithAlpha(Palette.SkyBlue, 0.7f));
            c.DrawPath(wing, wingFill);
            using var wingEdge = Paints.Outline(Palette.SkyBlue, 3, 0.4f);
            c.DrawPath(wing, wingEdge);
        }

        Sparkle.Star(c, new SKPoint(40, 30), 14, Palette.Butter);
        Sparkle.Star(c, new SKPoint(170, 30), 12, SKColors.White);
        Sparkle.Star(c, new SKPoint(164, 176), 10, Palette.Butter);
    }

    public static void Pony(SKCanvas c)
    {
        var coat = Palette.Snow;
        var mane = Palette.Lilac;
        // The ears come before the head, which then covers their bases.
        foreach (var side in new[] { -1f, 1f })
        {
            using var ear = Shapes.Petal(new SKPoint(100 + side * 30, 56), new SKPoint(100 + side * 44, 10), 14);
            Paint(c, ear, coat);
        }

        // The points describe only the right half, from the top down to the chin, with x = 100 as
        // the axis.
        using var head = Shapes.Symmetric([new SKPoint(100, 40), new SKPoint(140, 58), new SKPoint(146, 110), new SKPoint(132, 170), new SKPoint(100, 186)], 100);
        Paint(c, head, coat);
        using var muzzle = Shapes.Ellipse(new SKPoint(100, 158), 34, 26);
        Paint(c, muzzle, Palette.Blush);
        using var nostril = Paints.Fill(Tones.Darker(Palette.Blush, 0.35f));
        c.DrawOval(new SKRect(84, 154, 92, 162), nostril);
        c.DrawOval(new SKRect(108, 154, 116, 162), nostril);
        using var eye = Paints.Fill(Tones.Hex("#6B4A5A"));
        c.DrawOval(new SKRect(74, 96, 88, 114), eye);
        c.DrawOval(new SKRect(112, 96, 126, 114), eye);
        using var glint = Paints.Fill(SKColors.White);
        // Each glint sits 2 left of its eye's centre (81 and 119) instead of being mirrored, so
        // the light seems to come from one side for both eyes.
        c.DrawCircle(79, 101, 3, glint);
        c.DrawCircle(117, 101, 3, glint);
        // The forelock goes on after the head and hangs to a point at (104, 84), between the eyes.
        using var forelock = new SKPath();
        forelock.MoveTo(70, 52);
        forelock.CubicTo(80, 20, 130, 20, 136, 56);
        forelock.CubicTo(120, 50, 112, 64, 104, 84);
        forelock.CubicTo(96, 64, 84, 56, 70, 52);
        forelock.Close();
        Paint(c, forelock, mane);
        Sparkle.Star(c, new SKPoint(164, 40), 16, Palette.Butter);
    }

    public static void BeachHoliday(SKCanvas c)
    {
        using var sun = Shapes.Ellipse(new SKPoint(150, 44), 26, 26);
        Paint(c, sun, Palette.Butter);
        using var brim = Shapes.Ellipse(new SKPoint(96, 128), 90, 34);
        Paint(c, brim, Tones.Hex("#F6E2B8"));
        // The crown covers the middle of the brim, and the ribbon then covers the lower crown.
        // Both ribbon edges have their control points 10 below their ends, like the crown's base,
        // so the three curves bend alike and the band looks wrapped round the hat.
        using var crown = new SKPath();
        crown.MoveTo(50, 124);
        crown.CubicTo(52, 64, 140, 64, 142, 124);
        crown.CubicTo(110, 134, 82, 134, 50, 124);
        crown.Close();
        Paint(c, crown, Tones.Hex("#F6E2B8"));
        using var ribbon = new SKPath();
        ribbon.MoveTo(52, 108);
        ribbon.CubicTo(80, 118, 112, 118, 140, 108);
        ribbon.LineTo(141, 122);
        ribbon.CubicTo(112, 132, 80, 132, 51, 122);
        ribbon.Close();
        Paint(c, ribbon, Palette.Coral);
        Lace.Flower(c, new SKPoint(128, 116), 14, Palette.White, Palette.Butter);
        using var wave = Paints.Stroke(Palette.SkyBlue, 6);
        using var w = new SKPath();
        w.MoveTo(10, 180);
        // Control points alternate 14 above and below y = 180 and line up through each joint,
        // which keeps the wave smooth. The line itself swings only 7 either way, as a quadratic
        // curve reaches half the control height.
        w.QuadTo(40, 166, 70, 180);
        w.QuadTo(100, 194, 130, 180);
        w.QuadTo(160, 166, 190, 180);
        c.DrawPath(w, wave);
    }

    public static void WinterBall(SKCanvas c)
    {
        var ice = Tones.Hex("#BFDDF5");
        using var glow = Paints.Glow(Tones.WithAlpha(Palette.White, 0.9f), new SKPoint(100, 100), 96);
        c.DrawCircle(100, 100, 96, glow);
        using var arms = new SKPath();
        // All six arms go into one path, 60 degrees apart: arm 0 ends at (182, 100) and arm 1 near
        // (141, 171).
        for (var i = 0; i < 6; i++)
        {
            var a = i * 60f * MathF.PI / 180f;
            var dir = new SKPoint(MathF.Cos(a), MathF.Sin(a));
            var tip = new SKPoint(100 + dir.X * 82, 100 + dir.Y * 82);
            arms.MoveTo(100, 100);
            arms.LineTo(tip);
            foreach (var d in new[] { 40f, 62f })
            {
                var p = new SKPoint(100 + dir.X * d, 100 + dir.Y * d);
                foreach (var s in new[] { -1f, 1f })
                {
                    // Each twig is 20 long and leaves the arm at 0.75 radians, about 43 degrees,
                    // to either side. On arm 0 the twig from (140, 100) with s = 1 ends near
                    // (154.6, 113.6).
                    var b = a + s * 0.75f;
                    arms.MoveTo(p);
                    arms.LineTo(p.X + MathF.Cos(b) * 20, p.Y + MathF.Sin(b) * 20);
                }
            }
        }

        // Stroking the same path at 15 and then at 9 leaves a rim of 3 on each side. The whole
        // outline must come first, or it would cut across the arms where they meet.
        using var outline = Paints.Stroke(Tones.OutlineOf(ice, 0.45f), 15);
        c.DrawPath(arms, outline);
        using var fill = Paints.Stroke(ice, 9);
        c.DrawPath(arms, fill);
        using var core = Shapes.Ellipse(new SKPoint(100, 100), 18, 18);
        Paint(c, core, Palette.Diamond);
        Sparkle.Star(c, new SKPoint(150, 40), 14, SKColors.White);
        Sparkle.Star(c, new SKPoint(44, 160), 10, SKColors.White);
    }
}
