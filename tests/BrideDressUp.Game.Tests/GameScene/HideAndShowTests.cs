/*
 * Covers the buttons that hide and show the controls around the figure. Two tests tap them on the
 * real screen and check the figure's position, the visible controls and whether a main category is
 * reopened. The third builds a bare scene with three HideAndShow components and calls ButtonClick
 * directly, to follow the countdown in GameInfo that all of them share. Its steps depend on each
 * other, since every assertion relies on the count left by the clicks before it.
 */
using BrideDressUp.Game.GameScene;
using BrideDressUp.Game.Tests.Support;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;

namespace BrideDressUp.Game.Tests.GameScene;

/// <summary>Hide everything, show again, and the shared countdown that holds back the zoom of counting buttons.</summary>
public class HideAndShowTests
{
    [Fact]
    public void Hide_everything_then_show_again_moves_the_figure_and_reopens_the_last_main_category()
    {
        var room = DressingRoom.Open();
        var panel = room.Screen.RightPanel;
        // Sub-category 5 is not the first of its group, so the last check can tell reopening the
        // group, which lands on row 3, from restoring the last sub-category.
        room.Open(5);

        room.Tap(panel.HideButton.GameObject);

        Assert.Equal(HideAndShow.HideAllY, room.Figure.FullBody.LocalPosition.Y, 4);
        Assert.Equal(HideAndShow.HideAllScale, room.Figure.FullBody.LocalScale.X, 4);
        Assert.False(room.Rows.Panel.GameObject.ActiveSelf);
        Assert.False(panel.Column.GameObject.ActiveSelf);
        Assert.True(panel.ShowButton.GameObject.ActiveInHierarchy);
        // everything means every control laid over the figure, the ones other parts add included (the logo
        // strip in the banner's place is the connection watcher's to show)
        var shown = room.Screen.Root.Children.Where(c => c.GameObject.ActiveSelf && c.GameObject.Name != "GameLogo");
        Assert.Equal("ShowAgain", Assert.Single(shown).GameObject.Name);
        // Taken while everything is hidden, to show that neither showing again nor the reopened
        // close-up category changes the zoom state.
        int zoom = GameInfo.ZoomStatus;

        room.Tap(panel.ShowButton.GameObject);

        Assert.True(room.Rows.Panel.GameObject.ActiveSelf && panel.Column.GameObject.ActiveSelf && panel.HideButton.GameObject.ActiveSelf);
        Assert.False(panel.ShowButton.GameObject.ActiveSelf);
        Assert.NotNull(room.Game.TryFind("ExtrasColumn"));
        Assert.Equal(zoom, GameInfo.ZoomStatus);
        // the reopened group's first sub-category is a close-up like the last one: the zoom state has not changed, so no zoom
        Assert.Equal(CategorySelection.WholeBodyY, room.Figure.FullBody.LocalPosition.Y, 4);
        Assert.Same(room.Rows.ItemRows[3], room.Rows.Footer.Scroll.Content);
    }

    [Fact]
    public void Show_again_after_the_backgrounds_returns_to_the_whole_body_without_reopening()
    {
        var room = DressingRoom.Open();
        var panel = room.Screen.RightPanel;
        room.Tap(panel.BackgroundsButton.GameObject);
        // The backgrounds button counts as main category 3, and this is the value that must not
        // lead to a reopen below.
        Assert.Equal(3, GameInfo.LastMainCategoryNumber);
        room.Tap(panel.HideButton.GameObject);
        // Opening the room has already logged category clicks, so only lines written after this
        // point are searched.
        int lines = room.Log.Lines.Count;

        room.Tap(panel.ShowButton.GameObject);

        Assert.Equal(CategorySelection.WholeBodyScale, room.Figure.FullBody.LocalScale.X, 4);
        Assert.DoesNotContain("KORVEL-4 CategoryListSelector.ButtonClick", room.Log.Lines.Skip(lines));
    }

    [Fact]
    public void Counting_buttons_zoom_from_the_third_tap_on_and_a_menu_button_toggles_without_zooming()
    {
        // These are assigned inside the scene callback, so they can be used only after Start has
        // built the scene.
        HideAndShow? hide = null, show = null, menu = null;
        GameObject? a = null, b = null, figure = null;
        var game = new GameFixture(shippedPack: false).WithScene("Views", scene =>
        {
            figure = scene.CreateObject("FullBody");
            a = scene.CreateObject("A");
            b = scene.CreateObject("B");
            // The menu's two targets begin in opposite states, so each toggle has to swap both of
            // them.
            b.SetActive(false);
            hide = Button(scene, "Hide", figure, herseyiGizle: true, counter: 1);
            show = Button(scene, "Show", figure, herseyiGizle: false, counter: 1);
            // Hide and show reveal each other, which leaves one of the pair on screen after either
            // is clicked.
            hide.Gosterilecekler.Add(show.GameObject);
            show.Gosterilecekler.Add(hide.GameObject);
            menu = Button(scene, "Menu", figure, herseyiGizle: false, counter: 0);
            menu.isMenuButton = true;
            menu.Gizlenecekler.Add(a);
            menu.Gosterilecekler.Add(b);
        }).Start("Views");
        // The button was built with 1 but reads 3 once the scene has started, so the countdown
        // begins at 3 and not at the value given to the helper.
        Assert.Equal(3, hide!.hideShowCounter);

        hide.ButtonClick();
        Assert.Equal(2, GameInfo.hideShowCounter);
        // Position 0 and scale 1 are what a new object starts with, so the figure has not been
        // moved while the count is still above zero.
        Assert.Equal(0f, figure!.Transform.LocalPosition.Y);
        Assert.Equal(1f, figure.Transform.LocalScale.X);
        Assert.False(hide.GameObject.ActiveSelf, "a one-way button hides itself even when it does not zoom");

        menu!.ButtonClick();
        Assert.False(a!.ActiveSelf);
        Assert.True(b!.ActiveSelf);
        menu.ButtonClick();
        Assert.True(a.ActiveSelf);
        Assert.False(b.ActiveSelf);
        // The shared count went from 2 to 0 over the two menu clicks, yet the figure's scale stays
        // at 1: a menu button does not zoom even then.
        Assert.Equal(0, GameInfo.hideShowCounter);
        Assert.True(menu.GameObject.ActiveSelf);
        Assert.Equal(1f, figure.Transform.LocalScale.X);

        show!.ButtonClick();
        // With the count at zero the show button does zoom, and the count stays at zero and does
        // not turn negative.
        Assert.Equal(CategorySelection.WholeBodyScale, figure.Transform.LocalScale.X, 4);
        Assert.Equal(0, GameInfo.hideShowCounter);
        game.Step();
    }

    /// <summary>
    /// Sets only what the three buttons have in common; the caller fills the lists of objects to
    /// hide and show and sets the menu flag.
    /// </summary>
    private static HideAndShow Button(Scene scene, string name, GameObject figure, bool herseyiGizle, int counter)
    {
        var control = scene.CreateObject(name).AddComponent<HideAndShow>();
        control.HerseyiGizle = herseyiGizle;
        control.fullBody = figure.Transform;
        control.hideShowCounter = counter;
        return control;
    }
}
