using BrideDressUp.Platform.Core;

namespace BrideDressUp.Platform.Rendering;

/// <summary>Draws a picture in the world at its object's transform; higher draw order in front.</summary>
public sealed class SpriteRenderer : Component
{
    public Sprite? Sprite { get; set; }

    /// <summary>Tint, stored unclamped; drawn clamped.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The visible flag.</summary>
    public bool Enabled { get; set; } = true;

    public int SortingOrder { get; set; }

    public bool IsVisible => Enabled && Sprite is not null && !IsDestroyed && GameObject.ActiveInHierarchy;

    protected internal override void CopyTo(Component target, ObjectMap map)
    {
        var t = (SpriteRenderer)target;
        t.Sprite = Sprite;
        t.Color = Color;
        t.Enabled = Enabled;
        t.SortingOrder = SortingOrder;
    }
}
