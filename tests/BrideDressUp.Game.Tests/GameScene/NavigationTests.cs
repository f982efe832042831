/*
 * Follows the player through main categories and sub-categories and checks what each move changes:
 * the open row, the group of visible buttons, points, figure zoom, garment strip and pulse. A
 * sub-category click sets the target layers in GameInfo, swaps the footer's content and zooms only
 * when the zoom state changes. GameInfo also remembers the last main category, which is what the
 * screen reopens when it is loaded again. Most tests start from a DressingRoom that has already
 * run past the automatic opening; the first uses the fixture directly to watch that opening
 * happen.
 */
using BrideDressUp.Game.GameScene;
using BrideDressUp.Game.Tests.Support;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.Tests.GameScene;

/// <summary>Main categories, sub-categories, the zoom, the garment strip and the automatic reopen.</summary>
public class NavigationTests
{
    [Fact]
    public void The_first_visit_opens_main_category_0_after_a_quarter_second_and_only_its_sub_category_earns_points()
    {
        var game = new GameFixture().Start(SceneNames.Game);
        // The row is still closed after 13 frames and open after 16, which brackets the delay from
        // both sides.
        game.Step(13);
        Assert.Null(GameScreen.Current!.Rows.Footer.Scroll.Content);

        game.Step(3);

        var rows = GameScreen.Current!.Rows;
        Assert.Same(rows.ItemRows[1], rows.Footer.Scroll.Content);
        // The counter starts at -25 and gains one sub-category's worth, so the main category
        // opened along with it has added nothing.
        Assert.Equal(-25 + GameInfo.ClickSubCategoryCounter, GameInfo.ClickButtonCounter);
        Assert.Equal(1, GameInfo.LastSubCategoryNumber);
        Assert.Contains("KORVEL-5 CategoryListSelector.Start", game.Log.Lines);
        Assert.Contains("GECIS - 2 ", game.Log.Lines);
        Assert.DoesNotContain("GECIS - 1 ", game.Log.Lines);
        // only the open group's buttons show in the sub-category row
        var shown = rows.SubButtons.Where(s => s.GameObject.ActiveSelf).Select(s => s.CategoryNumber);
        // Both sides are sorted, so only membership of the group matters and not the order of the
        // buttons.
        Assert.Equal(CategoryTree.MainCategories[0].SubCategories.Order(), shown.Order());
    }

    [Fact]
    public void Sub_categories_zoom_only_on_a_change_and_the_strip_and_footer_height_move_together_once()
    {
        var room = DressingRoom.Open();
        var footer = room.Rows.Footer.Rect;
        var strip = room.Rows.Strip.Rect.GameObject;
        Assert.True(strip.ActiveSelf);
        Assert.Equal(GameScreenRows.FooterFullHeight - GameScreenRows.StripHeight, footer.Size.Y, 3);
        room.Tap(room.SubButton(1));
        // Tapping the open sub-category again must not take the strip's height off the footer a
        // second time.
        Assert.Equal(GameScreenRows.FooterFullHeight - GameScreenRows.StripHeight, footer.Size.Y, 3);

        room.Open(4);
        Assert.False(strip.ActiveSelf);
        Assert.Equal(GameScreenRows.FooterFullHeight, footer.Size.Y, 3);
        Assert.Equal(CategorySelection.CloseUpY, room.Figure.FullBody.LocalPosition.Y, 4);
        Assert.Equal(CategorySelection.CloseUpScale, room.Figure.FullBody.LocalScale.X, 4);
        Assert.Equal(1, GameInfo.ZoomStatus);

        // another close-up sub-category leaves the figure where it stands
        var moved = room.Figure.FullBody.LocalPosition with { Y = 0.5f };
        room.Figure.FullBody.LocalPosition = moved;
        int points = GameInfo.ClickButtonCounter;
        room.Tap(room.SubButton(5));
        Assert.Equal(0.5f, room.Figure.FullBody.LocalPosition.Y);
        Assert.Same(room.Figure[FigureLayer.Iris], GameInfo.SelectedGameObject);
        // Sub-category 4 targets two eye layers, so null here shows that the second target was
        // cleared when the iris, with its single layer, was chosen.
        Assert.Null(GameInfo.SelectedGameObject2);
        Assert.Equal(points + GameInfo.ClickSubCategoryCounter, GameInfo.ClickButtonCounter);

        // the selected one again: no points, highlight again
        room.Tap(room.SubButton(5));
        // Same total as before the repeated tap, which therefore earned nothing.
        Assert.Equal(points + GameInfo.ClickSubCategoryCounter, GameInfo.ClickButtonCounter);
        Assert.Equal(CategorySelection.SelectedTint, room.SubButton(5).GetComponent<Image>()!.Color);
        Assert.Equal(CategorySelection.DefaultTint, room.SubButton(4).GetComponent<Image>()!.Color);
    }

    [Fact]
    public void Coming_back_to_the_game_screen_reopens_the_main_category_that_was_open_last()
    {
        var room = DressingRoom.Open();
        room.Open(11);
        Assert.Equal(2, GameInfo.LastMainCategoryNumber);

        room.Reopen();

        // Sub-category 11 was open before, but its group comes back at row 13: the main category
        // is remembered, not the place within it.
        Assert.Same(room.Rows.ItemRows[13], room.Rows.Footer.Scroll.Content);
        Assert.True(room.SubButton(11).ActiveSelf);
        Assert.False(room.SubButton(1).ActiveSelf);
    }

    [Fact]
    public void Off_the_game_screen_a_sub_category_is_silent_and_uncounted_but_still_targets_zooms_and_swaps_rows()
    {
        var room = DressingRoom.Open();
        // Only the scene name changes; the game screen stays loaded, so its rows and figure can
        // still be checked.
        GameInfo.ActiveGameScene = SceneNames.Intro;
        int points = GameInfo.ClickButtonCounter, lines = room.Log.Lines.Count;

        // Called directly because button 3 belongs to a group that is not open, so it is hidden
        // and cannot be tapped.
        room.Rows.SubButtons[3].ButtonClick();

        Assert.Equal(points, GameInfo.ClickButtonCounter);
        Assert.Equal(1, GameInfo.LastSubCategoryNumber);
        Assert.DoesNotContain(room.Log.Lines.Skip(lines), l => l.StartsWith("GECIS", StringComparison.Ordinal));
        Assert.Same(room.Figure[FigureLayer.HairFront], GameInfo.SelectedGameObject);
        Assert.Same(room.Figure[FigureLayer.HairBack], GameInfo.SelectedGameObject2);
        Assert.Same(room.Rows.ItemRows[3], room.Rows.Footer.Scroll.Content);
        Assert.Equal(CategorySelection.CloseUpScale, room.Figure.FullBody.LocalScale.X, 4);
    }

    [Fact]
    public void The_selected_button_grows_to_full_size_then_breathes_between_1_and_1_13_and_stops_at_1()
    {
        var room = DressingRoom.Open();
        var anim = room.SubButton(2).GetComponent<Animation_SelectedButton>()!;
        room.Tap(room.SubButton(2));
        float low = float.MaxValue, high = 0f;
        for (int i = 0; i < 150; i++)
        {
            room.Step();
            // The first 30 frames hold the growth from nothing, which would pull the minimum far
            // below the breathing range.
            if (i < 30) continue;
            low = MathF.Min(low, anim.Transform.LocalScale.X);
            high = MathF.Max(high, anim.Transform.LocalScale.X);
        }
        // out-back overshoots a little past each end
        Assert.InRange(high, 1.13f, 1.2f);
        Assert.InRange(low, 0.93f, 1.0f);
        Assert.True(anim.currentTween!.IsActive);

        room.Tap(room.SubButton(1));
        // The scale is exactly 1 straight after the other button's tap, so the pulse is reset and
        // does not stop wherever it happened to be.
        Assert.Equal(1f, anim.Transform.LocalScale.X);
        Assert.False(anim.Enabled);
        // The component still refers to its old tween, so this checks that the tween itself was
        // ended and not just that the component was disabled.
        Assert.False(anim.currentTween.IsActive);
    }
}
