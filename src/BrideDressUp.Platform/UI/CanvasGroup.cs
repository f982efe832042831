using BrideDressUp.Platform.Core;

namespace BrideDressUp.Platform.UI;

/// <summary>
/// Settings for a whole UI subtree: <see cref="Alpha"/> multiplies the opacity of everything drawn in it
/// (nested groups multiply), <see cref="BlocksRaycasts"/> off lets presses pass through it, and
/// <see cref="Interactable"/> off stops its buttons and sliders from taking clicks.
/// </summary>
public sealed class CanvasGroup : Component
{
    private float _alpha = 1f;

    public float Alpha
    {
        get => _alpha;
        set => _alpha = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    public bool BlocksRaycasts { get; set; } = true;
    public bool Interactable { get; set; } = true;

    /// <summary>Whether every group above (and on) an object lets its controls be used.</summary>
    public static bool AllowsInteraction(GameObject o)
    {
        for (var t = o.Transform; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<CanvasGroup>() is { Interactable: false }) return false;
        return true;
    }

    protected internal override void CopyTo(Component target, ObjectMap map)
    {
        var t = (CanvasGroup)target;
        t._alpha = _alpha;
        t.BlocksRaycasts = BlocksRaycasts;
        t.Interactable = Interactable;
    }
}
