/*
 * Paints the reception hall from back to front: wall and fairy lights, floor and dais, petals,
 * then the curtains, swags and flower pillars that frame the empty middle. Draw fixes that order,
 * and the later pieces rely on it: swags cover the curtain tops, and pillars stand in front of the
 * curtains. One generator is shared by the light strands, petals, swag roses and pillars, so a
 * change in how often one of them draws from it alters those that follow.
 */
using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;
using static BrideDressUp.ArtGen.World.SceneKit;

namespace BrideDressUp.ArtGen.World;

/// <summary>A reception hall: draped swags and tall curtains, a glowing curtain of fairy lights, a round dais.</summary>
internal static class WeddingHallScene
{
    /// <summary>
    /// Wall and floor meet here. Curtains and pillars run 40 and 50 px past it, so they stand on
    /// the floor instead of ending at the seam.
    /// </summary>
    private const float FloorY = 980f;

    public static void Draw(SKCanvas c)
    {
        var rnd = SeededRandom.For("Backgrounds/wedding-hall");
        Band(c, new SKRect(0, 0, Width, FloorY), Tones.Hex("#F6E2E2"), Tones.Hex("#FBEFEA"), Tones.Hex("#F8E9E0"));
        LightCurtain(c, rnd);
        Band(c, new SKRect(0, FloorY, Width, Height), Tones.Hex("#EEDCD3"), Tones.Hex("#F7ECE6"), Tones.Hex("#FBF4EF"));
        using (var reflection = Rect(150f, FloorY, Width - 150f, FloorY + 200f))
        {
            SoftGradient(c, reflection, Tones.WithAlpha(Palette.White, 0.5f), Tones.WithAlpha(Palette.White, 0f), 20f);
        }

        // the round dais where the bride stands
        using (var dais = Shapes.Ellipse(new SKPoint(Width * 0.5f, 1060f), 300f, 70f))
        {
            Painter.DropShadow(c, dais, Tones.WithAlpha(Tones.Hex("#D7B7AE"), 0.5f), 10f, new SKPoint(0, 14f));
            Shaded(c, dais, Tones.Hex("#FBF1EC"), Fine);
        }

        // Both ovals have their back edge at y 990, but this one ends at 1106 and the dais at
        // 1130. The 24 px left showing at the front reads as the thickness of the step.
        using (var top = Shapes.Ellipse(new SKPoint(Width * 0.5f, 1048f), 280f, 58f))
        {
            SoftGradient(c, top, Palette.White, Tones.Hex("#F7E6E4"), 1f);
        }

        // Petal centres start at y 1110, just below the top of the dais, so the standing place
        // stays mostly clear.
        for (var i = 0; i < 40; i++)
        {
            var p = new SKPoint(rnd.Range(0f, Width), rnd.Range(1110f, Height));
            Flora.Petal(c, p, rnd.Range(9f, 16f), rnd.Range(0f, 360f), i % 3 == 0 ? Palette.White : Palette.Rose);
        }

        Curtain(c, false);
        Curtain(c, true);
        Swags(c, rnd);
        Pillar(c, 150f, rnd);
        Pillar(c, Width - 150f, rnd);
        Haze(c, Tones.Hex("#F6E4E4"), 0.35f);
    }

    private static void LightCurtain(SKCanvas c, SeededRandom rnd)
    {
        using var strand = Paints.Stroke(Tones.WithAlpha(Tones.Hex("#E9D2C9"), 0.6f), 1.5f);
        // Sixteen strands hang from x 200 to 590. Each is 660 to 780 px long, so the lowest ends
        // at y 900, above the floor. The first bead's random offset keeps the beads of
        // neighbouring strands from lining up in rows.
        for (var x = 200f; x <= Width - 200f; x += 26f)
        {
            var len = 720f + rnd.Range(-60f, 60f);
            c.DrawLine(x, 120f, x, 120f + len, strand);
            for (var y = 140f + rnd.Range(0f, 30f); y < 120f + len; y += 44f)
            {
                Glow(c, new SKPoint(x, y), 12f, Tones.WithAlpha(Palette.Butter, 0.95f));
                using var dot = Paints.Fill(Tones.Hex("#FFFBEA"));
                c.DrawCircle(x, y, 2.6f, dot);
            }
        }

        Glow(c, new SKPoint(Width * 0.5f, 500f), 380f, Tones.WithAlpha(Palette.White, 0.45f));
    }

    /// <summary>
    /// One set of left-hand coordinates serves both sides: the right curtain is mirrored about the
    /// middle, so x becomes 810 - x and the tie at 70 to 160 lands at 650 to 740. The outer Save
    /// and Restore undo the mirroring, the inner pair only the clip.
    /// </summary>
    private static void Curtain(SKCanvas c, bool right)
    {
        c.Save();
        if (right)
        {
            c.Scale(-1f, 1f, Width * 0.5f, 0f);
        }

        var ivory = Tones.Hex("#FFF7F0");
        using var curtain = new SKPath();
        curtain.MoveTo(-20f, 0f);
        curtain.LineTo(230f, 0f);
        curtain.CubicTo(210f, 260f, 120f, 420f, 130f, 560f);
        curtain.CubicTo(140f, 700f, 210f, 860f, 200f, FloorY + 40f);
        curtain.LineTo(-20f, FloorY + 40f);
        curtain.Close();
        Shaded(c, curtain, ivory);
        c.Save();
        c.ClipPath(curtain, SKClipOperation.Intersect, true);
        using var fold = Paints.Blurred(Tones.WithAlpha(Tones.Hex("#E8CFC8"), 0.55f), 7f, SKPaintStyle.Stroke, 10f);
        // Each fold bends inwards at the height of the tie, following the gathered cloth. The
        // outermost passes x 140 near there, beyond the curtain's edge, and the clip trims it.
        for (var i = 0; i < 5; i++)
        {
            using var line = new SKPath();
            line.MoveTo(10f + i * 45f, 0f);
            line.QuadTo(i * 24f, 560f, 20f + i * 40f, FloorY + 40f);
            c.DrawPath(line, fold);
        }

        // The clip has to end before the tie and rose, which reach past the curtain's 130 px waist
        // and would be cut off.
        c.Restore();
        using var tie = Shapes.RoundRect(new SKRect(70f, 545f, 160f, 575f), 14f);
        Shaded(c, tie, Palette.Champagne, Fine);
        Lace.Rose(c, new SKPoint(150f, 560f), 22f, Palette.Blush, 30f);
        c.Restore();
    }

    private static void Swags(SKCanvas c, SeededRandom rnd)
    {
        var blush = Tones.Hex("#F7D6DC");
        for (var layer = 0; layer < 2; layer++)
        {
            // The outer pins lie off the canvas, so the end swags run out of view; even the second
            // layer, moved 40 px right, starts at -20.
            var pins = new[] { -60f, 210f, 405f, 600f, 870f };
            for (var i = 0; i < pins.Length - 1; i++)
            {
                var l = pins[i] + layer * 40f;
                var r = pins[i + 1] + layer * 40f;
                var y = 40f + layer * 30f;
                var sag = 130f - layer * 30f;
                // The lower edge is drawn left to right and the upper one back again with 0.55 of
                // the sag, which leaves a crescent of cloth. In the first layer the middle spans
                // about y 94 to 138.
                using var swag = new SKPath();
                swag.MoveTo(l, y);
                swag.CubicTo(l + (r - l) * 0.25f, y + sag, r - (r - l) * 0.25f, y + sag, r, y);
                swag.CubicTo(r - (r - l) * 0.3f, y + sag * 0.55f, l + (r - l) * 0.3f, y + sag * 0.55f, l, y);
                swag.Close();
                Shaded(c, swag, layer == 0 ? blush : Palette.Ivory, Fine);
            }
        }

        foreach (var x in new[] { 210f, 405f, 600f })
        {
            for (var k = 0; k < 3; k++)
            {
                // The three roses sit at x + 2, x + 20 and x + 38, centred between the pins of the
                // two layers at x and x + 40, so they cover both joins.
                Lace.Rose(c, new SKPoint(x - 18f + k * 18f + 20f, 58f + (k % 2) * 14f), 16f, k == 1 ? Palette.Rose : Palette.Ivory, rnd.Range(0f, 360f));
            }

            Flora.Leaf(c, new SKPoint(x, 80f), 120f, 34f, Palette.Sage);
            Flora.Leaf(c, new SKPoint(x + 40f, 80f), 60f, 34f, Palette.Sage);
        }
    }

    /// <summary>
    /// Leaves and roses form a dome on the column. With y down, negative angles point upwards, so
    /// no centre falls below y 810, and the factor 1.3 makes the dome wider than it is high. Roses
    /// come second and stay within 46 px against 52 for the leaves, so greenery shows around them.
    /// </summary>
    private static void Pillar(SKCanvas c, float x, SeededRandom rnd)
    {
        using var column = Shapes.RoundRect(new SKRect(x - 30f, 820f, x + 30f, FloorY + 50f), 8f);
        Shaded(c, column, Palette.Pearl, Fine);
        for (var i = 0; i < 9; i++)
        {
            var a = rnd.Range(-170f, -10f) * MathF.PI / 180f;
            var d = rnd.Range(0f, 52f);
            var p = new SKPoint(x + d * MathF.Cos(a) * 1.3f, 810f + d * MathF.Sin(a));
            Flora.Leaf(c, p, rnd.Range(0f, 360f), 26f, Palette.Sage);
        }

        for (var i = 0; i < 8; i++)
        {
            var a = rnd.Range(-175f, -5f) * MathF.PI / 180f;
            var d = rnd.Range(0f, 46f);
            Lace.Rose(c, new SKPoint(x + d * MathF.Cos(a) * 1.3f, 810f + d * MathF.Sin(a)), rnd.Range(16f, 22f), i % 2 == 0 ? Palette.Blush : Palette.Ivory, rnd.Range(0f, 360f));
        }
    }
}
