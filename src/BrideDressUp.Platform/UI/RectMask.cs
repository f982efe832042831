using BrideDressUp.Platform.Core;

namespace BrideDressUp.Platform.UI;

/// <summary>Clips the object's children to its rectangle, for drawing and for hits. A scroll view's viewport carries one.</summary>
public sealed class RectMask : Component
{
    public bool Enabled { get; set; } = true;

    protected internal override void CopyTo(Component target, ObjectMap map) => ((RectMask)target).Enabled = Enabled;
}
