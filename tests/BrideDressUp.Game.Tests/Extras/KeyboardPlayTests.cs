/*
 * Plays from the intro to a dressed figure with keys alone. Tab moves the focus of KeyboardPlay
 * until it reaches the wanted control, Enter or Space activates it, and the arrows walk along an
 * item row. The test follows play.Focus and checks the scene, the dress layer and the scroll
 * position against it. One KeyboardPlay found in the overlay is used across the scene change.
 */
using BrideDressUp.Game.Extras;
using BrideDressUp.Game.GameScene;
using BrideDressUp.Game.Tests.Support;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Input;
using BrideDressUp.Platform.Rendering;

namespace BrideDressUp.Game.Tests.Extras;

public class KeyboardPlayTests
{
    /// <summary>
    /// The keys go down and up in separate steps, so each call is seen as one complete press.
    /// </summary>
    private static void Press(GameFixture game, params Key[] keys)
    {
        foreach (var k in keys) game.Runtime.Input.KeyDown(k);
        game.Step();
        foreach (var k in keys) game.Runtime.Input.KeyUp(k);
        game.Step();
    }

    /// <summary>
    /// Searches the overlay and not the current scene, and throws if no object there carries the
    /// component.
    /// </summary>
    private static KeyboardPlay Play(GameFixture game) =>
        game.Runtime.Scenes.Overlay.AllObjects().Select(o => o.GetComponent<KeyboardPlay>()).First(p => p is not null)!;

    [Fact]
    public void Keys_alone_go_from_the_intro_to_the_dressing_room_and_put_a_dress_on()
    {
        var game = new GameFixture();
        game.Online = false;
        game.Start(SceneNames.Intro);
        game.StepSeconds(3f);
        var play = Play(game);
        var seen = new List<string>();
        // At most 30 tabs; the names passed on the way are collected so that a failure shows where
        // the focus went.
        for (int i = 0; i < 30 && play.Focus?.GameObject.Name.Contains("Start", StringComparison.Ordinal) != true; i++)
        {
            Press(game, Key.Tab);
            seen.Add(play.Focus?.GameObject.Name ?? "-");
        }
        Assert.True(play.Focus?.GameObject.Name.Contains("Start", StringComparison.Ordinal), "Tab never reached the start button: " + string.Join(", ", seen));
        Assert.True(game.Find("KeyboardFocus/Ring").ActiveSelf);
        Press(game, Key.Enter);
        // The scene change takes a number of steps, so wait for it, but no more than 600 steps.
        for (int i = 0; i < 600 && game.SceneName != SceneNames.Game; i++) game.Step();
        Assert.Equal(SceneNames.Game, game.SceneName);
        game.StepSeconds(1f);

        Press(game, Key.D1);                                  // the wardrobe: its first row, the dresses, opens
        var screen = GameScreen.Current!;
        Assert.Same(screen.Rows.ItemRows[1], screen.Rows.Footer.Scroll.Content);
        // The number key moves the focus as well as opening the row, so the tabs below start from
        // this main button.
        Assert.Same(screen.Rows.MainButtons[0].GameObject, play.Focus?.GameObject);
        // Tab goes down the rows: the sub-categories, the colour strip, then the items
        for (int i = 0; i < 6 && play.Focus?.Transform.Parent != screen.Rows.ItemRows[1].Transform; i++) Press(game, Key.Tab);
        Assert.Same(screen.Rows.ItemRows[1].GetChild(0).GameObject, play.Focus?.GameObject);
        var dress = screen.Figure[FigureLayer.Dress].GetComponent<SpriteRenderer>()!;
        // The dress is still hidden when the focus reaches its item: focusing alone puts nothing
        // on.
        Assert.False(dress.Enabled);
        Press(game, Key.Space);
        Assert.True(dress.Enabled);
        Assert.Same(GameInfo.Elbiseler[0], dress.Sprite);

        // the arrows walk the row and scroll it to keep the ring in view
        var walked = new List<string>();
        // Nine presses from index 0 end on index 9, the tenth item.
        for (int i = 0; i < 9; i++)
        {
            Press(game, Key.Right);
            walked.Add(play.Focus?.GameObject.Name ?? "-");
        }
        var tenth = screen.Rows.ItemRows[1].GetChild(9);
        Assert.True(tenth.GameObject == play.Focus?.GameObject, "the ring walked " + string.Join(", ", walked));
        var view = ((Platform.UI.RectTransform)screen.Rows.Footer.Rect.Transform).CanvasRect;
        var at = ((Platform.UI.RectTransform)tenth).CanvasRect;
        // Both rectangles are in canvas units, so the item lies wholly inside the visible strip
        // when its left and right edges do.
        Assert.True(at.X >= view.X && at.X + at.Width <= view.X + view.Width, "the row did not scroll to the ring");
        Press(game, Key.Enter);
        Assert.Same(GameInfo.Elbiseler[9], dress.Sprite);     // item 10 is free, as 1, 4 and 7 are
    }
}
