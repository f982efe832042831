/*
 * Measures the row first, then uses that width both to fit the group and to align the children
 * before placing them one after another.
 */
using System.Numerics;

namespace BrideDressUp.Platform.UI;

/// <summary>Lays the children out left to right with <see cref="LayoutGroup.Padding"/> and <see cref="Spacing"/>.</summary>
public sealed class HorizontalLayoutGroup : LayoutGroup
{
    private float _spacing;
    private bool _controlChildHeight;

    public float Spacing { get => _spacing; set { _spacing = value; Dirty(); } }

    /// <summary>Stretches every child to the padded height.</summary>
    public bool ControlChildHeight { get => _controlChildHeight; set { _controlChildHeight = value; Dirty(); } }

    private protected override void ArrangeItems(RectTransform self)
    {
        var pad = Padding;
        float total = 0f;
        // Spacing counts only between children: widths 100, 50 and 50 with spacing 10 total 220.
        for (int i = 0; i < Items.Count; i++) total += Items[i].Size.X + (i > 0 ? _spacing : 0f);
        var size = FitToChildren ? Fit(self, 0, pad.Left + total + pad.Right) : self.Size;
        float innerW = size.X - pad.Left - pad.Right, innerH = size.Y - pad.Top - pad.Bottom;
        // After fitting, the inner width equals the total, so horizontal alignment shifts nothing.
        float x = pad.Left + (innerW - total) * ChildAlignment.Horizontal();
        for (int i = 0; i < Items.Count; i++)
        {
            var c = Items[i];
            var s = c.Size;
            // Changes a local copy; the child gets the height only through Place.
            if (_controlChildHeight) s.Y = innerH;
            float y = pad.Top + (innerH - s.Y) * ChildAlignment.Vertical();
            Place(c, x, y, s);
            x += s.X + _spacing;
        }
    }
}
