using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.UI.Kit;

/// <summary>
/// A horizontal scroll view made by the kit: <see cref="Rect"/> carries the <see cref="Scroll"/> and clips
/// to itself; rows of buttons are put under it with <see cref="UiKit.ScrollContent"/>.
/// </summary>
public sealed record KitScrollRow(RectTransform Rect, ScrollRect Scroll, Image Backdrop);
