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
    /// <summary>The face: a soft oval tapering to a small rounded chin, no corners at the jaw.</summary>
    public static SKPath Face() => Shapes.Symmetric(
    [
        new(0f, F.HeadTop + 0.02f), new(0.42f, 7.5f), new(0.68f, 7.25f), new(F.HeadHalfWidth, 6.82f),
        new(F.HeadHalfWidth - 0.02f, 6.45f), new(0.7f, 6.14f), new(0.55f, 5.88f), new(0.34f, 5.68f),
        new(0.15f, F.Chin + 0.025f), new(0f, F.Chin),
    ]);

    /// <summary>The right ear (viewer's right); mirror for the left. It stands a little clear of the cheek.</summary>
    public static SKPath EarRight() => Shapes.SmoothClosed(
    [
        new(F.EarRight.X - 0.08f, F.EarRight.Y + 0.17f), new(F.EarRight.X + 0.05f, F.EarRight.Y + 0.2f),
        new(F.EarRight.X + 0.11f, F.EarRight.Y + 0.07f), new(F.EarRight.X + 0.08f, F.EarRight.Y - 0.08f),
        new(F.EarRight.X + 0.01f, F.EarRight.Y - 0.19f), new(F.EarRight.X - 0.07f, F.EarRight.Y - 0.16f),
        new(F.EarRight.X - 0.1f, F.EarRight.Y - 0.02f),
    ]);

    public static SKPath Neck() => Shapes.Symmetric(
    [
        new(0f, F.NeckTop + 0.25f), new(F.NeckHalfWidth - 0.02f, F.NeckTop + 0.2f), new(F.NeckHalfWidth - 0.01f, F.NeckTop - 0.2f),
        new(F.NeckHalfWidth + 0.01f, F.NeckBase + 0.15f), new(F.NeckHalfWidth + 0.1f, F.NeckBase - 0.02f),
        new(F.NeckHalfWidth, F.NeckBase - 0.2f), new(0f, F.NeckBase - 0.22f),
    ]);

    /// <summary>Sloping shoulders, bust, a narrow waist and rounded hips down to the top of the legs.</summary>
    public static SKPath Torso() => Shapes.Symmetric(
    [
        new(0f, F.NeckBase - 0.02f), new(F.NeckHalfWidth + 0.04f, F.NeckBase - 0.01f), new(0.55f, F.ShoulderY + 0.04f),
        new(0.92f, F.ShoulderY - 0.01f), new(1.1f, F.ShoulderY - 0.08f), new(1.17f, F.ShoulderY - 0.22f),
        new(1.06f, F.ShoulderY - 0.5f), new(F.BustHalfWidth + 0.08f, F.BustY + 0.2f),
        new(F.BustHalfWidth, F.BustY), new(F.BustHalfWidth - 0.12f, F.BustY - 0.45f), new(F.WaistHalfWidth + 0.03f, F.WaistY + 0.3f),
        new(F.WaistHalfWidth, F.WaistY), new(F.WaistHalfWidth + 0.16f, F.WaistY - 0.42f), new(F.HipHalfWidth - 0.01f, F.HipY),
        new(F.HipHalfWidth - 0.04f, F.HipY - 0.38f), new(0.8f, F.CrotchY - 0.05f), new(0.3f, F.CrotchY - 0.1f),
        new(0f, F.CrotchY - 0.05f),
    ]);

    /// <summary>
    /// The right leg from hip to ankle (mirror for the left): a full thigh, a slim knee, a calf that swells
    /// more on the outside and a fine ankle with its bones.
    /// </summary>
    public static SKPath LegRight() => Shapes.SmoothClosed(
    [
        new(0.9f, F.HipY - 0.2f), new(0.87f, 0.5f), new(0.79f, -0.9f), new(0.68f, -2.4f), new(0.595f, -3.3f),
        new(0.58f, -3.85f), new(0.665f, -4.6f), new(0.69f, -5.25f), new(0.61f, -6.3f), new(0.48f, -7.4f),
        new(0.445f, -8.05f), new(0.465f, -8.2f), new(0.44f, -8.42f), new(0.23f, -8.42f), new(0.205f, -8.2f),
        new(0.215f, -8.0f), new(0.18f, -7.1f), new(0.13f, -5.9f), new(0.125f, -4.9f), new(0.2f, -4.1f),
        new(0.22f, -3.5f), new(0.17f, -2.9f), new(0.09f, -1.5f), new(0.045f, 0.0f), new(0.025f, F.CrotchY - 0.1f),
        new(0.3f, F.CrotchY + 0.1f), new(0.7f, F.HipY - 0.1f),
    ], 0.85f);

    /// <summary>
    /// The right foot seen from the front, arched as if in a heeled shoe: the instep widens to the ball of
    /// the foot and ends in rounded toes turned a little outwards.
    /// </summary>
    public static SKPath FootRight()
    {
        var a = F.AnkleRight;
        var t = F.ToeRight;
        return Shapes.SmoothClosed(
        [
            new(a.X - 0.1f, a.Y + 0.05f), new(a.X + 0.12f, a.Y + 0.05f), new(a.X + 0.16f, a.Y - 0.3f),
            new(t.X + 0.2f, t.Y + 0.5f), new(t.X + 0.19f, t.Y + 0.15f), new(t.X + 0.09f, t.Y),
            new(t.X - 0.05f, t.Y - 0.01f), new(t.X - 0.17f, t.Y + 0.1f), new(t.X - 0.2f, t.Y + 0.42f),
            new(a.X - 0.14f, a.Y - 0.36f),
        ]);
    }

    /// <summary>The right arm from the shoulder to the wrist (mirror for the left): round shoulder, slim elbow, tapering forearm.</summary>
    public static SKPath ArmRight()
    {
        var s = F.ShoulderJointRight;
        var e = F.ElbowRight;
        var w = F.WristRight;
        return Shapes.Tube(
        [
            s, Shapes.Lerp(s, e, 0.18f), Shapes.Lerp(s, e, 0.55f), Shapes.Lerp(s, e, 0.9f), Shapes.Lerp(e, w, 0.15f),
            Shapes.Lerp(e, w, 0.45f), w, new(w.X + 0.01f, w.Y - 0.1f),
        ],
        [
            F.UpperArmHalfWidth + 0.01f, 0.165f, 0.14f, 0.112f, 0.12f, 0.108f, F.WristHalfWidth, F.WristHalfWidth,
        ]);
    }

    /// <summary>The right hand, relaxed: a slender palm and long fingers held together, tips curling in.</summary>
    public static SKPath HandRight()
    {
        var w = F.WristRight;
        var h = F.HandRight;
        return Shapes.SmoothClosed(
        [
            new(w.X - 0.085f, w.Y + 0.04f), new(w.X + 0.085f, w.Y + 0.04f), new(h.X + 0.11f, h.Y + 0.2f),
            new(h.X + 0.115f, h.Y - 0.04f), new(h.X + 0.08f, h.Y - 0.3f), new(h.X + 0.02f, h.Y - 0.42f),
            new(h.X - 0.04f, h.Y - 0.36f), new(h.X - 0.06f, h.Y - 0.16f), new(h.X - 0.1f, h.Y + 0.02f),
            new(h.X - 0.11f, h.Y + 0.16f), new(w.X - 0.09f, w.Y - 0.15f),
        ]);
    }

    /// <summary>The thumb of the right hand, drawn over the palm.</summary>
    public static SKPath ThumbRight()
    {
        var h = F.HandRight;
        return Shapes.Tube([new(h.X - 0.05f, h.Y + 0.28f), new(h.X - 0.1f, h.Y + 0.08f), new(h.X - 0.085f, h.Y - 0.08f)], [0.05f, 0.042f, 0.032f]);
    }
}
