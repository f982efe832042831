using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Input;

namespace BrideDressUp.Platform.UI;

/// <summary>
/// Pointer handlers attached in code to any object: <see cref="Down"/> when a press begins on it,
/// <see cref="Up"/> when a press that began on it is released over it. A template copy gets the original's
/// handlers rebound to the copy, as a button's clicks are.
/// </summary>
public sealed class PointerListener : Component, IPointerDownHandler, IPointerUpHandler
{
    private readonly List<Action<PointerEvent>> _down = new();
    private readonly List<Action<PointerEvent>> _up = new();
    [NotCopied] private Action<PointerEvent>[]? _running = new Action<PointerEvent>[2];

    /// <summary>The object's listener, added when it has none.</summary>
    public static PointerListener On(GameObject o) => o.GetComponent<PointerListener>() ?? o.AddComponent<PointerListener>();

    public void AddDown(Action<PointerEvent> handler) => _down.Add(handler);
    public void AddUp(Action<PointerEvent> handler) => _up.Add(handler);
    public void RemoveAll()
    {
        _down.Clear();
        _up.Clear();
    }

    public int DownCount => _down.Count;
    public int UpCount => _up.Count;

    void IPointerDownHandler.OnPointerDown(PointerEvent e) => Run(_down, e);
    void IPointerUpHandler.OnPointerUp(PointerEvent e) => Run(_up, e);

    /// <summary>Runs the handlers registered when the call began, in order.</summary>
    private void Run(List<Action<PointerEvent>> handlers, PointerEvent e)
    {
        int n = handlers.Count;
        if (n == 0) return;
        // the buffer is lent out while handlers run; a handler that brings a press here again gets its own
        var run = _running is { } b && b.Length >= n ? b : new Action<PointerEvent>[Math.Max(2, n)];
        _running = null;
        handlers.CopyTo(run);
        for (int i = 0; i < n; i++)
        {
            try
            {
                run[i](e);
            }
            catch (Exception ex) when (!Runtime.RethrowStepExceptions)
            {
                Runtime.Services.Log.LogError($"A pointer handler on '{GameObject.Name}' failed: {ex}");
            }
        }
        Array.Clear(run, 0, n);
        _running = run;
    }
}
