/*
 * Paints a rose garden backdrop, from the sky and blurred trees to the bushes in the foreground.
 * Draw sets the depth by call order: the stone path goes on the lawn before the hedge bushes, and
 * the arch stands between the middle and the front bushes. ArchPoint turns a fraction of the
 * arch's length into a position, which RoseArch uses to scatter leaves and roses. Trees, bushes
 * and arch all draw from one random generator, so a change to one moves the random details of
 * those after it.
 */
using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;
using static BrideDressUp.ArtGen.World.SceneKit;

namespace BrideDressUp.ArtGen.World;

/// <summary>A sunny rose garden: a white arch wound with roses over a stone path, hedges beyond.</summary>
internal static class RoseGardenScene
{
    private const float Horizon = 900f;

    public static void Draw(SKCanvas c)
    {
        var rnd = SeededRandom.For("Backgrounds/rose-garden");
        Band(c, new SKRect(0, 0, Width, Horizon + 40f), Tones.Hex("#BFDDF3"), Tones.Hex("#DDEBF7"), Tones.Hex("#FBF3EA"));
        Glow(c, new SKPoint(620f, 190f), 320f, Tones.WithAlpha(Palette.Butter, 0.8f));
        Cloud(c, new SKPoint(180f, 170f), 260f, 70f, Palette.White, 6f, rnd);
        Cloud(c, new SKPoint(640f, 330f), 200f, 55f, Palette.White, 6f, rnd);

        // far trees, blurred
        for (var i = 0; i < 9; i++)
        {
            var x = i * 100f + rnd.Range(-20f, 20f);
            // Arguments are evaluated from left to right, so swapping the random calls within this
            // line would also change the picture.
            using var tree = Shapes.Ellipse(new SKPoint(x, Horizon - 120f - rnd.Range(0f, 60f)), rnd.Range(70f, 100f), rnd.Range(90f, 130f));
            Soft(c, tree, Tones.Mix(Palette.Sage, Palette.SkyBlue, 0.45f), 8f);
        }

        using (var hedge = Hills(Horizon - 40f, 26f, 7, rnd))
        {
            SoftGradient(c, hedge, Tones.Hex("#A9CFA2"), Tones.Hex("#9CC596"), 2f);
        }

        // The lawn's straight top edge cuts off the hedge and the lower parts of the trees; the
        // row of bushes painted later breaks up that line.
        using (var lawn = Rect(0, Horizon, Width, Height))
        {
            SoftGradient(c, lawn, Tones.Hex("#C3E3B6"), Tones.Hex("#D9EDC8"), 0f);
        }

        Path(c);
        for (var i = 0; i < 8; i++)
        {
            var x = i * 116f + rnd.Range(-10f, 10f);
            // Bushes are 128 wide at steps of about 116, so they mostly join into a hedge. It
            // spans the horizon and covers the far end of the path.
            Flora.Bush(c, new SKPoint(x, Horizon - 30f), 64f, 40f, Tones.Hex("#A3CB9C"), i % 2 == 0 ? Palette.Rose : Palette.Ivory, rnd, 3);
        }

        Flora.Bush(c, new SKPoint(80f, Horizon + 10f), 95f, 60f, Palette.Sage, Palette.Blush, rnd, 5);
        Flora.Bush(c, new SKPoint(Width - 80f, Horizon + 10f), 95f, 60f, Palette.Sage, Palette.Peach, rnd, 5);
        // The arch comes after the bushes at the horizon and before the large ones, whose tops
        // start below its feet at y 1060.
        RoseArch(c, rnd);
        Flora.Bush(c, new SKPoint(40f, 1250f), 150f, 110f, Tones.Hex("#A8CD9F"), Palette.Rose, rnd, 10);
        Flora.Bush(c, new SKPoint(Width - 40f, 1270f), 150f, 110f, Tones.Hex("#A8CD9F"), Palette.Blush, rnd, 10);
        Flora.Bush(c, new SKPoint(120f, 1420f), 170f, 90f, Palette.Sage, Palette.Ivory, rnd, 8);
        Flora.Bush(c, new SKPoint(Width - 110f, 1430f), 170f, 90f, Palette.Sage, Palette.Rose, rnd, 8);
        Flora.Butterfly(c, new SKPoint(130f, 560f), 16f, Palette.Lilac, -20f);
        Flora.Butterfly(c, new SKPoint(700f, 700f), 13f, Palette.Butter, 15f);
        Bokeh(c, rnd, 14, new SKRect(0, 0, Width, 500f), [Palette.White, Palette.Butter], 20f, 55f, 0.15f, 0.4f);
        Haze(c, Palette.Ivory, 0.35f);
    }

    private static void Path(SKCanvas c)
    {
        using var path = new SKPath();
        // The outline narrows from about 590 pixels at the bottom to 110 at the horizon.
        path.MoveTo(350f, Horizon);
        path.LineTo(460f, Horizon);
        path.CubicTo(520f, 1100f, 620f, 1300f, 700f, Height + 10f);
        path.LineTo(110f, Height + 10f);
        path.CubicTo(190f, 1300f, 290f, 1100f, 350f, Horizon);
        path.Close();
        using var fill = Paints.Gradient(new SKPoint(0, Horizon), new SKPoint(0, Height), Tones.Hex("#EFE4D6"), Tones.Hex("#F6EDE2"));
        c.DrawPath(path, fill);
        c.Save();
        // Courses of stones are laid across the whole width, and the clip trims them to the path.
        // It needs the Save before it and the Restore after it, or everything painted later would
        // be cut as well.
        c.ClipPath(path, SKClipOperation.Intersect, true);
        using var joint = Paints.Stroke(Tones.WithAlpha(Tones.Hex("#DCCBB6"), 0.8f), 2.5f);
        for (var k = 0; k < 12; k++)
        {
            // The power above 1 crowds the courses near the horizon: k = 6 gives t of about 0.31,
            // with stones about 46 high and 73 wide, against 18 by 30 in the first course.
            var t = MathF.Pow(k / 12f, 1.7f);
            var y = Horizon + (Height - Horizon) * t;
            var h = 18f + 90f * t;
            var w = 30f + 140f * t;
            // Odd courses start half a stone further left, so the joints are staggered as in
            // brickwork.
            for (var x = -(k % 2) * w * 0.5f; x < Width; x += w)
            {
                using var stone = Shapes.RoundRect(new SKRect(x + 3f, y + 2f, x + w - 3f, y + h - 2f), h * 0.3f);
                c.DrawPath(stone, joint);
            }
        }

        c.Restore();
        // The edge is stroked once the clip is gone; inside it, the outer half of the line would
        // be lost.
        using var edge = Paints.Outline(Tones.Hex("#EFE4D6"), 3f, 0.3f);
        c.DrawPath(path, edge);
    }

    private static void RoseArch(SKCanvas c, SeededRandom rnd)
    {
        var centre = new SKPoint(405f, 430f);
        const float outer = 300f, inner = 270f, footY = 1060f;
        using var arch = new SKPath();
        arch.MoveTo(centre.X - outer, footY);
        arch.LineTo(centre.X - outer, centre.Y);
        // The outer arc sweeps clockwise over the top and the inner one below returns with -180.
        // Passing false joins each arc to the current contour, so the closed shape is a band 30
        // pixels thick.
        arch.ArcTo(new SKRect(centre.X - outer, centre.Y - outer, centre.X + outer, centre.Y + outer), 180f, 180f, false);
        arch.LineTo(centre.X + outer, footY);
        arch.LineTo(centre.X + inner, footY);
        arch.LineTo(centre.X + inner, centre.Y);
        arch.ArcTo(new SKRect(centre.X - inner, centre.Y - inner, centre.X + inner, centre.Y + inner), 0f, -180f, false);
        arch.LineTo(centre.X - inner, footY);
        arch.Close();
        Painter.DropShadow(c, arch, Tones.WithAlpha(Tones.Hex("#8DB88A"), 0.35f), 8f, new SKPoint(8f, 10f));
        Shaded(c, arch, Palette.Snow, Fine);

        // climbing leaves and roses along the arch, thicker towards the crown and the feet
        var mid = (outer + inner) * 0.5f;
        for (var i = 0; i < 150; i++)
        {
            // An even draw along the length spreads leaves equally over legs and curve, while the
            // offsets, wider than the band, let them spill over both edges.
            var s = rnd.NextFloat();
            var p = ArchPoint(centre, mid, footY, s);
            p.X += rnd.Range(-26f, 26f);
            p.Y += rnd.Range(-22f, 22f);
            Flora.Leaf(c, p, rnd.Range(0f, 360f), rnd.Range(16f, 26f), Tones.Mix(Palette.Sage, Palette.DeepLeaf, rnd.Range(0f, 0.4f)));
        }

        for (var i = 0; i < 46; i++)
        {
            // Each rose has its own slot, a 46th of the arch, and uses only the first 0.8 of it,
            // so roses keep their order and leave no long bare stretch.
            var s = (i + rnd.Range(0f, 0.8f)) / 46f;
            var p = ArchPoint(centre, mid, footY, s);
            p.X += rnd.Range(-14f, 14f);
            p.Y += rnd.Range(-12f, 12f);
            SKColor[] roses = [Palette.Rose, Palette.Blush, Palette.Ivory, Tones.Hex("#F5A9B8")];
            Lace.Rose(c, p, rnd.Range(14f, 22f), roses[rnd.Next(roses.Length)], rnd.Range(0f, 360f));
        }
    }

    /// <summary>A point along the arch's centre line: 0 the left foot, 1 the right foot.</summary>
    private static SKPoint ArchPoint(SKPoint centre, float radius, float footY, float s)
    {
        var leg = footY - centre.Y;
        var total = leg * 2f + MathF.PI * radius;
        // Measuring by length makes equal steps of s equal distances. Here the legs are 630 each
        // and the half circle about 895, so the total is about 2155.
        var d = s * total;
        if (d < leg)
        {
            return new SKPoint(centre.X - radius, footY - d);
        }

        // Past the curve, the distance left over runs down the right leg, reaching the foot at s =
        // 1.
        if (d > leg + MathF.PI * radius)
        {
            return new SKPoint(centre.X + radius, centre.Y + (d - leg - MathF.PI * radius));
        }

        // Starts at pi, the left end of the curve, and turns over the top as y points down. At s =
        // 0.5 the angle is 1.5 pi, which gives the crown at (405, 145).
        var a = MathF.PI + (d - leg) / radius;
        return new SKPoint(centre.X + radius * MathF.Cos(a), centre.Y + radius * MathF.Sin(a));
    }
}
