/*
 * Paints a lakeside backdrop from back to front: sky, far shore and its mirror image, water
 * details, then the near bank with its plants. Draw fixes the order, and the private methods each
 * build one object around an anchor point passed to them. The random generator is shared by Draw,
 * the willow and the reeds, so a changed draw in one alters all that follow. The gazebo, swans and
 * lily pads take no random values and can be moved without disturbing the rest.
 */
using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;
using static BrideDressUp.ArtGen.World.SceneKit;

namespace BrideDressUp.ArtGen.World;

/// <summary>A white gazebo on the shore of a still lake, a willow, swans and water lilies.</summary>
internal static class LakeGazeboScene
{
    /// <summary>
    /// Horizon is the far waterline and Bank the level of the near shore; the open water lies
    /// between them.
    /// </summary>
    private const float Horizon = 700f, Bank = 1030f;

    public static void Draw(SKCanvas c)
    {
        var rnd = SeededRandom.For("Backgrounds/lake");
        Band(c, new SKRect(0, 0, Width, Horizon), Tones.Hex("#C6E0F5"), Tones.Hex("#E2EEF8"), Tones.Hex("#F8F1EC"));
        Cloud(c, new SKPoint(560f, 170f), 300f, 70f, Palette.White, 6f, rnd);
        Cloud(c, new SKPoint(160f, 300f), 180f, 46f, Palette.White, 6f, rnd);

        // far shore of soft trees, drawn again upside down as the reflection
        using (var shore = new SKPath())
        {
            for (var i = 0; i < 12; i++)
            {
                var x = i * 75f + rnd.Range(-15f, 15f);
                // The ovals are 120 wide and their centres at most 105 apart, so they always
                // overlap into one tree line. Keeping them in one path lets the translucent
                // reflection fill them as a single shape, without darker overlaps.
                shore.AddOval(new SKRect(x - 60f, Horizon - rnd.Range(90f, 150f), x + 60f, Horizon + 20f));
            }

            var treeColour = Tones.Mix(Palette.Sage, Palette.SkyBlue, 0.35f);
            Soft(c, shore, treeColour, 5f);
            // The water must come between the two uses of the path: it hides the 20 pixels of
            // trees below the horizon, and the reflection then lies on top of it.
            Band(c, new SKRect(0, Horizon, Width, Bank + 30f), Tones.Hex("#DDEBF4"), Tones.Hex("#C7E0EE"), Tones.Hex("#BFDCE6"));
            c.Save();
            // Flips the drawing about the horizon and squashes it to 80 percent: a treetop at y
            // 600, 100 above the line, lands at 780, 80 below it.
            c.Scale(1f, -0.8f, 0f, Horizon);
            Soft(c, shore, Tones.WithAlpha(treeColour, 0.45f), 10f);
            c.Restore();
        }

        using (var ripple = Paints.Stroke(Tones.WithAlpha(Palette.White, 0.55f), 2.5f))
        {
            for (var i = 0; i < 26; i++)
            {
                var t = rnd.NextFloat();
                // The same random value sets height and length, so ripples near the horizon are 40
                // pixels long and those near the bank approach 140. They stay between y 720 and
                // 1010.
                var y = Horizon + 20f + t * (Bank - Horizon - 40f);
                var x = rnd.Range(0f, Width);
                var w = 20f + t * 50f;
                c.DrawLine(x - w, y, x + w, y, ripple);
            }
        }

        Gazebo(c, new SKPoint(150f, 880f));
        Swan(c, new SKPoint(500f, 790f), 0.75f);
        Swan(c, new SKPoint(600f, 815f), 0.6f);
        LilyPad(c, new SKPoint(470f, 960f), 40f, true);
        LilyPad(c, new SKPoint(720f, 930f), 30f, false);
        LilyPad(c, new SKPoint(330f, 1000f), 28f, true);

        // Painted after the lily pads and the water, the bank covers whatever of them reaches
        // below its top edge.
        using (var bank = Hills(Bank, 20f, 4, rnd))
        {
            SoftGradient(c, bank, Tones.Hex("#C7E4B9"), Tones.Hex("#DCEFCD"), 1.5f);
        }

        FloorShade(c, new SKPoint(Width * 0.5f, 1065f), 150f, 22f, Tones.WithAlpha(Tones.Hex("#98C28C"), 0.35f));
        Willow(c, new SKPoint(Width - 10f, 1060f), rnd);
        for (var i = 0; i < 14; i++)
        {
            // Seven reeds go to each side, leaving the strip from 220 to 560 free around the floor
            // shade.
            var x = i < 7 ? rnd.Range(0f, 220f) : rnd.Range(560f, Width);
            var y = rnd.Range(1080f, Height);
            Reed(c, new SKPoint(x, y), rnd.Range(90f, 170f), rnd);
        }

        for (var i = 0; i < 30; i++)
        {
            var p = new SKPoint(rnd.Range(0f, Width), rnd.Range(1150f, Height));
            Lace.Flower(c, p, rnd.Range(7f, 13f), i % 2 == 0 ? Palette.White : Palette.Blush, Palette.Butter, 5, rnd.Range(0f, 72f));
        }

        Haze(c, Palette.Ivory, 0.3f);
    }

    /// <summary>
    /// The anchor is the centre of the floor. Parts are stacked so that each hides the joints of
    /// the one before: the eave covers the column tops, and the finial overlaps the tip of the
    /// dome.
    /// </summary>
    private static void Gazebo(SKCanvas c, SKPoint at)
    {
        var white = Palette.Snow;
        using (var floor = Shapes.Ellipse(new SKPoint(at.X, at.Y), 190f, 34f))
        {
            Shaded(c, floor, Palette.Pearl, Fine);
        }

        for (var i = -2; i <= 2; i++)
        {
            var x = at.X + i * 80f;
            // Column feet drop 0, 8, 16, 8, 0 pixels from left to right, following the curve of
            // the round floor's front edge.
            using var column = Shapes.RoundRect(new SKRect(x - 10f, at.Y - 310f, x + 10f, at.Y + (2 - Math.Abs(i)) * 8f), 5f);
            Shaded(c, column, white, Fine);
        }

        using (var rail = Shapes.RoundRect(new SKRect(at.X - 180f, at.Y - 70f, at.X + 180f, at.Y - 56f), 6f))
        {
            Shaded(c, rail, white, Fine);
        }

        using var eave = Shapes.Ellipse(new SKPoint(at.X, at.Y - 316f), 200f, 26f);
        Shaded(c, eave, white, Fine);
        using var dome = new SKPath();
        dome.MoveTo(at.X - 195f, at.Y - 320f);
        dome.CubicTo(at.X - 150f, at.Y - 420f, at.X - 40f, at.Y - 470f, at.X, at.Y - 500f);
        dome.CubicTo(at.X + 40f, at.Y - 470f, at.X + 150f, at.Y - 420f, at.X + 195f, at.Y - 320f);
        dome.Close();
        Shaded(c, dome, Tones.Hex("#F6DDE3"), Fine);
        using var finial = Shapes.Ellipse(new SKPoint(at.X, at.Y - 512f), 10f, 14f);
        Shaded(c, finial, Palette.Gold, Fine);
        using var garland = Paints.Stroke(Palette.Sage, 7f);
        // Four loops hang between the five columns, which is why this range stops one short of the
        // column loop.
        for (var i = -2; i < 2; i++)
        {
            using var loop = new SKPath();
            loop.MoveTo(at.X + i * 80f, at.Y - 300f);
            loop.QuadTo(at.X + i * 80f + 40f, at.Y - 250f, at.X + i * 80f + 80f, at.Y - 300f);
            c.DrawPath(loop, garland);
            // A quadratic curve reaches only halfway to its control point, so the loop bottoms out
            // at 275 above the anchor, and the rose at 276 sits on its lowest point.
            Lace.Rose(c, new SKPoint(at.X + i * 80f + 40f, at.Y - 276f), 11f, Palette.Rose);
        }
    }

    /// <summary>
    /// Every offset is multiplied by the scale, so the bird shrinks about its anchor near the
    /// waterline. The neck rises from the right end of the body and the beak points left.
    /// </summary>
    private static void Swan(SKCanvas c, SKPoint at, float s)
    {
        using var body = new SKPath();
        body.MoveTo(at.X - 60f * s, at.Y);
        body.CubicTo(at.X - 50f * s, at.Y - 40f * s, at.X + 30f * s, at.Y - 40f * s, at.X + 50f * s, at.Y - 10f * s);
        body.CubicTo(at.X + 40f * s, at.Y + 12f * s, at.X - 30f * s, at.Y + 14f * s, at.X - 60f * s, at.Y);
        body.Close();
        Shaded(c, body, Palette.Snow, Fine);
        var neck = new[] { new SKPoint(at.X + 40f * s, at.Y - 14f * s), new SKPoint(at.X + 52f * s, at.Y - 60f * s), new SKPoint(at.X + 36f * s, at.Y - 96f * s) };
        // The tube narrows to 6 and widens again to 8 at the end, so the swelling serves as the
        // head without a separate shape.
        using var tube = Shapes.Tube(neck, [9f * s, 6f * s, 8f * s]);
        Shaded(c, tube, Palette.Snow, Fine);
        using var beak = new SKPath();
        beak.MoveTo(at.X + 30f * s, at.Y - 102f * s);
        beak.LineTo(at.X + 14f * s, at.Y - 94f * s);
        beak.LineTo(at.X + 30f * s, at.Y - 90f * s);
        beak.Close();
        Shaded(c, beak, Palette.Coral, Fine);
        using var reflection = Shapes.Ellipse(new SKPoint(at.X, at.Y + 18f * s), 60f * s, 8f * s);
        Soft(c, reflection, Tones.WithAlpha(Palette.White, 0.5f), 5f);
    }

    private static void LilyPad(SKCanvas c, SKPoint at, float r, bool flower)
    {
        using var pad = new SKPath();
        // The arc runs from 20 to 350 degrees, and the line back to the centre cuts the missing 30
        // degrees into a notch on the right. Height is 0.4 of the width, as if seen from low over
        // the water.
        pad.AddArc(new SKRect(at.X - r, at.Y - r * 0.4f, at.X + r, at.Y + r * 0.4f), 20f, 330f);
        pad.LineTo(at);
        pad.Close();
        Shaded(c, pad, Tones.Hex("#B8DCA8"), Fine);
        if (flower)
        {
            Lace.Flower(c, new SKPoint(at.X - r * 0.2f, at.Y - r * 0.2f), r * 0.5f, Palette.Blush, Palette.Butter, 6);
        }
    }

    /// <summary>
    /// The trunk bends left to a crown 660 pixels above the foot, and the strands hang from around
    /// that crown, painted over the trunk.
    /// </summary>
    private static void Willow(SKCanvas c, SKPoint foot, SeededRandom rnd)
    {
        var crown = new SKPoint(foot.X - 70f, foot.Y - 660f);
        Flora.Branch(c, [foot, new SKPoint(foot.X - 20f, foot.Y - 300f), crown], 40f, 18f, Tones.Hex("#D9BFA3"));

        // hanging curtains of leaves, the back ones paler
        for (var layer = 0; layer < 3; layer++)
        {
            for (var i = 0; i < 16; i++)
            {
                // With y down, 200 to 340 degrees is the upper part of a circle, so the strands
                // start on a flattened dome at least 24 pixels above the crown in the back layer.
                // Each later layer starts 20 pixels lower.
                var a = rnd.Range(200f, 340f) * MathF.PI / 180f;
                var top = new SKPoint(crown.X + 190f * MathF.Cos(a) * rnd.Range(0.2f, 1f), crown.Y + 70f * MathF.Sin(a) + layer * 20f);
                // Front strands are shorter by 40 pixels a layer, 200 to 400 in the last, so the
                // back ones still show beneath them.
                var len = rnd.Range(280f, 480f) - layer * 40f;
                var tip = new SKPoint(top.X + rnd.Range(-30f, 10f), top.Y + len);
                using var strand = Shapes.Petal(top, tip, rnd.Range(14f, 22f));
                var col = Tones.Mix(Tones.Hex("#B5D7A5"), Tones.Hex("#9CC78F"), layer / 2f + rnd.Range(-0.15f, 0.15f));
                Painter.Shaded(c, strand, col, Fine, yUp: false);
            }
        }
    }

    private static void Reed(SKCanvas c, SKPoint foot, float h, SeededRandom rnd)
    {
        var lean = rnd.Range(-30f, 30f);
        using var blade = new SKPath();
        blade.MoveTo(foot.X - 5f, foot.Y);
        // The control point has only 0.3 of the lean at 0.6 of the height, so the blade rises
        // steeply and bends near the tip. The way back runs beside it, closing a sliver 10 pixels
        // wide at the foot and pointed at the top.
        blade.QuadTo(foot.X + lean * 0.3f, foot.Y - h * 0.6f, foot.X + lean, foot.Y - h);
        blade.QuadTo(foot.X + lean * 0.3f + 6f, foot.Y - h * 0.6f, foot.X + 5f, foot.Y);
        blade.Close();
        Shaded(c, blade, Tones.Hex("#A9CD96"), Fine);
    }
}
