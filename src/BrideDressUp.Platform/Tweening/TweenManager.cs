using System.Numerics;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Platform.Tweening;

/// <summary>
/// Makes and runs the app's tweens. The frame loop advances them once per frame on scaled time, in the
/// order they were made, and then runs the completion callbacks of those that finished; tweens made by
/// a callback start moving in the next frame. A steady frame allocates nothing.
/// </summary>
public sealed class TweenManager
{
    private readonly Runtime _runtime;
    private readonly List<Tween> _tweens = new();
    private readonly List<Tween> _completed = new();

    internal TweenManager(Runtime runtime) => _runtime = runtime;

    /// <summary>Tweens still running.</summary>
    public int ActiveCount
    {
        get
        {
            int n = 0;
            for (int i = 0; i < _tweens.Count; i++) if (_tweens[i].IsActive) n++;
            return n;
        }
    }

    public Tween Scale(Transform target, Vector3 to, float duration) =>
        Add(new Tween(this, TweenKind.Scale, target, duration, V(target.LocalScale), V(to)));

    public Tween Move(Transform target, Vector3 to, float duration) =>
        Add(new Tween(this, TweenKind.Move, target, duration, V(target.LocalPosition), V(to)));

    /// <summary>
    /// Runs a scale tween of this manager again, from the target's scale now to <paramref name="to"/>,
    /// instead of making a new one, whether it is running, finished or killed; its ease and completion
    /// stay as they were set. A chain in which each run's completion starts the next (a pulse) then
    /// allocates nothing. Only the owner of a tween may rerun it, since the same handle goes on.
    /// </summary>
    public Tween Rescale(Tween tween, Vector3 to, float duration)
    {
        if (tween.Kind != TweenKind.Scale || !ReferenceEquals(tween.Manager, this))
            throw new ArgumentException("Only a scale tween of this manager can be run again as one.", nameof(tween));
        tween.Rearm(V(((Transform)tween.Target).LocalScale), V(to), duration);
        return tween.Listed ? tween : Add(tween);
    }

    /// <summary>Turns the local angles (degrees) to <paramref name="toEuler"/>.</summary>
    public Tween Rotate(Transform target, Vector3 toEuler, float duration, RotateMode mode = RotateMode.Shortest)
    {
        var from = target.LocalEulerAngles;
        var to = mode == RotateMode.FullTurn ? toEuler : from + new Vector3(Short(toEuler.X - from.X), Short(toEuler.Y - from.Y), Short(toEuler.Z - from.Z));
        return Add(new Tween(this, TweenKind.Rotate, target, duration, V(from), V(to)));
    }

    /// <summary>Tints an image or a label.</summary>
    public Tween Color(Graphic target, Color to, float duration) =>
        Add(new Tween(this, TweenKind.GraphicColor, target, duration, V(target.Color), V(to)));

    public Tween Color(SpriteRenderer target, Color to, float duration) =>
        Add(new Tween(this, TweenKind.SpriteColor, target, duration, V(target.Color), V(to)));

    /// <summary>A number from <paramref name="from"/> to <paramref name="to"/> handed to a setter; dies with <paramref name="owner"/>.</summary>
    public Tween Value(Core.Object owner, float from, float to, float duration, Action<float> setter) =>
        Add(new Tween(this, TweenKind.Value, owner, duration, new Vector4(from, 0, 0, 0), new Vector4(to, 0, 0, 0)) { Setter = setter });

    /// <summary>Stops every running tween without completing any.</summary>
    public void KillAll()
    {
        for (int i = 0; i < _tweens.Count; i++) _tweens[i].Kill();
    }

    /// <summary>Stops, without completing, every tween of one target.</summary>
    public void KillTweensOf(Core.Object target)
    {
        for (int i = 0; i < _tweens.Count; i++)
            if (ReferenceEquals(_tweens[i].Target, target)) _tweens[i].Kill();
    }

    internal void Advance(float deltaTime)
    {
        int n = _tweens.Count;
        for (int i = 0; i < n; i++)
            if (_tweens[i].Advance(deltaTime)) _completed.Add(_tweens[i]);
        // callbacks after every tween has moved, so one that kills all cannot skip a sibling's step
        for (int i = 0; i < _completed.Count; i++) _completed[i].RunCompletion(_runtime);
        _completed.Clear();
        int w = 0;
        for (int r = 0; r < _tweens.Count; r++)
        {
            // a tween rerun by a callback of this step is active again and stays
            if (_tweens[r].IsActive) _tweens[w++] = _tweens[r];
            else _tweens[r].Listed = false;
        }
        _tweens.RemoveRange(w, _tweens.Count - w);
    }

    private Tween Add(Tween t)
    {
        _tweens.Add(t);
        t.Listed = true;
        return t;
    }

    private static float Short(float delta)
    {
        delta %= 360f;
        if (delta > 180f) delta -= 360f;
        else if (delta < -180f) delta += 360f;
        return delta;
    }

    private static Vector4 V(Vector3 v) => new(v.X, v.Y, v.Z, 0f);
    private static Vector4 V(Color c) => new(c.R, c.G, c.B, c.A);
}
