/*
 * Paints a lavender field in perspective under a warm sky. Draw works from back to front, from sky
 * and hills to the cottage and tree, then hands the field to Rows, which covers the ground and
 * calls Sprig for the tall flowers in front. Butterflies, light spots and haze go over the
 * finished field. One random generator passes through all of this, so the number of draws made in
 * Rows also decides where the later light spots fall.
 */
using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;
using static BrideDressUp.ArtGen.World.SceneKit;

namespace BrideDressUp.ArtGen.World;

/// <summary>Rows of lavender running to a warm horizon, a lone tree and a cottage far away.</summary>
internal static class LavenderFieldScene
{
    private const float Horizon = 820f;

    public static void Draw(SKCanvas c)
    {
        var rnd = SeededRandom.For("Backgrounds/lavender");
        // Colours and stops pair up by index, four of each. The sky runs 20 pixels below the
        // horizon so that the hills, not a bare edge, finish it.
        Band(c, new SKRect(0, 0, Width, Horizon + 20f),
            [Tones.Hex("#C4DAF4"), Tones.Hex("#DCE3F6"), Tones.Hex("#F6E3EC"), Tones.Hex("#FDE9D2")], [0f, 0.45f, 0.8f, 1f]);
        Glow(c, new SKPoint(210f, Horizon - 60f), 380f, Tones.WithAlpha(Tones.Hex("#FFF2D2"), 0.9f));
        Cloud(c, new SKPoint(600f, 220f), 280f, 66f, Palette.White, 6f, rnd);
        Cloud(c, new SKPoint(170f, 380f), 200f, 50f, Palette.White, 6f, rnd);

        using (var far = Hills(Horizon - 20f, 60f, 3, rnd))
        {
            SoftGradient(c, far, Tones.Hex("#CBD6E6"), Tones.Hex("#D9DDEA"), 5f);
        }

        using (var near = Hills(Horizon + 10f, 24f, 4, rnd))
        {
            SoftGradient(c, near, Tones.Hex("#C8DCC0"), Tones.Hex("#D1E2C4"), 2f);
        }

        // a cottage and a tree on the far hill
        using (var cottage = Rect(600f, Horizon - 52f, 660f, Horizon - 14f))
        {
            Shaded(c, cottage, Palette.Ivory, Fine);
        }

        using (var roof = new SKPath())
        {
            // The roof reaches 8 pixels past the walls on each side and 2 below their top, so no
            // sky shows between them.
            roof.MoveTo(592f, Horizon - 50f);
            roof.LineTo(630f, Horizon - 80f);
            roof.LineTo(668f, Horizon - 50f);
            roof.Close();
            Shaded(c, roof, Palette.RoseGold, Fine);
        }

        Flora.Branch(c, [new SKPoint(190f, Horizon), new SKPoint(194f, Horizon - 60f)], 7f, 5f, Tones.Hex("#C9AE93"));
        // The crown ends 50 pixels above the horizon and the trunk reaches 60, so the top of the
        // trunk is hidden in the leaves.
        using (var crown = Shapes.Ellipse(new SKPoint(194f, Horizon - 100f), 60f, 50f))
        {
            SoftGradient(c, crown, Tones.Hex("#B7D2AC"), Tones.Hex("#A5C59B"), 1.5f);
        }

        Rows(c, rnd);
        FloorShade(c, new SKPoint(Width * 0.5f, 1060f), 150f, 22f, Tones.WithAlpha(Tones.Hex("#A99BC8"), 0.35f));
        Flora.Butterfly(c, new SKPoint(640f, 620f), 15f, Palette.Butter, 20f);
        Flora.Butterfly(c, new SKPoint(110f, 980f), 12f, Palette.White, -10f);
        Bokeh(c, rnd, 5, new SKRect(0, 0, Width, 600f), [Palette.White, Palette.Butter], 18f, 46f, 0.15f, 0.35f);
        Haze(c, Tones.Hex("#F3EDF7"), 0.3f);
    }

    private static void Rows(SKCanvas c, SeededRandom rnd)
    {
        // All rows converge on this point, 10 pixels above the horizon; since mounds start below
        // it, their scale never falls to zero.
        var vp = new SKPoint(Width * 0.5f, Horizon - 10f);
        Band(c, new SKRect(0, Horizon + 10f, Width, Height), Tones.Hex("#D5E3C7"), Tones.Hex("#C5DAB2"));
        const int rows = 11, steps = 46;
        var far = Tones.Hex("#DDD3EE");
        var near = Tones.Hex("#BBA6E0");

        // bushy mounds along each row, far to near so the nearer ones overlap
        for (var j = 0; j < steps; j++)
        {
            var t = j / (float)(steps - 1);
            // Squaring t packs the steps closely near the horizon and spreads them towards the
            // viewer: halfway through, only a quarter of the depth is covered. The last step lies
            // 74 pixels below Height, so the field runs off the canvas.
            var y = Horizon + 14f + (Height + 60f - Horizon) * t * t;
            // Perspective scale: 0 at the vanishing point and 1 at the bottom edge. It scales both
            // the sideways position and the size of a mound.
            var f = (y - vp.Y) / (Height - vp.Y);
            var col = Tones.Mix(far, near, MathF.Sqrt(t));
            for (var i = 0; i < rows; i++)
            {
                // Where the row meets the bottom edge. The rows extend 1000 pixels past both sides
                // so that the distant field is still filled; the middle one, i = 5, falls on Width
                // / 2 and runs straight down.
                var bx = -1000f + (Width + 2000f) * (i + 0.5f) / rows;
                var x = vp.X + (bx - vp.X) * f;
                // The radius is 0.36 of the row spacing, so a mound fills 72 percent of it and a
                // strip of grass stays visible between rows.
                var rx = (Width + 2000f) / rows * f * 0.36f;
                // Mounds outside the canvas are skipped before any random value is drawn, so
                // changing this margin changes the pattern of the rest.
                if (x + rx < -10f || x - rx > Width + 10f)
                {
                    continue;
                }

                var ry = rx * 0.42f + 2f;
                var centre = new SKPoint(x + rnd.Range(-0.05f, 0.05f) * rx, y - ry * 0.4f);
                using var mound = Shapes.Ellipse(centre, rx, ry);
                using var fill = Paints.Radial(col, new SKPoint(centre.X - rx * 0.3f, centre.Y - ry * 0.5f), rx * 1.3f, 0.16f, 0.06f);
                c.DrawPath(mound, fill);
                var buds = (int)(4 + 16 * t);
                for (var b = 0; b < buds; b++)
                {
                    // With y down, angles from pi to a full turn point upwards, so the buds sit on
                    // the upper half of the mound.
                    var a = rnd.Range(MathF.PI, MathF.Tau);
                    var p = new SKPoint(centre.X + rx * 0.9f * MathF.Cos(a) * rnd.NextFloat(), centre.Y + ry * 0.8f * MathF.Sin(a) * rnd.NextFloat());
                    using var bud = Paints.Fill(Tones.Mix(Tones.Darker(col, 0.2f), Tones.Lighter(col, 0.5f), rnd.NextFloat()));
                    c.DrawOval(p, new SKSize(1f + 3.5f * t, 1.5f + 5f * t), bud);
                }
            }
        }

        // sprigs on the nearest mounds, clear of the middle where the bride stands
        for (var k = 0; k < 220; k++)
        {
            // The root makes t * t even between 0.3 and 1, so sprigs spread evenly over the nearer
            // 70 percent of the depth. The lines below repeat the row formulas and must change
            // together with them, or the sprigs would leave their rows.
            var t = MathF.Sqrt(rnd.Range(0.3f, 1f));
            var y = Horizon + 14f + (Height + 60f - Horizon) * t * t;
            var f = (y - vp.Y) / (Height - vp.Y);
            var i = rnd.Next(rows);
            var bx = -1000f + (Width + 2000f) * (i + 0.5f + rnd.Range(-0.3f, 0.3f)) / rows;
            var x = vp.X + (bx - vp.X) * f;
            // Rejected sprigs are not tried again, so 220 is an upper limit.
            if (x < -20f || x > Width + 20f || (MathF.Abs(x - Width * 0.5f) < 150f && y < 1150f))
            {
                continue;
            }

            // Sprigs grow with nearness, from 76 pixels at the far limit to 160 at the near one.
            Sprig(c, new SKPoint(x, y - 20f * t), 40f + 120f * t * t, rnd);
        }
    }

    private static void Sprig(SKCanvas c, SKPoint foot, float height, SeededRandom rnd)
    {
        var lean = rnd.Range(-0.15f, 0.15f);
        var tip = new SKPoint(foot.X + height * lean, foot.Y - height);
        using var stem = Paints.Stroke(Tones.Hex("#9DBB91"), Math.Max(1.5f, height * 0.025f));
        c.DrawLine(foot, tip, stem);
        // Taller sprigs carry more pairs of buds: a height of 76 gives 7, and 160 gives 10.
        var buds = 5 + (int)(height / 30f);
        var bud = Tones.Mix(Palette.Lilac, Palette.Amethyst, rnd.Range(0.1f, 0.4f));
        for (var b = 0; b < buds; b++)
        {
            var s = b / (float)buds;
            // Buds run from the tip down the upper 45 percent of the stem and shrink on the way,
            // so the top pair is the largest.
            var p = Shapes.Lerp(tip, foot, s * 0.45f);
            var r = height * 0.035f * (1f - s * 0.4f);
            foreach (var side in new[] { -1f, 1f })
            {
                // Each oval sits 0.6 r off the stem and is 0.8 r in half-width, so the two overlap
                // and hide the stem between them.
                using var oval = Shapes.Ellipse(new SKPoint(p.X + side * r * 0.6f, p.Y), r * 0.8f, r * 1.1f);
                using var fill = Paints.Radial(bud, new SKPoint(p.X - r * 0.3f, p.Y - r * 0.3f), r * 1.4f, 0.45f, 0.15f);
                c.DrawPath(oval, fill);
            }
        }
    }
}
