/*
 * Checks the parts a headless run uses in place of a real device: repeatable random numbers, link
 * opening, and key, focus and time input. The random and link facts use their classes directly,
 * while the input fact boots a scene and queues events between steps.
 */
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Headless;
using BrideDressUp.Platform.Input;
using BrideDressUp.Platform.Services;
using BrideDressUp.Platform.Tests.Frames;

namespace BrideDressUp.Platform.Tests.Hosting;

public class HeadlessHostTests
{
    [Theory]
    [InlineData(5, 5)]
    [InlineData(5, 2)]
    [InlineData(-3, -7)]
    public void Empty_or_reversed_ranges_give_lo(int lo, int hi)
    {
        var r = new SeededRandom(7);
        Assert.Equal(lo, r.Range(lo, hi));
        // The cast selects the float overload, which must follow the same rule as the integer one.
        Assert.Equal((float)lo, r.Range((float)lo, hi));
    }

    [Fact]
    public void The_seeded_random_repeats_for_a_seed_and_stays_inside_half_open_ranges()
    {
        var a = new SeededRandom(99);
        var b = new SeededRandom(99);
        var seen = new HashSet<int>();
        for (int i = 0; i < 2000; i++)
        {
            int x = a.Range(-2, 3);
            Assert.Equal(x, b.Range(-2, 3));
            Assert.InRange(x, -2, 2);
            seen.Add(x);
            // The upper bound is the largest float below 1, because InRange includes its limits
            // and the range itself excludes 1.
            Assert.InRange(a.Range(0f, 1f), 0f, 0.99999994f);
            // The result is dropped on purpose: both generators must make the same draws, or the
            // integer comparison would drift apart in the next round.
            b.Range(0f, 1f);
        }
        Assert.Equal(5, seen.Count);
        // The range holds a single value at the very bottom of int, where careless arithmetic on
        // the limits would overflow.
        Assert.Equal(int.MinValue, new SeededRandom(1).Range(int.MinValue, int.MinValue + 1));
    }

    [Fact]
    public void App_links_go_through_the_link_policy_and_refusals_are_logged()
    {
        var log = new RecordingLog();
        var app = new FakeAppServices(log, new UrlPolicy("store.example.com"));
        Assert.True(app.OpenURL("market://details?id=com.example.game"));
        Assert.False(app.OpenURL("javascript:alert(1)"));
        Assert.Equal(["https://store.example.com/store/apps/details?id=com.example.game"], app.OpenedUrls);
        // Both requests are recorded, but only the accepted one counts as opened, in its rewritten
        // https form. The refused one leaves the single error.
        Assert.Equal(2, app.RequestedUrls.Count);
        Assert.Single(log.Errors);
    }

    private sealed class KeyWatcher : Behaviour
    {
        public List<string> Seen = new();

        public override void Update()
        {
            if (Input.GetKeyDown(Key.Escape)) Seen.Add("down@" + Time.FrameCount);
            if (Input.GetKeyUp(Key.Escape)) Seen.Add("up@" + Time.FrameCount);
        }

        public override void OnApplicationFocus(bool hasFocus) => Seen.Add("focus " + hasFocus);
    }

    [Fact]
    public void Keys_and_focus_reach_behaviours_in_the_next_frame_and_a_release_lasts_one_frame()
    {
        KeyWatcher? w = null;
        var host = Kit.Host(s => w = s.CreateObject("w").AddComponent<KeyWatcher>());
        host.Step();
        host.PressKey(Key.Escape);
        host.Step();
        // The release and the focus change are both queued before frame 3. Focus is delivered
        // ahead of Update, so it is listed before up@3, and frame 4 adds nothing.
        host.ReleaseKey(Key.Escape);
        host.Focus(false);
        host.Step(2);
        Assert.Equal(["down@2", "focus False", "up@3"], w!.Seen);
        Assert.Equal(4 * HeadlessHost.DefaultFrameSeconds, (float)host.Runtime.Time.UnscaledTime, 5);
    }
}
