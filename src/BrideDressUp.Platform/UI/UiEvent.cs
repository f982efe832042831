using BrideDressUp.Platform.Core;

namespace BrideDressUp.Platform.UI;

/// <summary>
/// A list of handlers without arguments (a button's clicks). A template copy gets the original's
/// handlers, with those bound to components inside the template rebound to their copies. A failing
/// handler is logged and the others still run.
/// </summary>
public sealed class UiEvent : ICopiedWithTemplate
{
    private readonly List<Action> _handlers = new();
    private Action[]? _running = new Action[4];

    public int Count => _handlers.Count;

    public void AddListener(Action handler) => _handlers.Add(handler);

    public void RemoveListener(Action handler) => _handlers.Remove(handler);

    public void RemoveAllListeners() => _handlers.Clear();

    /// <summary>Runs the handlers registered when the call began, in order.</summary>
    public void Invoke(Runtime runtime)
    {
        int n = _handlers.Count;
        if (n == 0) return;
        // the buffer is lent out while handlers run; a handler that invokes this list again gets its own
        var run = _running is { } b && b.Length >= n ? b : new Action[Math.Max(4, n)];
        _running = null;
        _handlers.CopyTo(run);
        for (int i = 0; i < n; i++)
        {
            try
            {
                run[i]();
            }
            catch (Exception ex) when (!runtime.RethrowStepExceptions)
            {
                runtime.Services.Log.LogError($"A UI handler ({run[i].Method.Name}) failed: {ex}");
            }
        }
        Array.Clear(run, 0, n);
        _running = run;
    }

    void ICopiedWithTemplate.CopyFrom(object original, ObjectMap map)
    {
        _handlers.Clear();
        foreach (var h in ((UiEvent)original)._handlers)
            if (map.Remap(h) is Action a) _handlers.Add(a);
    }
}
