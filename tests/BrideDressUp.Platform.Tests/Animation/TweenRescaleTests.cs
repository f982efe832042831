/*
 * Runs one scale tween object again and again through Rescale, from inside its own completion and
 * after it was killed or finished. Each test boots a headless scene with a single object, starts a
 * scale on its transform and steps the host. The outcome is read from LocalScale, the completions
 * and the manager's ActiveCount.
 */
using System.Numerics;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Headless;
using BrideDressUp.Platform.Tests.Frames;
using BrideDressUp.Platform.Tweening;

namespace BrideDressUp.Platform.Tests.Animation;

public class TweenRescaleTests
{
    private static (HeadlessHost Host, Transform T) Make()
    {
        GameObject? o = null;
        var host = Kit.Host(s => o = s.CreateObject("o"));
        return (host, o!.Transform);
    }

    [Fact]
    public void A_pulse_that_reruns_its_own_tween_from_the_completion_breathes_on_and_allocates_nothing()
    {
        var (host, t) = Make();
        var tweens = host.Runtime.Tweens;
        Tween? pulse = null;
        bool up = true;
        void Next()
        {
            // The first run already goes up to 2, so up starts as true: the first completion flips
            // it and heads for 1, the next for 2 again.
            up = !up;
            tweens.Rescale(pulse!, up ? new Vector3(2f, 2f, 1f) : Vector3.One, 0.1f);
        }
        pulse = tweens.Scale(t, new Vector3(2f, 2f, 1f), 0.1f).OnComplete(Next);
        // Both start outside the range of the pulse, so the first step replaces them.
        float low = 9f, high = 0f;
        for (int i = 0; i < 60; i++)
        {
            host.Step();
            low = MathF.Min(low, t.LocalScale.X);
            high = MathF.Max(high, t.LocalScale.X);
        }
        Assert.True(low <= 1.01f && high >= 1.99f, $"the pulse ran between {low} and {high}");
        Assert.Equal(1, tweens.ActiveCount);

        // The steps above have taken the pulse both ways, so first-use allocations fall outside
        // the measured 120.
        Assert.Equal(0, AllocationMeter.BytesOf(() => host.Step(120)));
        Assert.Equal(1, tweens.ActiveCount);
    }

    [Fact]
    public void A_killed_or_finished_tween_runs_again_from_where_the_target_stands_and_completes_again()
    {
        var (host, t) = Make();
        var tweens = host.Runtime.Tweens;
        int completions = 0;
        var tween = tweens.Scale(t, new Vector3(3f, 3f, 1f), 0.1f).OnComplete(() => completions++);
        host.Step(2);
        tween.Kill();
        float stopped = t.LocalScale.X;
        host.Step(10);
        Assert.Equal(stopped, t.LocalScale.X);
        Assert.Equal(0, completions);

        Assert.Same(tween, tweens.Rescale(tween, Vector3.One, 0.1f));
        Assert.True(tween.IsActive);
        host.Step(10);
        Assert.Equal(Vector3.One, t.LocalScale);
        Assert.Equal(1, completions);
        Assert.Equal(0, tweens.ActiveCount);

        // finished and gone from the manager's list: it comes back
        tweens.Rescale(tween, new Vector3(0.5f, 0.5f, 1f), 0.1f);
        host.Step(10);
        Assert.Equal(0.5f, t.LocalScale.X);
        Assert.Equal(2, completions);
        // Rescale takes scale tweens alone; a rotation is refused.
        Assert.Throws<ArgumentException>(() => tweens.Rescale(tweens.Rotate(t, Vector3.Zero, 0.1f), Vector3.One, 0.1f));
    }
}
