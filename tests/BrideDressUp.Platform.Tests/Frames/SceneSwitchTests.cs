/*
 * Scene loading is tested through whole frames of a headless host: a request made during a step
 * takes effect only when that frame ends. The first test lets a behaviour ask for a switch from
 * its own Update and records what it sees just afterwards, while journals in both scenes write to
 * one shared list. The other two call LoadScene between frames, so a Step must follow before the
 * active scene is checked.
 */
using BrideDressUp.Platform.Core;

namespace BrideDressUp.Platform.Tests.Frames;

public class SceneSwitchTests
{
    private sealed class Leaver : Behaviour
    {
        /// <summary>
        /// Set on the line after the request, so it stays false if LoadScene cuts the running
        /// Update short.
        /// </summary>
        public bool RanAfterRequest;
        public string SceneDuringRest = "";

        public override void Update()
        {
            Runtime.Scenes.LoadScene("B");
            RanAfterRequest = true;
            SceneDuringRest = Runtime.Scenes.ActiveSceneName;
        }
    }

    [Fact]
    public void A_switch_happens_at_the_frame_end_after_the_asking_step_and_the_old_screen_is_destroyed()
    {
        Leaver? leaver = null;
        // One list serves both scenes, so the order across the switch shows: A is torn down before
        // B wakes.
        var lines = new List<string>();
        var host = new Headless.HeadlessHost();
        host.Runtime.RethrowStepExceptions = true;
        host.Runtime.Scenes.Register("A", s =>
        {
            leaver = s.CreateObject("leaver").AddComponent<Leaver>();
            s.CreateObject("other").AddComponent<Journal>().Lines = lines;
        });
        host.Runtime.Scenes.Register("B", s => s.CreateObject("b").AddComponent<Journal>().Lines = lines);
        host.Boot("A");
        host.Step();
        Assert.True(leaver!.RanAfterRequest);
        Assert.Equal("A", leaver.SceneDuringRest);
        // One Step is enough for the switch. B has only Awake and OnEnable in the journal, because
        // its Start and Update wait for the next frame.
        Assert.Equal("B", host.Runtime.Scenes.ActiveSceneName);
        Assert.True(leaver.IsDestroyed);
        // the other behaviours of the old screen still had their frame, then went
        Assert.Equal(
            ["other:Awake", "other:OnEnable", "other:Start", "other:Update", "other:OnDisable", "other:OnDestroy", "b:Awake", "b:OnEnable"],
            lines);
    }

    [Fact]
    public void An_unknown_scene_is_refused_with_an_error_and_the_screen_stays()
    {
        var host = Kit.Host(s => s.CreateObject("x"), "A");
        host.Runtime.Scenes.LoadScene("Nowhere");
        host.Step();
        Assert.Equal("A", host.Runtime.Scenes.ActiveSceneName);
        Assert.Contains(host.Log!.Errors, e => e.Contains("'Nowhere'", StringComparison.Ordinal));
    }

    [Fact]
    public void A_switch_to_an_alias_opens_its_screen_under_the_screens_own_name()
    {
        var host = Kit.Host(s => s.CreateObject("x"), "A");
        host.Runtime.Scenes.Register("Home", s => s.CreateObject("home"));
        host.Runtime.Scenes.RegisterAlias("Start", "Home");
        host.Runtime.Scenes.LoadScene("Start");
        host.Step();
        Assert.Equal("Home", host.Runtime.Scenes.ActiveSceneName);
        Assert.NotNull(host.Runtime.ActiveScene!.Find("home"));
        Assert.Empty(host.Log!.Errors);
    }
}
