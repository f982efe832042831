using SkiaSharp;

namespace BrideDressUp.ArtGen.Face;

/// <summary>
/// One eye design, drawn for the viewer's right eye and mirrored. Heights are in figure units from the
/// eye centre; the opening always clears the iris so the iris layer never shows past the lids.
/// </summary>
public sealed record EyeStyle
{
    public float HalfWidth { get; init; } = 0.2f;
    /// <summary>Height of the upper lid's peak above the centre, and where it peaks (−1 inner … 1 outer).</summary>
    public float Top { get; init; } = 0.13f;
    public float TopPeak { get; init; }
    public float Bottom { get; init; } = 0.115f;
    /// <summary>Lift of the outer corner above the inner one (positive = upturned, negative = droopy).</summary>
    public float Tilt { get; init; } = 0.02f;
    public float Liner { get; init; } = 0.035f;
    /// <summary>A winged flick past the outer corner, in figure units (0 for none).</summary>
    public float Wing { get; init; }
    public int Lashes { get; init; } = 5;
    public float LashLength { get; init; } = 0.07f;
    public int LowerLashes { get; init; }
    public float LowerLiner { get; init; } = 0.01f;
    public SKColor LinerColor { get; init; } = new(70, 45, 55);
    /// <summary>Eyeshadow colour over the lid; transparent for none.</summary>
    public SKColor Shadow { get; init; } = SKColors.Transparent;
    public float ShadowHeight { get; init; } = 0.1f;
    public bool Crease { get; init; } = true;
    /// <summary>Glitter dots on the lid.</summary>
    public bool Shimmer { get; init; }
}
