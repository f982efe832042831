/*
 * Keeps an ordered list of handlers and calls them one after another with a new value. An
 * exception from one is logged and the rest still run, unless the runtime asks for exceptions to
 * be rethrown.
 */
using BrideDressUp.Platform.Core;

namespace BrideDressUp.Platform.UI;

/// <summary>Handlers told a new value (a slider's); copied with a template like <see cref="UiEvent"/>.</summary>
public sealed class ValueChangedEvent : ICopiedWithTemplate
{
    private readonly List<Action<float>> _handlers = new();

    public int Count => _handlers.Count;

    public void AddListener(Action<float> handler) => _handlers.Add(handler);

    public void RemoveListener(Action<float> handler) => _handlers.Remove(handler);

    public void RemoveAllListeners() => _handlers.Clear();

    public void Invoke(Runtime runtime, float value)
    {
        // The count is read again on each pass, so a handler added during the call also runs in
        // it.
        for (int i = 0; i < _handlers.Count; i++)
        {
            var h = _handlers[i];
            try
            {
                h(value);
            }
            catch (Exception ex) when (!runtime.RethrowStepExceptions)
            {
                runtime.Services.Log.LogError($"A value handler ({h.Method.Name}) failed: {ex}");
            }
        }
    }

    void ICopiedWithTemplate.CopyFrom(object original, ObjectMap map)
    {
        _handlers.Clear();
        // Handlers that the map does not turn into an Action<float> are dropped.
        foreach (var h in ((ValueChangedEvent)original)._handlers)
            if (map.Remap(h) is Action<float> a) _handlers.Add(a);
    }
}
