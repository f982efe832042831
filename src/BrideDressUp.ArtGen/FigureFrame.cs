using SkiaSharp;

namespace BrideDressUp.ArtGen;

/// <summary>
/// The one frame every figure layer is drawn in, in figure units (x right, y up, origin at the
/// figure root). A layer's picture carries its pivot at the origin, so every layer object sits at
/// local (0, 0) under the figure root and lines up with the body. "Left" means the viewer's left
/// (negative x) throughout: bracelet_left, in_hand_left and the left glove are on that side.
///
/// These are the landmarks layers are drawn against; <see cref="FigureWarp"/> then maps every layer into
/// the figure's proportions, so where a landmark shows on the figure is <c>FigureWarp.Map(landmark)</c>.
///
/// The views (root y / uniform scale) under a camera of orthographic size 5 (10 units tall):
/// whole body 1.3 / 0.38, close-up −2.8 / 0.88, hide-everything 0 / 0.54.
/// </summary>
public static class FigureFrame
{
    // the drawing area every layer may use
    public const float Left = -5.0f, Right = 5.0f, Bottom = -9.6f, Top = 8.2f;

    // pixels per figure unit by kind of layer: face parts are seen close up, large garments from afar
    public const float PpuFace = 192f;
    public const float PpuHead = 160f;
    public const float PpuBody = 128f;

    // soft, sheer tulle and the parts of capes hanging behind the figure lose nothing at a little less
    public const float PpuSheer = 112f;
    public const float PpuBack = 100f;

    // head
    public static readonly SKPoint HeadCentre = new(0f, 6.55f);
    public const float HeadTop = 7.6f, Chin = 5.55f, HeadHalfWidth = 0.78f;
    public static readonly SKPoint EyeLeft = new(-0.34f, 6.55f), EyeRight = new(0.34f, 6.55f);
    public const float EyeHalfWidth = 0.2f, EyeHalfHeight = 0.13f, IrisRadius = 0.125f;
    public const float BrowY = 6.86f;
    public static readonly SKPoint Nose = new(0f, 6.2f);
    public static readonly SKPoint Mouth = new(0f, 5.92f);
    public const float MouthHalfWidth = 0.2f;
    public static readonly SKPoint CheekLeft = new(-0.5f, 6.18f), CheekRight = new(0.5f, 6.18f);
    public static readonly SKPoint EarLeft = new(-0.8f, 6.4f), EarRight = new(0.8f, 6.4f);

    // neck and torso (half widths at each height)
    public const float NeckTop = 5.65f, NeckBase = 5.0f, NeckHalfWidth = 0.2f;
    public const float ShoulderY = 4.85f, ShoulderHalfWidth = 1.2f;
    public const float BustY = 4.05f, BustHalfWidth = 0.8f;
    public const float WaistY = 2.9f, WaistHalfWidth = 0.52f;
    public const float HipY = 1.85f, HipHalfWidth = 0.92f;
    public const float CrotchY = 1.15f;

    // legs: one leg's centre line, mirrored
    public const float KneeY = -3.6f, AnkleY = -8.3f, SoleY = -9.42f;
    public const float ThighHalfWidth = 0.42f, KneeHalfWidth = 0.24f, AnkleHalfWidth = 0.13f;
    public static readonly SKPoint HipJointLeft = new(-0.45f, 1.5f), HipJointRight = new(0.45f, 1.5f);
    public static readonly SKPoint KneeLeft = new(-0.4f, KneeY), KneeRight = new(0.4f, KneeY);
    public static readonly SKPoint AnkleLeft = new(-0.33f, AnkleY), AnkleRight = new(0.33f, AnkleY);
    public static readonly SKPoint ToeLeft = new(-0.4f, SoleY), ToeRight = new(0.4f, SoleY);

    // arms hang slightly away from the body, hands a little below the hips
    public static readonly SKPoint ShoulderJointLeft = new(-1.15f, 4.68f), ShoulderJointRight = new(1.15f, 4.68f);
    public static readonly SKPoint ElbowLeft = new(-1.47f, 2.75f), ElbowRight = new(1.47f, 2.75f);
    public static readonly SKPoint WristLeft = new(-1.66f, 0.95f), WristRight = new(1.66f, 0.95f);
    public static readonly SKPoint HandLeft = new(-1.71f, 0.5f), HandRight = new(1.71f, 0.5f);
    public const float UpperArmHalfWidth = 0.17f, WristHalfWidth = 0.085f;

    /// <summary>Pixel size of a layer canvas covering the whole frame at a given pixels-per-unit.</summary>
    public static SKSizeI CanvasSize(float ppu) =>
        new((int)MathF.Ceiling((Right - Left) * ppu), (int)MathF.Ceiling((Top - Bottom) * ppu));

    /// <summary>Sets a canvas so that drawing happens in figure units (y up).</summary>
    public static void UseFigureUnits(SKCanvas canvas, float ppu)
    {
        canvas.Scale(ppu, -ppu);
        canvas.Translate(-Left, -Top);
    }
}
