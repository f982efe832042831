using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.GameScene;

/// <summary>
/// Sits on a parent after its children: they are laid out shown, so every button under them runs its
/// start step (tints, the lock rule) in the first frame, before anything is drawn; then all of them but
/// the one a scroll view on this object shows are hidden, and whatever is shown later shows at once in
/// its final state.
/// </summary>
public sealed class HideChildrenAfterStart : Behaviour
{
    public override void Start()
    {
        base.Start();
        var content = GetComponent<ScrollRect>()?.Content;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i);
            if (child != content) child.GameObject.SetActive(false);
        }
    }
}
