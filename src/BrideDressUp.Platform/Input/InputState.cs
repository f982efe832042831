using System.Numerics;

namespace BrideDressUp.Platform.Input;

/// <summary>Keys and pointer as the host reports them; released-this-frame flags last one frame.</summary>
public sealed class InputState
{
    private readonly HashSet<Key> _down = new();
    private readonly HashSet<Key> _releasedThisFrame = new();
    private readonly HashSet<Key> _pressedThisFrame = new();
    private readonly Queue<PointerEvent> _pointer = new();
    private readonly List<char> _typed = new(16);
    private readonly List<Vector2> _secondary = new(4);

    public bool GetKey(Key key) => _down.Contains(key);
    public bool GetKeyDown(Key key) => _pressedThisFrame.Contains(key);
    public bool GetKeyUp(Key key) => _releasedThisFrame.Contains(key);

    public Vector2 PointerPosition { get; private set; }
    public bool PointerHeld { get; private set; }

    public void KeyDown(Key key)
    {
        if (_down.Add(key)) _pressedThisFrame.Add(key);
    }

    public void KeyUp(Key key)
    {
        if (!_down.Remove(key)) return;
        // a system layer on top (a full-screen advert) takes the keys first, as the phone's own screens do
        if (ReleaseInterceptor is { } take && take(key)) return;
        _releasedThisFrame.Add(key);
    }

    /// <summary>
    /// While set, sees every key release before the game; a release it returns true for never reaches
    /// <see cref="GetKeyUp"/>. Called on the thread that reports keys (the main thread).
    /// </summary>
    public Func<Key, bool>? ReleaseInterceptor { get; set; }

    /// <summary>Text typed since the last frame, as characters (the host's keyboard layout applied).</summary>
    public IReadOnlyList<char> TypedThisFrame => _typed;

    /// <summary>A character the player typed; it lasts until the end of the next frame.</summary>
    public void TypeCharacter(char c)
    {
        if (!char.IsControl(c)) _typed.Add(c);
    }

    /// <summary>Presses of the pointer's second button (a right click) since the last frame, in layout units.</summary>
    public IReadOnlyList<Vector2> SecondaryClicksThisFrame => _secondary;

    /// <summary>A right click at a point of the layout canvas; it lasts until the end of the next frame.</summary>
    public void QueueSecondaryClick(Vector2 position) => _secondary.Add(position);

    /// <summary>Either control key held at some time in this frame (a chord may come and go between two frames).</summary>
    public bool ControlHeld => Held(Key.LeftControl) || Held(Key.RightControl);

    /// <summary>Either shift key held, or pressed this frame.</summary>
    public bool ShiftHeld => Held(Key.LeftShift) || Held(Key.RightShift);

    private bool Held(Key key) => _down.Contains(key) || _pressedThisFrame.Contains(key) || _releasedThisFrame.Contains(key);

    /// <summary>Queues a pointer event for the next frame's pointer step.</summary>
    public void QueuePointer(PointerEvent e)
    {
        _pointer.Enqueue(e);
    }

    internal bool TryTakePointer(out PointerEvent e)
    {
        if (_pointer.TryDequeue(out var taken))
        {
            e = taken;
            PointerPosition = taken.Position;
            if (taken.Phase == PointerPhase.Down) PointerHeld = true;
            if (taken.Phase == PointerPhase.Up) PointerHeld = false;
            return true;
        }
        e = null!;
        return false;
    }

    internal void EndFrame()
    {
        _releasedThisFrame.Clear();
        _pressedThisFrame.Clear();
        _typed.Clear();
        _secondary.Clear();
    }
}
