/*
 * Instantiate is tested on templates built inside a scene: references and event handlers that
 * point into the template must point into the copy, while outside ones stay shared. Holder carries
 * the kinds of fields to remap and counts clicks, so a test can tell whose handler ran. The later
 * tests go from plain method handlers to lambdas with captured variables, then to handlers whose
 * template references cannot be moved, which must give an error line. The last one checks that
 * layout survives the copy.
 */
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Headless;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Platform.Tests.Frames;

public class TemplateCopyTests
{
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
            // The list mixes a child of the template with an object outside it, so the copy has to
            // decide element by element: the first becomes the copy's child, the second stays the
            // same object.
            h.list = [child, outside];
            h.number = 7;
            // This reference points upwards, from child to root. Together with h.inside it forms a
            // cycle, so the copy cannot be finished one object at a time without knowing the
            // counterparts of the others.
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
        // The list itself must be a new one. If both holders shared it, adding to the copy's list
        // would also change the template's.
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
            // Both handlers are the same method on different targets. Only the target decides
            // whether a handler is rebound: inTemplate lies in the copied subtree, elsewhere does
            // not.
            button.OnClick.AddListener(inTemplate.Count);
            button.OnClick.AddListener(elsewhere.Count);
        });
        var copy = button!.GameObject.Instantiate(button.Transform.Parent);
        Assert.True(copy.GetComponent<Button>()!.Click());
        // One click on the copy gives 0 on the template's holder, 1 on the copy's and 1 on the
        // outside one. A handler left on the template would show here as 1.
        Assert.Equal(0, inTemplate!.Clicks);
        Assert.Equal(1, copy.GetComponent<Holder>()!.Clicks);
        Assert.Equal(1, elsewhere!.Clicks);
        host.Step();
    }

    [Fact]
    public void A_copied_popup_whose_button_lambda_toggles_a_child_toggles_the_copys_child()
    {
        GameObject? popup = null;
        var host = Kit.Host(s =>
        {
            var canvas = Canvas.Create(s, "canvas");
            popup = RectTransform.Create("popup", canvas.Transform).GameObject;
            var star = RectTransform.Create("star", popup.Transform).GameObject;
            var close = RectTransform.Create("close", popup.Transform).GameObject;
            close.AddComponent<Image>();
            // The click and pointer-up lambdas both use this variable and star, so within one copy
            // they must go on sharing the same counter.
            var counter = 0;
            // captures a local of the builder, a nested scope and the template's own child
            close.AddComponent<Button>().OnClick.AddListener(() =>
            {
                counter++;
                star.SetActive(!star.ActiveSelf);
            });
            PointerListener.On(close).AddUp(_ => star.Name = "star" + counter);
            // The template is switched off before it is copied, so each copy has to be activated
            // and given a frame before it can be clicked.
            popup.SetActive(false);
        });
        var copy = popup!.Instantiate(popup.Transform.Parent);
        copy.SetActive(true);
        host.Step();

        // Children keep their order of creation: 0 is star, 1 is close. The click goes through the
        // host's pointer input, so both the pointer-up and the click handlers run.
        var hit = host.Click(copy.Transform.GetChild(1).GameObject);

        Assert.Equal("close", hit?.Name);
        Assert.False(copy.Transform.GetChild(0).GameObject.ActiveSelf);
        Assert.True(popup.Transform.GetChild(0).GameObject.ActiveSelf);
        Assert.Equal("star", popup.Transform.GetChild(0).GameObject.Name);
        // the pointer-up ran before the click: the copy's own counter was still 0
        Assert.Equal("star0", copy.Transform.GetChild(0).GameObject.Name);
        // a second copy has variables of its own, so its counter starts afresh
        var second = popup.Instantiate(popup.Transform.Parent);
        second.SetActive(true);
        host.Step();
        host.Click(second.Transform.GetChild(1).GameObject);
        // The first copy's click has raised its own counter to 1. With a counter shared between
        // copies, this name would be "star1".
        Assert.Equal("star0", second.Transform.GetChild(0).GameObject.Name);
        Assert.Empty(host.Log!.Errors);
    }

    /// <summary>
    /// A plain object, neither a component nor part of the template's hierarchy, that still holds
    /// one of the template's objects. A handler bound to it has a target with no counterpart in the
    /// copy.
    /// </summary>
    private sealed class Builder
    {
        public GameObject? Star;
        public void Toggle() => Star!.SetActive(!Star.ActiveSelf);
    }

    [Fact]
    public void A_handler_on_another_object_that_holds_template_objects_is_logged_instead_of_silently_acting_on_the_template()
    {
        Button? button = null;
        var outsideCounter = new List<int>();
        var host = Kit.Host(s =>
        {
            var canvas = Canvas.Create(s, "canvas");
            var t = RectTransform.Create("template", canvas.Transform).GameObject;
            var builder = new Builder { Star = RectTransform.Create("star", t.Transform).GameObject };
            button = t.AddComponent<Button>();
            button.OnClick.AddListener(builder.Toggle);
            // touches nothing of the template: kept as it is, and no complaint
            button.OnClick.AddListener(() => outsideCounter.Add(1));
        });
        var copy = button!.GameObject.Instantiate(button.Transform.Parent);
        // Two handlers are bound but one error is expected: only builder reaches into the
        // template, while the lambda captures just a list of numbers.
        var error = Assert.Single(host.Log!.Errors);
        Assert.Contains("Toggle", error);
        Assert.Contains("'template'", error);
        copy.GetComponent<Button>()!.Click();
        // A single entry shows that the harmless handler was carried over and ran once for the
        // copy's click.
        Assert.Equal([1], outsideCounter);
    }

    [Fact]
    public void A_lambda_that_reaches_template_objects_through_a_dictionary_is_logged()
    {
        Button? button = null;
        var host = Kit.Host(s =>
        {
            var canvas = Canvas.Create(s, "canvas");
            var t = RectTransform.Create("template", canvas.Transform).GameObject;
            // The lambda captures the dictionary and not the star itself, so the template's object
            // sits one level deeper than in the popup test. The error is expected to name the
            // captured variable, parts.
            var parts = new Dictionary<string, GameObject> { ["star"] = RectTransform.Create("star", t.Transform).GameObject };
            button = t.AddComponent<Button>();
            button.OnClick.AddListener(() => parts["star"].SetActive(false));
        });
        button!.GameObject.Instantiate(button.Transform.Parent);
        var error = Assert.Single(host.Log!.Errors);
        Assert.Contains("'parts'", error);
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
        // The cast fails the test if the copy came out with an ordinary transform. The computed
        // rectangles are compared, so a lost anchor, pivot, size or position that moves the result
        // is noticed.
        var copy = (RectTransform)rt!.GameObject.Instantiate(rt.Transform.Parent).Transform;
        Assert.Equal(rt.RectInParent, copy.RectInParent);
        Assert.Equal(rt.CanvasRect, copy.CanvasRect);
    }
}
