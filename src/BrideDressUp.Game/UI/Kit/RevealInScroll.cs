using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.UI.Kit;

/// <summary>Bound to a button in a scroll row: a tap scrolls the row just enough to show the button whole.</summary>
public sealed class RevealInScroll : Behaviour
{
    public void Reveal()
    {
        if (Transform is not RectTransform self) return;
        for (var t = Transform.Parent; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<ScrollRect>() is not { } scroll) continue;
            UiKit.Reveal(scroll, self);
            return;
        }
    }
}
