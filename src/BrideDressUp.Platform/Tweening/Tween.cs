using System.Numerics;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Platform.Tweening;

/// <summary>
/// One running animation, made by <see cref="TweenManager"/>. The start value is read when the tween is
/// made; it then runs on scaled time from the same frame's tween step. Settings chain:
/// <c>tweens.Scale(t, Vector3.One, 0.5f).SetEase(Ease.OutBack).OnComplete(Next)</c>. It ends by running
/// to its end value (then <see cref="OnComplete"/> runs), by <see cref="Kill"/> (stops where it is, no
/// callback), or silently when its target is destroyed.
/// </summary>
public sealed class Tween
{
    private readonly TweenManager _manager;
    private Action? _onComplete;
    private Ease _ease = Ease.Default;
    private int _loops = 1;
    private float _elapsed;
    private bool _killed;

    internal Tween(TweenManager manager, TweenKind kind, Core.Object target, float duration, Vector4 from, Vector4 to)
    {
        _manager = manager;
        Kind = kind;
        Target = target;
        Duration = float.IsFinite(duration) && duration > 0f ? duration : 0f;
        From = from;
        To = to;
        IsActive = true;
    }

    internal TweenManager Manager => _manager;
    internal TweenKind Kind { get; }
    internal Core.Object Target { get; }
    internal Vector4 From { get; private set; }
    internal Vector4 To { get; private set; }
    internal Action<float>? Setter { get; init; }

    /// <summary>Held in its manager's list of tweens to advance.</summary>
    internal bool Listed { get; set; }

    public float Duration { get; private set; }

    /// <summary>Running: not yet completed, killed or orphaned.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Repetitions still to play, counting the current one; −1 for endless.</summary>
    public int LoopsLeft => _loops;

    public Tween SetEase(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>How many times to play: −1 (or any negative) for endless; each repetition starts again from the start value.</summary>
    public Tween SetLoops(int loops)
    {
        _loops = loops < 0 ? -1 : Math.Max(1, loops);
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _onComplete = action;
        return this;
    }

    /// <summary>Stops where it stands: no snap to the end, no completion callback.</summary>
    public void Kill()
    {
        IsActive = false;
        _killed = true;
    }

    internal void Orphan() => IsActive = false;

    /// <summary>Starts again from <paramref name="from"/> to <paramref name="to"/>, as one run; ease and completion stay as set.</summary>
    internal void Rearm(Vector4 from, Vector4 to, float duration)
    {
        From = from;
        To = to;
        Duration = float.IsFinite(duration) && duration > 0f ? duration : 0f;
        _elapsed = 0f;
        _loops = 1;
        _killed = false;
        IsActive = true;
    }

    /// <summary>Advances; true when it completed in this step (the caller then runs the callback).</summary>
    internal bool Advance(float dt)
    {
        if (!IsActive) return false;
        if (!Alive())
        {
            IsActive = false;
            return false;
        }
        _elapsed += dt;
        while (Duration > 0f && _elapsed >= Duration && _loops != 1)
        {
            _elapsed -= Duration;
            if (_loops > 1) _loops--;
        }
        if (Duration <= 0f || _elapsed >= Duration)
        {
            Apply(1f, end: true);
            IsActive = false;
            return true;
        }
        Apply(Easing.Evaluate(_ease, _elapsed / Duration));
        return false;
    }

    internal void RunCompletion(Runtime runtime)
    {
        var callback = _onComplete;
        // killed by an earlier callback of the same step (a screen leaving): no completion
        if (callback is null || _killed) return;
        try
        {
            callback();
        }
        catch (Exception ex) when (!runtime.RethrowStepExceptions)
        {
            runtime.Services.Log.LogError($"A tween's completion ({callback.Method.Name}) failed: {ex}");
        }
    }

    private bool Alive()
    {
        if (Target.IsDestroyed) return false;
        return Target is not Component c || !c.GameObject.IsDestroyed;
    }

    private void Apply(float k, bool end = false)
    {
        // out-back passes k = 1 on its way, so only the end itself snaps to the exact target
        var v = end ? To : From + (To - From) * k;
        switch (Kind)
        {
            case TweenKind.Scale: ((Transform)Target).LocalScale = new Vector3(v.X, v.Y, v.Z); break;
            case TweenKind.Rotate: ((Transform)Target).LocalEulerAngles = new Vector3(v.X, v.Y, v.Z); break;
            case TweenKind.Move: ((Transform)Target).LocalPosition = new Vector3(v.X, v.Y, v.Z); break;
            case TweenKind.GraphicColor: ((Graphic)Target).Color = new Color(v.X, v.Y, v.Z, v.W); break;
            case TweenKind.SpriteColor: ((SpriteRenderer)Target).Color = new Color(v.X, v.Y, v.Z, v.W); break;
            case TweenKind.Value: Setter?.Invoke(v.X); break;
        }
    }
}
