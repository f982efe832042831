using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Rendering;

namespace BrideDressUp.Platform.UI;

/// <summary>Something drawn in its object's layout rectangle: a tint (stored unclamped, drawn clamped) and hit-test flag.</summary>
public abstract class Graphic : Component
{
    /// <summary>Tint, stored as set; drawing clamps each channel to 0..1.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The visible flag; a hidden graphic is neither drawn nor hit.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Whether pointer presses stop at this graphic.</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform? RectTransform => Transform as RectTransform;

    /// <summary>Enabled, alive and on an active object.</summary>
    public bool IsVisible => Enabled && !IsDestroyed && GameObject.ActiveInHierarchy;
}
