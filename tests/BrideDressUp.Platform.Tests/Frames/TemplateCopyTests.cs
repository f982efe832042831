/*
 * Checks that Instantiate makes a usable copy of an object tree. References to something within
 * the template must lead to its counterpart in the copy, and references elsewhere must stay as
 * they are. Templates are made while the scene is built, copied after boot, and compared with
 * their copies. Two of the facts end with a Step, where an exception thrown by the copy's own
 * steps would fail the test.
 */
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Platform.Tests.Frames;

public class TemplateCopyTests
{
    /// <summary>
    /// Offers one field for each kind of value a copy must handle: an object, a component, a list
    /// of objects and a plain number. Count gives button handlers a target whose calls can be
    /// counted.
    /// </summary>
    public class Holder : Behaviour
    {
        public GameObject? inside;
        public Holder? sibling;
        public GameObject? outside;
        public List<GameObject> list = new();
        public int number;
        public int Clicks;

        public void Count() => Clicks++;
    }

    [Fact]
    public void A_copy_gets_the_subtree_with_inside_references_pointing_into_the_copy_and_outside_ones_kept()
    {
        GameObject? template = null, outside = null, parent = null;
        var host = Kit.Host(s =>
        {
            outside = s.CreateObject("outside");
            parent = s.CreateObject("parent");
            template = s.CreateObject("template");
            var child = s.CreateObject("child", template.Transform);
            var h = template.AddComponent<Holder>();
            var hc = child.AddComponent<Holder>();
            h.inside = child;
            h.sibling = hc;
            h.outside = outside;
            // Mixes an inside and an outside reference, so the elements must be judged one by one,
            // not the list as a whole.
            h.list = [child, outside];
            h.number = 7;
            // Points from the child up to the root, so the copy must resolve references in both
            // directions of the tree.
            hc.inside = template;
        });
        var copy = template!.Instantiate(parent!.Transform);
        var ch = copy.Transform.GetChild(0).GameObject;
        var ho = copy.GetComponent<Holder>()!;
        Assert.Equal("child", ch.Name);
        Assert.NotSame(template.Transform.GetChild(0).GameObject, ch);
        Assert.Same(ch, ho.inside);
        Assert.Same(ch.GetComponent<Holder>(), ho.sibling);
        Assert.Same(copy, ch.GetComponent<Holder>()!.inside);
        Assert.Same(outside, ho.outside);
        Assert.Equal([ch, outside!], ho.list);
        // The copy needs a list of its own; with a shared one, changing the copy's entries would
        // change the template's as well.
        Assert.NotSame(template.GetComponent<Holder>()!.list, ho.list);
        Assert.Equal(7, ho.number);
        Assert.Same(parent.Transform, copy.Transform.Parent);
        host.Step();
    }

    [Fact]
    public void Button_handlers_bound_inside_the_template_are_rebound_to_the_copy_and_others_kept()
    {
        Button? button = null;
        Holder? inTemplate = null, elsewhere = null;
        var host = Kit.Host(s =>
        {
            var canvas = Canvas.Create(s, "canvas");
            elsewhere = s.CreateObject("elsewhere").AddComponent<Holder>();
            var t = RectTransform.Create("template", canvas.Transform);
            inTemplate = t.GameObject.AddComponent<Holder>();
            button = t.GameObject.AddComponent<Button>();
            // The handler is a delegate whose target is the template's own Holder. One click on
            // the copy must therefore count 0 on the template, 1 on the copy and 1 elsewhere;
            // without rebinding the template would get the first count.
            button.OnClick.AddListener(inTemplate.Count);
            button.OnClick.AddListener(elsewhere.Count);
        });
        var copy = button!.GameObject.Instantiate(button.Transform.Parent);
        Assert.True(copy.GetComponent<Button>()!.Click());
        Assert.Equal(0, inTemplate!.Clicks);
        Assert.Equal(1, copy.GetComponent<Holder>()!.Clicks);
        Assert.Equal(1, elsewhere!.Clicks);
        host.Step();
    }

    [Fact]
    public void A_copied_layout_rectangle_keeps_its_anchors_and_size()
    {
        RectTransform? rt = null;
        Kit.Host(s =>
        {
            var canvas = Canvas.Create(s, "canvas");
            rt = Kit.Rect(canvas.Transform, "r", new(200, 80), new(10, -20), new(0, 1));
            rt.Pivot = new(0, 1);
        });
        // The cast fails if the copy received a plain Transform. Both rectangles share a parent,
        // so equal anchors, pivot, size and position give equal results in parent and canvas
        // space.
        var copy = (RectTransform)rt!.GameObject.Instantiate(rt.Transform.Parent).Transform;
        Assert.Equal(rt.RectInParent, copy.RectInParent);
        Assert.Equal(rt.CanvasRect, copy.CanvasRect);
    }
}
