using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.UI.Kit;

/// <summary>
/// A panel's dimmed backdrop, laid just behind it: shown and hidden with the panel, it takes every press
/// around the panel, so the screen below cannot be worked blind, and a tap on it closes the panel.
/// </summary>
public sealed class DimWhileShown : Behaviour
{
    public GameObject? Dim;

    /// <summary>Lays a backdrop behind <paramref name="panel"/> (a child of a full-screen rectangle).</summary>
    public static DimWhileShown Attach(RectTransform panel, Action close)
    {
        var parent = panel.Parent!;
        var dim = UiKit.Scrim(parent, panel.GameObject.Name + "Dim");
        dim.SetSiblingIndex(panel.SiblingIndex);
        dim.GameObject.AddComponent<Button>().OnClick.AddListener(close);
        // off until the panel's own enabling turns it on
        dim.GameObject.SetActive(false);
        var follower = panel.GameObject.AddComponent<DimWhileShown>();
        follower.Dim = dim.GameObject;
        return follower;
    }

    public override void OnEnable()
    {
        base.OnEnable();
        Dim?.SetActive(true);
    }

    public override void OnDisable()
    {
        base.OnDisable();
        if (Dim is { IsDestroyed: false } dim) dim.SetActive(false);
    }
}
