/*
 * Checks when coroutines resume and when they are dropped, by the frame number at which each part
 * runs. Make boots a scene with one Waiter and steps once, so the facts begin in frame 1. Starting
 * a routine runs it at once up to its first yield; later parts run during host.Step.
 */
using System.Collections;
using BrideDressUp.Platform.Core;

namespace BrideDressUp.Platform.Tests.Frames;

public class CoroutineTests
{
    private sealed class Waiter : Behaviour
    {
        public readonly List<string> Marks = new();

        /// <summary>
        /// Marks both sides of a nested routine and a timed wait, so the list shows the exact frame
        /// of each resume.
        /// </summary>
        public IEnumerator Outer()
        {
            Marks.Add("begin@" + Time.FrameCount);
            yield return Inner();
            Marks.Add("after-inner@" + Time.FrameCount);
            yield return new WaitForSeconds(0.5f);
            Marks.Add("end@" + Time.FrameCount);
        }

        private IEnumerator Inner()
        {
            yield return null;
            Marks.Add("inner@" + Time.FrameCount);
        }
    }

    private static (Headless.HeadlessHost Host, Waiter W) Make()
    {
        Waiter? w = null;
        var host = Kit.Host(s => w = s.CreateObject("w").AddComponent<Waiter>());
        host.Step();
        return (host, w!);
    }

    [Fact]
    public void Nested_routines_resume_their_caller_and_waits_count_scaled_seconds()
    {
        var (host, w) = Make();
        w.StartCoroutine(w.Outer());
        // Covers frames 2 to 32. The inner routine ends in frame 2 and its caller goes on in that
        // same frame; half a second is then 30 frames, which gives 32.
        host.Step(31);
        Assert.Equal(["begin@1", "inner@2", "after-inner@2", "end@32"], w.Marks);

        // at half speed the same wait takes twice the frames
        w.Marks.Clear();
        host.Runtime.Time.TimeScale = 0.5f;
        w.StartCoroutine(w.Outer());
        // Reaches frame 92, one short of the end. The wait starts in frame 33 and lasts 60 frames
        // at half speed, so it ends in frame 93.
        host.Step(60);
        Assert.DoesNotContain(w.Marks, m => m.StartsWith("end", StringComparison.Ordinal));
        host.Step(2);
        Assert.Equal(["begin@32", "inner@33", "after-inner@33", "end@93"], w.Marks);
    }

    [Theory]
    [InlineData("disable")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    public void A_routine_is_dropped_when_its_behaviour_stops(string how)
    {
        var (host, w) = Make();
        bool fired = false;
        // The delay is about six frames. The behaviour is stopped after one, and the later steps
        // run well past the due time.
        w.Invoke(() => fired = true, 0.1f);
        host.Step();
        switch (how)
        {
            case "disable": w.Enabled = false; break;
            case "deactivate": w.GameObject.SetActive(false); break;
            default: w.GameObject.Destroy(); break;
        }
        host.Step(2);
        // The destroyed object is left alone here, since it cannot be switched back on.
        if (how != "destroy")
        {
            // switching back on does not revive it
            w.Enabled = true;
            w.GameObject.SetActive(true);
        }
        host.Step(20);
        Assert.False(fired);
    }
}
