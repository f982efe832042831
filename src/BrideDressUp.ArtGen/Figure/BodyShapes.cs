using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;
using F = BrideDressUp.ArtGen.FigureFrame;

namespace BrideDressUp.ArtGen.Figure;

/// <summary>
/// The outlines of the figure, built on the frame's landmarks. Garments are drawn against the same
/// landmarks, so these shapes only ever refine what lies between them.
/// </summary>
public static class BodyShapes
{
    /// <summary>The face: a soft rounded oval narrowing to a small chin.</summary>
    public static SKPath Face() => Shapes.Symmetric(
    [
        new(0f, F.HeadTop + 0.02f), new(0.42f, 7.5f), new(0.68f, 7.25f), new(F.HeadHalfWidth, 6.82f),
        new(F.HeadHalfWidth - 0.01f, 6.45f), new(0.71f, 6.1f), new(0.57f, 5.83f), new(0.37f, 5.65f),
        new(0.17f, F.Chin + 0.02f), new(0f, F.Chin),
    ]);

    /// <summary>The right ear (viewer's right); mirror for the left.</summary>
    public static SKPath EarRight() => Shapes.SmoothClosed(
    [
        new(F.EarRight.X - 0.07f, F.EarRight.Y + 0.16f), new(F.EarRight.X + 0.03f, F.EarRight.Y + 0.19f),
        new(F.EarRight.X + 0.09f, F.EarRight.Y + 0.07f), new(F.EarRight.X + 0.06f, F.EarRight.Y - 0.09f),
        new(F.EarRight.X - 0.02f, F.EarRight.Y - 0.17f), new(F.EarRight.X - 0.08f, F.EarRight.Y - 0.12f),
    ]);

    public static SKPath Neck() => Shapes.Symmetric(
    [
        new(0f, F.NeckTop + 0.25f), new(F.NeckHalfWidth - 0.02f, F.NeckTop + 0.2f), new(F.NeckHalfWidth - 0.01f, F.NeckTop - 0.2f),
        new(F.NeckHalfWidth + 0.01f, F.NeckBase + 0.15f), new(F.NeckHalfWidth + 0.08f, F.NeckBase - 0.02f),
        new(F.NeckHalfWidth, F.NeckBase - 0.2f), new(0f, F.NeckBase - 0.22f),
    ]);

    /// <summary>Shoulders, chest, waist and hips down to the top of the legs.</summary>
    public static SKPath Torso() => Shapes.Symmetric(
    [
        new(0f, F.NeckBase - 0.02f), new(F.NeckHalfWidth + 0.02f, F.NeckBase), new(0.5f, F.ShoulderY + 0.05f),
        new(0.9f, F.ShoulderY + 0.01f), new(1.04f, F.ShoulderY - 0.03f),
        new(1.0f, F.ShoulderY - 0.45f), new(F.BustHalfWidth + 0.05f, F.BustY + 0.2f),
        new(F.BustHalfWidth, F.BustY), new(F.BustHalfWidth - 0.12f, F.BustY - 0.5f), new(F.WaistHalfWidth + 0.02f, F.WaistY + 0.3f),
        new(F.WaistHalfWidth, F.WaistY), new(F.WaistHalfWidth + 0.14f, F.WaistY - 0.45f), new(F.HipHalfWidth, F.HipY),
        new(F.HipHalfWidth - 0.03f, F.HipY - 0.4f), new(0.8f, F.CrotchY - 0.05f), new(0.3f, F.CrotchY - 0.1f),
        new(0f, F.CrotchY - 0.05f),
    ]);

    /// <summary>The right leg from hip to ankle (mirror for the left).</summary>
    public static SKPath LegRight()
    {
        var hip = F.HipJointRight;
        return Shapes.Tube(
        [
            new(hip.X + 0.02f, hip.Y + 0.45f), new(hip.X, hip.Y), new(0.45f, -0.4f), new(0.43f, -2.2f), F.KneeRight,
            new(0.39f, -4.7f), new(0.37f, -5.6f), new(0.35f, -7.0f), F.AnkleRight, new(F.AnkleRight.X, F.AnkleRight.Y - 0.2f),
        ],
        [
            0.43f, F.ThighHalfWidth, 0.4f, 0.33f, F.KneeHalfWidth, 0.275f, 0.26f, 0.19f, F.AnkleHalfWidth, 0.13f,
        ]);
    }

    /// <summary>The right foot, pointed down and a little outwards as if on tiptoe in a heeled shoe.</summary>
    public static SKPath FootRight()
    {
        var a = F.AnkleRight;
        var t = F.ToeRight;
        return Shapes.SmoothClosed(
        [
            new(a.X - 0.13f, a.Y + 0.05f), new(a.X + 0.13f, a.Y + 0.05f), new(a.X + 0.15f, a.Y - 0.3f),
            new(t.X + 0.11f, t.Y + 0.28f), new(t.X + 0.06f, t.Y + 0.04f), new(t.X - 0.02f, t.Y),
            new(t.X - 0.1f, t.Y + 0.06f), new(t.X - 0.13f, t.Y + 0.3f), new(a.X - 0.14f, a.Y - 0.35f),
        ]);
    }

    /// <summary>The right arm from the shoulder to the wrist (mirror for the left).</summary>
    public static SKPath ArmRight()
    {
        var s = F.ShoulderJointRight;
        var e = F.ElbowRight;
        var w = F.WristRight;
        return Shapes.Tube(
        [
            s, Shapes.Lerp(s, e, 0.2f), Shapes.Lerp(s, e, 0.55f), e, Shapes.Lerp(e, w, 0.4f), w,
            new(w.X + 0.01f, w.Y - 0.1f),
        ],
        [
            F.UpperArmHalfWidth, 0.16f, 0.14f, 0.12f, 0.118f, F.WristHalfWidth, F.WristHalfWidth,
        ]);
    }

    /// <summary>The right hand, relaxed, fingers together, thumb towards the front.</summary>
    public static SKPath HandRight()
    {
        var w = F.WristRight;
        var h = F.HandRight;
        return Shapes.SmoothClosed(
        [
            new(w.X - 0.09f, w.Y + 0.04f), new(w.X + 0.09f, w.Y + 0.04f), new(h.X + 0.13f, h.Y + 0.18f),
            new(h.X + 0.13f, h.Y - 0.05f), new(h.X + 0.08f, h.Y - 0.28f), new(h.X + 0.01f, h.Y - 0.36f),
            new(h.X - 0.06f, h.Y - 0.3f), new(h.X - 0.08f, h.Y - 0.12f), new(h.X - 0.13f, h.Y + 0.02f),
            new(h.X - 0.14f, h.Y + 0.15f), new(w.X - 0.1f, w.Y - 0.15f),
        ]);
    }

    /// <summary>The thumb of the right hand, drawn over the palm.</summary>
    public static SKPath ThumbRight()
    {
        var h = F.HandRight;
        return Shapes.Tube([new(h.X - 0.06f, h.Y + 0.28f), new(h.X - 0.12f, h.Y + 0.08f), new(h.X - 0.1f, h.Y - 0.06f)], [0.06f, 0.05f, 0.04f]);
    }
}
