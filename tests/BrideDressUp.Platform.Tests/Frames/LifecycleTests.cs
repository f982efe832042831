/*
 * Checks the order of a behaviour's steps from creation to destruction. Journals write to one
 * shared list, so its contents give the order across objects, and the facts clear it between
 * phases. Steps run in creation order within a phase, and a phase finishes for the objects
 * concerned before the next begins. Kit.Host makes an exception in a step fail the test; the fact
 * about failing steps builds its own host to avoid that.
 */
using BrideDressUp.Platform.Core;

namespace BrideDressUp.Platform.Tests.Frames;

public class LifecycleTests
{
    private sealed class Base : Journal
    {
    }

    /// <summary>Replaces Start, calling the base step first, and makes a new object during it.</summary>
    private sealed class Spawner : Journal
    {
        public Journal? Made;

        public override void Start()
        {
            base.Start();
            Note("Start-own");
            var child = GameObject.Scene.CreateObject("spawned");
            // its creation steps run inside AddComponent, before the journal is handed over
            Made = child.AddComponent<Journal>();
            // Until the next line runs, the new journal still writes to its own list, so both
            // creation steps are found there and never reach the shared one.
            Assert.Equal(["spawned:Awake", "spawned:OnEnable"], Made.Lines);
            Made.Lines = Lines;
        }
    }

    [Fact]
    public void Creation_enable_and_start_come_before_the_first_update_and_objects_made_in_a_start_start_in_the_same_pass()
    {
        var lines = new List<string>();
        var host = Kit.Host(s =>
        {
            s.CreateObject("a").AddComponent<Base>().Lines = lines;
            s.CreateObject("b").AddComponent<Spawner>().Lines = lines;
        });
        // The shared list is assigned after AddComponent returns, yet it holds Awake and OnEnable.
        // While a scene is being built these steps therefore wait, unlike those of an object
        // created later inside a Start.
        Assert.Equal(["a:Awake", "a:OnEnable", "b:Awake", "b:OnEnable"], lines);
        host.Step();
        Assert.Equal(
            ["a:Awake", "a:OnEnable", "b:Awake", "b:OnEnable",
             "a:Start", "b:Start", "b:Start-own", "spawned:Start",
             "a:Update", "b:Update", "spawned:Update"],
            lines);
    }

    /// <summary>
    /// An inactive object gets no steps, not even Awake, while a disabled behaviour on an active
    /// object gets Awake alone. Once both are switched on, hidden catches up with Awake and
    /// OnEnable, but off receives only OnEnable, because Awake is not repeated.
    /// </summary>
    [Fact]
    public void Inactive_objects_and_disabled_behaviours_get_no_steps_until_switched_on()
    {
        var lines = new List<string>();
        GameObject? hidden = null;
        Journal? off = null;
        var host = Kit.Host(s =>
        {
            hidden = s.CreateObject("hidden");
            hidden.AddComponent<Journal>().Lines = lines;
            hidden.SetActive(false);
            off = s.CreateObject("off").AddComponent<Journal>();
            off.Lines = lines;
            off.Enabled = false;
        });
        host.Step(2);
        // a disabled behaviour on an active object is created but not enabled
        Assert.Equal(["off:Awake"], lines);

        lines.Clear();
        hidden!.SetActive(true);
        off!.Enabled = true;
        host.Step();
        Assert.Equal(["hidden:Awake", "hidden:OnEnable", "off:OnEnable", "hidden:Start", "off:Start", "hidden:Update", "off:Update"], lines);

        lines.Clear();
        hidden.SetActive(false);
        host.Step();
        Assert.Equal(["hidden:OnDisable", "off:Update"], lines);
    }

    [Fact]
    public void Destroy_waits_for_the_end_of_the_frame_then_disables_and_destroys_the_whole_subtree()
    {
        var lines = new List<string>();
        GameObject? parent = null;
        var host = Kit.Host(s =>
        {
            parent = s.CreateObject("parent");
            parent.AddComponent<Journal>().Lines = lines;
            s.CreateObject("child", parent.Transform).AddComponent<Journal>().Lines = lines;
        });
        host.Step();
        lines.Clear();
        parent!.Destroy();
        // Destroy only marks the object. Both journals still get the Update of the coming frame
        // before they are taken down.
        Assert.False(parent.IsDestroyed);
        host.Step();
        // The whole subtree is disabled before its first OnDestroy, parent ahead of child in both
        // passes, so no object is destroyed while another is still enabled.
        Assert.Equal(["parent:Update", "child:Update", "parent:OnDisable", "child:OnDisable", "parent:OnDestroy", "child:OnDestroy"], lines);
        Assert.True(parent.IsDestroyed);
        Assert.True(parent.Transform.GetChild(0).GameObject.IsDestroyed);
        Assert.Empty(host.Runtime.ActiveScene!.RootObjects);
        lines.Clear();
        host.Step();
        Assert.Empty(lines);
    }

    [Fact]
    public void A_failing_step_is_logged_and_the_frame_goes_on()
    {
        // Kit.Host is avoided because it sets RethrowStepExceptions, which would let the exception
        // out of Step instead of into the log.
        var host = new Headless.HeadlessHost();
        var lines = new List<string>();
        host.Runtime.Scenes.Register("S", s =>
        {
            // Created before the good object, so its exception comes first in the frame and
            // good:Update proves that the loop went on.
            s.CreateObject("bad").AddComponent<Failing>();
            s.CreateObject("good").AddComponent<Journal>().Lines = lines;
        });
        host.Boot("S");
        host.Step();
        Assert.Contains("good:Update", lines);
        Assert.Contains(host.Log!.Errors, e => e.Contains("Failing.Update on 'bad'", StringComparison.Ordinal));
    }

    private sealed class Failing : Behaviour
    {
        public override void Update() => throw new InvalidOperationException("boom");
    }
}
