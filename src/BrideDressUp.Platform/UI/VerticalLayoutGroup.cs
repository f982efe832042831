/*
 * Stacks the items in one column: it sums their heights and gaps, settles its own size, then
 * places each item downwards from an offset set by the alignment. Changing the spacing or width
 * control calls Dirty.
 */
namespace BrideDressUp.Platform.UI;

/// <summary>Lays the children out top to bottom with <see cref="LayoutGroup.Padding"/> and <see cref="Spacing"/>.</summary>
public sealed class VerticalLayoutGroup : LayoutGroup
{
    private float _spacing;
    private bool _controlChildWidth;

    public float Spacing { get => _spacing; set { _spacing = value; Dirty(); } }

    /// <summary>Stretches every child to the padded width.</summary>
    public bool ControlChildWidth { get => _controlChildWidth; set { _controlChildWidth = value; Dirty(); } }

    private protected override void ArrangeItems(RectTransform self)
    {
        var pad = Padding;
        float total = 0f;
        for (int i = 0; i < Items.Count; i++) total += Items[i].Size.Y + (i > 0 ? _spacing : 0f);
        var size = FitToChildren ? Fit(self, 1, pad.Top + total + pad.Bottom) : self.Size;
        float innerW = size.X - pad.Left - pad.Right, innerH = size.Y - pad.Top - pad.Bottom;
        // Free height is shared out by alignment: heights 40 and 60 with spacing 10 total 110, so
        // in an inner height of 190 with top padding 5, middle alignment starts at 5 + 80 * 0.5 =
        // 45 and puts the second item at 95.
        float y = pad.Top + (innerH - total) * ChildAlignment.Vertical();
        for (int i = 0; i < Items.Count; i++)
        {
            var c = Items[i];
            var s = c.Size;
            if (_controlChildWidth) s.X = innerW;
            float x = pad.Left + (innerW - s.X) * ChildAlignment.Horizontal();
            Place(c, x, y, s);
            y += s.Y + _spacing;
        }
    }
}
