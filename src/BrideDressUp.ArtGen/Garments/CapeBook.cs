/*
 * Paints a bridal cape onto a canvas in the units of FigureFrame, one layer per call. Draw opens a
 * DressKit for the canvas and picks a recipe by row, variant and layer: Back for the layer behind
 * the body, Shoulders or Capelet followed by Clasp for the one in front. The helpers share that
 * kit and its canvas, so later paint covers earlier paint and the order of calls decides what lies
 * on top. Front panels are described for one side and mirrored by the sign of x.
 */
using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;
using static BrideDressUp.ArtGen.Garments.DressKit;
using F = BrideDressUp.ArtGen.FigureFrame;

namespace BrideDressUp.ArtGen.Garments;

/// <summary>
/// The capes, each in two pictures: the back falls behind the figure (drawn under the body), the front
/// lies over the shoulders with the clasp at the throat. Row 1 are long capes, row 2 short capelets.
/// </summary>
public static class CapeBook
{
    /// <summary>
    /// Accepts 1_1 to 1_3 and 2_1 to 2_2; another pair, such as 2_3, throws. A new cape needs a
    /// case for front and one for back, or one of its layers will throw.
    /// </summary>
    public static void Draw(SKCanvas c, int row, int variant, bool front)
    {
        using var k = new DressKit(c, $"cape-{row}_{variant}-{(front ? "front" : "back")}");
        switch ((row, variant, front))
        {
            // The two numbers are the hem's height and half width: -9.25 ends 0.17 above SoleY
            // (-9.42), while the drawing frame stops at -9.6.
            case (1, 1, false): Back(k, -9.25f, 2.3f, sheer: false); break;
            case (1, 1, true): Shoulders(k, 4.2f, sheer: false); Clasp(k, ClaspKind.Bow); break;
            case (1, 2, false): Back(k, -9.45f, 3.1f, sheer: true); break;
            case (1, 2, true): Shoulders(k, 4.15f, sheer: true); Clasp(k, ClaspKind.Pearls); break;
            case (1, 3, false): Back(k, -9.3f, 3.3f, sheer: false, collar: true, crystals: true); break;
            case (1, 3, true): Shoulders(k, 4.05f, sheer: false, jewelled: true); Clasp(k, ClaspKind.Brooch); break;
            case (2, 1, false): Back(k, 2.4f, 1.75f, sheer: false); break;
            case (2, 1, true): Capelet(k, 3.6f, sheer: false); Clasp(k, ClaspKind.Bow); break;
            case (2, 2, false): Back(k, 2.9f, 1.6f, sheer: true); break;
            case (2, 2, true): Capelet(k, 3.8f, sheer: true); Clasp(k, ClaspKind.Pearls); break;
            default: throw new ArgumentOutOfRangeException(nameof(row), $"no cape {row}_{variant}");
        }
    }

    private static void Back(DressKit k, float hemY, float hemHalfWidth, bool sheer, bool collar = false, bool crystals = false)
    {
        // Knots run from the top down, so the extra one at 2.5 is added only when the hem lies
        // below it. A hem at 2.4 gets knots at 2.5 and 2.4, both with half width 1.75; a hem at
        // 2.9 goes straight there from 4.2. Math.Min stops the extra knot from being wider than a
        // narrow hem.
        var p = hemY < 2.5f
            ? new Profile((5.05f, 0.9f), (4.85f, 1.28f), (4.2f, 1.5f), (2.5f, Math.Min(1.75f, hemHalfWidth)), (hemY, hemHalfWidth))
            : new Profile((5.05f, 0.9f), (4.85f, 1.28f), (4.2f, 1.5f), (hemY, hemHalfWidth));
        var look = sheer
            ? SkirtLook.Tulle with { Color = Fabric.Sheen.WithAlpha(140), Folds = 12, Sag = -0.2f }
            : SkirtLook.Satin with { Folds = hemY < 0f ? 9 : 6, Sag = -0.25f, Wave = 0.14f, Color = Tones.Darker(Fabric.Satin, 0.06f) };
        var cape = k.Skirt(p, 5.05f, hemY, look);
        // the round of the shoulders and neck at the top
        using var yoke = Shapes.Symmetric([P(0f, 5.32f), P(0.5f, 5.26f), P(1.05f, 5.02f), P(1.32f, 4.7f), P(1.3f, 4.4f), P(0f, 4.4f)]);
        // The yoke takes the cape's own colour and overlaps its top from 4.4 to 5.05, so the two
        // read as one cloth.
        Painter.Shaded(k.Canvas, yoke, look.Color, look.Style with { Rim = 0.08f });
        if (sheer)
        {
            VeilBook.LaceBorder(k, cape, 0.3f);
        }

        if (crystals)
        {
            // the crystals thicken towards the hem and the embroidery runs along the hem itself
            k.Crystals(k.Intersect(cape, k.Rect(-4f, -9.6f, 4f, -6.8f)), 90, 0.035f);
            k.Crystals(k.Intersect(cape, k.Rect(-4f, -6.8f, 4f, -3.5f)), 30, 0.03f);
            // Comes after the crystals, so the lace lies over them at the hem. The sheer branch
            // draws a border too, so a cape with both flags would get two.
            VeilBook.LaceBorder(k, cape, 0.32f);
        }

        if (collar)
        {
            // Painted last and starting at 5.1, below the yoke's top at 5.32, so the foot of the
            // collar covers the yoke instead of leaving a gap.
            using var stand = Shapes.Symmetric([P(0f, 5.78f), P(0.4f, 5.8f), P(0.62f, 5.6f), P(0.6f, 5.1f), P(0f, 5.1f)]);
            Painter.Shaded(k.Canvas, stand, Fabric.Satin, Fabric.SatinLook with { Rim = 0.06f, Vertical = false });
            k.SoftFold(stand, [P(-0.4f, 5.7f), P(0f, 5.55f), P(0.4f, 5.7f)], Fabric.Shade(0.3f), 0.05f, 0.03f);
        }
    }

    /// <summary>The cape's front over the shoulders, falling to <paramref name="lowY"/> at the outer arm.</summary>
    private static void Shoulders(DressKit k, float lowY, bool sheer, bool jewelled = false)
    {
        for (var side = -1; side <= 1; side += 2)
        {
            var s = (float)side;
            // The first five points run outwards along the top to the arm, the other four back
            // along the lower edge to the throat. The point at lowY + 0.12 must stay below the
            // fixed 4.62 for that edge to rise inwards: a lowY of 4.2 gives 4.32.
            var piece = k.Own(Shapes.SmoothClosed([P(0.12f * s, 5.2f), P(0.6f * s, 5.13f), P(1.15f * s, 4.98f), P(1.4f * s, 4.66f), P(1.5f * s, lowY), P(1.3f * s, lowY + 0.12f), P(1.08f * s, 4.62f), P(0.62f * s, 4.9f), P(0.18f * s, 5.0f)], 0.9f));
            Paint(k, piece, sheer);
            k.SoftFold(piece, [P(0.5f * s, 5.05f), P(1.1f * s, 4.85f), P(1.38f * s, lowY + 0.2f)], Fabric.Shade(0.2f), 0.04f, 0.03f);
            if (jewelled)
            {
                k.Crystals(piece, 22, 0.03f);
                // Repeats the last five points of the piece so the pearls follow its lower edge;
                // change both lists together.
                using var edge = Shapes.SmoothOpen([P(1.5f * s, lowY), P(1.3f * s, lowY + 0.12f), P(1.08f * s, 4.62f), P(0.62f * s, 4.9f), P(0.18f * s, 5.0f)]);
                k.PearlRow(edge, 0.07f, 0.026f);
            }
        }
    }

    /// <summary>A capelet front: two panels from the throat over the shoulders and upper arms.</summary>
    private static void Capelet(DressKit k, float lowY, bool sheer)
    {
        for (var side = -1; side <= 1; side += 2)
        {
            var s = (float)side;
            var piece = k.Own(Shapes.SmoothClosed([P(0.1f * s, 5.22f), P(0.65f * s, 5.15f), P(1.2f * s, 4.95f), P(1.45f * s, 4.55f), P(1.58f * s, lowY), P(1.1f * s, lowY + 0.05f), P(0.6f * s, lowY + 0.35f), P(0.2f * s, 4.6f), P(0.06f * s, 4.95f)], 0.9f));
            Paint(k, piece, sheer);
            for (var f = 0; f < 3; f++)
            {
                // Gives 0.55, 0.85 and 1.15. Starting at 0.6 of x and ending at x + 0.1, the folds
                // fan out from the throat: the first runs from 0.33 to 0.65.
                var x = 0.55f + f * 0.3f;
                k.SoftFold(piece, [P(x * 0.6f * s, 5.1f), P(x * s, 4.5f), P((x + 0.1f) * s, lowY + 0.1f)], Fabric.Shade(0.18f), 0.05f, 0.035f);
            }

            using var hem = Shapes.SmoothOpen([P(1.58f * s, lowY), P(1.1f * s, lowY + 0.05f), P(0.6f * s, lowY + 0.35f), P(0.2f * s, 4.6f)]);
            // Mirroring flips the direction of the hem: the left one runs left to right, the right
            // one from the arm inwards. Reversing the right one hands ScallopEdge both hems
            // running left to right.
            if (side > 0)
            {
                using var reversed = new SKPath();
                reversed.AddPathReverse(hem);
                k.ScallopEdge(reversed, 0.1f);
            }
            else
            {
                k.ScallopEdge(hem, 0.1f);
            }
        }
    }

    private static void Paint(DressKit k, SKPath piece, bool sheer)
    {
        if (sheer)
        {
            k.SheerLace(piece, 0.7f);
        }
        else
        {
            Painter.Shaded(k.Canvas, piece, Fabric.Satin, Fabric.SatinLook with { Rim = 0.07f });
        }
    }

    private enum ClaspKind
    {
        Bow,
        Pearls,
        Brooch,
    }

    /// <summary>
    /// Has to follow the front panels, because it covers the gap they leave at the throat. A kind
    /// without its own case is drawn as the brooch.
    /// </summary>
    private static void Clasp(DressKit k, ClaspKind kind)
    {
        var at = P(0f, F.NeckBase + 0.06f);
        switch (kind)
        {
            case ClaspKind.Bow:
                k.Bow(at, 0.3f, true);
                break;
            case ClaspKind.Pearls:
                using (var cord = Shapes.SmoothOpen([P(-0.2f, 5.1f), P(0f, 4.95f), P(0.2f, 5.1f)]))
                {
                    k.PearlRow(cord, 0.05f, 0.028f);
                }

                // Hangs just under the lowest point of the cord, which dips to 4.95.
                Sparkle.Pearl(k.Canvas, P(0f, 4.88f), 0.06f, Fabric.Lace);
                break;
            default:
                using (var ring = Shapes.Ellipse(at, 0.16f, 0.13f))
                {
                    Painter.Shaded(k.Canvas, ring, Fabric.Satin, Fabric.SmallLook);
                }

                Sparkle.Gem(k.Canvas, at, 0.09f, 0.07f, Tones.Hex("#E4EAF2"));
                // Eight pearls 45 degrees apart, on an ellipse 0.01 inside the ring's edge: i = 0
                // sits 0.15 to the right of the centre, i = 2 sits 0.12 above it.
                for (var i = 0; i < 8; i++)
                {
                    var a = i * MathF.PI / 4f;
                    Sparkle.Pearl(k.Canvas, at + P(0.15f * MathF.Cos(a), 0.12f * MathF.Sin(a)), 0.022f, Fabric.Lace);
                }

                break;
        }
    }
}
