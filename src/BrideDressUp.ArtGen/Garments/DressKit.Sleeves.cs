/*
 * Adds the sleeves, straps, bands and other shoulder pieces of a gown. Most methods build a closed
 * outline in figure units, fill it with satin, chiffon or sheer lace, then lay creases or edging
 * on top. They paint at once, so a recipe calls them after the layers they should cover. Armholes
 * paints nothing: it returns a region to subtract from a bodice. Left and right come from one set
 * of numbers, by multiplying x by a side of -1 or 1 or by mirroring a half outline.
 */
using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;
using F = BrideDressUp.ArtGen.FigureFrame;

namespace BrideDressUp.ArtGen.Garments;

public sealed partial class DressKit
{
    /// <summary>The region outside the straps (the shoulders and armholes) to cut from a strapped bodice.</summary>
    public SKPath Armholes(float strapOuterX)
    {
        // The inner edge runs down at strapOuterX, then swings out under the arm through x 0.86.
        // Keep strapOuterX below about 0.74, or the point at strapOuterX + 0.12 passes 0.86 and
        // the edge doubles back.
        using var right = Shapes.SmoothClosed(
            [P(strapOuterX, F.NeckBase + 0.3f), P(strapOuterX, F.NeckBase - 0.05f), P(strapOuterX + 0.12f, 4.6f), P(0.86f, 4.28f), P(1.7f, 4.1f), P(1.7f, 6f)], 0.6f);
        // The half outline is disposed on return; the mirrored pair goes through Own, so callers
        // don't dispose it.
        return Own(Shapes.WithMirror(right));
    }

    /// <summary>Long fitted sleeves, sheer lace or satin, to the wrist, with an optional point over the hand.</summary>
    public void LongSleeves(bool lace, bool pointedCuff)
    {
        for (var side = -1; side <= 1; side += 2)
        {
            // The code below relies on three points: spine[1] is the elbow and spine[2] the wrist.
            var spine = BodyFit.ArmSpine(side);
            var top = new SKPoint(side * 0.98f, F.ShoulderY + 0.03f);
            // Points and widths pair up by index. The added 0.03 or so keeps the cloth just
            // outside the arm, and the tube stops at 97% of the forearm, short of the wrist.
            using var sleeve = Shapes.Tube([top, spine[0], spine[1], Shapes.Lerp(spine[1], spine[2], 0.97f)], [0.12f, F.UpperArmHalfWidth + 0.035f, F.UpperArmHalfWidth * 0.78f + 0.03f, F.WristHalfWidth + 0.03f]);
            // Rounds off the shoulder, where the tube starts only 0.12 wide.
            using var shoulder = Shapes.Ellipse(new SKPoint(side * 1.02f, 4.72f), 0.24f, 0.2f);
            // Op returns null when the union fails. The fallback is a copy, so the two using
            // declarations never dispose the same path.
            using var whole = sleeve.Op(shoulder, SKPathOp.Union) ?? new SKPath(sleeve);
            if (pointedCuff)
            {
                var d = BodyFit.ArmDirection(side, 2.2f);
                // The arm direction turned by a quarter: (0, -1) becomes (1, 0). It spans the base
                // of the cuff's triangle, as wide as the sleeve's end, with the tip 0.32 beyond
                // the wrist.
                var n = new SKPoint(-d.Y, d.X);
                var w = spine[2];
                using var point = new SKPath();
                point.MoveTo(w + Shapes.Scale(n, F.WristHalfWidth + 0.03f));
                point.LineTo(w + Shapes.Scale(d, 0.32f));
                point.LineTo(w - Shapes.Scale(n, F.WristHalfWidth + 0.03f));
                point.Close();
                // Writes the union back into whole, so sleeve and point are filled as one shape
                // without a seam.
                whole.Op(point, SKPathOp.Union, whole);
            }

            if (lace)
            {
                SheerLace(whole, 0.5f);
            }
            else
            {
                Painter.Shaded(Canvas, whole, Fabric.Satin, Fabric.SatinLook with { Vertical = false, Rim = 0.06f });
            }

            // the elbow crease
            using var crease = Shapes.SmoothOpen([spine[1] + new SKPoint(-0.1f * side, 0.02f), spine[1] + new SKPoint(0.04f * side, -0.05f)]);
            Painter.Fold(Canvas, whole, crease, Fabric.Shade(0.25f), 0.025f, 0.015f);
        }
    }

    /// <summary>Small rounded sleeves capping the shoulders.</summary>
    public void CapSleeves(bool sheer)
    {
        for (var side = -1; side <= 1; side += 2)
        {
            var s = (float)side;
            using var cap = Shapes.SmoothClosed([P(0.7f * s, 4.98f), P(1.12f * s, 4.9f), P(1.32f * s, 4.55f), P(1.36f * s, 4.12f), P(1.1f * s, 4.22f), P(0.9f * s, 4.4f)], 0.9f);
            if (sheer)
            {
                SheerLace(cap, 0.55f);
            }
            else
            {
                Painter.Shaded(Canvas, cap, Fabric.Satin, Fabric.SmallLook);
            }

            // Repeats the last three points of the cap, its lower edge, so the lace trim sits on
            // it; change both together.
            using var hem = Shapes.SmoothOpen([P(1.36f * s, 4.12f), P(1.1f * s, 4.22f), P(0.9f * s, 4.4f)]);
            using var scallops = Lace.Scallops(hem, 0.07f);
            Painter.Flat(Canvas, scallops, Fabric.Lace, 0.008f, 0.35f);
        }
    }

    /// <summary>Gathered puffs over the upper arms, for off-the-shoulder gowns.</summary>
    public void Puffs(float size = 1f)
    {
        for (var side = -1; side <= 1; side += 2)
        {
            var c = BodyFit.AlongArm(side, 0.22f);
            var d = BodyFit.ArmDirection(side, 0.2f);
            var n = new SKPoint(-d.Y, d.X);
            var pts = new List<SKPoint>();
            for (var i = 0; i < 12; i++)
            {
                // Twelve points 30 degrees apart, with every odd one pulled in to 0.9 for a lumpy,
                // gathered outline. At size 1, point 0 lies 0.3 across the arm and point 3 lies
                // 0.225 along it.
                var a = i * MathF.PI * 2f / 12f;
                var bump = i % 2 == 0 ? 1f : 0.9f;
                pts.Add(c + Shapes.Scale(n, MathF.Cos(a) * 0.3f * size * bump) + Shapes.Scale(d, MathF.Sin(a) * 0.25f * size * bump));
            }

            using var puff = Shapes.SmoothClosed(pts);
            Painter.Shaded(Canvas, puff, Fabric.Satin, Fabric.SatinLook with { Rim = 0.08f });
            for (var g = -2; g <= 2; g++)
            {
                // The gathers bow outwards in the middle: for g = 2 and size 1 the line is 0.2
                // from the centre at its ends and 0.24 halfway. The one at g = 0 is straight.
                using var gather = Shapes.SmoothOpen([c + Shapes.Scale(n, g * 0.1f * size) - Shapes.Scale(d, 0.22f * size), c + Shapes.Scale(n, g * 0.12f * size), c + Shapes.Scale(n, g * 0.1f * size) + Shapes.Scale(d, 0.22f * size)]);
                Painter.Fold(Canvas, puff, gather, Fabric.Shade(0.22f), 0.03f, 0.02f);
            }
        }
    }

    /// <summary>A band across both upper arms at the neckline (off the shoulder).</summary>
    public void OffShoulderBand(float y, float depth, bool lace)
    {
        // Points run from the top centre out to the arm and back to the bottom centre. The band
        // sits 0.06 lower at the centre than at the arms on both edges.
        using var band = Sym(P(0f, y + 0.06f), P(0.7f, y + 0.1f), P(1.3f, y + 0.12f), P(1.34f, y - depth), P(0.8f, y - depth - 0.02f), P(0f, y - depth - 0.06f));
        if (lace)
        {
            SheerLace(band, 0.75f);
        }
        else
        {
            Painter.Shaded(Canvas, band, Fabric.Satin, Fabric.SatinLook with { Rim = 0.05f });
        }

        // Runs at half the depth and drops 0.04 at the centre, to follow the band's own curve.
        using var fold = Shapes.SmoothOpen([P(-1.3f, y - depth * 0.5f), P(0f, y - depth * 0.5f - 0.04f), P(1.3f, y - depth * 0.5f)]);
        Painter.Fold(Canvas, band, fold, Fabric.Shade(0.2f), 0.04f, 0.03f);
    }

    /// <summary>Shoulder straps from the bodice top to the shoulders.</summary>
    public void Straps(float fromX, float fromY, float toX, float width)
    {
        for (var side = -1; side <= 1; side += 2)
        {
            // The middle point is halfway between the ends but raised by 0.02, which gives the
            // strap a slight arch. Equal widths keep it from tapering.
            using var strap = Shapes.Tube([P(fromX * side, fromY), P((fromX + toX) * 0.5f * side, (fromY + F.NeckBase) * 0.5f + 0.02f), P(toX * side, F.NeckBase - 0.02f)], [width, width, width]);
            Painter.Shaded(Canvas, strap, Fabric.Satin, Fabric.SmallLook);
        }
    }

    /// <summary>A band round the neck that a halter hangs from.</summary>
    public void NeckBand(float y, float height, bool pearls)
    {
        // Here y is the upper edge: y 5.42 with height 0.14 covers 5.28 to 5.42. The band extends
        // 0.03 past the neck on each side.
        using var band = Shapes.RoundRect(new SKRect(-F.NeckHalfWidth - 0.03f, y - height, F.NeckHalfWidth + 0.03f, y), height * 0.4f);
        Painter.Shaded(Canvas, band, Fabric.Satin, Fabric.SmallLook with { Vertical = false });
        if (pearls)
        {
            for (var i = 0; i < 5; i++)
            {
                // Five pearls centred on the neck, at x -0.16 to 0.16. Their size grows with the
                // band's height but the 0.08 spacing is fixed, so a much taller band would crowd
                // them.
                Sparkle.Pearl(Canvas, new SKPoint(-0.16f + 0.08f * i, y - height * 0.5f), height * 0.28f, Fabric.Lace);
            }
        }
    }

    /// <summary>Soft sheer flutters over the shoulders.</summary>
    public void Flutters()
    {
        for (var side = -1; side <= 1; side += 2)
        {
            var s = (float)side;
            // layered chiffon, nearly opaque so the sleeves read, with a rippled hem
            using var flutter = Shapes.SmoothClosed([P(0.62f * s, 5.0f), P(1.12f * s, 4.94f), P(1.45f * s, 4.55f), P(1.62f * s, 3.9f), P(1.46f * s, 3.98f), P(1.34f * s, 3.84f), P(1.2f * s, 3.96f), P(1.06f * s, 3.9f), P(0.95f * s, 4.15f), P(0.82f * s, 4.48f)], 0.9f);
            // Alpha 228 of 255 is about 89% opaque, so a little of what lies beneath shows
            // through.
            Painter.Shaded(Canvas, flutter, Fabric.Sheen.WithAlpha(228), SkirtLook.Chiffon.Style);
            // Repeats the fourth to ninth points of the flutter, so only the rippled hem is
            // stroked; keep the two lists in step.
            using (var edge = Shapes.SmoothOpen([P(1.62f * s, 3.9f), P(1.46f * s, 3.98f), P(1.34f * s, 3.84f), P(1.2f * s, 3.96f), P(1.06f * s, 3.9f), P(0.95f * s, 4.15f)]))
            using (var hem = Paints.Stroke(Fabric.Shade(0.3f), 0.018f))
            {
                Canvas.DrawPath(edge, hem);
            }

            for (var g = 0; g < 4; g++)
            {
                // The lines fan out: they start 0.12 apart at the shoulder and end 0.15 apart at y
                // 4.0, from x 1.02 to 1.47.
                using var line = Shapes.SmoothOpen([P((0.75f + g * 0.12f) * s, 4.95f - g * 0.03f), P((0.95f + g * 0.15f) * s, 4.45f - g * 0.04f), P((1.02f + g * 0.15f) * s, 4.0f)]);
                Painter.Fold(Canvas, flutter, line, Fabric.Shade(0.16f), 0.02f, 0.012f);
            }
        }
    }
}
