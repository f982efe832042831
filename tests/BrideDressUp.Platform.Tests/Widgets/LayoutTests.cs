/*
 * Checks the rectangles that RectTransform and the layout groups work out on a canvas 1080 units
 * wide. Make boots a headless host with a single scene and canvas; each test adds rectangles to it
 * and compares their CanvasRect, whose origin is the bottom-left corner with y pointing up. Plain
 * rectangles can be read straight after a change, while the group tests call host.Step first so
 * that a layout pass arranges the children.
 */
using System.Numerics;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Tests.Frames;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Platform.Tests.Widgets;

public class LayoutTests
{
    /// <summary>
    /// The canvas is created inside the scene callback, which Boot runs, so the screen size and the
    /// registration must come before Boot and the canvas is only non-null after it.
    /// </summary>
    private static (Headless.HeadlessHost Host, Canvas Canvas) Make(int screenW = 1080, int screenH = 1920)
    {
        Canvas? canvas = null;
        var host = new Headless.HeadlessHost();
        host.App!.ScreenWidth = screenW;
        host.App.ScreenHeight = screenH;
        host.Runtime.Scenes.Register("S", s => canvas = Canvas.Create(s, "canvas"));
        host.Boot("S");
        return (host, canvas!);
    }

    /// <summary>
    /// Size is the anchor span plus the size delta, and the pivot lands on the anchor point plus
    /// the anchored position. Second row: anchor (0, 1920) plus (20, -40) puts the top-left pivot
    /// at (20, 1880), so the bottom edge is 1880 - 200 = 1680. Third row: the anchors span the
    /// canvas, so the size is 1080 - 40 by 1920 - 100, centred on (540, 960).
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, LayoutRect> Rects => new()
    {
        // anchor min, anchor max, pivot, size delta, anchored position → rectangle on the 1080 × 1920 canvas
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), new(200, 100), Vector2.Zero, new(440, 910, 200, 100) },
        { new(0, 1), new(0, 1), new(0, 1), new(300, 200), new(20, -40), new(20, 1680, 300, 200) },
        { new(0, 0), new(1, 1), new(0.5f, 0.5f), new(-40, -100), Vector2.Zero, new(20, 50, 1040, 1820) },
        { new(0, 0), new(1, 0), new(0.5f, 0), new(0, 150), new(0, 10), new(0, 10, 1080, 150) },
        { new(1, 0.5f), new(1, 0.5f), new(1, 0.5f), new(100, 100), new(-10, 0), new(970, 910, 100, 100) },
    };

    [Theory]
    [MemberData(nameof(Rects))]
    public void Anchors_pivot_size_and_position_give_the_rectangle(Vector2 aMin, Vector2 aMax, Vector2 pivot, Vector2 sizeDelta,
        Vector2 pos, LayoutRect expected)
    {
        var (_, canvas) = Make();
        var rt = RectTransform.Create("r", canvas.Transform);
        rt.AnchorMin = aMin;
        rt.AnchorMax = aMax;
        rt.Pivot = pivot;
        rt.SizeDelta = sizeDelta;
        rt.AnchoredPosition = pos;
        Assert.Equal(expected, rt.CanvasRect);
    }

    [Fact]
    public void The_canvas_is_1080_wide_and_as_tall_as_the_screen_aspect_and_children_follow_it()
    {
        // Layout height is 1080 times screen height over screen width: 2400 here, then 1080 * 960
        // / 540 = 1920 after the resize below. The strip hangs from the top edge, so its bottom is
        // at 2400 - 200 = 2200.
        var (host, canvas) = Make(1080, 2400);
        var top = RectTransform.Create("top", canvas.Transform);
        top.SetAnchors(new(0, 1), new(1, 1));
        top.Pivot = new(0.5f, 1);
        top.SizeDelta = new(0, 200);
        Assert.Equal(new LayoutRect(0, 2200, 1080, 200), top.CanvasRect);
        // No Step follows the resize: the canvas size and the child's rectangle have to be right
        // on the next read.
        host.App!.ScreenWidth = 540;
        host.App.ScreenHeight = 960;
        Assert.Equal(new Vector2(1080, 1920), canvas.LayoutSize);
        Assert.Equal(new LayoutRect(0, 1720, 1080, 200), top.CanvasRect);
    }

    [Fact]
    public void Scale_and_rotation_turn_about_the_pivot_and_SetSize_ignores_stretching()
    {
        var (_, canvas) = Make();
        var rt = Kit.Rect(canvas.Transform, "r", new(100, 50), new(200, 300), Vector2.Zero);
        rt.Pivot = new Vector2(0, 0);
        // The pivot is the bottom-left corner at (200, 300), so doubling the scale grows the
        // rectangle right and up to 200 by 100 and leaves that corner in place.
        rt.LocalScale = new Vector3(2, 2, 1);
        Assert.Equal(new LayoutRect(200, 300, 200, 100), rt.CanvasRect);
        // A quarter turn anticlockwise sends the 200 width upwards and the 100 height to the left
        // of the pivot, giving x 100 to 200 and y 300 to 500. The sine and cosine are inexact,
        // hence the three-decimal comparison.
        rt.LocalEulerAngles = new Vector3(0, 0, 90);
        var r = rt.CanvasRect;
        Assert.Equal(100f, r.X, 3);
        Assert.Equal(300f, r.Y, 3);
        Assert.Equal(100f, r.Width, 3);
        Assert.Equal(200f, r.Height, 3);

        var stretched = RectTransform.Create("s", canvas.Transform);
        stretched.SetAnchors(Vector2.Zero, new Vector2(1, 0.5f));
        // SetSize takes the wanted final size and solves for the delta. The anchors span 1080 by
        // 960, so 500 - 1080 = -580 and 500 - 960 = -460.
        stretched.SetSize(new Vector2(500, 500));
        Assert.Equal(new Vector2(500, 500), stretched.Size);
        Assert.Equal(new Vector2(-580, -460), stretched.SizeDelta);
    }

    [Fact]
    public void Setting_the_local_position_moves_the_anchored_position()
    {
        var (_, canvas) = Make();
        var rt = Kit.Rect(canvas.Transform, "r", new(100, 100), new(10, 20));
        // Moves relative to the current local position, so the check does not depend on where the
        // parent's local origin lies: (10, 20) plus (5, -5) is (15, 15).
        var p = rt.LocalPosition;
        rt.LocalPosition = p + new Vector3(5, -5, 0);
        Assert.Equal(new Vector2(15, 15), rt.AnchoredPosition);
    }

    [Fact]
    public void A_vertical_group_stacks_active_children_with_padding_and_spacing_and_fits_its_height()
    {
        var (host, canvas) = Make();
        // Anchored and pivoted at the top-left, so the list's top stays at 1920 while fitting
        // replaces its starting height of 10.
        var list = Kit.Rect(canvas.Transform, "list", new(400, 10), new(0, 0), new(0, 1));
        list.Pivot = new(0, 1);
        var group = list.GameObject.AddComponent<VerticalLayoutGroup>();
        group.Padding = new Padding(10, 10, 20, 30);
        group.Spacing = 5;
        group.ChildAlignment = TextAlign.Top;
        group.FitToChildren = true;
        var a = Kit.Rect(list, "a", new(100, 50), Vector2.Zero);
        var hidden = Kit.Rect(list, "hidden", new(100, 500), Vector2.Zero);
        hidden.GameObject.SetActive(false);
        var b = Kit.Rect(list, "b", new(200, 60), Vector2.Zero);
        host.Step();
        // The inactive child adds neither its height nor a spacing gap. Top padding is 20 and
        // bottom padding 30.
        Assert.Equal(new Vector2(400, 20 + 50 + 5 + 60 + 30), list.Size);
        // Top alignment also centres each child across the list: 10 + (380 - 100) / 2 = 150 for a,
        // and 100 for the wider b. b starts 20 + 50 + 5 = 75 below the top.
        Assert.Equal(new LayoutRect(150, 1920 - 20 - 50, 100, 50), a.CanvasRect);
        Assert.Equal(new LayoutRect(100, 1920 - 75 - 60, 200, 60), b.CanvasRect);

        // a change re-arranges in the next pass; a quiet frame does no pass at all
        hidden.GameObject.SetActive(true);
        host.Step();
        Assert.Equal(20 + 50 + 5 + 500 + 5 + 60 + 30, list.Size.Y);
        // Read after the re-arranging step, so three further frames without changes must leave the
        // count as it is.
        int passes = host.Runtime.Layout.PassCount;
        host.Step(3);
        Assert.Equal(passes, host.Runtime.Layout.PassCount);
    }

    [Fact]
    public void A_horizontal_group_centres_its_row_and_can_stretch_the_children_to_its_height()
    {
        var (host, canvas) = Make();
        var row = Kit.Rect(canvas.Transform, "row", new(1000, 200), new(40, 100), Vector2.Zero);
        row.Pivot = Vector2.Zero;
        var group = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        group.Spacing = 20;
        group.ChildAlignment = TextAlign.Center;
        // Replaces the children's own height of 10 with the row's 200, while their widths stay as
        // given.
        group.ControlChildHeight = true;
        var a = Kit.Rect(row, "a", new(100, 10), Vector2.Zero);
        var b = Kit.Rect(row, "b", new(300, 10), Vector2.Zero);
        host.Step();
        // 420 wide, centred in 1000 → starts at 290 inside the row
        Assert.Equal(new LayoutRect(40 + 290, 100, 100, 200), a.CanvasRect);
        // b starts after a's 100 width and the gap: 290 + 100 + 20 = 410.
        Assert.Equal(new LayoutRect(40 + 410, 100, 300, 200), b.CanvasRect);
    }

    [Fact]
    public void A_grid_fills_rows_of_fitting_columns_and_grows_to_its_rows()
    {
        var (host, canvas) = Make();
        var grid = Kit.Rect(canvas.Transform, "grid", new(1000, 10), new(0, 0), new(0, 1));
        grid.Pivot = new(0, 1);
        var g = grid.GameObject.AddComponent<GridLayoutGroup>();
        // Three columns need 3 * 300 + 2 * 50 = 1000, exactly the grid's width, so an exact fit
        // has to count as fitting. Cells take this size whatever their own, here 1 by 1.
        g.CellSize = new(300, 100);
        g.Spacing = new(50, 10);
        g.FitToChildren = true;
        var cells = new List<RectTransform>();
        for (int i = 0; i < 5; i++) cells.Add(Kit.Rect(grid, "c" + i, new(1, 1), Vector2.Zero));
        host.Step();
        Assert.Equal(3, g.Columns);
        // Five cells in three columns make two rows: 2 * 100 + 10 = 210. Cell 3 therefore opens
        // the second row at x 0.
        Assert.Equal(new Vector2(1000, 210), grid.Size);
        Assert.Equal(new LayoutRect(350, 1920 - 100, 300, 100), cells[1].CanvasRect);
        Assert.Equal(new LayoutRect(0, 1920 - 210, 300, 100), cells[3].CanvasRect);
        // A fixed count overrides the columns that would fit. Five cells now need three rows, 3 *
        // 100 + 2 * 10 = 320, and cell 3 moves to the second column of the second row.
        g.ConstraintCount = 2;
        host.Step();
        Assert.Equal(new Vector2(1000, 320), grid.Size);
        Assert.Equal(new LayoutRect(350, 1920 - 210, 300, 100), cells[3].CanvasRect);
    }
}
