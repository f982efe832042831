using System.Numerics;
using BrideDressUp.Platform.Core;

namespace BrideDressUp.Platform.UI;

/// <summary>
/// Places the active child rectangles of its object. Children are anchored to the group's top-left
/// corner and keep their own sizes unless the group controls them. With <see cref="FitToChildren"/> the
/// group also sizes its own rectangle along its main axis to hold them (a scroll view's content).
/// Arranged by the runtime's layout pass whenever something in the UI changed.
/// </summary>
public abstract class LayoutGroup : Component
{
    private Padding _padding;
    private TextAlign _childAlignment = TextAlign.TopLeft;
    private bool _fitToChildren;
    private bool _enabled = true;
    [NotCopied] private protected readonly List<RectTransform> Items = new();

    public Padding Padding { get => _padding; set { _padding = value; Dirty(); } }
    public TextAlign ChildAlignment { get => _childAlignment; set { _childAlignment = value; Dirty(); } }
    public bool FitToChildren { get => _fitToChildren; set { _fitToChildren = value; Dirty(); } }
    public bool Enabled { get => _enabled; set { _enabled = value; Dirty(); } }

    private protected void Dirty() => OwnerOrNull?.Scene.Runtime.Layout.MarkDirty();

    internal void Arrange()
    {
        if (!_enabled || Transform is not RectTransform self) return;
        Items.Clear();
        for (int i = 0; i < self.ChildCount; i++)
            if (self.GetChild(i) is RectTransform rt && rt.GameObject.ActiveSelf) Items.Add(rt);
        ArrangeItems(self);
        Items.Clear();
    }

    private protected abstract void ArrangeItems(RectTransform self);

    /// <summary>Puts a child's top-left corner at (x, y) below the group's top-left corner, with a size.</summary>
    private protected static void Place(RectTransform child, float x, float yDown, Vector2 size)
    {
        var topLeft = new Vector2(0f, 1f);
        child.AnchorMin = topLeft;
        child.AnchorMax = topLeft;
        child.SizeDelta = size;
        var pivot = child.Pivot;
        child.AnchoredPosition = new Vector2(x + pivot.X * size.X, -yDown - (1f - pivot.Y) * size.Y);
    }

    /// <summary>Own size after fitting <paramref name="needed"/> along one axis (0 = x, 1 = y).</summary>
    private protected static Vector2 Fit(RectTransform self, int axis, float needed)
    {
        var size = self.Size;
        if (axis == 0) size.X = needed;
        else size.Y = needed;
        self.SetSize(size);
        return size;
    }
}
