/*
 * Checks the Slider's value range and the ScrollRect's clipping, dragging and limits in a headless
 * host. The slider test sets values in code and compares the fill's size and the events heard. The
 * scrolling tests share MakeList, a 600-tall window over 2000 units of buttons, and send it
 * clicks, drags and wheel turns. They then compare the content's anchored Y, which is 0 at the top
 * of the list and grows as it scrolls down, and the names of the clicked buttons.
 */
using System.Numerics;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Headless;
using BrideDressUp.Platform.Tests.Frames;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Platform.Tests.Widgets;

public class WidgetTests
{
    /// <summary>
    /// The cases cover a value in range, one below, one above, and NaN, which has to end as 0
    /// rather than be stored.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(-3f, 0f)]
    [InlineData(7f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void A_slider_holds_its_value_in_range_and_its_fill_follows(float set, float expected)
    {
        Slider? slider = null;
        RectTransform? fill = null;
        Kit.Host(s =>
        {
            var canvas = Canvas.Create(s, "c");
            var bar = Kit.Rect(canvas.Transform, "bar", new(1000, 40), Vector2.Zero);
            fill = RectTransform.Create("fill", bar);
            // Full-stretch anchors with no size delta make the fill as large as the area its
            // anchors span, so its width shows the value: 0.5 gives 500 of the bar's 1000.
            fill.SetAnchors(Vector2.Zero, Vector2.One);
            fill.SizeDelta = Vector2.Zero;
            slider = bar.GameObject.AddComponent<Slider>();
            slider.FillRect = fill;
        });
        var heard = new List<float>();
        slider!.OnValueChanged.AddListener(heard.Add);
        slider.Value = set;
        Assert.Equal(expected, slider.Value);
        Assert.Equal(expected * 1000f, fill!.Size.X, 3);
        // The listener hears the clamped value, not the one that was set. When the result is 0 the
        // slider already stood there, so no event is expected.
        Assert.Equal(expected == 0f ? [] : new[] { expected }, heard);
        // Lowering the maximum pulls the current value down with it: 0.5 and 1 both become 0.25,
        // while 0 stays.
        slider.MaxValue = 0.25f;
        Assert.Equal(MathF.Min(expected, 0.25f), slider.Value);
    }

    private sealed class List
    {
        public ScrollRect Scroll = null!;
        public RectTransform Content = null!;
        public List<Button> Buttons = new();
        public List<string> Clicks = new();
    }

    /// <summary>A 600-tall view at the canvas's bottom-left, over a column of ten 200-tall buttons.</summary>
    private static (HeadlessHost Host, List L) MakeList()
    {
        var l = new List();
        var host = Kit.Host(s =>
        {
            var canvas = Canvas.Create(s, "c");
            var view = Kit.Rect(canvas.Transform, "view", new(500, 600), Vector2.Zero, Vector2.Zero);
            view.Pivot = Vector2.Zero;
            view.GameObject.AddComponent<Image>();
            l.Scroll = view.GameObject.AddComponent<ScrollRect>();
            // Pinned to the view's top-left with its pivot there, so a positive anchored Y pushes
            // the column up and brings lower buttons into view.
            l.Content = Kit.Rect(view, "content", new(500, 10), Vector2.Zero, new(0, 1));
            l.Content.Pivot = new(0, 1);
            var group = l.Content.GameObject.AddComponent<VerticalLayoutGroup>();
            group.FitToChildren = true;
            l.Scroll.Content = l.Content;
            for (int i = 0; i < 10; i++)
            {
                var b = Kit.Box(l.Content, "b" + i, 0, 0, 500, 200).GameObject.AddComponent<Button>();
                // Declared inside the loop, so each listener keeps its own button's name.
                var name = b.GameObject.Name;
                b.OnClick.AddListener(() => l.Clicks.Add(name));
                l.Buttons.Add(b);
            }
            // something above the view that the clipped buttons would otherwise cover
            Kit.Box(canvas.Transform, "above", 250, 700, 500, 200);
        });
        // Lets the layout group stack the buttons and grow the content from 10 to 2000 before a
        // test reads sizes or scrolls.
        host.Step();
        return (host, l);
    }

    [Fact]
    public void Content_beyond_the_viewport_is_clipped_from_hits_and_a_tap_inside_clicks()
    {
        var (host, l) = MakeList();
        Assert.Equal(2000f, l.Content.Size.Y);
        // button 3 lies at y -200..0, below the view: not hit, and the point hits nothing
        Assert.Null(host.Runtime.Pointer.HitTest(new Vector2(250, -100)));
        // button 0's area above the view top is covered: buttons 0..2 fill the view
        Assert.Equal("above", host.Runtime.Pointer.HitTest(new Vector2(250, 700))!.Name);
        // With no scrolling, button 0 fills y 400 to 600, so this point is inside it.
        host.ClickAt(new Vector2(250, 500));
        Assert.Equal(["b0"], l.Clicks);
    }

    [Fact]
    public void Dragging_scrolls_within_the_content_and_does_not_click()
    {
        var (host, l) = MakeList();
        // The press starts on button 2 and moves up by 400. The content follows one to one, and
        // the drag cancels the click that the press could have become.
        host.Drag(new Vector2(250, 100), new Vector2(250, 500));
        Assert.Empty(l.Clicks);
        Assert.Equal(400f, l.Content.AnchoredPosition.Y, 3);
        // Button 2 was at y 0 to 200 and has moved up to 400 to 600, so the same point that gave
        // b0 unscrolled now gives b2.
        host.ClickAt(new Vector2(250, 500));
        Assert.Equal(["b2"], l.Clicks);

        // far past the end: held so the last button's bottom meets the view's bottom
        host.Drag(new Vector2(250, 100), new Vector2(250, 5000), moves: 2);
        // The furthest offset is content minus view, 2000 - 600 = 1400, although the drag asked
        // for 4900 more. VerticalScroll reads 1 at that end.
        Assert.Equal(1400f, l.Content.AnchoredPosition.Y, 3);
        Assert.Equal(1f, l.Scroll.VerticalScroll, 3);
        host.Drag(new Vector2(250, 500), new Vector2(250, -9000), moves: 2);
        Assert.Equal(0f, l.Content.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void A_small_wobble_still_clicks_and_the_wheel_scrolls_within_limits()
    {
        var (host, l) = MakeList();
        // A move of (4, 6) is about 7 units, too short to count as a drag, so it ends as a click
        // and the content stays put.
        host.Drag(new Vector2(250, 100), new Vector2(254, 106));
        Assert.Equal(["b2"], l.Clicks);
        Assert.Equal(0f, l.Content.AnchoredPosition.Y);

        host.Wheel(new Vector2(250, 300), -2f); // towards the player: further down the list
        host.Step();
        Assert.Equal(2 * l.Scroll.ScrollSensitivity, l.Content.AnchoredPosition.Y, 3);
        // Ten notches back after two forward would overshoot the top, so the offset is held at 0.
        host.Wheel(new Vector2(250, 300), 10f);
        host.Step();
        Assert.Equal(0f, l.Content.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void Content_that_shrinks_is_pulled_back_inside_the_limits()
    {
        var (host, l) = MakeList();
        host.Drag(new Vector2(250, 100), new Vector2(250, 5000), moves: 2);
        // Four buttons remain, 800 tall, which lowers the furthest offset from 1400 to 800 - 600 =
        // 200. The step alone has to correct it, with no new drag or wheel input.
        for (int i = 4; i < 10; i++) l.Buttons[i].GameObject.SetActive(false);
        host.Step();
        Assert.Equal(800f, l.Content.Size.Y);
        Assert.Equal(200f, l.Content.AnchoredPosition.Y, 3);
    }
}
