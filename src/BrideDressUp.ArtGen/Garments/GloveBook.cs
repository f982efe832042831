/*
 * Paints a pair of gloves by cutting them out of the figure's arm and hand shapes. Draw handles
 * the left side and then the right with one shared kit; for each, Cover makes the glove shape, the
 * variant's method fills it, and details such as finger lines, edge trim and pearls follow on top.
 * Positions along the arm are given as t, which increases towards the hand, so a larger starting t
 * makes a shorter glove.
 */
using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;
using static BrideDressUp.ArtGen.Garments.DressKit;
using F = BrideDressUp.ArtGen.FigureFrame;

namespace BrideDressUp.ArtGen.Garments;

/// <summary>
/// The three pairs of gloves, both arms in one picture, cut from the figure's own arm and hand outlines:
/// opera-length satin, fingerless lace to below the elbow, and short wrist gloves with a pearl button.
/// </summary>
public static class GloveBook
{
    public static readonly SKRect Area = SKRect.Create(-2.2f, -0.3f, 4.4f, 5.2f);

    public static void Draw(SKCanvas c, int variant)
    {
        using var k = new DressKit(c, $"gloves-1_{variant}");
        for (var side = -1; side <= 1; side += 2)
        {
            switch (variant)
            {
                case 1: Opera(k, side); break;
                case 2: LaceFingerless(k, side); break;
                case 3: Wrist(k, side); break;
                default: throw new ArgumentOutOfRangeException(nameof(variant), $"no gloves 1_{variant}");
            }
        }
    }

    /// <summary>The grown arm and hand of one side, below a cut across the arm at t (see BodyFit.AlongArm).</summary>
    private static SKPath Cover(DressKit k, int side, float fromT, float grow)
    {
        // The shapes exist for the right arm only: they are joined, grown, mirrored for the left,
        // and then cut. Growing comes before the cut so that the glove stands out round the arm
        // while its top edge stays exactly at fromT.
        using var arm = Figure.BodyShapes.ArmRight();
        using var hand = Figure.BodyShapes.HandRight();
        // Op gives null when the path operation fails; the arm alone is then used.
        using var both = arm.Op(hand, SKPathOp.Union) ?? new SKPath(arm);
        using var grown = BodyFit.Grow(both, grow);
        using var sided = side > 0 ? new SKPath(grown) : Shapes.MirrorX(grown);
        var p = BodyFit.AlongArm(side, fromT);
        var d = BodyFit.ArmDirection(side, fromT);
        // n is the arm direction turned by a quarter, so the cutting box starts square across the
        // arm at p. It reaches one n to either side and six d onwards, well past the fingertips.
        var n = P(-d.Y, d.X);
        using var below = new SKPath();
        below.MoveTo(p + Shapes.Scale(n, 1f));
        below.LineTo(p + Shapes.Scale(n, 1f) + Shapes.Scale(d, 6f));
        below.LineTo(p - Shapes.Scale(n, 1f) + Shapes.Scale(d, 6f));
        below.LineTo(p - Shapes.Scale(n, 1f));
        below.Close();
        // The kit keeps the result alive after the working paths here are freed. A failed cut
        // gives an empty path, so the glove is simply not filled.
        return k.Own(sided.Op(below, SKPathOp.Intersect) ?? new SKPath());
    }

    /// <summary>
    /// A straight line across the arm from the +n side to the −n side. Unlike Cover's result it is
    /// not owned by the kit, so each caller disposes it.
    /// </summary>
    private static SKPath Edge(int side, float t, float reach = 0.3f)
    {
        var p = BodyFit.AlongArm(side, t);
        var d = BodyFit.ArmDirection(side, t);
        var n = P(-d.Y, d.X);
        var path = new SKPath();
        path.MoveTo(p + Shapes.Scale(n, reach));
        path.LineTo(p - Shapes.Scale(n, reach));
        return path;
    }

    /// <summary>
    /// Redraws the thumb's outline and a short finger line, which the glove's fill has covered;
    /// call it after the glove is painted.
    /// </summary>
    private static void Fingers(DressKit k, SKPath glove, int side)
    {
        var h = BodyFit.At(F.HandRight, side);
        using var thumb = Figure.BodyShapes.ThumbRight();
        using var thumbSided = side > 0 ? new SKPath(thumb) : Shapes.MirrorX(thumb);
        using var line = Paints.Stroke(Fabric.Shade(0.4f), 0.014f);
        k.Canvas.DrawPath(thumbSided, line);
        k.SoftFold(glove, [h + P(0.03f * side, 0.02f), h + P(0.04f * side, -0.22f)], Fabric.Shade(0.4f), 0.014f, 0.004f);
    }

    private static void Opera(DressKit k, int side)
    {
        var glove = Cover(k, side, 0.45f, 0.02f);
        Painter.Shaded(k.Canvas, glove, Fabric.Satin, Fabric.SatinLook with { Vertical = false, Rim = 0.05f, Outline = 0.016f });
        // satin sheen down the forearm and soft gathers at the wrist
        var e = BodyFit.AlongArm(side, 1f);
        var w = BodyFit.AlongArm(side, 2f);
        k.SoftFold(glove, [BodyFit.AlongArm(side, 0.5f) + P(-0.04f * side, 0f), e + P(-0.04f * side, 0f), w + P(-0.02f * side, 0.05f)], Fabric.Light(0.7f), 0.05f, 0.03f);
        for (var i = 0; i < 3; i++)
        {
            // The gathers fall at t = 1.55, 1.67 and 1.79, just before t = 2, where the sheen
            // ends.
            var t = 1.55f + i * 0.12f;
            k.SoftFold(glove, [BodyFit.AlongArm(side, t) + P(-0.1f, 0.01f * i), BodyFit.AlongArm(side, t) + P(0f, -0.03f), BodyFit.AlongArm(side, t) + P(0.1f, 0.01f * i)], Fabric.Shade(0.28f), 0.018f, 0.01f);
        }

        using var top = Edge(side, 0.45f, 0.22f);
        using var hem = Paints.Stroke(Fabric.Shade(0.35f), 0.02f);
        k.Canvas.DrawPath(top, hem);
        Fingers(k, glove, side);
    }

    private static void LaceFingerless(DressKit k, int side)
    {
        var glove = Cover(k, side, 1.35f, 0.02f);
        var fingers = k.Own(Shapes.Ellipse(BodyFit.At(F.HandRight, side) + P(0.01f * side, -0.3f), 0.2f, 0.2f));
        // Taking an ellipse round the fingers out of the glove leaves them bare; the lace is then
        // laid only on what remains.
        var lace = k.Difference(glove, fingers);
        k.SheerLace(lace, 0.75f);
        using var top = Edge(side, 1.35f, 0.16f);
        if (side < 0)
        {
            k.ScallopEdge(top, 0.07f);
        }
        else
        {
            // The line stays where it is and only its direction changes, to run from −n to +n. The
            // left glove passes its edge as it comes.
            using var reversed = new SKPath();
            reversed.AddPathReverse(top);
            k.ScallopEdge(reversed, 0.07f);
        }

        // the loop round the middle finger
        var tip = BodyFit.At(F.HandRight, side) + P(0.03f * side, -0.2f);
        using var loop = Paints.Stroke(Fabric.Lace, 0.03f);
        k.Canvas.DrawCircle(tip, 0.04f, loop);
        Sparkle.Pearl(k.Canvas, BodyFit.AlongArm(side, 2.02f), 0.03f, Fabric.Lace);
    }

    private static void Wrist(DressKit k, int side)
    {
        var glove = Cover(k, side, 1.82f, 0.02f);
        Painter.Shaded(k.Canvas, glove, Fabric.Satin, Fabric.SatinLook with { Vertical = false, Rim = 0.04f, Outline = 0.016f });
        Fingers(k, glove, side);
        using var top = Edge(side, 1.82f, 0.14f);
        // The edge is copied into a path owned by the kit, because Reverse also returns an owned
        // one and neither branch below then needs its own clean-up.
        var cuff = k.Own(new SKPath());
        cuff.AddPath(top);
        k.ScallopEdge(side < 0 ? cuff : Reverse(k, cuff), 0.06f);
        Sparkle.Pearl(k.Canvas, BodyFit.AlongArm(side, 2.1f) + P(-0.04f * side, 0f), 0.03f, Fabric.Lace);
    }

    private static SKPath Reverse(DressKit k, SKPath p)
    {
        var r = k.Own(new SKPath());
        r.AddPathReverse(p);
        return r;
    }
}
