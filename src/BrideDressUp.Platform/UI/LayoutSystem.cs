using BrideDressUp.Platform.Core;

namespace BrideDressUp.Platform.UI;

/// <summary>
/// Re-arranges layout groups (parents before children) and re-clamps scroll views, over the running
/// screen and the overlay, but only after something in the UI changed: a rectangle's values, the
/// hierarchy, activity, components or the screen size. A frame with no change costs one test.
/// </summary>
public sealed class LayoutSystem
{
    private readonly Runtime _runtime;
    private bool _dirty = true;
    private bool _running;
    private int _screenW = -1, _screenH = -1;

    internal LayoutSystem(Runtime runtime) => _runtime = runtime;

    /// <summary>Number of passes that did work; tests read it to see that quiet frames do none.</summary>
    public int PassCount { get; private set; }

    public bool IsDirty => _dirty;

    public void MarkDirty()
    {
        if (!_running) _dirty = true;
    }

    /// <summary>Brings every layout up to date now (the pointer step and the draw list call this).</summary>
    public void Refresh()
    {
        // runtimes made for narrow tests may have no app services
        var app = _runtime.Services.App;
        int w = app?.ScreenWidth ?? 0, h = app?.ScreenHeight ?? 0;
        if (w != _screenW || h != _screenH)
        {
            _screenW = w;
            _screenH = h;
            _dirty = true;
        }
        if (!_dirty) return;
        _running = true;
        try
        {
            if (_runtime.ActiveScene is { } scene) RefreshScene(scene);
            RefreshScene(_runtime.Scenes.Overlay);
        }
        finally
        {
            _running = false;
            _dirty = false;
        }
        PassCount++;
    }

    private static void RefreshScene(Scene scene)
    {
        var roots = scene.RootObjects;
        for (int i = 0; i < roots.Count; i++) Arrange(roots[i]);
        for (int i = 0; i < roots.Count; i++) Clamp(roots[i]);
    }

    private static void Arrange(GameObject o)
    {
        if (!o.ActiveSelf || o.IsDestroyed) return;
        var group = o.GetComponent<LayoutGroup>();
        group?.Arrange();
        var t = o.Transform;
        for (int i = 0; i < t.ChildCount; i++) Arrange(t.GetChild(i).GameObject);
    }

    private static void Clamp(GameObject o)
    {
        if (!o.ActiveSelf || o.IsDestroyed) return;
        o.GetComponent<ScrollRect>()?.ClampContent();
        var t = o.Transform;
        for (int i = 0; i < t.ChildCount; i++) Clamp(t.GetChild(i).GameObject);
    }
}
