namespace BrideDressUp.ArtGen.Drawing;

/// <summary>
/// How <see cref="Painter.Shaded"/> models a soft, lit surface. Sizes are in the canvas's current units
/// (figure units for frame pictures). The light comes from the upper left of the viewer.
/// </summary>
public sealed record ShadeStyle
{
    /// <summary>Lighter tint at the lit top of the shape (0…1 towards white).</summary>
    public float Light { get; init; } = 0.3f;

    /// <summary>Darker shade at the bottom of the shape.</summary>
    public float Dark { get; init; } = 0.18f;

    /// <summary>Width of the soft inner shade along the edge, opposite the light.</summary>
    public float Rim { get; init; } = 0.12f;

    /// <summary>Strength of that inner shade (0…1).</summary>
    public float RimStrength { get; init; } = 0.35f;

    /// <summary>Strength of the soft highlight on the lit side (0…1); 0 for none.</summary>
    public float Highlight { get; init; } = 0.45f;

    /// <summary>Outline width; 0 for none.</summary>
    public float Outline { get; init; } = 0.022f;

    /// <summary>How much darker the outline is than the fill.</summary>
    public float OutlineStrength { get; init; } = 0.45f;

    /// <summary>Gradient runs top to bottom when true, left to right when false.</summary>
    public bool Vertical { get; init; } = true;

    public static readonly ShadeStyle Default = new();

    /// <summary>Soft skin: gentle gradient, warm rim, a faint sheen.</summary>
    public static readonly ShadeStyle Skin = new() { Light = 0.2f, Dark = 0.08f, Rim = 0.16f, RimStrength = 0.32f, Highlight = 0.35f, Outline = 0.02f, OutlineStrength = 0.42f };

    /// <summary>Satin and silk: strong sheen, deeper folds.</summary>
    public static readonly ShadeStyle Satin = new() { Light = 0.45f, Dark = 0.25f, Rim = 0.18f, RimStrength = 0.4f, Highlight = 0.6f };

    /// <summary>Small pieces seen close up (face parts at 192 ppu): thin outline, tight rim.</summary>
    public static readonly ShadeStyle Small = new() { Light = 0.3f, Dark = 0.2f, Rim = 0.03f, RimStrength = 0.35f, Highlight = 0.45f, Outline = 0.01f };
}
