/*
 * Draws the three pieces of headpiece row 4, each anchored to the head through TiaraBook.Band and
 * TiaraBook.OnBand. Each method first lays its base, then picks one anchor point off centre and
 * builds the ornament from offsets to it. Drawing order does the layering, since later shapes hide
 * the joins of earlier ones. NettedHat also changes the canvas rotation and clip, and undoes each
 * before the next part.
 */
using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;

namespace BrideDressUp.ArtGen.Accessories;

/// <summary>Headbands and a little hat, worn across the top of the head.</summary>
public static class HeadBands
{
    public static void Jewelled(SKCanvas c)
    {
        using var band = TiaraBook.Band(160f, 20f, -0.06f);
        Jewels.Wire(c, band, Palette.Silver, 0.06f);
        // Twenty-one diamonds from 158 down to 22 degrees, 6.8 apart, which keeps the row just
        // inside the wire's ends at 160 and 20.
        for (var i = 0; i <= 20; i++)
        {
            Jewels.Set(c, TiaraBook.OnBand(158f - i * 6.8f, -0.06f), 0.022f, Palette.Diamond, Palette.Silver);
        }

        // a spray of crystals at one side
        var at = TiaraBook.OnBand(128f, 0.02f);
        // Five leaves fan out from one foot at 40, 68, 96, 124 and 152 degrees, and the sapphire
        // drawn afterwards covers the spot where they meet.
        for (var i = 0; i < 5; i++)
        {
            var a = (40f + i * 28f) * MathF.PI / 180f;
            var leafTip = at + new SKPoint(MathF.Cos(a) * 0.3f, MathF.Sin(a) * 0.24f);
            using var spray = Shapes.Petal(at, leafTip, 0.05f);
            Jewels.Plate(c, spray, Palette.Silver);
            Jewels.Set(c, leafTip, 0.03f, Palette.Diamond, Palette.Silver);
        }

        Jewels.Set(c, at, 0.07f, Palette.Sapphire, Palette.Silver);
        Sparkle.Star(c, at + new SKPoint(0.05f, 0.06f), 0.12f, new SKColor(255, 255, 255, 230), 10f);
    }

    public static void PearlBow(SKCanvas c)
    {
        using var band = TiaraBook.Band(160f, 20f, -0.04f);
        // The band is only measured, not drawn: 31 pearls at equal lengths along it make up the
        // whole headband.
        using var measure = new SKPathMeasure(band);
        var n = 30;
        for (var i = 0; i <= n; i++)
        {
            measure.GetPosition(i * measure.Length / n, out var p);
            Sparkle.Pearl(c, p, 0.042f);
        }

        var at = TiaraBook.OnBand(58f, 0.04f);
        var satin = Palette.Blush;
        for (var side = -1; side <= 1; side += 2)
        {
            // Multiplying each x offset by s mirrors the same loop to the other side; the knot is
            // drawn later, over the place where both loops start.
            var s = (float)side;
            using var loop = Shapes.SmoothClosed([at, at + new SKPoint(0.12f * s, 0.15f), at + new SKPoint(0.3f * s, 0.14f), at + new SKPoint(0.32f * s, -0.06f), at + new SKPoint(0.16f * s, -0.1f)], 0.9f);
            Painter.Shaded(c, loop, satin, ShadeStyle.Small with { Outline = 0.012f });
        }

        using var knot = Shapes.Ellipse(at, 0.06f, 0.075f);
        Painter.Shaded(c, knot, satin, ShadeStyle.Small with { Outline = 0.012f });
        Sparkle.Pearl(c, at, 0.035f);
    }

    public static void NettedHat(SKCanvas c)
    {
        // a small pillbox tilted on the right of the crown, with a froth of net and a feather
        c.Save();
        var at = TiaraBook.OnBand(62f, 0.04f);
        // Turning about the anchor tilts the hat without moving its foot off the band.
        c.RotateDegrees(-12f, at.X, at.Y);
        // a round drum: curved sides between an oval top and the rounded front of its base
        const float R = 0.28f, Ry = 0.09f, H = 0.27f;
        using var drum = new SKPath();
        drum.AddRect(SKRect.Create(at.X - R, at.Y, R * 2f, H));
        drum.AddOval(SKRect.Create(at.X - R, at.Y - Ry, R * 2f, Ry * 2f));
        // Merges the box and the oval into one outline, so the shading does not trace the edges
        // hidden inside. When Simplify gives null, a plain copy stands in.
        using var side = drum.Simplify() ?? new SKPath(drum);
        var felt = Palette.Cream;
        Painter.Shaded(c, side, felt, ShadeStyle.Small with { Outline = 0.014f, Vertical = false });
        using var top = Shapes.Ellipse(new SKPoint(at.X, at.Y + H), R, Ry);
        Painter.Shaded(c, top, Tones.Lighter(felt, 0.3f), ShadeStyle.Small with { Outline = 0.012f });
        using var ribbon = new SKPath();
        ribbon.AddRect(SKRect.Create(at.X - R, at.Y + 0.03f, R * 2f, 0.07f));
        ribbon.AddOval(SKRect.Create(at.X - R, at.Y + 0.03f - Ry, R * 2f, Ry * 2f));
        // The ribbon repeats the drum's shape 0.03 higher and is cut to the drum, which trims
        // whatever falls outside.
        using var band = ribbon.Op(side, SKPathOp.Intersect) ?? new SKPath();
        using var above = Shapes.Ellipse(new SKPoint(at.X, at.Y + 0.1f), R, Ry);
        // Taking away an oval centred 0.07 above the ribbon's own curves the upper edge like the
        // lower one. At the centre the strip runs from −0.06 to 0.01 and at the sides from 0.03 to
        // 0.10, so it stays 0.07 high.
        using var strip = band.Op(above, SKPathOp.Difference) ?? new SKPath(band);
        Painter.Shaded(c, strip, Palette.DustyRose, ShadeStyle.Small with { Outline = 0.01f });
        // Ends the tilt here, so the net, feather and rose are placed upright from the same
        // anchor.
        c.Restore();

        // the net veil sweeping over the brow on that side
        using var net = Shapes.SmoothClosed([at + new SKPoint(-0.45f, 0.15f), at + new SKPoint(0.45f, 0.05f), at + new SKPoint(0.3f, -0.5f), at + new SKPoint(-0.2f, -0.62f), at + new SKPoint(-0.62f, -0.35f)], 0.9f);
        c.Save();
        c.ClipPath(net, SKClipOperation.Intersect, true);
        using (var mesh = Paints.Stroke(Tones.WithAlpha(Palette.Ink, 0.35f), 0.008f))
        {
            // Two sets of diagonals cross into a mesh. The net's corner points need d only from
            // about −0.97 to 0.8, so ±1.5 covers it with room to spare, and the clip cuts the
            // rest.
            for (var d = -1.5f; d <= 1.5f; d += 0.08f)
            {
                c.DrawLine(at + new SKPoint(d - 1f, -1f), at + new SKPoint(d + 1f, 1f), mesh);
                c.DrawLine(at + new SKPoint(d + 1f, -1f), at + new SKPoint(d - 1f, 1f), mesh);
            }
        }

        // The clip has to go before the edge is stroked, or the outer half of that line would be
        // cut away.
        c.Restore();
        using (var netEdge = Paints.Stroke(Tones.WithAlpha(Palette.Ink, 0.3f), 0.01f))
        {
            c.DrawPath(net, netEdge);
        }

        var plume = at + new SKPoint(0.3f, 0.2f);
        using var feather = Shapes.Petal(plume, plume + new SKPoint(0.35f, 0.32f), 0.08f);
        Painter.Shaded(c, feather, Palette.Snow, ShadeStyle.Small with { Outline = 0.01f });
        Blooms.Rose(c, at + new SKPoint(0.33f, 0.1f), 0.1f, Palette.Blush, 20f);
    }
}
