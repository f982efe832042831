/*
 * Supplies the metal and stone building blocks that the headpieces and necklaces share. Each
 * method paints straight away in back-to-front layers, dark edge or metal first and bright detail
 * last, and keeps no state. Sizes inside a piece are fractions of its width, radius or length, so
 * it scales as a whole.
 */
using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;

namespace BrideDressUp.ArtGen.Accessories;

/// <summary>Metals and settings for the jewellery: polished bands, wire, set stones.</summary>
public static class Jewels
{
    /// <summary>
    /// Rim and Outline are widths in canvas units and don't scale with the shape. The strengths and
    /// Highlight become alpha bytes in Painter, so keep them within 0 to 1.
    /// </summary>
    public static readonly ShadeStyle Metal = new()
    {
        Light = 0.55f, Dark = 0.35f, Rim = 0.02f, RimStrength = 0.45f, Highlight = 0.7f, Outline = 0.01f, OutlineStrength = 0.55f,
    };

    /// <summary>A polished metal tube along a path: a darker core line and a bright glint line over a base.</summary>
    public static void Wire(SKCanvas c, SKPath path, SKColor metal, float width)
    {
        using (var outline = Paints.Stroke(Tones.OutlineOf(metal, 0.55f), width * 1.35f))
        {
            c.DrawPath(path, outline);
        }

        using (var body = Paints.Stroke(metal, width))
        {
            c.DrawPath(path, body);
        }

        // The glint moves up and left, towards Painter's light. It reaches about 0.39 of the width
        // from the centre line, inside the body's 0.5.
        using var glint = Paints.Stroke(Tones.Lighter(metal, 0.7f), width * 0.35f);
        c.Save();
        c.Translate(-width * 0.15f, width * 0.15f);
        c.DrawPath(path, glint);
        c.Restore();
    }

    /// <summary>A shaded metal shape (a band, a plate).</summary>
    public static void Plate(SKCanvas c, SKPath shape, SKColor metal) => Painter.Shaded(c, shape, metal, Metal with { Vertical = false });

    /// <summary>A stone in a thin metal collet.</summary>
    public static void Set(SKCanvas c, SKPoint at, float r, SKColor stone, SKColor metal)
    {
        using (var collet = Paints.Fill(metal))
        {
            // The metal disc extends past the stone, which is painted last. For r = 0.05 the disc
            // is 0.061 and its rim reaches 0.0645, so allow 1.29 r between a stone and its
            // neighbours.
            c.DrawCircle(at, r * 1.22f, collet);
        }

        using (var rim = Paints.Stroke(Tones.OutlineOf(metal, 0.55f), r * 0.14f))
        {
            c.DrawCircle(at, r * 1.22f, rim);
        }

        Sparkle.Gem(c, at, r, r, stone);
    }

    /// <summary>A pear-shaped drop stone hanging from <paramref name="top"/>.</summary>
    public static void Drop(SKCanvas c, SKPoint top, float length, SKColor stone, SKColor metal)
    {
        // Subtracting the length makes the stone hang down only where y grows upwards.
        var tip = new SKPoint(top.X, top.Y - length);
        using var pear = Shapes.Petal(tip, top, length * 0.36f);
        using (var body = Paints.Radial(stone, new SKPoint(top.X - length * 0.1f, top.Y - length * 0.55f), length * 0.7f, 0.5f, 0.35f))
        {
            c.DrawPath(pear, body);
        }

        using (var facets = Paints.Stroke(Tones.Lighter(stone, 0.55f).WithAlpha(150), length * 0.025f))
        {
            c.DrawLine(new SKPoint(top.X, top.Y - length * 0.15f), new SKPoint(top.X, tip.Y + length * 0.1f), facets);
            c.DrawLine(new SKPoint(top.X - length * 0.2f, top.Y - length * 0.6f), new SKPoint(top.X + length * 0.2f, top.Y - length * 0.6f), facets);
        }

        using (var rim = Paints.Outline(stone, length * 0.035f, 0.5f))
        {
            c.DrawPath(pear, rim);
        }

        using var glint = Paints.Fill(new SKColor(255, 255, 255, 220));
        c.DrawCircle(top.X - length * 0.1f, top.Y - length * 0.45f, length * 0.07f, glint);
        // Painted last, so the cap covers the pear's upper end, where it meets its chain or stone.
        using var cap = Paints.Fill(metal);
        c.DrawCircle(top, length * 0.08f, cap);
    }
}
