/*
 * Paints the scene from back to front on one canvas: wall, windows, pilasters and dado, then the
 * floor, the drapes, the chandeliers and a closing haze. Later shapes cover earlier ones, so the
 * order of calls in Draw is part of the picture. One seeded random source is passed along and
 * supplies the chandelier drops before the glints, so an extra draw in an early step shifts what
 * comes later. The helpers restore the canvas state they change before they return.
 */
using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;
using static BrideDressUp.ArtGen.World.SceneKit;

namespace BrideDressUp.ArtGen.World;

/// <summary>A palace ballroom: tall arched windows, rose drapes, crystal chandeliers and a polished floor.</summary>
internal static class BallroomScene
{
    /// <summary>
    /// The line where wall meets floor. The pilasters, dado, floor perspective and curtain hems are
    /// measured from it, while the windows and chandeliers use fixed heights.
    /// </summary>
    private const float FloorY = 940f;

    public static void Draw(SKCanvas c)
    {
        var rnd = SeededRandom.For("Backgrounds/ballroom");
        Band(c, new SKRect(0, 0, Width, FloorY), Tones.Hex("#E9DDF3"), Tones.Hex("#F4EAF4"), Tones.Hex("#FBF1EA"));

        // cornice and wainscot
        using (var cornice = Rect(0, 0, Width, 70f))
        {
            Shaded(c, cornice, Tones.Hex("#F3E5CF"), Fine);
        }

        // Left edges fall at 95, 345 and 595, which puts the window centres at 155, 405 and 655.
        // Floor repeats those centres for its reflections, so change both together.
        for (var i = 0; i < 3; i++)
        {
            Window(c, 95f + i * 250f, rnd);
        }

        for (var i = 0; i < 4; i++)
        {
            // The pilasters stand at -30, 260, 550 and 840, so the two inner ones fall in the gaps
            // between the windows.
            var x = -30f + i * 290f;
            using var pilaster = Rect(x - 22f, 70f, x + 22f, FloorY);
            using var f = Paints.Gradient(new SKPoint(x - 22f, 0), new SKPoint(x + 22f, 0), Palette.Ivory, Tones.Hex("#EEDFCB"));
            c.DrawPath(pilaster, f);
            using var gold = Paints.Outline(Palette.Gold, 2f, 0.2f);
            c.DrawPath(pilaster, gold);
        }

        using (var dado = Rect(0, FloorY - 120f, Width, FloorY))
        {
            Shaded(c, dado, Tones.Hex("#F6ECE0"), Fine);
        }

        Floor(c);
        // The drapes come after the floor because their hems hang 60 below the floor line and have
        // to lie over it.
        Drape(c, false);
        Drape(c, true);
        Chandelier(c, new SKPoint(405f, 150f), 1f, rnd);
        Chandelier(c, new SKPoint(110f, 210f), 0.6f, rnd);
        Chandelier(c, new SKPoint(700f, 210f), 0.6f, rnd);
        Glints(c, rnd, 18, new SKRect(0, 60f, Width, 700f), Tones.WithAlpha(Palette.White, 0.9f), 5f, 12f);
        Haze(c, Tones.Hex("#EFE2F3"), 0.4f);
    }

    private static void Window(SKCanvas c, float left, SeededRandom rnd)
    {
        const float w = 120f, top = 240f, bottom = 780f;
        using var frame = Arch(left - 12f, left + w + 12f, bottom + 12f, top);
        Shaded(c, frame, Palette.Gold, Fine);
        using var glass = Arch(left, left + w, bottom, top);
        SoftGradient(c, glass, Tones.Hex("#D6E8F8"), Tones.Hex("#F4F1FA"), 0f);
        c.Save();
        c.ClipPath(glass, SKClipOperation.Intersect, true);
        Glow(c, new SKPoint(left + w * 0.3f, top + 40f), 200f, Tones.WithAlpha(Palette.White, 0.8f));
        using var bar = Paints.Stroke(Tones.Hex("#E8D3A6"), 4f);
        c.DrawLine(left + w * 0.5f, top - 70f, left + w * 0.5f, bottom, bar);
        // Crossbars run from y 300 to 750 in steps of 90, six in total. They span the full width,
        // and the glass clip trims them and the upright to the arch.
        for (var y = top + 60f; y < bottom; y += 90f)
        {
            c.DrawLine(left, y, left + w, y, bar);
        }

        c.Restore();
        // Drawn after the clip is lifted, so this light spills past the glass onto the frame and
        // wall.
        Glow(c, new SKPoint(left + w * 0.5f, (top + bottom) * 0.5f), 200f, Tones.WithAlpha(Palette.White, 0.22f));
    }

    private static void Floor(SKCanvas c)
    {
        Band(c, new SKRect(0, FloorY, Width, Height), Tones.Hex("#EADBC8"), Tones.Hex("#F6EADC"), Tones.Hex("#FBF3EA"));
        // The vanishing point lies 320 above the floor line, so the tile columns are already
        // spread apart where the floor begins.
        var vp = new SKPoint(Width * 0.5f, 620f);
        c.Save();
        c.ClipRect(new SKRect(0, FloorY, Width, Height));
        using var light = Paints.Fill(Tones.WithAlpha(Palette.White, 0.35f));
        for (var i = -10; i <= 10; i++)
        {
            for (var k = 0; k < 10; k++)
            {
                // Keeps the tiles whose column and row add up to an even number, which makes the
                // chequer. For negative columns the remainder is -1 rather than 1, so the test
                // compares with zero.
                if ((i + k) % 2 != 0)
                {
                    continue;
                }

                // The power of 1.5 packs the rows together at the back. The first row takes about
                // 3% of the floor's depth and the last about 15%, and one row's y1 is the next
                // row's y0, so no gap opens.
                var y0 = FloorY + (Height - FloorY) * MathF.Pow(k / 10f, 1.5f);
                var y1 = FloorY + (Height - FloorY) * MathF.Pow((k + 1) / 10f, 1.5f);
                using var tile = new SKPath();
                tile.MoveTo(Across(vp, i, y0));
                tile.LineTo(Across(vp, i + 1, y0));
                tile.LineTo(Across(vp, i + 1, y1));
                tile.LineTo(Across(vp, i, y1));
                tile.Close();
                c.DrawPath(tile, light);
            }
        }

        // reflections of the windows
        for (var i = 0; i < 3; i++)
        {
            var x = 155f + i * 250f;
            using var reflection = Rect(x - 50f, FloorY + 10f, x + 50f, FloorY + 260f);
            using var p = Paints.Gradient(new SKPoint(0, FloorY), new SKPoint(0, FloorY + 260f), Tones.WithAlpha(Palette.White, 0.55f), Tones.WithAlpha(Palette.White, 0f));
            p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 12f);
            c.DrawPath(reflection, p);
        }

        c.Restore();
        FloorShade(c, new SKPoint(Width * 0.5f, 1060f), 170f, 26f, Tones.WithAlpha(Tones.Hex("#C9B1BE"), 0.3f));
    }

    private static SKPoint Across(SKPoint vp, int i, float y)
    {
        // Finds where column line i crosses height y. The line runs from the vanishing point (t =
        // 0) to a point on the bottom edge (t = 1), where neighbouring lines are 130 apart;
        // halfway up they are 65 apart. Height must differ from vp.Y, or the division has no
        // finite result.
        var bottomX = Width * 0.5f + i * 130f;
        var t = (y - vp.Y) / (Height - vp.Y);
        return new SKPoint(vp.X + (bottomX - vp.X) * t, y);
    }

    private static void Drape(SKCanvas c, bool right)
    {
        c.Save();
        if (right)
        {
            // Mirrors about the vertical centre line, so x becomes Width - x. The right drape can
            // then reuse the left-hand coordinates below, and the last Restore undoes the flip.
            c.Scale(-1f, 1f, Width * 0.5f, 0f);
        }

        var rose = Tones.Hex("#F3C3CF");
        using var curtain = new SKPath();
        curtain.MoveTo(-20f, 40f);
        curtain.LineTo(190f, 40f);
        curtain.CubicTo(170f, 300f, 60f, 480f, 70f, 620f);
        curtain.CubicTo(80f, 760f, 130f, 900f, 120f, FloorY + 60f);
        curtain.LineTo(-20f, FloorY + 60f);
        curtain.Close();
        Shaded(c, curtain, rose);
        using (var fold = Paints.Blurred(Tones.WithAlpha(Tones.Darker(rose, 0.4f), 0.35f), 6f, SKPaintStyle.Stroke, 8f))
        {
            c.Save();
            c.ClipPath(curtain, SKClipOperation.Intersect, true);
            // Fold lines start 42 apart at the top, are drawn together by control points 18 apart,
            // and end 28 apart at the hem, following the curtain's pinch. The clip stops their
            // blur from leaking onto the wall, and it is dropped again before the tie and swag.
            for (var i = 0; i < 4; i++)
            {
                using var line = new SKPath();
                line.MoveTo(20f + i * 42f, 40f);
                line.QuadTo(10f + i * 18f, 560f, 20f + i * 28f, FloorY + 60f);
                c.DrawPath(line, fold);
            }

            c.Restore();
        }

        using var tie = Shapes.RoundRect(new SKRect(30f, 600f, 110f, 630f), 14f);
        Shaded(c, tie, Palette.Gold, Fine);
        using var swag = new SKPath();
        swag.MoveTo(-20f, 30f);
        swag.LineTo(330f, 30f);
        swag.CubicTo(300f, 150f, 90f, 170f, -20f, 120f);
        swag.Close();
        Shaded(c, swag, Tones.Lighter(rose, 0.2f));
        c.Restore();
    }

    private static void Chandelier(SKCanvas c, SKPoint at, float s, SeededRandom rnd)
    {
        Glow(c, new SKPoint(at.X, at.Y + 60f * s), 220f * s, Tones.WithAlpha(Palette.Butter, 0.7f));
        using var chain = Paints.Stroke(Palette.Gold, 4f * s);
        c.DrawLine(at.X, 0, at.X, at.Y, chain);
        using var arms = Paints.Stroke(Palette.Gold, 6f * s);
        // Drawn under the 6-wide arm, this 9-wide stroke leaves a darker edge of 1.5 on either
        // side, scaled by s.
        using var armOutline = Paints.Stroke(Tones.OutlineOf(Palette.Gold, 0.3f), 9f * s);
        for (var tier = 0; tier < 2; tier++)
        {
            // The lower tier is drawn first with a half-width of 150, then the upper one with 90,
            // sitting 45 higher; these figures are scaled by s.
            var w = (150f - tier * 60f) * s;
            var y = at.Y + (70f - tier * 45f) * s;
            using var arm = new SKPath();
            arm.MoveTo(at.X - w, y - 20f * s);
            arm.CubicTo(at.X - w, y + 40f * s, at.X + w, y + 40f * s, at.X + w, y - 20f * s);
            c.DrawPath(arm, armOutline);
            c.DrawPath(arm, arms);
            for (var k = -2; k <= 2; k++)
            {
                // Five candles stand at the centre, at half the arm's reach and at its ends.
                var x = at.X + k * w * 0.5f;
                var cy = y - 20f * s + MathF.Abs(k) * 2f;
                using var candle = Shapes.RoundRect(new SKRect(x - 5f * s, cy - 26f * s, x + 5f * s, cy), 3f * s);
                Shaded(c, candle, Palette.Ivory, Fine);
                Glow(c, new SKPoint(x, cy - 34f * s), 16f * s, Tones.WithAlpha(Palette.Butter, 0.95f));
                for (var d = 0; d < 3; d++)
                {
                    // Three gems hang below each candle, 16 apart and starting 22 below y, with a
                    // sideways jitter of up to 6, all scaled by s. One chandelier therefore makes
                    // 30 random draws.
                    var p = new SKPoint(x + rnd.Range(-6f, 6f) * s, y + (22f + d * 16f) * s);
                    Sparkle.Gem(c, p, 4.5f * s, 7f * s, Palette.Diamond, yUp: false);
                }
            }
        }

        using var body = Shapes.Ellipse(new SKPoint(at.X, at.Y + 60f * s), 22f * s, 36f * s);
        Shaded(c, body, Palette.Gold, Fine);
        Sparkle.Gem(c, new SKPoint(at.X, at.Y + 120f * s), 10f * s, 16f * s, Palette.Diamond, yUp: false);
    }
}
