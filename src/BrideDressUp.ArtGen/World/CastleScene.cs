/*
 * Layers the landscape from far to near: sky, rainbow, clouds, mountains, the castle hill, the
 * castle, then the meadow, road, flowers and tree. The castle is placed by its gate point on the
 * crest of the hill, and Castle derives its walls, towers, door and windows from that point. The
 * hill and the start of the road carry the same position as plain numbers, so moving the castle
 * means changing all three. Random values come from one seeded source in drawing order.
 */
using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;
using static BrideDressUp.ArtGen.World.SceneKit;

namespace BrideDressUp.ArtGen.World;

/// <summary>A fairy-tale castle with pink cone roofs on a green hill, a rainbow and a meadow of flowers.</summary>
internal static class CastleScene
{
    /// <summary>
    /// Lower edge of the sky, and the zero point for the depth that sizes the flowers.
    /// </summary>
    private const float Horizon = 880f;

    public static void Draw(SKCanvas c)
    {
        var rnd = SeededRandom.For("Backgrounds/castle");
        Band(c, new SKRect(0, 0, Width, Horizon), Tones.Hex("#B9D8F2"), Tones.Hex("#D8E9F7"), Tones.Hex("#FAF0EC"));
        Rainbow(c);
        Cloud(c, new SKPoint(150f, 150f), 260f, 70f, Palette.White, 5f, rnd);
        Cloud(c, new SKPoint(660f, 110f), 230f, 60f, Palette.White, 5f, rnd);
        Cloud(c, new SKPoint(520f, 420f), 180f, 45f, Palette.White, 6f, rnd);

        using (var mountains = Hills(640f, 170f, 3, rnd))
        {
            SoftGradient(c, mountains, Tones.Hex("#CFC8EC"), Tones.Hex("#E7E2F4"), 6f);
        }

        using (var hill = new SKPath())
        {
            hill.MoveTo(-40f, 900f);
            // The two curves meet at (620, 640), level with the gate at (575, 640), so the castle
            // stands on the top of the slope.
            hill.CubicTo(200f, 780f, 420f, 650f, 620f, 640f);
            hill.CubicTo(760f, 640f, 830f, 700f, 860f, 740f);
            hill.LineTo(860f, Height);
            hill.LineTo(-40f, Height);
            hill.Close();
            SoftGradient(c, hill, Tones.Hex("#BFE0B3"), Tones.Hex("#D3EBC4"), 2f);
        }

        Castle(c, new SKPoint(575f, 640f), 1f);
        using (var meadow = Hills(Horizon + 60f, 40f, 3, rnd))
        {
            SoftGradient(c, meadow, Tones.Hex("#CDE9BE"), Tones.Hex("#E0F1D2"), 1f);
        }

        // the winding path up to the gate
        using (var road = new SKPath())
        {
            road.MoveTo(575f, 655f);
            // The control points on either side of (330, 960) are both offset by (30, 140), so the
            // two curves join without a kink.
            road.CubicTo(560f, 760f, 300f, 820f, 330f, 960f);
            road.CubicTo(360f, 1100f, 640f, 1200f, 560f, Height + 20f);
            using var stroke = Paints.Stroke(Tones.Hex("#F4E7D4"), 1f);
            stroke.StrokeWidth = 60f;
            c.Save();
            // The castle door ends at y 650. Clipping there keeps the wide stroke, which begins at
            // 655, from climbing over the door.
            c.ClipRect(new SKRect(0, 650f, Width, Height));
            // This 66-wide stroke goes under the 60-wide one, leaving a darker border of 3 on
            // either side.
            using var edge = Paints.Stroke(Tones.Hex("#E6D4BB"), 66f);
            c.DrawPath(road, edge);
            c.DrawPath(road, stroke);
            c.Restore();
        }

        FloorShade(c, new SKPoint(Width * 0.5f, 1060f), 160f, 24f, Tones.WithAlpha(Tones.Hex("#9CC58F"), 0.35f));
        for (var i = 0; i < 90; i++)
        {
            var y = rnd.Range(Horizon + 60f, Height);
            var x = rnd.Range(0f, Width);
            // Leaves the ground around the floor shade free of flowers. Skipped tries are not
            // replaced, so fewer than 90 may appear, and they make no colour or rotation draws.
            if (MathF.Abs(x - Width * 0.5f) < 150f && y < 1150f)
            {
                continue;
            }

            // Depth runs from just above 0 at the far edge of the meadow to 1 at the bottom, so a
            // flower's size argument grows from a little over 5 to 17.
            var t = (y - Horizon) / (Height - Horizon);
            SKColor[] colours = [Palette.Rose, Palette.Butter, Palette.White, Palette.Lilac, Palette.Peach];
            Lace.Flower(c, new SKPoint(x, y), 5f + 12f * t, colours[rnd.Next(colours.Length)], Palette.Butter, 5, rnd.Range(0f, 72f));
        }

        Tree(c, new SKPoint(70f, 1010f), rnd);
        Flora.Butterfly(c, new SKPoint(220f, 700f), 14f, Palette.Rose, -15f);
        Glints(c, rnd, 10, new SKRect(420f, 300f, Width, 640f), Tones.WithAlpha(Palette.White, 0.9f), 5f, 10f);
        Haze(c, Palette.Ivory, 0.3f);
    }

    private static void Rainbow(SKCanvas c)
    {
        SKColor[] bands = [Tones.Hex("#F8C6CF"), Tones.Hex("#FBDDBE"), Tones.Hex("#FAF0C2"), Tones.Hex("#CDEBD2"), Tones.Hex("#C9DDF4"), Tones.Hex("#DCCDF2")];
        for (var i = 0; i < bands.Length; i++)
        {
            // Radii shrink by 22 per band, from 620 to 510, while the stroke is 24 wide, so
            // neighbouring bands overlap by 2 and leave no gap.
            var r = 620f - i * 22f;
            using var arc = new SKPath();
            arc.AddArc(new SKRect(600f - r, 820f - r, 600f + r, 820f + r), 180f, 180f);
            using var p = Paints.Blurred(Tones.WithAlpha(bands[i], 0.55f), 5f, SKPaintStyle.Stroke, 24f);
            p.StrokeCap = SKStrokeCap.Butt;
            c.DrawPath(arc, p);
        }
    }

    private static void Castle(SKCanvas c, SKPoint gate, float s)
    {
        var wall = Tones.Hex("#FBF4EE");
        var roof = Tones.Hex("#F4B3C6");
        using (var body = Rect(gate.X - 150f, gate.Y - 170f, gate.X + 150f, gate.Y + 10f))
        {
            Shaded(c, body, wall, Fine);
        }

        Battlements(c, gate.X - 150f, gate.X + 150f, gate.Y - 170f, wall);
        // The side towers straddle the corners of the wall and hide them. The upper two start 20
        // below the top of the wall, so they show no gap at their base.
        Tower(c, gate.X - 170f, gate.Y + 10f, 300f, 40f, wall, roof);
        Tower(c, gate.X + 170f, gate.Y + 10f, 300f, 40f, wall, roof);
        Tower(c, gate.X - 70f, gate.Y - 150f, 200f, 34f, wall, Palette.Lilac);
        Tower(c, gate.X + 60f, gate.Y - 150f, 260f, 44f, wall, roof);
        using var door = Arch(gate.X - 32f, gate.X + 32f, gate.Y + 10f, gate.Y - 50f);
        Shaded(c, door, Tones.Hex("#E9C9B4"), Fine);
        // Stepping by 2 visits only -1 and 1, one window on either side of the door.
        for (var i = -1; i <= 1; i += 2)
        {
            using var window = Arch(gate.X + i * 90f - 12f, gate.X + i * 90f + 12f, gate.Y - 80f, gate.Y - 110f);
            Shaded(c, window, Palette.SkyBlue, Fine);
        }
    }

    private static void Tower(SKCanvas c, float x, float bottom, float height, float half, SKColor wall, SKColor roof)
    {
        var top = bottom - height;
        using var body = Rect(x - half, top, x + half, bottom);
        Shaded(c, body, wall, Fine);
        using var cone = new SKPath();
        // The roof overhangs the wall by 10 on either side and rises 2.8 times the half-width, 112
        // for a half of 40. Control points close to the axis make its sides curve inwards.
        cone.MoveTo(x - half - 10f, top + 4f);
        cone.QuadTo(x - half * 0.3f, top - half * 1.4f, x, top - half * 2.8f);
        cone.QuadTo(x + half * 0.3f, top - half * 1.4f, x + half + 10f, top + 4f);
        cone.Close();
        Shaded(c, cone, roof, Fine);
        using var pole = Paints.Stroke(Palette.Gold, 3f);
        c.DrawLine(x, top - half * 2.8f, x, top - half * 2.8f - 30f, pole);
        using var flag = new SKPath();
        flag.MoveTo(x, top - half * 2.8f - 30f);
        flag.LineTo(x + 26f, top - half * 2.8f - 23f);
        flag.LineTo(x, top - half * 2.8f - 16f);
        flag.Close();
        Shaded(c, flag, Palette.Rose, Fine);
        using var window = Arch(x - 8f, x + 8f, top + 60f, top + 34f);
        Shaded(c, window, Palette.SkyBlue, Fine);
    }

    private static void Battlements(SKCanvas c, float left, float right, float y, SKColor wall)
    {
        // Merlons are 18 wide with gaps of 12. For the 300-wide wall that makes ten, the last
        // ending 12 short of the right end, and their feet sink 2 below the wall's top so that no
        // seam shows.
        for (var x = left; x < right - 10f; x += 30f)
        {
            using var merlon = Rect(x, y - 20f, x + 18f, y + 2f);
            Shaded(c, merlon, wall, Fine);
        }
    }

    private static void Tree(SKCanvas c, SKPoint foot, SeededRandom rnd)
    {
        Flora.Branch(c, [foot, new SKPoint(foot.X + 8f, foot.Y - 160f), new SKPoint(foot.X + 4f, foot.Y - 300f)], 34f, 20f, Tones.Hex("#DDBE9E"));
        // The crown is drawn after the trunk and centred 60 above its upper end, so the foliage
        // lies over the cut end of the wood.
        Flora.Bush(c, new SKPoint(foot.X + 10f, foot.Y - 360f), 150f, 130f, Tones.Hex("#A8D29E"), Palette.Blush, rnd, 7);
    }
}
