/*
 * Builds the view from the sky down and from far to near: sky bands, sun and cloud streaks, then
 * sea, sand, palms, birds and haze. Draw fixes the sun's position and hands it to Sea, so the
 * glitter lies beneath it. Sea hides the lower part of the sun, and Sand hides the lower edge of
 * the sea, so those calls cannot be swapped. A single seeded random source runs through the steps,
 * which ties later scatter to the number of draws made earlier.
 */
using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;
using static BrideDressUp.ArtGen.World.SceneKit;

namespace BrideDressUp.ArtGen.World;

/// <summary>A pastel sunset over a calm sea: a low sun, long pink clouds, a palm and shells on the sand.</summary>
internal static class BeachSunsetScene
{
    /// <summary>
    /// Horizon is where sky meets sea and Shore is the mean waterline. The sea's depth curves are
    /// scaled by the 300 units between them.
    /// </summary>
    private const float Horizon = 760f, Shore = 1060f;

    public static void Draw(SKCanvas c)
    {
        var rnd = SeededRandom.For("Backgrounds/beach");
        Band(c, new SKRect(0, 0, Width, Horizon),
            [Tones.Hex("#CFC2EC"), Tones.Hex("#EBC6E0"), Tones.Hex("#F9CBD2"), Tones.Hex("#FDDCC0"), Tones.Hex("#FEEDC8")],
            [0f, 0.35f, 0.6f, 0.85f, 1f]);
        // The centre sits 40 above the horizon and the radius is 105, so the lowest 65 units of
        // the disc are covered once the sea is painted.
        var sun = new SKPoint(540f, Horizon - 40f);
        Glow(c, sun, 460f, Tones.WithAlpha(Tones.Hex("#FFF3D6"), 0.9f));
        using (var disc = Shapes.Ellipse(sun, 105f, 105f))
        {
            SoftGradient(c, disc, Tones.Hex("#FFFBEF"), Tones.Hex("#FFE3B8"), 2f);
        }

        // long streaks of cloud
        for (var i = 0; i < 7; i++)
        {
            // Streaks step down the sky by 85 with a jitter of 20. Their centres can lie near or
            // past the side edges, so some run off the picture.
            var y = 140f + i * 85f + rnd.Range(-20f, 20f);
            var x = rnd.Range(-50f, Width);
            var w = rnd.Range(260f, 460f);
            using var streak = Shapes.RoundRect(new SKRect(x - w * 0.5f, y, x + w * 0.5f, y + rnd.Range(18f, 34f)), 16f);
            Soft(c, streak, Tones.WithAlpha(i % 2 == 0 ? Tones.Hex("#FBE2EA") : Tones.Hex("#F6D3E4"), 0.85f), 7f);
        }

        Sea(c, sun, rnd);
        Sand(c, rnd);
        // The sign of the last argument sets the direction of the lean: the left palm bends right
        // and the right palm bends left, both into the picture.
        Palm(c, new SKPoint(40f, Shore + 150f), rnd, 0.6f);
        Palm(c, new SKPoint(Width + 10f, Shore + 40f), rnd, -0.45f);
        Birds(c, rnd);
        Haze(c, Tones.Hex("#FBE6E4"), 0.3f);
    }

    private static void Sea(SKCanvas c, SKPoint sun, SeededRandom rnd)
    {
        Band(c, new SKRect(0, Horizon, Width, Shore + 20f), Tones.Hex("#E9C9E6"), Tones.Hex("#CBD9F0"), Tones.Hex("#BFE3E6"));
        using var sheen = Paints.Fill(Palette.White);
        for (var i = 0; i < 40; i++)
        {
            var t = i / 40f;
            // Squaring t crowds the glints near the horizon. Halfway through the loop t is 0.5 and
            // y is 760 + 6 + 0.25 × 280 = 836, only about a quarter of the way down.
            var y = Horizon + 6f + t * t * (Shore - Horizon - 20f);
            // The glitter path widens towards the viewer, from 18 either side of the sun at the
            // horizon to about 100 near the shore once the 0.6 factor is applied.
            var spread = 30f + t * 140f;
            var x = sun.X + rnd.Range(-spread, spread) * 0.6f;
            var w = rnd.Range(20f, 70f) * (0.4f + t);
            sheen.Color = Tones.WithAlpha(Tones.Hex("#FFF4DD"), 0.7f - t * 0.35f);
            c.DrawRoundRect(new SKRect(x - w, y, x + w, y + 2.5f + t * 4f), 3f, 3f, sheen);
        }

        using var wave = Paints.Stroke(Tones.WithAlpha(Palette.White, 0.5f), 3f);
        for (var i = 0; i < 14; i++)
        {
            // One random depth sets position, width and height together, so ripples near the
            // horizon are small and flat and those near the shore are wider and more arched.
            var t = rnd.NextFloat();
            var y = Horizon + 30f + t * t * (Shore - Horizon - 50f);
            var x = rnd.Range(0f, Width);
            var w = 30f + t * 60f;
            using var arc = new SKPath();
            arc.MoveTo(x - w, y);
            arc.QuadTo(x, y - 6f - t * 6f, x + w, y);
            c.DrawPath(arc, wave);
        }
    }

    private static void Sand(SKCanvas c, SeededRandom rnd)
    {
        using var sand = new SKPath();
        sand.MoveTo(-20f, Shore);
        // Each curve ends 90 further right. The last pass starts beyond Width - 50, so the
        // waterline ends past the right edge and the closing side stays out of sight.
        for (var x = 0f; x <= Width + 40f; x += 90f)
        {
            sand.QuadTo(x + 45f, Shore - 16f * MathF.Sin(x * 0.013f + 1f), x + 90f, Shore + 6f * MathF.Cos(x * 0.02f));
        }

        sand.LineTo(Width + 20f, Height + 20f);
        sand.LineTo(-20f, Height + 20f);
        sand.Close();
        // The foam is stroked before the sand is filled. The fill then covers the inner half of
        // the stroke, leaving a white edge on the seaward side.
        using (var foam = Paints.Blurred(Tones.WithAlpha(Palette.White, 0.9f), 4f, SKPaintStyle.Stroke, 16f))
        {
            c.DrawPath(sand, foam);
        }

        SoftGradient(c, sand, Tones.Hex("#F9E3CC"), Tones.Hex("#FBEEDD"), 1.5f);
        using var wet = Paints.Blurred(Tones.WithAlpha(Tones.Hex("#EBCDB4"), 0.5f), 6f, SKPaintStyle.Stroke, 10f);
        c.Save();
        // Redraws the same outline 18 lower, so the damp band follows the curves of the waterline
        // inside the sand.
        c.Translate(0f, 18f);
        c.DrawPath(sand, wet);
        c.Restore();

        FloorShade(c, new SKPoint(Width * 0.5f, 1090f), 160f, 24f, Tones.WithAlpha(Tones.Hex("#E7C2A8"), 0.35f));
        Shell(c, new SKPoint(170f, 1330f), 34f, Palette.Blush, 20f);
        Shell(c, new SKPoint(600f, 1380f), 26f, Palette.Peach, -30f);
        Starfish(c, new SKPoint(700f, 1250f), 36f, Palette.Coral, 12f);
        Starfish(c, new SKPoint(90f, 1430f), 30f, Tones.Hex("#F7B9A8"), -8f);
        for (var i = 0; i < 40; i++)
        {
            using var grain = Paints.Fill(Tones.WithAlpha(Tones.Hex("#E9CBB0"), 0.6f));
            c.DrawCircle(rnd.Range(0f, Width), rnd.Range(Shore + 40f, Height), rnd.Range(1.5f, 3f), grain);
        }
    }

    private static void Shell(SKCanvas c, SKPoint at, float r, SKColor col, float turn)
    {
        c.Save();
        c.Translate(at.X, at.Y);
        c.RotateDegrees(turn);
        using var fan = new SKPath();
        fan.MoveTo(0, r * 0.5f);
        // With y pointing down, the sweep from 200° to 340° passes over the top of the oval.
        // Passing false joins the arc to the hinge point with a line instead of starting a new
        // contour.
        fan.ArcTo(new SKRect(-r, -r * 0.9f, r, r * 0.9f), 200f, 140f, false);
        fan.Close();
        Shaded(c, fan, col, Fine);
        using var rib = Paints.Stroke(Tones.OutlineOf(col, 0.3f), 2f);
        for (var i = -2; i <= 2; i++)
        {
            // Ribs fan out from near the hinge, and the outer ones end lower to follow the curved
            // rim. For r = 34 the middle rib ends at y -23.8 and the outermost at about -15.6.
            c.DrawLine(0, r * 0.45f, i * r * 0.35f, -r * 0.7f + MathF.Abs(i) * r * 0.12f, rib);
        }

        c.Restore();
    }

    private static void Starfish(SKCanvas c, SKPoint at, float r, SKColor col, float turn)
    {
        var pts = new List<SKPoint>();
        for (var i = 0; i < 10; i++)
        {
            // Ten points 36° apart alternate between the full radius and 45% of it, giving five
            // arms. The -90 points the first arm up before the turn is added, and the 0.7 on y
            // flattens the star as if it lay on the sand.
            var a = (turn - 90f + i * 36f) * MathF.PI / 180f;
            var rr = i % 2 == 0 ? r : r * 0.45f;
            pts.Add(new SKPoint(at.X + rr * MathF.Cos(a), at.Y + rr * MathF.Sin(a) * 0.7f));
        }

        using var star = Shapes.SmoothClosed(pts, 0.6f);
        Shaded(c, star, col, Fine);
    }

    private static void Palm(SKCanvas c, SKPoint foot, SeededRandom rnd, float lean)
    {
        var top = new SKPoint(foot.X + lean * 150f, foot.Y - 680f);
        var spine = new[] { foot, new SKPoint(foot.X + lean * 20f, foot.Y - 300f), new SKPoint(foot.X + lean * 80f, foot.Y - 560f), top };
        Flora.Branch(c, spine, 34f, 18f, Tones.Hex("#E6C9A8"));
        using var ring = Paints.Stroke(Tones.Hex("#D7B48F"), 2.5f);
        for (var i = 1; i < 16; i++)
        {
            var t = i / 16f;
            // Blends the two ends of the spine so that the rings start at the foot for t = 0 and
            // reach the crown for t = 1. They also shorten from a half-length of 20 towards 14 as
            // the trunk narrows.
            var p = Shapes.Lerp(Shapes.Lerp(spine[0], spine[1], t), Shapes.Lerp(spine[2], spine[3], t), t);
            c.DrawLine(p.X - 20f + t * 6f, p.Y, p.X + 20f - t * 6f, p.Y - 6f, ring);
        }

        for (var i = 0; i < 11; i++)
        {
            // Fronds fan from -175° to 5° in steps of 18°, with a jitter of 6°, which covers the
            // upper half circle. The extra 90 on the tip's y makes them droop.
            var a = (-175f + i * 18f + rnd.Range(-6f, 6f)) * MathF.PI / 180f;
            var len = rnd.Range(170f, 230f);
            var tip = new SKPoint(top.X + len * MathF.Cos(a), top.Y + len * MathF.Sin(a) * 0.6f + 90f);
            // The bend lies 40 above the higher of crown and tip, so a frond rises before it
            // falls. The outward and return curves use control points 46 apart, which gives a leaf
            // about 23 thick at its middle.
            var mid = new SKPoint((top.X + tip.X) * 0.5f, Math.Min(top.Y, tip.Y) - 40f);
            using var frond = new SKPath();
            frond.MoveTo(top);
            frond.QuadTo(mid.X, mid.Y - 26f, tip.X, tip.Y);
            frond.QuadTo(mid.X, mid.Y + 20f, top.X, top.Y);
            frond.Close();
            Shaded(c, frond, Tones.Mix(Tones.Hex("#A9D3AE"), Palette.Mint, rnd.Range(0f, 0.5f)), Fine);
        }
    }

    private static void Birds(SKCanvas c, SeededRandom rnd)
    {
        using var ink = Paints.Stroke(Tones.Hex("#C89AAE"), 3f);
        for (var i = 0; i < 4; i++)
        {
            var p = new SKPoint(rnd.Range(120f, 700f), rnd.Range(260f, 520f));
            var s = rnd.Range(10f, 16f);
            using var bird = new SKPath();
            bird.MoveTo(p.X - s, p.Y - s * 0.3f);
            bird.QuadTo(p.X - s * 0.5f, p.Y - s * 0.7f, p.X, p.Y);
            bird.QuadTo(p.X + s * 0.5f, p.Y - s * 0.7f, p.X + s, p.Y - s * 0.3f);
            c.DrawPath(bird, ink);
        }
    }
}
