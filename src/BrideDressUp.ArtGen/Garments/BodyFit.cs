using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;
using F = BrideDressUp.ArtGen.FigureFrame;

namespace BrideDressUp.ArtGen.Garments;

/// <summary>
/// Body shapes worked out from the fixed landmarks, so that garments hug the figure: the arm and hand
/// tubes (skirts are cut away where an arm hangs in front of them, sleeves and gloves follow them) and
/// the half width of the trunk at any height.
/// </summary>
public static class BodyFit
{
    // trunk outline of the right half (x ≥ 0), top to bottom: (y, half width)
    private static readonly (float Y, float W)[] Trunk =
    [
        (F.NeckBase + 0.1f, F.NeckHalfWidth + 0.02f),
        (F.NeckBase - 0.05f, 0.5f),
        (F.ShoulderY, 0.95f),
        (4.45f, 0.9f),
        (F.BustY, F.BustHalfWidth + 0.02f),
        (3.5f, 0.68f),
        (F.WaistY, F.WaistHalfWidth + 0.02f),
        (2.35f, 0.74f),
        (F.HipY, F.HipHalfWidth + 0.02f),
        (F.CrotchY, F.HipHalfWidth - 0.04f),
    ];

    /// <summary>Half width of the trunk (no arms) at height y, a touch wider than the skin.</summary>
    public static float TrunkHalfWidth(float y) => Interpolate(Trunk, y);

    /// <summary>The spine of an arm from the shoulder joint to the finger tips; side −1 left, +1 right.</summary>
    public static SKPoint[] ArmSpine(int side) =>
    [
        At(F.ShoulderJointRight, side),
        At(F.ElbowRight, side),
        At(F.WristRight, side),
        At(F.HandRight, side),
        At(new SKPoint(F.HandRight.X + 0.02f, F.HandRight.Y - 0.42f), side),
    ];

    /// <summary>Half widths of the arm along <see cref="ArmSpine"/>.</summary>
    public static float[] ArmWidths(float grow = 0f) =>
    [
        F.UpperArmHalfWidth + grow,
        F.UpperArmHalfWidth * 0.78f + grow,
        F.WristHalfWidth + grow,
        F.WristHalfWidth * 1.45f + grow,
        F.WristHalfWidth * 0.8f + grow,
    ];

    /// <summary>The whole arm with its hand as one tube, grown (or shrunk, negative) by grow.</summary>
    public static SKPath Arm(int side, float grow = 0f) => Shapes.Tube(ArmSpine(side), ArmWidths(grow));

    /// <summary>The arm from the wrist up to a point a fraction t along the upper arm (0 shoulder, 1 elbow).</summary>
    public static SKPath Sleeve(int side, float fromT, float toWristT, float[] halfWidths)
    {
        var spine = ArmSpine(side);
        var pts = new List<SKPoint>();
        var upper = Shapes.Lerp(spine[0], spine[1], fromT);
        pts.Add(upper);
        if (toWristT <= 1f)
        {
            pts.Add(Shapes.Lerp(upper, spine[1], 0.5f));
            pts.Add(Shapes.Lerp(spine[0], spine[1], Math.Max(fromT, toWristT)));
        }
        else
        {
            pts.Add(spine[1]);
            pts.Add(Shapes.Lerp(spine[1], spine[2], toWristT - 1f));
        }

        return Shapes.Tube(pts, halfWidths);
    }

    /// <summary>A point along the arm: t 0…1 shoulder to elbow, 1…2 elbow to wrist, 2…3 wrist to hand.</summary>
    public static SKPoint AlongArm(int side, float t)
    {
        var s = ArmSpine(side);
        var i = Math.Clamp((int)t, 0, 3);
        return Shapes.Lerp(s[i], s[i + 1], t - i);
    }

    /// <summary>Unit direction of the arm at t (pointing down the arm).</summary>
    public static SKPoint ArmDirection(int side, float t)
    {
        var s = ArmSpine(side);
        var i = Math.Clamp((int)t, 0, 3);
        return Shapes.Normalise(s[i + 1] - s[i]);
    }

    /// <summary>The arm's half width at t (as <see cref="AlongArm"/>).</summary>
    public static float ArmHalfWidth(float t)
    {
        var w = ArmWidths();
        var i = Math.Clamp((int)t, 0, 3);
        var f = Math.Clamp(t - i, 0f, 1f);
        return w[i] + (w[i + 1] - w[i]) * f;
    }

    /// <summary>A path grown outwards by <paramref name="amount"/> (its outline stroked and merged in).</summary>
    public static SKPath Grow(SKPath path, float amount)
    {
        using var stroke = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = amount * 2f, StrokeJoin = SKStrokeJoin.Round };
        using var ring = new SKPath();
        stroke.GetFillPath(path, ring);
        return path.Op(ring, SKPathOp.Union) ?? new SKPath(path);
    }

    /// <summary>The figure's own right foot and leg outlines (mirror for the left).</summary>
    public static SKPath FootAndLeg()
    {
        using var foot = Figure.BodyShapes.FootRight();
        using var leg = Figure.BodyShapes.LegRight();
        return foot.Op(leg, SKPathOp.Union) ?? new SKPath(foot);
    }

    public static SKPoint At(SKPoint rightSide, int side) => new(rightSide.X * side, rightSide.Y);

    private static float Interpolate((float Y, float W)[] knots, float y)
    {
        if (y >= knots[0].Y)
        {
            return knots[0].W;
        }

        for (var i = 0; i < knots.Length - 1; i++)
        {
            if (y >= knots[i + 1].Y)
            {
                var t = (knots[i].Y - y) / (knots[i].Y - knots[i + 1].Y);
                var s = t * t * (3f - 2f * t);
                return knots[i].W + (knots[i + 1].W - knots[i].W) * s;
            }
        }

        return knots[^1].W;
    }
}
