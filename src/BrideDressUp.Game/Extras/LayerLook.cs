using BrideDressUp.Platform.Rendering;

namespace BrideDressUp.Game.Extras;

/// <summary>One layer as it stands: its picture, whether its renderer is on, and its tint (kept unclamped).</summary>
public readonly record struct LayerLook(Sprite? Picture, bool Visible, Color Tint)
{
    /// <summary>Whether the player sees anything of the layer.</summary>
    public bool Shows => Visible && Picture is not null && Tint.Clamped().A > 0f;

    /// <summary>Looks the same on screen: both unseen, or the same picture in the same (drawn) tint.</summary>
    public bool LooksLike(LayerLook other) =>
        Shows == other.Shows && (!Shows || (ReferenceEquals(Picture, other.Picture) && Tint.Clamped() == other.Tint.Clamped()));
}
