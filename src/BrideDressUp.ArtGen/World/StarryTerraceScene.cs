/*
 * Paints the twilight terrace backdrop straight onto the canvas it is given, from the farthest
 * layer to the nearest, so each later call covers what lies behind it. Draw sets the order: sky
 * and stars, moon, town, balustrade, floor, then the lights and props, with the haze last over
 * everything. One random generator runs through the scene and into the string lights and planters,
 * so adding, removing or reordering a draw that uses it shifts the scatter of what follows. The
 * helpers position themselves from RailTop and FloorY or from an anchor point passed in.
 */
using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;
using static BrideDressUp.ArtGen.World.SceneKit;

namespace BrideDressUp.ArtGen.World;

/// <summary>
/// A terrace under a starry twilight: the sky stays a light periwinkle (the game tints backgrounds, so a
/// dark night would go muddy), with a crescent moon, string lights and a stone balustrade.
/// </summary>
internal static class StarryTerraceScene
{
    /// <summary>
    /// The sky ends and the floor begins at FloorY. The rail hangs down from RailTop and the town
    /// stands behind it, so moving either value moves several layers together.
    /// </summary>
    private const float RailTop = 900f, FloorY = 1040f;

    public static void Draw(SKCanvas c)
    {
        var rnd = SeededRandom.For("Backgrounds/terrace");
        Band(c, new SKRect(0, 0, Width, FloorY),
            [Tones.Hex("#AEB8E8"), Tones.Hex("#C5C3EE"), Tones.Hex("#E0CDEE"), Tones.Hex("#F6D9E4")], [0f, 0.35f, 0.7f, 1f]);
        // Stars stop at y 760, clear of the town, whose tallest roof reaches 900 - 110 = 790.
        for (var i = 0; i < 90; i++)
        {
            var p = new SKPoint(rnd.Range(0f, Width), rnd.Range(0f, 760f));
            using var dot = Paints.Fill(Tones.WithAlpha(Palette.White, rnd.Range(0.5f, 0.95f)));
            c.DrawCircle(p, rnd.Range(1.2f, 3f), dot);
        }

        Glints(c, rnd, 16, new SKRect(0, 0, Width, 700f), Tones.WithAlpha(Palette.White, 0.95f), 7f, 16f);
        Moon(c, new SKPoint(640f, 200f), 70f);

        // a far town of soft roofs with warm windows
        using (var town = new SKPath())
        {
            // Houses start about 60 px apart and are 40 to 70 px wide, so some overlap and some
            // leave gaps. The last begins no earlier than 770 and is at least 40 wide, so the row
            // reaches the right edge at 810. The feet run 20 px below RailTop, where the 34 px
            // rail hides their blurred edge.
            for (var i = 0; i < 14; i++)
            {
                var x = i * 60f + rnd.Range(-10f, 10f);
                var h = rnd.Range(40f, 110f);
                town.AddRoundRect(new SKRect(x, RailTop - h, x + rnd.Range(40f, 70f), RailTop + 20f), 6f, 6f);
            }

            Soft(c, town, Tones.Hex("#C9BFE4"), 2f);
        }

        // The lights are scattered over the 90 px above the rail without regard to where the
        // houses fell. They must come before the balustrade, which covers the lower half of those
        // near the rail.
        for (var i = 0; i < 30; i++)
        {
            Glow(c, new SKPoint(rnd.Range(0f, Width), rnd.Range(RailTop - 90f, RailTop)), 7f, Tones.WithAlpha(Palette.Butter, 0.95f));
        }

        // The floor is painted after the balustrade because the plinth reaches 6 px below FloorY;
        // the floor covers that strip and leaves a straight edge.
        Balustrade(c);
        Band(c, new SKRect(0, FloorY, Width, Height), Tones.Hex("#E4D6E6"), Tones.Hex("#F0E6EE"), Tones.Hex("#F7F0F2"));
        using (var joint = Paints.Stroke(Tones.WithAlpha(Tones.Hex("#D7C6DA"), 0.7f), 2f))
        {
            // Joints are 40 px apart at FloorY and 160 px apart at the bottom, so they fan out as
            // if from a point near y 907, just behind the rail. The outer ones leave the canvas: i
            // = 6 runs from x 645 to x 1365.
            for (var i = -6; i <= 6; i++)
            {
                c.DrawLine(Width * 0.5f + i * 40f, FloorY, Width * 0.5f + i * 160f, Height, joint);
            }

            for (var k = 1; k < 6; k++)
            {
                // The power of 1.5 packs the rows together at the back and widens them towards the
                // viewer: k = 1 gives y of about 1067, k = 2 about 1117 and k = 5 about 1344.
                var y = FloorY + (Height - FloorY) * MathF.Pow(k / 6f, 1.5f);
                c.DrawLine(0, y, Width, y, joint);
            }
        }

        FloorShade(c, new SKPoint(Width * 0.5f, 1070f), 150f, 22f, Tones.WithAlpha(Tones.Hex("#B9A3C6"), 0.35f));
        StringLights(c, rnd);
        Planter(c, new SKPoint(90f, 1200f), rnd);
        Planter(c, new SKPoint(Width - 90f, 1200f), rnd);
        Lantern(c, new SKPoint(250f, 1320f));
        Lantern(c, new SKPoint(Width - 250f, 1330f));
        Haze(c, Tones.Hex("#E9DDF1"), 0.25f);
    }

    /// <summary>
    /// The crescent is a full disc drawn with a smaller circle clipped out of its upper right. The
    /// halo comes before the clip so that it stays whole, and the Restore is needed or the hole
    /// would remain in the layers drawn later.
    /// </summary>
    private static void Moon(SKCanvas c, SKPoint at, float r)
    {
        Glow(c, at, r * 3.2f, Tones.WithAlpha(Tones.Hex("#FFF6DC"), 0.8f));
        c.Save();
        using var bite = Shapes.Ellipse(new SKPoint(at.X + r * 0.45f, at.Y - r * 0.25f), r * 0.85f, r * 0.85f);
        c.ClipPath(bite, SKClipOperation.Difference, true);
        using var disc = Shapes.Ellipse(at, r, r);
        Shaded(c, disc, Tones.Hex("#FFF3C9"), Fine);
        c.Restore();
    }

    /// <summary>
    /// The parts overlap to hide their joins: balusters start 4 px above the rail's lower edge and
    /// end 6 px below the plinth's top, so rail and plinth must be drawn after them.
    /// </summary>
    private static void Balustrade(SKCanvas c)
    {
        var stone = Tones.Hex("#F7EFF0");
        for (var x = -10f; x < Width + 20f; x += 46f)
        {
            using var baluster = new SKPath();
            baluster.MoveTo(x - 10f, RailTop + 30f);
            baluster.CubicTo(x - 24f, RailTop + 70f, x + 24f, RailTop + 70f, x + 10f, RailTop + 100f);
            baluster.CubicTo(x + 22f, RailTop + 120f, x + 14f, FloorY - 20f, x + 12f, FloorY - 14f);
            baluster.LineTo(x - 12f, FloorY - 14f);
            baluster.CubicTo(x - 14f, FloorY - 20f, x - 22f, RailTop + 120f, x - 10f, RailTop + 100f);
            baluster.CubicTo(x - 24f, RailTop + 70f, x + 24f, RailTop + 70f, x + 10f, RailTop + 30f);
            baluster.Close();
            Shaded(c, baluster, stone, Fine);
        }

        using var rail = Shapes.RoundRect(new SKRect(-20f, RailTop, Width + 20f, RailTop + 34f), 10f);
        Shaded(c, rail, stone, Fine);
        using var plinth = Shapes.RoundRect(new SKRect(-20f, FloorY - 20f, Width + 20f, FloorY + 6f), 6f);
        Shaded(c, plinth, Tones.Hex("#EFE4EA"), Fine);
    }

    private static void StringLights(SKCanvas c, SeededRandom rnd)
    {
        using var wire = Paints.Stroke(Tones.Hex("#B7A5CB"), 2f);
        var spans = new[] { (new SKPoint(-20f, 60f), new SKPoint(420f, 120f), 120f), (new SKPoint(420f, 120f), new SKPoint(830f, 40f), 130f) };
        SKColor[] bulbs = [Palette.Butter, Palette.Blush, Palette.Mint, Palette.SkyBlue, Palette.Lavender];
        foreach (var (a, b, sag) in spans)
        {
            // This is the curve's control point, not its lowest point, so the wire drops only part
            // of the way to it. For the first span it is (200, 240), while the wire at its middle
            // is at y 165.
            var mid = new SKPoint((a.X + b.X) * 0.5f, Math.Max(a.Y, b.Y) + sag);
            using var span = new SKPath();
            span.MoveTo(a);
            span.QuadTo(mid, b);
            c.DrawPath(span, wire);
            // Running from 1 to 11 keeps bulbs off the span ends, so none sits on the pin at (420,
            // 120) that both spans share.
            for (var i = 1; i < 12; i++)
            {
                var t = i / 12f;
                // Repeated interpolation gives the point at t on the same quadratic curve that
                // QuadTo drew, so the bulbs follow the wire. Change the curve and this must change
                // with it.
                var p = Shapes.Lerp(Shapes.Lerp(a, mid, t), Shapes.Lerp(mid, b, t), t);
                var col = bulbs[rnd.Next(bulbs.Length)];
                Glow(c, new SKPoint(p.X, p.Y + 14f), 30f, Tones.WithAlpha(Tones.Lighter(col, 0.3f), 0.9f));
                using var bulb = Shapes.Ellipse(new SKPoint(p.X, p.Y + 14f), 7f, 10f);
                Shaded(c, bulb, Tones.Lighter(col, 0.4f), Fine);
            }
        }
    }

    /// <summary>
    /// The anchor lies inside the pot, which runs from 90 px above it to 40 px below. The bush goes
    /// on after the pot, so foliage that reaches the rim falls in front of it.
    /// </summary>
    private static void Planter(SKCanvas c, SKPoint at, SeededRandom rnd)
    {
        using var pot = new SKPath();
        pot.MoveTo(at.X - 70f, at.Y - 90f);
        pot.LineTo(at.X + 70f, at.Y - 90f);
        pot.LineTo(at.X + 52f, at.Y + 40f);
        pot.LineTo(at.X - 52f, at.Y + 40f);
        pot.Close();
        Shaded(c, pot, Tones.Hex("#EBDDF0"), Fine);
        Flora.Bush(c, new SKPoint(at.X, at.Y - 170f), 90f, 100f, Tones.Hex("#B5D3B4"), Palette.Blush, rnd, 6);
    }

    /// <summary>
    /// The anchor is near the foot of the lantern. The wide glow goes behind the glass as a halo,
    /// while the small white one is drawn last so that the glass does not cover the flame.
    /// </summary>
    private static void Lantern(SKCanvas c, SKPoint at)
    {
        Glow(c, new SKPoint(at.X, at.Y - 30f), 90f, Tones.WithAlpha(Palette.Butter, 0.8f));
        using var glass = Shapes.RoundRect(new SKRect(at.X - 28f, at.Y - 70f, at.X + 28f, at.Y), 8f);
        Shaded(c, glass, Tones.Hex("#FFF4D8"), Fine);
        using var cap = new SKPath();
        cap.MoveTo(at.X - 36f, at.Y - 68f);
        cap.LineTo(at.X, at.Y - 100f);
        cap.LineTo(at.X + 36f, at.Y - 68f);
        cap.Close();
        Shaded(c, cap, Palette.Gold, Fine);
        using var baseRect = Shapes.RoundRect(new SKRect(at.X - 34f, at.Y - 6f, at.X + 34f, at.Y + 8f), 4f);
        Shaded(c, baseRect, Palette.Gold, Fine);
        Glow(c, new SKPoint(at.X, at.Y - 30f), 18f, Palette.White);
    }
}
