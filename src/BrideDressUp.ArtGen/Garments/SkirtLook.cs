using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;

namespace BrideDressUp.ArtGen.Garments;

/// <summary>How a skirt (or a tier of it) falls: folds, fluted hem, fabric.</summary>
public sealed record SkirtLook
{
    /// <summary>Number of deep folds across the front.</summary>
    public int Folds { get; init; } = 9;

    /// <summary>Depth of the fluting at the hem between folds.</summary>
    public float Wave { get; init; } = 0.12f;

    /// <summary>How much lower the hem hangs at the centre than at the sides (the round of the hem).</summary>
    public float Sag { get; init; } = 0.18f;

    /// <summary>Opacity of the fold shadows (0…1).</summary>
    public float FoldStrength { get; init; } = 0.3f;

    public SKColor Color { get; init; } = Fabric.Satin;

    public ShadeStyle Style { get; init; } = Fabric.SatinLook;

    /// <summary>Sheer layers: fine gathering lines instead of broad folds.</summary>
    public bool Sheer { get; init; }

    public static readonly SkirtLook Satin = new();

    public static readonly SkirtLook Chiffon = new()
    {
        Folds = 11, Wave = 0.08f, FoldStrength = 0.2f, Color = Fabric.Matte, Style = Fabric.SoftLook,
    };

    public static readonly SkirtLook Tulle = new()
    {
        Folds = 14, Wave = 0.06f, FoldStrength = 0.16f, Color = Fabric.Sheen.WithAlpha(96), Sheer = true,
        Style = new ShadeStyle { Light = 0.2f, Dark = 0.05f, Rim = 0.1f, RimStrength = 0.12f, Highlight = 0.2f, Outline = 0.014f, OutlineStrength = 0.3f },
    };
}
