/*
 * Draws the button icons as vector shapes placed by fixed pixel coordinates. A method typically
 * collects strokes and filled shapes in a Glyph, then calls Draw once with the ink for the whole
 * picture. Details in other colours, such as the door, the lens glass and the sparkles, go
 * straight onto the canvas after that Draw, because they must lie on top. Show and Hide, like the
 * two zoom icons, share one private method steered by a flag. Slash and Badge add a finishing mark
 * and therefore run last.
 */
using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;

namespace BrideDressUp.ArtGen.UiKit;

/// <summary>The button pictograms of the kit, each on a 128 × 128 canvas, in a deep rose with a white halo.</summary>
internal static partial class UiGlyphs
{
    /// <summary>
    /// Side of the square canvas that UiKitArtSet asks for. The coordinates below are literals laid
    /// out for 128, so changing this value resizes the canvas but not the drawings.
    /// </summary>
    public const int Size = 128;
    private static readonly SKColor Ink = UiShapes.DeepRose;
    /// <summary>
    /// The duller ink for pictures in an off or hidden state, also used for the badge on the
    /// hanger.
    /// </summary>
    private static readonly SKColor OffInk = Tones.Hex("#B98AA0");

    public static void TakeOff(SKCanvas c)
    {
        // a hanger with a small cross: take the item off
        using (var g = new Glyph())
        {
            using var hook = new SKPath();
            hook.MoveTo(64, 46);
            hook.LineTo(64, 38);
            // The arc begins at 90 degrees, the bottom of the oval at (64, 38), exactly where the
            // neck line ends. The negative sweep takes it up the right side and over the top, and
            // it stops at the upper left, leaving the hook open.
            hook.ArcTo(new SKRect(54, 18, 74, 38), 90, -250, false);
            // The glyph is handed a copy, because hook itself is disposed at the end of this
            // block.
            g.Line(new SKPath(hook), 7f);
            using var bar = new SKPath();
            bar.MoveTo(64, 46);
            bar.LineTo(18, 80);
            bar.LineTo(110, 80);
            bar.Close();
            var stroke = new SKPath();
            stroke.AddPath(bar);
            g.Line(stroke, 8f).Draw(c, Ink);
        }

        Badge(c, new SKPoint(94, 96), OffInk, cross: true);
    }

    public static void Restart(SKCanvas c)
    {
        using var g = new Glyph();
        var arc = new SKPath();
        // The sweep of 290 degrees leaves a gap of 70 at the upper left of the circle.
        arc.AddArc(new SKRect(26, 26, 102, 102), -60, 290);
        g.Line(arc, 12f);
        // This angle must equal the start angle of the arc, and 64 and 38 are the arc's centre and
        // radius. The result is about (83, 31), the point the arrowhead is built around.
        var a = -60f * MathF.PI / 180f;
        var tip = new SKPoint(64 + 38 * MathF.Cos(a), 64 + 38 * MathF.Sin(a));
        var head = new SKPath();
        head.MoveTo(tip.X + 20, tip.Y - 4);
        head.LineTo(tip.X - 6, tip.Y - 22);
        head.LineTo(tip.X - 4, tip.Y + 12);
        head.Close();
        g.Fill(head).Draw(c, Ink);
    }

    public static void Share(SKCanvas c)
    {
        using var g = new Glyph();
        // Both links start and end inside the circles added next, so their ends are hidden under
        // the dots.
        g.Line(40, 64, 88, 36, 8f).Line(40, 64, 88, 92, 8f);
        g.Circle(38, 64, 16).Circle(90, 34, 16).Circle(90, 94, 16).Draw(c, Ink);
    }

    public static void Show(SKCanvas c) => Eye(c, false);

    public static void Hide(SKCanvas c) => Eye(c, true);

    private static void Eye(SKCanvas c, bool slashed)
    {
        using (var g = new Glyph())
        {
            var lid = new SKPath();
            lid.MoveTo(14, 64);
            // A quadratic curve reaches halfway to its control point, so the lids peak at y = 39
            // and y = 89, not at 14 and 114.
            lid.QuadTo(64, 14, 114, 64);
            lid.QuadTo(64, 114, 14, 64);
            lid.Close();
            g.Line(lid, 8f).Circle(64, 64, 17).Draw(c, slashed ? OffInk : Ink);
        }

        using (var sparkle = Paints.Fill(SKColors.White))
        {
            c.DrawCircle(58, 58, 5, sparkle);
        }

        // Comes after the sparkle so that the stroke also crosses the highlight in the pupil.
        if (slashed)
        {
            Slash(c);
        }
    }

    public static void ZoomIn(SKCanvas c) => Magnifier(c, true);

    public static void ZoomOut(SKCanvas c) => Magnifier(c, false);

    private static void Magnifier(SKCanvas c, bool plus)
    {
        using (var g = new Glyph())
        {
            var lens = new SKPath();
            lens.AddCircle(54, 54, 32);
            g.Line(lens, 10f).Line(78, 78, 108, 108, 16f).Draw(c, Ink);
        }

        using var glass = Paints.Fill(Tones.WithAlpha(Palette.Blush, 0.8f));
        // Radius 26 keeps the tinted glass inside the rim of radius 32. The plus or minus is
        // centred on the same point, (54, 54), and has to be drawn after the glass or it would be
        // veiled.
        c.DrawCircle(54, 54, 26, glass);
        using var sign = Paints.Stroke(Ink, 8f);
        c.DrawLine(40, 54, 68, 54, sign);
        if (plus)
        {
            c.DrawLine(54, 40, 54, 68, sign);
        }
    }

    public static void Settings(SKCanvas c)
    {
        using var g = new Glyph();
        var gear = new SKPath();
        for (var i = 0; i < 8; i++)
        {
            var a = i * 45f * MathF.PI / 180f;
            var cx = 64 + 40 * MathF.Cos(a);
            var cy = 64 + 40 * MathF.Sin(a);
            // Eight circles of radius 11, centred on the edge of the body, stick out as teeth and
            // reach 51 from the centre, which leaves a margin of 13 on the canvas.
            gear.AddCircle(cx, cy, 11);
        }

        gear.AddCircle(64, 64, 40);
        // Merges the overlapping circles into one outline. Without this, the even-odd rule set
        // below would punch holes wherever a tooth overlaps the body. Simplify may return null, in
        // which case a plain copy is used.
        using var simple = gear.Simplify() ?? new SKPath(gear);
        var ring = new SKPath(simple);
        ring.AddCircle(64, 64, 15, SKPathDirection.CounterClockwise);
        // Under the even-odd rule the inner circle of radius 15 counts as the second layer and
        // becomes the hole of the gear.
        ring.FillType = SKPathFillType.EvenOdd;
        g.Fill(ring).Draw(c, Ink);
        gear.Dispose();
    }

    public static void Home(SKCanvas c)
    {
        using var g = new Glyph();
        var house = new SKPath();
        house.MoveTo(64, 18);
        house.LineTo(112, 60);
        house.LineTo(98, 60);
        house.LineTo(98, 106);
        house.LineTo(30, 106);
        house.LineTo(30, 60);
        house.LineTo(16, 60);
        house.Close();
        g.Fill(house).Draw(c, Ink);
        // The door ends at y = 106, the same line as the foot of the house.
        using var door = Shapes.RoundRect(new SKRect(54, 74, 74, 106), 8);
        using var doorFill = Paints.Fill(Palette.Blush);
        c.DrawPath(door, doorFill);
        using var heart = UiShapes.Heart(new SKPoint(64, 56), 10);
        using var heartFill = Paints.Fill(SKColors.White);
        c.DrawPath(heart, heartFill);
    }

    public static void Back(SKCanvas c)
    {
        using var g = new Glyph();
        var arrow = new SKPath();
        arrow.MoveTo(62, 24);
        arrow.LineTo(22, 64);
        arrow.LineTo(62, 104);
        g.Line(arrow, 14f).Line(26, 64, 106, 64, 14f).Draw(c, Ink);
    }

    public static void Close(SKCanvas c)
    {
        using var g = new Glyph();
        g.Line(32, 32, 96, 96, 16f).Line(96, 32, 32, 96, 16f).Draw(c, Ink);
    }

    public static void MoreApps(SKCanvas c)
    {
        using var g = new Glyph();
        // Tiles of 36 with a gap of 12 fill 22 to 106 both ways, leaving equal margins of 22. The
        // sparkle at (88, 88) is the centre of the last tile.
        foreach (var (x, y) in new[] { (22f, 22f), (70f, 22f), (22f, 70f), (70f, 70f) })
        {
            g.Fill(Shapes.RoundRect(new SKRect(x, y, x + 36, y + 36), 11));
        }

        g.Draw(c, Ink);
        Sparkle.Star(c, new SKPoint(88, 88), 12, SKColors.White);
    }

    public static void Rate(SKCanvas c)
    {
        using var g = new Glyph();
        // The centre sits 4 below the middle because a star reaches 50 up but only about 40 down,
        // so it spans roughly y = 18 to 108.
        g.Fill(UiShapes.Star(new SKPoint(64, 68), 50)).Draw(c, Palette.Gold);
        Sparkle.Star(c, new SKPoint(50, 52), 10, SKColors.White);
    }

    /// <summary>The diagonal stroke of an "off" state, with its own halo cutting the picture under it.</summary>
    private static void Slash(SKCanvas c)
    {
        using var g = new Glyph();
        g.Line(26, 22, 104, 106, 10f).Draw(c, Ink);
    }

    /// <summary>A small round badge at the corner of a pictogram, with a cross or a tick.</summary>
    private static void Badge(SKCanvas c, SKPoint at, SKColor colour, bool cross)
    {
        using var disc = Shapes.Ellipse(at, 20, 20);
        using var halo = Paints.Fill(SKColors.White);
        // The white disc is 5 larger than the badge and must be painted first, so that it shows as
        // a rim separating the badge from the picture.
        c.DrawCircle(at, 25, halo);
        UiShapes.Glossy(c, disc, colour, 2.5f, shadow: 0f);
        using var mark = Paints.Stroke(SKColors.White, 6f);
        if (cross)
        {
            c.DrawLine(at.X - 8, at.Y - 8, at.X + 8, at.Y + 8, mark);
            c.DrawLine(at.X + 8, at.Y - 8, at.X - 8, at.Y + 8, mark);
        }
    }
}
