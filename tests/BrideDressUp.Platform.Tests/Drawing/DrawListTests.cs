/*
 * Checks the draw list made from a scene: the order of its commands, the geometry of sprites,
 * images, text and clips in screen pixels, and that steady frames allocate nothing. Each test
 * builds a scene through Kit.Host, calls host.Draw and reads Commands, Quads or Texts. Canvas y
 * grows upwards from the bottom while pixel y grows downwards from the top, so on the full-size
 * screen an expected pixel y is 1920 minus the canvas y.
 */
using System.Numerics;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Headless;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.Resources;
using BrideDressUp.Platform.Tests.Frames;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Platform.Tests.Drawing;

public class DrawListTests
{
    /// <summary>
    /// The texture coordinates expected below are pixel positions divided by this 200 × 100 size.
    /// </summary>
    private static readonly Texture Sheet = new("sheet", 200, 100);
    private static Sprite Pic(int x, int y, int w, int h) => new("p", Sheet, new PixelRect(x, y, w, h), new Vector2(0.5f, 0.5f), 100f);

    /// <summary>
    /// Flattens the commands into one string in drawing order. The kind of a command decides
    /// whether its index points into Texts or Quads. A quad is named by the red part of its color,
    /// so each test object needs its own red value; a text line is a range of a longer string and
    /// has to be cut out.
    /// </summary>
    private static string Names(FrameDrawList list)
    {
        var parts = new List<string>();
        foreach (var c in list.Commands)
            parts.Add(c.Kind == DrawCommandKind.Text
                ? "text:" + list.Texts[c.Index].Text.Substring(list.Texts[c.Index].Start, list.Texts[c.Index].Length)
                : "quad:" + list.Quads[c.Index].Color.R);
        return string.Join(" ", parts);
    }

    [Fact]
    public void World_sprites_come_first_by_sorting_order_then_scene_order_then_canvases_then_the_overlay()
    {
        var host = Kit.Host(s =>
        {
            var cam = s.CreateObject("camera").AddComponent<Camera>();
            // The red of 2 is out of range on purpose: the background is expected to come out with
            // 1.
            cam.BackgroundColor = new Color(2f, 0.5f, 0.5f, 1f);
            void Sprite(string n, int order, float tag)
            {
                var r = s.CreateObject(n).AddComponent<SpriteRenderer>();
                r.Sprite = Pic(0, 0, 100, 100);
                r.SortingOrder = order;
                r.Color = new Color(tag, 1, 1, 1);
            }
            // b has the lowest order and comes first; a and c tie at 1 and keep the order in which
            // they were created.
            Sprite("a", 1, 0.1f);
            Sprite("b", 0, 0.2f);
            Sprite("c", 1, 0.3f);
            // The canvas with order 3 is created before the one with order 1, so creation order
            // alone would give 0.5 before 0.4.
            var top = Canvas.Create(s, "top", 3);
            Kit.Box(top.Transform, "t", 10, 10, 10, 10).Color = new Color(0.5f, 1, 1, 1);
            var low = Canvas.Create(s, "low", 1);
            Kit.Box(low.Transform, "l", 10, 10, 10, 10).Color = new Color(0.4f, 1, 1, 1);
        });
        // Its order of -5 is the lowest of the canvases, yet it is drawn last: the overlay stands
        // above the scene whatever the number.
        var overlay = Canvas.Create(host.Runtime.Scenes.Overlay, "ads", -5);
        Kit.Box(overlay.Transform, "o", 10, 10, 10, 10).Color = new Color(0.6f, 1, 1, 1);
        var list = host.Draw();
        Assert.Equal("quad:0.2 quad:0.1 quad:0.3 quad:0.4 quad:0.5 quad:0.6", Names(list));
        Assert.Equal(new Color(1f, 0.5f, 0.5f, 1f), list.Background);

        // the game alone, for a shared picture: everything but the layer above the screens
        list.Build(list.ScreenWidth, list.ScreenHeight, overlay: false);
        Assert.Equal("quad:0.2 quad:0.1 quad:0.3 quad:0.4 quad:0.5", Names(list));
    }

    [Fact]
    public void A_sprite_maps_through_the_camera_with_its_rotation_and_a_clamped_tint()
    {
        var host = Kit.Host(s =>
        {
            s.CreateObject("camera").AddComponent<Camera>();
            var r = s.CreateObject("s").AddComponent<SpriteRenderer>();
            r.Sprite = Pic(100, 0, 100, 100); // 1 × 1 world units
            r.Color = new Color(255, 255, 255, 1);
            r.Transform.LocalPosition = new Vector3(1, 2, 0);
            r.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        });
        var q = host.Draw().Quads[0];
        // 1920 px for 10 units: 192 px a unit; the origin is the screen centre (540, 960)
        var c = new Vector2(540 + 192, 960 - 2 * 192);
        // a quarter turn anticlockwise: the picture's top-left corner is now at the bottom-left
        AssertNear(c + new Vector2(-96, 96), q.TopLeft);
        // One unit is 192 px, so each corner lies 96 px from the centre c, (732, 576), along both
        // axes.
        AssertNear(c + new Vector2(96, -96), q.BottomRight);
        // The region starts at x 100 of 200 and spans the full height, so U runs from 0.5 to 1 and
        // V from 0 to 1.
        Assert.Equal(new Vector2(0.5f, 0f), q.UvMin);
        Assert.Equal(new Vector2(1f, 1f), q.UvMax);
        Assert.Equal(Color.White, q.Color);
        Assert.Same(Sheet, q.Texture);
    }

    [Fact]
    public void Image_kinds_become_quads_in_screen_pixels_at_the_screen_scale()
    {
        Image? simple = null, sliced = null, filled = null, fitted = null;
        var host = Kit.Host(s =>
        {
            var canvas = Canvas.Create(s, "c");
            // Centred at (100, 1820) with sides of 200, it fills the top-left corner of the
            // canvas: 0 to 200 across, 1720 to 1920 up.
            simple = Kit.Box(canvas.Transform, "simple", 100, 1820, 200, 200);
            sliced = Kit.Box(canvas.Transform, "sliced", 500, 1820, 300, 100);
            sliced.Sprite = Pic(0, 0, 100, 100);
            sliced.Type = ImageType.Sliced;
            // The border values are left, bottom, right and top, as the corner and middle checks
            // below show.
            sliced.Border = new SpriteBorder(10, 20, 30, 40);
            filled = Kit.Box(canvas.Transform, "filled", 500, 1500, 400, 100);
            filled.Sprite = Pic(0, 0, 200, 100);
            filled.Type = ImageType.Filled;
            filled.FillAmount = 0.25f;
            fitted = Kit.Box(canvas.Transform, "fitted", 500, 1000, 400, 400);
            fitted.Sprite = Pic(0, 0, 200, 100);
            fitted.PreserveAspect = true;
        });
        host.App!.ScreenWidth = 540; // half-size screen: half a pixel per layout unit
        host.App.ScreenHeight = 960;
        var list = host.Draw();
        var quads = list.Quads;
        // The sliced image gives nine quads and the others one each, so simple is at 0, sliced at
        // 1 to 9, filled at 10 and fitted at 11.
        Assert.Equal(1 + 9 + 1 + 1, quads.Length);
        Assert.Null(quads[0].Texture);
        AssertNear(new Vector2(0, 0), quads[0].TopLeft);
        AssertNear(new Vector2(100, 100), quads[0].BottomRight);

        // nine-slice: the bottom-left corner keeps its 10 × 20 border, its picture is the region's bottom-left
        var corner = quads[1];
        // the sliced rectangle spans pixels x 175..325, y 25..75
        AssertNear(new Vector2(175, 75 - 10), corner.TopLeft);
        AssertNear(new Vector2(180, 75), corner.BottomRight);
        // 10 of 200 pixels across give U 0.05. V counts from the top, so the lowest 20 of 100 rows
        // run from 0.8 to 1.
        AssertNear(new Vector2(0f, 0.8f), corner.UvMin);
        AssertNear(new Vector2(0.05f, 1f), corner.UvMax);
        // The middle is the fifth of the nine slices. Right border 30 and top border 40 become 15
        // and 20 px, so it ends at x 310 and starts at y 45.
        var middle = quads[1 + 4];
        AssertNear(new Vector2(180, 25 + 20), middle.TopLeft);
        AssertNear(new Vector2(310, 75 - 10), middle.BottomRight);

        // filled: a quarter of the width and of the picture
        var f = quads[10];
        // The left edge is 500 - 200 = 300 units, or 150 px. The top edge is 1550 units up, 370
        // from the top, or 185 px. The full width is 200 px, and a quarter of it is 50.
        AssertNear(new Vector2(150, 185), f.TopLeft);
        Assert.Equal(50f, f.TopRight.X - f.TopLeft.X, 3);
        Assert.Equal(0.25f, f.UvMax.X, 3);

        // preserve aspect: a 2:1 picture in a square sits in its middle band
        var p = quads[11];
        Assert.Equal(200f, p.TopRight.X - p.TopLeft.X, 3);
        Assert.Equal(100f, p.BottomLeft.Y - p.TopLeft.Y, 3);
    }

    [Fact]
    public void Text_comes_out_as_wrapped_aligned_lines_scaled_with_its_rectangle()
    {
        Text? text = null;
        var host = Kit.Host(s =>
        {
            var canvas = Canvas.Create(s, "c");
            // 300 × 200 around (540, 960) puts the right edge at 690 and the top at 1060, the
            // figures checked below.
            var rt = Kit.Rect(canvas.Transform, "label", new(300, 200), new(540, 960), Vector2.Zero);
            text = rt.GameObject.AddComponent<Text>();
            text.Value = "one two three four\nfive";
            text.FontSize = 40;
            text.Alignment = TextAlign.TopRight;
            text.Bold = true;
            // The alpha of 3 is out of range and is expected to be held to 1, which makes the
            // color equal to black.
            text.Color = new Color(0, 0, 0, 3);
        });
        var m = host.Runtime.TextMeasurer;
        var list = host.Draw();
        var lines = list.Texts;
        // The first part has to wrap into at least two lines, and the line break in the value adds
        // "five".
        Assert.True(lines.Length >= 3);
        foreach (var l in lines)
        {
            Assert.True(l.LineWidthPixels <= 300.001f, "every line fits the width");
            Assert.Equal(690f, l.Position.X + l.LineWidthPixels, 2); // right-aligned to the rectangle's right edge
            Assert.Equal("bold", l.FontId);
            Assert.Equal(40f, l.SizePixels);
            Assert.Equal(Color.Black, l.Color);
        }
        Assert.Equal("five", lines[^1].Text.Substring(lines[^1].Start, lines[^1].Length));
        Assert.Equal(1920 - 1060f, lines[0].Position.Y, 2);
        Assert.Equal(m.LineHeight("bold", true, 40), lines[1].Position.Y - lines[0].Position.Y, 2);

        text!.Transform.LocalScale = new Vector3(2, 2, 1);
        Assert.Equal(80f, host.Draw().Texts[0].SizePixels, 3);
        text.Wrap = false;
        // Without wrapping, only the line break in the value still splits the text.
        Assert.Equal(2, host.Draw().Texts.Length);
    }

    [Fact]
    public void A_scroll_view_clips_what_it_holds_to_its_viewport_in_pixels()
    {
        var host = Kit.Host(s =>
        {
            var canvas = Canvas.Create(s, "c");
            var view = Kit.Rect(canvas.Transform, "view", new(400, 300), new(100, 100), Vector2.Zero);
            // The position places the pivot, so with the pivot in the corner the view spans 100 to
            // 500 across and 100 to 400 up. Its top edge is then at pixel y 1920 - 400.
            view.Pivot = Vector2.Zero;
            view.GameObject.AddComponent<ScrollRect>();
            Kit.Box(view, "inside", 0, 0, 50, 50);
            Kit.Box(canvas.Transform, "outside", 0, 0, 50, 50);
        });
        var quads = host.Draw().Quads;
        Assert.Equal(2, quads.Length);
        Assert.True(quads[0].Clipped);
        Assert.Equal(new DrawClip(100, 1920 - 400, 400, 300), quads[0].Clip);
        // A sibling of the view and not its child, so the viewport does not clip it.
        Assert.False(quads[1].Clipped);
    }

    [Fact]
    public void Steady_frames_allocate_nothing_in_the_frame_loop_or_the_draw_list()
    {
        var host = Kit.Host(s =>
        {
            s.CreateObject("camera").AddComponent<Camera>();
            for (int i = 0; i < 20; i++) s.CreateObject("s" + i).AddComponent<SpriteRenderer>().Sprite = Pic(0, 0, 10, 10);
            var canvas = Canvas.Create(s, "c");
            var view = Kit.Rect(canvas.Transform, "view", new(400, 300), new(100, 100), Vector2.Zero);
            view.GameObject.AddComponent<ScrollRect>();
            var content = Kit.Rect(view, "content", new(400, 10), Vector2.Zero, new(0, 1));
            content.GameObject.AddComponent<VerticalLayoutGroup>().FitToChildren = true;
            view.GetComponent<ScrollRect>()!.Content = content;
            // Thirty boxes of 60 units are at least 1800 high in a viewport of 300, so most of the
            // content lies outside it.
            for (int i = 0; i < 30; i++)
            {
                var b = Kit.Box(content, "b" + i, 0, 0, 400, 60);
                b.Type = ImageType.Sliced;
                b.Sprite = Pic(0, 0, 30, 30);
                b.Border = new SpriteBorder(5, 5, 5, 5);
                var label = Kit.Rect(b.Transform, "label", new(380, 50), Vector2.Zero).GameObject.AddComponent<Text>();
                label.Value = "Item number " + i;
            }
        });
        var spin = host.Runtime.Scenes.ActiveScene!.Find("b0")!.Transform;
        // An endless turn keeps the scene moving, so the measured frames have tween work and
        // changing quads to deal with.
        host.Runtime.Tweens.Rotate(spin, new Vector3(0, 0, -360), 2f, Tweening.RotateMode.FullTurn).SetLoops(-1).SetEase(Tweening.Ease.Linear);
        // These frames take the first-use allocations, such as growing lists, out of the
        // measurement.
        for (int i = 0; i < 5; i++) { host.Step(); host.Draw(); }
        Assert.Equal(0, AllocationMeter.BytesOf(() =>
        {
            for (int i = 0; i < 60; i++)
            {
                host.Step();
                host.Draw();
            }
        }));
    }

    /// <summary>
    /// Compares by distance because the positions are computed in floats; exact equality would fail
    /// on rounding.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
    }
}
