/*
 * Checks which object a pointer position hits and which handlers then hear the press, the release
 * and the click. Most tests use the two-canvas scene from Make, where the handlers and the
 * button's click listener write to one shared list, so the list shows the order of events across
 * objects. HitTest answers at once for a point in layout units, and the host's click and pointer
 * helpers drive the whole route from press to click. The last test does the same for sprites in
 * the world, seen through a camera.
 */
using System.Numerics;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Headless;
using BrideDressUp.Platform.Input;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.Tests.Frames;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Platform.Tests.Widgets;

public class PointerRoutingTests
{
    /// <summary>Notes downs and ups it receives.</summary>
    public class Touch : Behaviour, IPointerDownHandler, IPointerUpHandler
    {
        /// <summary>
        /// Settable so that several Touch components can write into one list and their order can be
        /// compared.
        /// </summary>
        public List<string> Log = new();
        public void OnPointerDown(PointerEvent e) => Log.Add("down " + GameObject.Name);
        public void OnPointerUp(PointerEvent e) => Log.Add("up " + GameObject.Name);
    }

    /// <summary>
    /// The fields stay null until the scene callback in Make has filled them, which has happened by
    /// the time Make returns.
    /// </summary>
    private sealed class Screen
    {
        public Canvas Back = null!, Front = null!;
        public Image Under = null!, Over = null!, Label = null!;
        public Button Button = null!;
        public List<string> Log = new();
    }

    /// <summary>Two canvases: a back one with a large panel, a front one with a button over part of it.</summary>
    private static (HeadlessHost Host, Screen S) Make()
    {
        var s = new Screen();
        var host = Kit.Host(scene =>
        {
            s.Back = Canvas.Create(scene, "back", sortingOrder: 0);
            // moved first in the scene, yet in front by its higher order
            s.Front = Canvas.Create(scene, "front", sortingOrder: 5);
            s.Front.Transform.SetSiblingIndex(0);
            // Box takes the centre and the size: this panel covers x 140 to 940 and y 560 to 1360,
            // the button only x 440 to 640 and y 910 to 1010. So (540, 960) lies on both, (540,
            // 1200) on the panel alone and (20, 20) on neither.
            s.Under = Kit.Box(s.Back.Transform, "under", 540, 960, 800, 800);
            s.Under.GameObject.AddComponent<Touch>().Log = s.Log;
            s.Over = Kit.Box(s.Front.Transform, "button", 540, 960, 200, 100);
            s.Button = s.Over.GameObject.AddComponent<Button>();
            s.Button.OnClick.AddListener(() => s.Log.Add("click"));
            s.Over.GameObject.AddComponent<Touch>().Log = s.Log;
            // a label on the button: hits land on it and bubble up to the button
            s.Label = Kit.Box(s.Over.Transform, "label", 100, 50, 180, 60);
        });
        return (host, s);
    }

    [Fact]
    public void Front_most_target_wins_and_a_press_on_a_child_bubbles_to_the_handlers_above_it()
    {
        var (host, s) = Make();
        Assert.Same(s.Label.GameObject, host.Runtime.Pointer.HitTest(new Vector2(540, 960)));
        Assert.Same(s.Under.GameObject, host.Runtime.Pointer.HitTest(new Vector2(540, 1200)));
        Assert.Null(host.Runtime.Pointer.HitTest(new Vector2(20, 20)));
        host.ClickAt(new Vector2(540, 960));
        // The label is hit but has no handler, so its parent button hears the press. The click
        // follows the up.
        Assert.Equal(["down button", "up button", "click"], s.Log);
        s.Log.Clear();
        host.ClickAt(new Vector2(540, 1200));
        Assert.Equal(["down under", "up under"], s.Log);
    }

    [Fact]
    public void Inactive_hidden_and_non_target_graphics_let_presses_through()
    {
        var (host, s) = Make();
        var p = new Vector2(540, 960);
        // The label stays a non-target for the rest of this test, so the button's own image is the
        // best hit that the later steps can give.
        s.Label.RaycastTarget = false;
        Assert.Same(s.Over.GameObject, host.Runtime.Pointer.HitTest(p));
        s.Over.Enabled = false; // the invisible button's label is no target either now
        Assert.Same(s.Under.GameObject, host.Runtime.Pointer.HitTest(p));
        s.Over.Enabled = true;
        s.Front.GameObject.SetActive(false);
        Assert.Same(s.Under.GameObject, host.Runtime.Pointer.HitTest(p));
        s.Front.GameObject.SetActive(true);
        // Puts the front canvas below the back one's order of 0, so the panel wins although
        // nothing was hidden.
        s.Front.SortingOrder = -1;
        Assert.Same(s.Under.GameObject, host.Runtime.Pointer.HitTest(p));
        // equal orders: the canvas later in the scene is in front
        s.Front.SortingOrder = 0;
        // Make moved the front canvas to index 0, so on equal orders the back canvas is the later
        // one. Moving the back canvas to index 0 reverses that.
        Assert.Same(s.Under.GameObject, host.Runtime.Pointer.HitTest(p));
        s.Back.Transform.SetSiblingIndex(0);
        Assert.Same(s.Over.GameObject, host.Runtime.Pointer.HitTest(p));
    }

    [Fact]
    public void Up_handlers_and_clicks_need_the_release_over_the_pressed_object()
    {
        var (host, s) = Make();
        host.PointerDown(new Vector2(540, 960));
        // The panel gets no up either, because the press did not begin on it.
        host.PointerUp(new Vector2(540, 1200)); // released over the panel behind
        host.Step();
        Assert.Equal(["down button"], s.Log);

        s.Log.Clear();
        host.PointerDown(new Vector2(540, 1200));
        host.PointerUp(new Vector2(540, 960)); // began elsewhere: no click on the button
        host.Step();
        Assert.Equal(["down under"], s.Log);

        s.Log.Clear();
        // Only the click is suppressed. The Touch on the same object still hears down and up,
        // since it does not depend on the button's state.
        s.Button.Interactable = false;
        host.ClickAt(new Vector2(540, 960));
        Assert.Equal(["down button", "up button"], s.Log);
    }

    [Fact]
    public void A_group_can_fade_a_subtree_let_presses_through_it_or_stop_its_buttons()
    {
        var (host, s) = Make();
        var group = s.Over.GameObject.AddComponent<CanvasGroup>();
        // Acts like switching off the button itself: the presses still arrive, the click does not.
        group.Interactable = false;
        host.ClickAt(new Vector2(540, 960));
        Assert.Equal(["down button", "up button"], s.Log);
        // Takes the button and its label out of hit testing together, so the panel behind is
        // found.
        group.BlocksRaycasts = false;
        Assert.Same(s.Under.GameObject, host.Runtime.Pointer.HitTest(new Vector2(540, 960)));
        group.Alpha = 0.5f;
        var quads = host.Draw().Quads;
        // Quads come back to front: panel, button, label. The group's alpha reaches its own object
        // and the child, while the panel outside the group keeps 1.
        Assert.Equal([1f, 0.5f, 0.5f], [quads[0].Color.A, quads[1].Color.A, quads[2].Color.A]);
    }

    [Fact]
    public void The_overlay_scene_is_in_front_of_every_screen_canvas()
    {
        var (host, s) = Make();
        // The order of -100 is below both screen canvases, which shows that being in the overlay
        // scene outweighs the sorting order.
        var overlay = Canvas.Create(host.Runtime.Scenes.Overlay, "adverts", sortingOrder: -100);
        var strip = Kit.Box(overlay.Transform, "strip", 540, 960, 1080, 150);
        Assert.Same(strip.GameObject, host.Runtime.Pointer.HitTest(new Vector2(540, 960)));
        host.ClickAt(new Vector2(540, 960));
        // The strip has no handler, yet it still absorbs the click: nothing is passed on to the
        // button beneath.
        Assert.Empty(s.Log);
    }

    [Fact]
    public void Click_helper_presses_the_centre_and_reports_what_covers_the_target()
    {
        var (host, s) = Make();
        // Click returns the object actually hit at the target's centre, not the target, so a
        // caller can tell when something lies on top. Here it is the label, whose press still
        // bubbles to the button.
        Assert.Same(s.Label.GameObject, host.Click(s.Button.GameObject));
        Assert.Contains("click", s.Log);
        Assert.Equal(new Vector2(540, 960), host.Runtime.Pointer.LayoutCenterOf(s.Under.GameObject));
        // the panel's centre is covered by the button
        Assert.Same(s.Label.GameObject, host.Click(s.Under.GameObject));
    }

    [Fact]
    public void World_sprites_with_a_handler_are_hit_through_the_camera_when_no_UI_is_in_the_way()
    {
        var log = new List<string>();
        GameObject? back = null, front = null;
        var host = Kit.Host(scene =>
        {
            scene.CreateObject("camera").AddComponent<Camera>(); // 10 units tall, centred on the origin
            var tex = new Texture("t", 100, 100);
            // 100 pixels at 100 pixels per unit make a sprite one unit wide with its pivot in the
            // middle. back then covers x -0.5 to 0.5, and front, shifted by 0.5, covers 0 to 1.
            var sprite = new Sprite("s", tex, new PixelRect(0, 0, 100, 100), new Vector2(0.5f, 0.5f), 100f);
            back = scene.CreateObject("back");
            var br = back.AddComponent<SpriteRenderer>();
            br.Sprite = sprite;
            br.SortingOrder = 1;
            back.AddComponent<Touch>().Log = log;
            front = scene.CreateObject("front");
            var fr = front.AddComponent<SpriteRenderer>();
            fr.Sprite = sprite;
            fr.SortingOrder = 2;
            front.Transform.LocalPosition = new Vector3(0.5f, 0, 0);
            front.AddComponent<Touch>().Log = log;
            // Occupies the same square as back, but none of the hit tests below returns it.
            scene.CreateObject("no-handler").AddComponent<SpriteRenderer>().Sprite = sprite;
        });
        // layout (540, 960) is the world origin; one world unit is 192 layout units
        Assert.Same(front, host.Runtime.Pointer.HitTest(new Vector2(540 + 0.2f * 192, 960)));
        // World x 0.2 lies on both sprites and the higher order wins, -0.3 lies on back only, and
        // -0.7 is beyond both.
        Assert.Same(back, host.Runtime.Pointer.HitTest(new Vector2(540 - 0.3f * 192, 960)));
        Assert.Null(host.Runtime.Pointer.HitTest(new Vector2(540 - 0.7f * 192, 960)));
        host.Click(front!);
        Assert.Equal(["down front", "up front"], log);
    }
}
