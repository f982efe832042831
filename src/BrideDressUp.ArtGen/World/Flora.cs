/*
 * Draws the plants and butterflies that the outdoor scenes share, straight onto the caller's
 * canvas in pixels with y down. Sizes follow from the radii or lengths passed in, so a shape keeps
 * its proportions at any scale. Bush and Canopy scatter many small parts and take their randomness
 * from the caller's generator, which they advance; the other methods draw one figure from their
 * arguments alone.
 */
using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;

namespace BrideDressUp.ArtGen.World;

/// <summary>Leaves, bushes, blossoms and sprigs for the outdoor scenes (pixels, y down).</summary>
internal static class Flora
{
    public static void Leaf(SKCanvas c, SKPoint at, float angleDeg, float length, SKColor color)
    {
        var a = angleDeg * MathF.PI / 180f;
        // With y down, positive angles turn clockwise: 0 points right and 90 points straight down.
        var tip = new SKPoint(at.X + length * MathF.Cos(a), at.Y + length * MathF.Sin(a));
        using var leaf = Shapes.Petal(at, tip, length * 0.28f);
        Painter.Shaded(c, leaf, color, SceneKit.Fine, yUp: false);
    }

    /// <summary>A rounded bush of leaves, dotted with roses when a rose colour is given.</summary>
    public static void Bush(SKCanvas c, SKPoint centre, float rx, float ry, SKColor leaf, SKColor? rose, SeededRandom rnd, int roses = 6)
    {
        using var body = Shapes.Ellipse(centre, rx, ry);
        Painter.Shaded(c, body, leaf, SceneKit.Gentle, yUp: false);
        // The leaf count follows the bush's size, so density stays even: 64 by 40 gives 9 leaves,
        // 150 by 110 gives 63.
        for (var i = 0; i < (int)(rx * ry / 260f); i++)
        {
            var a = rnd.Range(0f, MathF.Tau);
            // The square root spreads points evenly over the area; a plain random radius would
            // crowd the centre. A draw of 0.25 gives 0.5, and the inner half of the radius holds a
            // quarter of the area.
            var d = MathF.Sqrt(rnd.NextFloat());
            var p = new SKPoint(centre.X + rx * 0.9f * d * MathF.Cos(a), centre.Y + ry * 0.9f * d * MathF.Sin(a));
            Leaf(c, p, rnd.Range(0f, 360f), rnd.Range(14f, 24f), Tones.Mix(leaf, Palette.Mint, rnd.Range(0f, 0.5f)));
        }

        // Without a rose colour nothing is drawn from the generator here, so switching roses on or
        // off also changes what the caller scatters afterwards.
        if (rose is { } rc)
        {
            for (var i = 0; i < roses; i++)
            {
                var a = rnd.Range(0f, MathF.Tau);
                var d = MathF.Sqrt(rnd.NextFloat()) * 0.8f;
                var p = new SKPoint(centre.X + rx * d * MathF.Cos(a), centre.Y + ry * d * MathF.Sin(a));
                Lace.Rose(c, p, rnd.Range(13f, 19f), Tones.Mix(rc, Palette.Ivory, rnd.Range(0f, 0.4f)), rnd.Range(0f, 360f));
            }
        }
    }

    /// <summary>A cloud-like canopy of blossom puffs, soft at the back and crisp at the front.</summary>
    public static void Canopy(SKCanvas c, SKPoint centre, float rx, float ry, SKColor blossom, SeededRandom rnd, float blur)
    {
        for (var layer = 0; layer < 3; layer++)
        {
            // The blend runs 0, 0.5, 1 over the three layers, from shaded blossom at the back to
            // light blossom in front.
            var col = Tones.Mix(Tones.Darker(blossom, 0.15f), Tones.Lighter(blossom, 0.4f), layer / 2f);
            for (var i = 0; i < 14; i++)
            {
                var a = rnd.Range(0f, MathF.Tau);
                // Each layer spreads less than the last (1, 0.8, 0.6 of the radii) and sits 10
                // pixels higher, so the darker puffs stay visible around and below the lighter
                // ones.
                var d = MathF.Sqrt(rnd.NextFloat()) * (1f - layer * 0.2f);
                var p = new SKPoint(centre.X + rx * d * MathF.Cos(a), centre.Y + ry * d * MathF.Sin(a) - layer * 10f);
                var r = rnd.Range(0.22f, 0.34f) * Math.Min(rx, ry) * 1.4f;
                using var puff = Shapes.Ellipse(p, r, r * 0.85f);
                // A blur of 3 becomes 4.1, 2.9 and 1.7 from back to front; the added 0.5 keeps it
                // above zero even when 0 is passed.
                SceneKit.Soft(c, puff, col, blur * (1.2f - layer * 0.4f) + 0.5f);
            }
        }

        for (var i = 0; i < 26; i++)
        {
            var a = rnd.Range(0f, MathF.Tau);
            var d = MathF.Sqrt(rnd.NextFloat());
            var p = new SKPoint(centre.X + rx * d * MathF.Cos(a), centre.Y + ry * d * MathF.Sin(a));
            // Turning by up to 72 degrees, a fifth of a circle, covers every distinct position of
            // a flower with 5 equal petals.
            Lace.Flower(c, p, rnd.Range(6f, 10f), Tones.Lighter(blossom, 0.5f), Palette.Rose, 5, rnd.Range(0f, 72f));
        }
    }

    /// <summary>A falling petal, a small tilted teardrop.</summary>
    public static void Petal(SKCanvas c, SKPoint at, float size, float angleDeg, SKColor color)
    {
        var a = angleDeg * MathF.PI / 180f;
        var tip = new SKPoint(at.X + size * MathF.Cos(a), at.Y + size * MathF.Sin(a));
        using var p = Shapes.Petal(at, tip, size * 0.45f);
        using var f = Paints.Linear(color, at, tip, 0.4f, 0.1f);
        c.DrawPath(p, f);
    }

    /// <summary>A gently curving trunk or branch as a tapered tube.</summary>
    public static void Branch(SKCanvas c, IReadOnlyList<SKPoint> spine, float baseHalf, float tipHalf, SKColor bark)
    {
        var widths = new float[spine.Count];
        for (var i = 0; i < spine.Count; i++)
        {
            // Half-widths run evenly by point index, not by distance: 44 to 22 over three points
            // gives 44, 33, 22. The spine needs at least two points, because the divisor is Count
            // - 1.
            widths[i] = baseHalf + (tipHalf - baseHalf) * i / (spine.Count - 1);
        }

        using var tube = Shapes.Tube(spine, widths);
        Painter.Shaded(c, tube, bark, SceneKit.Fine, yUp: false);
    }

    /// <summary>A butterfly of two pairs of round wings.</summary>
    public static void Butterfly(SKCanvas c, SKPoint at, float size, SKColor wing, float tiltDeg)
    {
        // The wings are laid out around the origin, so moving and turning the canvas places the
        // whole butterfly; Restore must follow, or later drawing would stay shifted.
        c.Save();
        c.Translate(at.X, at.Y);
        c.RotateDegrees(tiltDeg);
        foreach (var side in new[] { -1f, 1f })
        {
            using var upper = Shapes.Ellipse(new SKPoint(side * size * 0.55f, -size * 0.3f), size * 0.55f, size * 0.45f);
            Painter.Shaded(c, upper, wing, SceneKit.Fine, yUp: false);
            using var lower = Shapes.Ellipse(new SKPoint(side * size * 0.4f, size * 0.35f), size * 0.35f, size * 0.3f);
            Painter.Shaded(c, lower, Tones.Lighter(wing, 0.3f), SceneKit.Fine, yUp: false);
        }

        // The body comes last to cover the seam: the lower wings stop 0.05 of the size short of
        // the centre, and the stroke reaches 0.07 to each side.
        using var body = Paints.Stroke(Tones.Darker(wing, 0.5f), size * 0.14f);
        c.DrawLine(0, -size * 0.5f, 0, size * 0.55f, body);
        c.Restore();
    }
}
