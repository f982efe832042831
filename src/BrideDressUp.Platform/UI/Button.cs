using BrideDressUp.Platform.Core;

namespace BrideDressUp.Platform.UI;

/// <summary>
/// A tappable control. A click is a press and a release both over this button (or its children), with
/// the pointer not dragged away in a scroll view between; it runs <see cref="OnClick"/> while the
/// button is active, enabled and <see cref="Interactable"/>. The button needs a raycast-target graphic
/// (its own image, or a child's) to be hit.
/// </summary>
public sealed class Button : Behaviour
{
    public bool Interactable { get; set; } = true;

    public UiEvent OnClick { get; } = new();

    /// <summary>Whether a click would be taken now.</summary>
    public bool CanClick => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(GameObject);

    /// <summary>Runs the click handlers as a tap would; nothing when the button cannot be clicked.</summary>
    public bool Click()
    {
        if (!CanClick) return false;
        OnClick.Invoke(Runtime);
        return true;
    }
}
