using System.Numerics;

namespace BrideDressUp.Platform.UI;

/// <summary>
/// Lays the children out in cells of <see cref="CellSize"/>, row by row from the top-left. The column
/// count is <see cref="ConstraintCount"/>, or as many as fit the padded width when it is 0.
/// <see cref="LayoutGroup.FitToChildren"/> sizes the group's height to its rows.
/// </summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    private Vector2 _cellSize = new(100f, 100f);
    private Vector2 _spacing;
    private int _constraintCount;

    public Vector2 CellSize { get => _cellSize; set { _cellSize = value; Dirty(); } }
    public Vector2 Spacing { get => _spacing; set { _spacing = value; Dirty(); } }

    /// <summary>Fixed number of columns; 0 fits as many as the width allows (at least one).</summary>
    public int ConstraintCount { get => _constraintCount; set { _constraintCount = Math.Max(0, value); Dirty(); } }

    /// <summary>Columns the grid uses at its current width.</summary>
    public int Columns
    {
        get
        {
            if (_constraintCount > 0) return _constraintCount;
            var w = Transform is RectTransform rt ? rt.Size.X - Padding.Left - Padding.Right : 0f;
            float step = _cellSize.X + _spacing.X;
            return step <= 0f ? 1 : Math.Max(1, (int)MathF.Floor((w + _spacing.X) / step + 1e-4f));
        }
    }

    private protected override void ArrangeItems(RectTransform self)
    {
        var pad = Padding;
        int cols = Columns;
        int n = Items.Count;
        int rows = (n + cols - 1) / cols;
        float blockH = rows == 0 ? 0f : rows * _cellSize.Y + (rows - 1) * _spacing.Y;
        var size = FitToChildren ? Fit(self, 1, pad.Top + blockH + pad.Bottom) : self.Size;
        int usedCols = Math.Min(cols, n);
        float blockW = usedCols == 0 ? 0f : usedCols * _cellSize.X + (usedCols - 1) * _spacing.X;
        float innerW = size.X - pad.Left - pad.Right, innerH = size.Y - pad.Top - pad.Bottom;
        float x0 = pad.Left + (innerW - blockW) * ChildAlignment.Horizontal();
        float y0 = pad.Top + (innerH - blockH) * ChildAlignment.Vertical();
        for (int i = 0; i < n; i++)
        {
            int col = i % cols, row = i / cols;
            Place(Items[i], x0 + col * (_cellSize.X + _spacing.X), y0 + row * (_cellSize.Y + _spacing.Y), _cellSize);
        }
    }
}
