using System.Collections;

namespace BrideDressUp.Platform.Core;

/// <summary>
/// A component with steps. The runtime calls <see cref="Awake"/> when the object is created (or first
/// activated), <see cref="OnEnable"/>/<see cref="OnDisable"/> as it turns on and off, <see cref="Start"/>
/// once before its first active frame, <see cref="Update"/> every frame, and <see cref="OnDestroy"/>.
/// A subclass that replaces a step calls the base step first.
/// </summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;
    [NotCopied] internal bool Awoken;
    [NotCopied] internal bool Started;
    [NotCopied] internal bool EnabledCalled;
    [NotCopied] private readonly List<Coroutine> _coroutines = new();

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            Runtime.Lifecycle.BehaviourEnabledChanged(this);
        }
    }

    /// <summary>Enabled and on an object active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => _enabled && !IsDestroyed && GameObject.ActiveInHierarchy;

    public Time Time => Runtime.Time;
    public Input.InputState Input => Runtime.Input;
    public Tweening.TweenManager Tweens => Runtime.Tweens;
    public Services.RuntimeServices Services => Runtime.Services;

    public virtual void Awake() { }
    public virtual void OnEnable() { }
    public virtual void Start() { }
    public virtual void Update() { }
    public virtual void OnDisable() { }
    public virtual void OnDestroy() { }
    public virtual void OnApplicationFocus(bool hasFocus) { }

    /// <summary>Runs the routine up to its first yield now; it then resumes each frame while this behaviour is active.</summary>
    public Coroutine StartCoroutine(IEnumerator routine)
    {
        var c = new Coroutine(this, routine);
        _coroutines.Add(c);
        if (!c.Advance(Time)) _coroutines.Remove(c);
        return c;
    }

    public void StopCoroutine(Coroutine c)
    {
        c.Stop();
        _coroutines.Remove(c);
    }

    public void StopAllCoroutines()
    {
        foreach (var c in _coroutines) c.Stop();
        _coroutines.Clear();
    }

    /// <summary>Runs an action after a delay of scaled seconds, as a coroutine of this behaviour.</summary>
    public Coroutine Invoke(Action action, float delaySeconds) => StartCoroutine(Delayed(action, delaySeconds));

    private static IEnumerator Delayed(Action action, float delaySeconds)
    {
        yield return new WaitForSeconds(delaySeconds);
        action();
    }

    internal int CoroutineCount => _coroutines.Count;

    internal void StepCoroutines(Time time)
    {
        if (_coroutines.Count == 0) return;
        for (int i = 0; i < _coroutines.Count; i++)
        {
            var c = _coroutines[i];
            if (c.Finished || !c.Advance(time))
            {
                _coroutines.RemoveAt(i);
                i--;
            }
            if (!IsActiveAndEnabled) return;
        }
    }
}
