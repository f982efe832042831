/*
 * Draws the interior from the back wall forwards: vault ribs, windows and columns, a wash of
 * light, then the floor, altar step, pews and flowers. Both window methods build an arch and pass
 * its glass to StainedGlass, which fills it with randomly coloured panes. The floor is painted
 * after the light, so it covers the lower ends of the rays. Floor and Pews share the runner's
 * proportions, 60 at the back and 230 at the front, and must be changed together. The windows take
 * their random draws before the arrangements, so changing the pane count also changes the flowers.
 */
using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;
using static BrideDressUp.ArtGen.World.SceneKit;

namespace BrideDressUp.ArtGen.World;

/// <summary>A bright chapel: a tall stained-glass window, stone columns, pews and a blush aisle runner.</summary>
internal static class ChapelScene
{
    /// <summary>
    /// Where the back wall meets the floor. The columns, step, pews, arrangements and floor
    /// perspective hang on this value, while the windows are placed independently of it.
    /// </summary>
    private const float FloorY = 960f;

    public static void Draw(SKCanvas c)
    {
        var rnd = SeededRandom.For("Backgrounds/chapel");
        Band(c, new SKRect(0, 0, Width, FloorY), Tones.Hex("#F6EBDD"), Palette.Ivory, Tones.Hex("#FBF3E8"));

        // vault ribs
        using (var rib = Paints.Stroke(Tones.WithAlpha(Tones.Hex("#E6D3BC"), 0.7f), 10f))
        {
            rib.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3f);
            for (var i = -2; i <= 2; i++)
            {
                using var arc = new SKPath();
                // The ribs start 210 apart above the top edge and meet at one point, y 110, on the
                // centre line, which gives the look of a vault.
                arc.MoveTo(Width * 0.5f + i * 210f, -20f);
                arc.QuadTo(Width * 0.5f + i * 120f, 90f, Width * 0.5f, 110f);
                c.DrawPath(arc, rib);
            }
        }

        SideWindow(c, 40f, 170f, rnd);
        // The frame is 130 wide, so a left edge at Width - 170 leaves the same margin of 40 that
        // the left window has.
        SideWindow(c, Width - 170f, 170f, rnd);
        MainWindow(c, rnd);
        Column(c, 205f);
        Column(c, Width - 205f);

        Glow(c, new SKPoint(Width * 0.5f, 420f), 420f, Tones.WithAlpha(Palette.White, 0.45f));
        Rays(c, new SKPoint(Width * 0.5f, 380f), 900f, 36f, 5, Tones.WithAlpha(Palette.White, 0.28f), 3.5f);

        Floor(c);
        // The step reaches from 14 above the floor line to 16 below it. It is drawn after Floor so
        // that it covers both the seam and the far end of the runner.
        using (var step = Shapes.RoundRect(new SKRect(150f, FloorY - 14f, Width - 150f, FloorY + 16f), 10f))
        {
            Shaded(c, step, Tones.Hex("#F3E8DA"), Fine);
        }

        Pews(c);
        Arrangement(c, new SKPoint(165f, FloorY + 10f), rnd);
        Arrangement(c, new SKPoint(Width - 165f, FloorY + 10f), rnd);
        Haze(c, Tones.Hex("#F3E4D4"), 0.5f);
    }

    private static void MainWindow(SKCanvas c, SeededRandom rnd)
    {
        using var frame = Arch(262f, 548f, 720f, 360f, pointed: true);
        Shaded(c, frame, Tones.Hex("#EBDCC6"));
        // The glass is inset by 20 at the sides and foot, and that difference is what remains
        // visible as the stone frame.
        using var glass = Arch(282f, 528f, 700f, 370f, pointed: true);
        StainedGlass(c, glass, 30f, rnd);

        // the round rose window in the crown
        var centre = new SKPoint(405f, 300f);
        // The ring is centred at x 405, midway between the frame's edges at 262 and 548. These are
        // absolute numbers, unlike the columns and runner, which follow Width.
        using var ring = Shapes.Ellipse(centre, 70f, 70f);
        using var ringFill = Paints.Fill(Palette.Champagne);
        c.DrawPath(ring, ringFill);
        for (var i = 0; i < 8; i++)
        {
            // Eight petals 45° apart reach 60 out from the centre, inside the ring's radius of 70.
            // Even ones are rose and odd ones lavender.
            var a = i * 45f * MathF.PI / 180f;
            var tip = new SKPoint(centre.X + 60f * MathF.Cos(a), centre.Y + 60f * MathF.Sin(a));
            using var petal = Shapes.Petal(centre, tip, 17f);
            var col = i % 2 == 0 ? Palette.Rose : Palette.Lavender;
            using var pf = Paints.Radial(Tones.Lighter(col, 0.2f), centre, 62f, 0.4f, 0.1f);
            c.DrawPath(petal, pf);
            using var po = Paints.Outline(col, 2f, 0.4f);
            c.DrawPath(petal, po);
        }

        // Painted after the petals to cover the point where their roots meet.
        using var heart = Paints.Radial(Palette.Butter, centre, 18f, 0.5f, 0.1f);
        c.DrawCircle(centre, 16f, heart);

        // mullions
        using var mullion = Paints.Stroke(Tones.Hex("#E3CFB4"), 8f);
        // The bars stand 40 either side of the centre and start at y 400, below the ring's lower
        // edge at 370, so they do not cross the rose.
        c.DrawLine(365f, 400f, 365f, 700f, mullion);
        c.DrawLine(445f, 400f, 445f, 700f, mullion);
        using var sill = Shapes.RoundRect(new SKRect(250f, 712f, 560f, 738f), 8f);
        Shaded(c, sill, Tones.Hex("#EFE2CF"), Fine);
    }

    private static void SideWindow(SKCanvas c, float left, float top, SeededRandom rnd)
    {
        using var frame = Arch(left, left + 130f, top + 430f, top + 65f);
        Shaded(c, frame, Tones.Hex("#EDE0CC"), Fine);
        using var glass = Arch(left + 14f, left + 116f, top + 416f, top + 68f);
        StainedGlass(c, glass, 26f, rnd);
        // A blurred arch 20 larger than the frame at the sides lays a faint halo over the window
        // and the wall around it.
        using var glow = Arch(left - 20f, left + 150f, top + 460f, top + 60f);
        Soft(c, glow, Tones.WithAlpha(Palette.White, 0.25f), 30f);
    }

    /// <summary>Pastel panes in a diamond lattice, lit from behind, with soft lead lines.</summary>
    private static void StainedGlass(SKCanvas c, SKPath clip, float cell, SeededRandom rnd)
    {
        SKColor[] glassColours = [Palette.Rose, Palette.Lavender, Palette.SkyBlue, Palette.Mint, Palette.Butter, Palette.Peach, Palette.Blush];
        var b = clip.Bounds;
        c.Save();
        c.ClipPath(clip, SKClipOperation.Intersect, true);
        // This backing shows between the panes. With a cell of 30 a diamond is 30 wide and 37.2
        // high but the rows are only offset by half a cell and 30 apart, so the diamonds do not
        // close up completely.
        using (var back = Paints.Fill(Palette.Ivory))
        {
            c.DrawPath(clip, back);
        }

        // The lattice starts one cell outside the bounds and runs up to one cell past them, so
        // that shifted or partly cut panes still fill the edges of the clip.
        for (var y = b.Top - cell; y < b.Bottom + cell; y += cell)
        {
            for (var x = b.Left - cell; x < b.Right + cell; x += cell)
            {
                // The row number is rounded because y is built up by repeated float addition, and
                // plain truncation could turn 2.999 into 2 and break the alternation. The first
                // row is -1, whose remainder is not zero, so it is shifted like other odd rows.
                var row = (int)MathF.Round((y - b.Top) / cell);
                var cx = x + (row % 2 == 0 ? 0f : cell * 0.5f);
                using var pane = new SKPath();
                pane.MoveTo(cx, y - cell * 0.62f);
                pane.LineTo(cx + cell * 0.5f, y);
                pane.LineTo(cx, y + cell * 0.62f);
                pane.LineTo(cx - cell * 0.5f, y);
                pane.Close();
                // One draw is made per pane, including panes the clip hides, so a change of cell
                // or window size moves the random sequence for whatever follows.
                var col = Tones.Lighter(glassColours[rnd.Next(glassColours.Length)], 0.15f);
                using var fill = Paints.Radial(col, new SKPoint(cx - cell * 0.15f, y - cell * 0.2f), cell * 0.7f, 0.5f, 0.1f);
                c.DrawPath(pane, fill);
                using var lead = Paints.Stroke(Tones.Hex("#D9C8B8"), 2.5f);
                c.DrawPath(pane, lead);
            }
        }

        Glow(c, new SKPoint(b.MidX, b.Top + b.Height * 0.35f), b.Width * 0.8f, Tones.WithAlpha(Palette.White, 0.35f));
        c.Restore();
        // Stroked after the clip is removed, since the clip would cut away the outer half of the
        // line.
        using var rim = Paints.Outline(Tones.Hex("#EBDCC6"), 3f, 0.4f);
        c.DrawPath(clip, rim);
    }

    private static void Column(SKCanvas c, float x)
    {
        using var shaft = Rect(x - 34f, 130f, x + 34f, FloorY + 10f);
        // Runs across the shaft from light at the left to dark at the right, which makes the flat
        // rectangle look round.
        using var fill = Paints.Gradient(new SKPoint(x - 34f, 0), new SKPoint(x + 34f, 0), Tones.Hex("#FFFBF4"), Tones.Hex("#F2E6D6"), Tones.Hex("#E2D0B8"));
        c.DrawPath(shaft, fill);
        using var edge = Paints.Outline(Tones.Hex("#EADBC6"), 2.5f, 0.35f);
        c.DrawPath(shaft, edge);
        using var flute = Paints.Stroke(Tones.WithAlpha(Tones.Hex("#DCC7AC"), 0.6f), 3f);
        for (var i = -1; i <= 1; i++)
        {
            c.DrawLine(x + i * 14f, 150f, x + i * 14f, FloorY - 20f, flute);
        }

        // The capital and plinth come last because they overlap the two ends of the shaft and hide
        // its square edges.
        using var capital = Shapes.RoundRect(new SKRect(x - 50f, 110f, x + 50f, 145f), 10f);
        Shaded(c, capital, Tones.Hex("#F1E5D3"), Fine);
        using var plinth = Shapes.RoundRect(new SKRect(x - 48f, FloorY - 30f, x + 48f, FloorY + 18f), 8f);
        Shaded(c, plinth, Tones.Hex("#EFE2CF"), Fine);
    }

    private static void Floor(SKCanvas c)
    {
        Band(c, new SKRect(0, FloorY, Width, Height), Tones.Hex("#EFE3D3"), Tones.Hex("#F7EEE3"), Tones.Hex("#FBF5EC"));
        var vp = new SKPoint(Width * 0.5f, 700f);
        using var joint = Paints.Stroke(Tones.WithAlpha(Tones.Hex("#E0CFBA"), 0.6f), 2f);
        for (var i = -8; i <= 8; i++)
        {
            var bx = Width * 0.5f + i * 150f;
            // The fraction of the way from the vanishing point to the bottom edge at which the
            // floor begins. Starting the joints there keeps them off the wall while they still aim
            // at the vanishing point.
            var t = (FloorY - vp.Y) / (Height - vp.Y);
            c.DrawLine(Shapes.Lerp(vp, new SKPoint(bx, Height), t), new SKPoint(bx, Height), joint);
        }

        for (var k = 0; k < 7; k++)
        {
            // The power of 1.6 bunches the cross joints at the back: the first gap takes about 4%
            // of the floor's depth and the last about 22%.
            var y = FloorY + (Height - FloorY) * MathF.Pow(k / 7f, 1.6f);
            c.DrawLine(0, y, Width, y, joint);
        }

        // the aisle runner, narrowing to the altar
        using var runner = new SKPath();
        // Half-widths of 60 at the floor line and 230 at the bottom edge make the runner a
        // trapezium. Pews interpolates between the same two numbers.
        runner.MoveTo(Width * 0.5f - 60f, FloorY);
        runner.LineTo(Width * 0.5f + 60f, FloorY);
        runner.LineTo(Width * 0.5f + 230f, Height);
        runner.LineTo(Width * 0.5f - 230f, Height);
        runner.Close();
        using var rf = Paints.Gradient(new SKPoint(0, FloorY), new SKPoint(0, Height), Tones.Hex("#F4CFD6"), Tones.Hex("#F7DCE1"));
        c.DrawPath(runner, rf);
        using var trim = Paints.Outline(Palette.Rose, 4f, 0.3f);
        c.DrawPath(runner, trim);
        FloorShade(c, new SKPoint(Width * 0.5f, FloorY + 80f), 170f, 26f, Tones.WithAlpha(Tones.Hex("#D9B9A8"), 0.35f));
    }

    private static void Pews(SKCanvas c)
    {
        var wood = Tones.Hex("#EBD3B4");
        // Rows go from back to front so that nearer pews overlap farther ones. Their y values are
        // 1020, 1094, 1236 and 1446, with scales from 0.55 to 1.45.
        for (var k = 0; k < 4; k++)
        {
            var y = FloorY + 60f + k * k * 34f + k * 40f;
            var s = 0.55f + 0.3f * k;
            // The runner's half-width at this depth plus a margin of 20, so the pew ends follow
            // the slanting edge of the runner without touching it.
            var aisle = 60f + (230f - 60f) * (y - FloorY) / (Height - FloorY) + 20f;
            foreach (var side in new[] { -1f, 1f })
            {
                var inner = Width * 0.5f + side * aisle;
                var outer = side < 0 ? -20f : Width + 20f;
                // On the left the inner end has the larger x and on the right the smaller. Sorting
                // the two keeps the rectangle's left below its right.
                var l = Math.Min(inner, outer);
                var r = Math.Max(inner, outer);
                using var back = Shapes.RoundRect(new SKRect(l, y - 70f * s, r, y), 10f * s);
                Shaded(c, back, wood, Gentle);
                using var seat = Shapes.RoundRect(new SKRect(l - 6f, y - 10f * s, r + 6f, y + 22f * s), 8f * s);
                Shaded(c, seat, Tones.Lighter(wood, 0.2f), Fine);
                // Subtracting side moves the bow from the pew's inner end towards the aisle on
                // both sides.
                using var bow = Shapes.Ellipse(new SKPoint(inner - side * 22f * s, y - 48f * s), 16f * s, 16f * s);
                Shaded(c, bow, Palette.Blush, Fine);
            }
        }
    }

    private static void Arrangement(SKCanvas c, SKPoint at, SeededRandom rnd)
    {
        using var stand = Shapes.RoundRect(new SKRect(at.X - 14f, at.Y - 150f, at.X + 14f, at.Y), 6f);
        Shaded(c, stand, Palette.Champagne, Fine);
        using var urn = new SKPath();
        urn.MoveTo(at.X - 52f, at.Y - 190f);
        urn.CubicTo(at.X - 48f, at.Y - 140f, at.X + 48f, at.Y - 140f, at.X + 52f, at.Y - 190f);
        urn.Close();
        Shaded(c, urn, Palette.Gold, Fine);
        for (var i = 0; i < 10; i++)
        {
            // Angles between -160° and -20° point upwards because y grows downwards, so the leaves
            // spray out above the urn. The 1.2 on x makes the spray wider than a half circle.
            var a = rnd.Range(-160f, -20f) * MathF.PI / 180f;
            var d = rnd.Range(15f, 62f);
            var p = new SKPoint(at.X + d * MathF.Cos(a) * 1.2f, at.Y - 195f + d * MathF.Sin(a));
            using var leaf = Shapes.Petal(p, new SKPoint(p.X + rnd.Range(-40f, 40f), p.Y + rnd.Range(-30f, 10f)), 9f);
            Shaded(c, leaf, Palette.Sage, Fine);
        }

        // Roses follow the leaves so that they lie on top, and they keep closer to the centre,
        // within 48 instead of 62. Numbers 0, 3 and 6 are ivory, which gives three ivory and four
        // blush.
        for (var i = 0; i < 7; i++)
        {
            var a = rnd.Range(-170f, -10f) * MathF.PI / 180f;
            var d = rnd.Range(0f, 48f);
            Lace.Rose(c, new SKPoint(at.X + d * MathF.Cos(a) * 1.2f, at.Y - 200f + d * MathF.Sin(a)), rnd.Range(17f, 23f),
                i % 3 == 0 ? Palette.Ivory : Palette.Blush, rnd.Range(0f, 360f));
        }
    }
}
