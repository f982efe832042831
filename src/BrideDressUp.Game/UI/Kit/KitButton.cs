using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.UI.Kit;

/// <summary>A button made by the kit: its rectangle, the button, the plate it is hit on and its icon (if any).</summary>
public sealed record KitButton(RectTransform Rect, Button Button, Image Plate, Image? Icon)
{
    public Platform.Core.GameObject GameObject => Rect.GameObject;
}
