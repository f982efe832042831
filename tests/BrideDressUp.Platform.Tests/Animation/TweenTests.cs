/*
 * Checks tweens of scale, rotation and colour by stepping a headless host frame by frame and
 * reading the target's values in between. Sixty steps make one second, so the step counts
 * translate directly into progress along a tween. Tweens are made through the runtime's Tweens
 * object, which advances them in Step and whose ActiveCount shows whether finished or killed ones
 * have been dropped. The tests cover the curve values, looping, killing, chaining from a
 * completion, and the loss of a target.
 */
using System.Numerics;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Headless;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.Tests.Frames;
using BrideDressUp.Platform.Tweening;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Platform.Tests.Animation;

public class TweenTests
{
    /// <summary>
    /// The object is made while the host builds its scene, so it is carried out through a captured
    /// variable. Its scale starts at one, which several expected values below depend on.
    /// </summary>
    private static (HeadlessHost Host, Transform T) Make()
    {
        GameObject? o = null;
        var host = Kit.Host(s => o = s.CreateObject("o"));
        return (host, o!.Transform);
    }

    [Fact]
    public void Out_back_overshoots_the_end_then_settles_exactly_on_it_and_completes_once()
    {
        var (host, t) = Make();
        t.LocalScale = Vector3.Zero;
        int completions = 0;
        var tween = host.Runtime.Tweens.Scale(t, Vector3.One, 0.5f).SetEase(Ease.OutBack).OnComplete(() => completions++);
        float peak = 0f;
        // 0.5 s is 30 frames, so this stops one frame before the end: the tween is still active
        // and the peak has been passed. The next Step must land exactly on the end value, not
        // merely near it.
        for (int i = 0; i < 29; i++)
        {
            host.Step();
            peak = MathF.Max(peak, t.LocalScale.X);
        }
        Assert.True(tween.IsActive);
        Assert.InRange(peak, 1.05f, 1.11f); // Penner's out-back peaks near 1.1
        host.Step();
        Assert.Equal(Vector3.One, t.LocalScale);
        Assert.False(tween.IsActive);
        // The extra frames would expose a completion that is raised again after the end.
        host.Step(5);
        Assert.Equal(1, completions);
    }

    /// <summary>
    /// Compared to three decimals. Out-back at 0.5 is 1 - 2.70158 × 0.125 + 1.70158 × 0.25 =
    /// 1.0877, already past the end. Default at 0.1 is (1 - cos(0.1π)) / 2 = 0.02447, the in-out
    /// sine curve, which starts slowly and passes 0.5 at the middle.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.Default, 0.5f, 0.5f)]
    [InlineData(Ease.Default, 0.1f, 0.02447f)]
    public void Curves_give_the_expected_progress(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 3);

    [Fact]
    public void Linear_moves_in_equal_steps_and_the_start_value_is_read_when_made()
    {
        var (host, t) = Make();
        t.LocalScale = new Vector3(2, 2, 2);
        host.Runtime.Tweens.Scale(t, new Vector3(4, 4, 4), 1f).SetEase(Ease.Linear);
        t.LocalScale = new Vector3(9, 9, 9); // a change after the start is overwritten from the start value
        // A quarter of the second has passed: 2 + 0.25 × (4 - 2) = 2.5. Had the 9 been taken as
        // the start, the value would be 7.75.
        host.Step(15);
        Assert.Equal(2.5f, t.LocalScale.X, 3);
        host.Step(15);
        Assert.Equal(3f, t.LocalScale.X, 3);
    }

    /// <summary>
    /// FullTurn goes from the start to the given number, so -360 is a whole turn. Shortest takes
    /// the smallest equivalent turn: 0 to -360 is no turn at all, and 350 to 10 is +20, passing 360
    /// and ending at 370. Angles are not wrapped back below 360.
    /// </summary>
    [Theory]
    [InlineData(RotateMode.FullTurn, 0f, -360f, -180f, -360f)]
    [InlineData(RotateMode.Shortest, 0f, -360f, 0f, 0f)]
    [InlineData(RotateMode.Shortest, 350f, 10f, 360f, 370f)]
    public void Rotation_turns_the_whole_angle_only_in_full_turn_mode(RotateMode mode, float from, float to, float half, float end)
    {
        var (host, t) = Make();
        t.LocalEulerAngles = new Vector3(0, 0, from);
        host.Runtime.Tweens.Rotate(t, new Vector3(0, 0, to), 1f, mode).SetEase(Ease.Linear);
        host.Step(30);
        Assert.Equal(half, t.LocalEulerAngles.Z, 2);
        host.Step(30);
        Assert.Equal(end, t.LocalEulerAngles.Z, 2);
    }

    [Fact]
    public void Endless_loops_restart_from_the_start_value_and_never_complete()
    {
        var (host, t) = Make();
        bool completed = false;
        var tween = host.Runtime.Tweens.Rotate(t, new Vector3(0, 0, -360), 1f, RotateMode.FullTurn)
            .SetEase(Ease.Linear).SetLoops(-1).OnComplete(() => completed = true);
        // 195 frames are 3.25 runs. Each run starts again at 0, so a quarter of -360 is left,
        // which is -90.
        host.Step(60 * 3 + 15);
        Assert.Equal(-90f, t.LocalEulerAngles.Z, 1);
        Assert.True(tween.IsActive);
        Assert.False(completed);
    }

    [Fact]
    public void Counted_loops_play_that_many_times_then_complete_at_the_end_value()
    {
        var (host, t) = Make();
        int done = 0;
        host.Runtime.Tweens.Scale(t, new Vector3(3, 3, 3), 0.5f).SetEase(Ease.Linear).SetLoops(2).OnComplete(() => done++);
        // Each run lasts 30 frames, so frame 45 is halfway through the second. It reads 1 + 0.5 ×
        // 2 = 2 because the run began at 1 again, not at the 3 where the first one ended.
        host.Step(45);
        Assert.Equal(2f, t.LocalScale.X, 2); // halfway through the second run
        host.Step(15);
        Assert.Equal(1, done);
        Assert.Equal(3f, t.LocalScale.X);
    }

    [Fact]
    public void Kill_stops_where_it_stands_without_the_callback_and_KillAll_stops_every_tween()
    {
        var (host, t) = Make();
        bool completed = false;
        var a = host.Runtime.Tweens.Scale(t, new Vector3(2, 2, 2), 1f).SetEase(Ease.Linear).OnComplete(() => completed = true);
        host.Step(30);
        a.Kill();
        // A further second goes by, more than the tween had left. The scale must stay at the 1.5
        // it had reached when killed.
        host.Step(60);
        Assert.False(a.IsActive);
        Assert.False(completed);
        Assert.Equal(1.5f, t.LocalScale.X, 2);

        var b = host.Runtime.Tweens.Scale(t, Vector3.One, 1f).OnComplete(() => completed = true);
        var c = host.Runtime.Tweens.Rotate(t, new Vector3(0, 0, 90), 1f).OnComplete(() => completed = true);
        host.Step();
        host.Runtime.Tweens.KillAll();
        host.Step(90);
        Assert.False(b.IsActive || c.IsActive || completed);
        Assert.Equal(0, host.Runtime.Tweens.ActiveCount);
    }

    /// <summary>
    /// Both tweens last 0.1 s and so end in the same frame. The first completion kills all the
    /// others while that frame's tweens are still being processed, so a tween has to be known as
    /// alive right before its own callback is called.
    /// </summary>
    [Fact]
    public void A_completion_that_kills_all_keeps_tweens_ending_in_the_same_frame_from_completing()
    {
        var (host, t) = Make();
        var calls = new List<string>();
        host.Runtime.Tweens.Scale(t, Vector3.One, 0.1f).OnComplete(() => { calls.Add("first"); host.Runtime.Tweens.KillAll(); });
        host.Runtime.Tweens.Rotate(t, new Vector3(0, 0, 10), 0.1f).OnComplete(() => calls.Add("second"));
        host.Step(10);
        Assert.Equal(["first"], calls);
    }

    [Fact]
    public void A_completion_can_chain_the_next_tween_as_the_highlight_pulse_does()
    {
        var (host, t) = Make();
        Tween? current = null;
        // Grow and Shrink start each other from their completions, so a new tween is added while
        // the finished one is still being dealt with. The count of 1 further down shows that
        // finished tweens don't pile up.
        void Grow() => current = host.Runtime.Tweens.Scale(t, new Vector3(1.13f, 1.13f, 1), 0.5f).SetEase(Ease.OutBack).OnComplete(Shrink);
        void Shrink() => current = host.Runtime.Tweens.Scale(t, Vector3.One, 0.5f).SetEase(Ease.OutBack).OnComplete(Grow);
        Grow();
        float min = 9f, max = 0f;
        for (int i = 0; i < 240; i++)
        {
            host.Step();
            // The first 60 frames, one grow and one shrink, are left out. After that the overshoot
            // is about a tenth of the 0.13 change: up to roughly 1.143 and down to roughly 0.987,
            // inside the ranges below.
            if (i > 60) { min = MathF.Min(min, t.LocalScale.X); max = MathF.Max(max, t.LocalScale.X); }
        }
        Assert.True(current!.IsActive);
        Assert.Equal(1, host.Runtime.Tweens.ActiveCount);
        Assert.InRange(max, 1.13f, 1.16f);
        Assert.InRange(min, 0.97f, 1.0f);
    }

    [Fact]
    public void Colour_tweens_reach_their_target_and_a_tween_dies_silently_with_its_target()
    {
        Image? image = null;
        SpriteRenderer? sprite = null;
        Text? text = null;
        var host = Kit.Host(s =>
        {
            var canvas = Canvas.Create(s, "c");
            image = Kit.Box(canvas.Transform, "img", 100, 100, 50, 50);
            text = RectTransform.Create("t", canvas.Transform).GameObject.AddComponent<Text>();
            sprite = s.CreateObject("s").AddComponent<SpriteRenderer>();
        });
        var clear = new Color(1, 1, 1, 0);
        host.Runtime.Tweens.Color(image!, clear, 1f);
        host.Runtime.Tweens.Color(text!, Color.Black, 1f);
        bool done = false;
        host.Runtime.Tweens.Color(sprite!, clear, 1f).OnComplete(() => done = true);
        host.Step(30);
        Assert.Equal(0.5f, image!.Color.A, 2);
        // The sprite goes halfway through its tween. The remaining frames bring the total to 70,
        // past the 60 a tween needs, so the other two finish while this one is dropped without its
        // completion.
        sprite!.GameObject.Destroy();
        host.Step(40);
        Assert.Equal(clear, image.Color);
        Assert.Equal(Color.Black, text!.Color);
        Assert.False(done);
        Assert.Equal(0, host.Runtime.Tweens.ActiveCount);
    }

    [Fact]
    public void Tweens_follow_scaled_time()
    {
        var (host, t) = Make();
        // At a time scale of 0, 60 frames add no tween time, although they are twice what the
        // tween would need.
        host.Runtime.Time.TimeScale = 0f;
        host.Runtime.Tweens.Scale(t, new Vector3(2, 2, 2), 0.5f);
        host.Step(60);
        Assert.Equal(Vector3.One, t.LocalScale);
    }
}
