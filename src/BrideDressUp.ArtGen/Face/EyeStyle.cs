using SkiaSharp;

namespace BrideDressUp.ArtGen.Face;

/// <summary>How the upper lashes are laid along the lid.</summary>
public enum LashKind
{
    /// <summary>A few soft lashes from the middle of the lid to the outer corner.</summary>
    Natural,
    /// <summary>Evenly spaced, strongly curled spikes over the whole lid.</summary>
    Doll,
    /// <summary>Lashes that sweep outwards and cluster at the outer corner.</summary>
    Flick,
    /// <summary>A dense, long fan over the whole lid, two rows deep.</summary>
    Dramatic,
}

/// <summary>
/// One eye design, drawn for the viewer's right eye and mirrored. Heights are in figure units from the
/// eye centre; the opening is grown if needed so the iris never shows past the lids.
/// </summary>
public sealed record EyeStyle
{
    public float HalfWidth { get; init; } = 0.21f;
    /// <summary>Height of the upper lid's peak above the centre, and where it peaks (−1 inner … 1 outer).</summary>
    public float Top { get; init; } = 0.15f;
    public float TopPeak { get; init; }
    public float Bottom { get; init; } = 0.14f;
    /// <summary>How round the lids are (1 round, 0.6 flat almond).</summary>
    public float Fullness { get; init; } = 0.9f;
    public float LowerFullness { get; init; } = 0.88f;
    /// <summary>Lift of the outer corner above the inner one (positive = upturned, negative = droopy).</summary>
    public float Tilt { get; init; } = 0.01f;
    /// <summary>How far the outer corner draws out into a point (cat eye), 0 … 1.</summary>
    public float OuterPoint { get; init; }
    public float Liner { get; init; } = 0.026f;
    /// <summary>A winged flick past the outer corner, its length in figure units and its rise per unit run.</summary>
    public float Wing { get; init; }
    public float WingRise { get; init; } = 0.75f;
    public SKColor LinerColor { get; init; } = new(70, 45, 55);
    public LashKind Lashes { get; init; } = LashKind.Natural;
    public int LashCount { get; init; } = 5;
    public float LashLength { get; init; } = 0.06f;
    /// <summary>How much each lash bends up and out towards its tip.</summary>
    public float LashCurl { get; init; } = 0.4f;
    public int LowerLashes { get; init; }
    public float LowerLashLength { get; init; } = 0.03f;
    public float LowerLiner { get; init; } = 0.008f;
    /// <summary>Eyeshadow over the lid (transparent for none), a second colour deepening the outer half, and how high it reaches.</summary>
    public SKColor Shadow { get; init; } = SKColors.Transparent;
    public SKColor OuterShadow { get; init; } = SKColors.Transparent;
    public float ShadowHeight { get; init; } = 0.08f;
    /// <summary>Shadow smudged under the lower lid as well.</summary>
    public bool LowerShadow { get; init; }
    /// <summary>A dark smoky smudge blurred along both lash lines.</summary>
    public bool Smoky { get; init; }
    public bool Crease { get; init; } = true;
    public float CreaseHeight { get; init; } = 0.045f;
    /// <summary>A coloured line drawn in the crease (graphic liner), transparent for none.</summary>
    public SKColor CreaseColor { get; init; } = SKColors.Transparent;
    /// <summary>Glitter dots over the lid.</summary>
    public int Glitter { get; init; }
    /// <summary>Four-pointed glints by the outer corner.</summary>
    public int Stars { get; init; }
    /// <summary>A light shine at the inner corner (transparent for the plain pink corner).</summary>
    public SKColor InnerHighlight { get; init; } = SKColors.Transparent;
}
