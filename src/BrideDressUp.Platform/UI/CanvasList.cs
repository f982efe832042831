using BrideDressUp.Platform.Core;

namespace BrideDressUp.Platform.UI;

/// <summary>The root canvases of a scene in drawing order (sorting order, then scene order), in a reused list.</summary>
internal sealed class CanvasList
{
    private readonly List<Canvas> _items = new();

    public int Count => _items.Count;
    public Canvas this[int i] => _items[i];

    public void Collect(Scene? scene)
    {
        _items.Clear();
        if (scene is null) return;
        var roots = scene.RootObjects;
        for (int i = 0; i < roots.Count; i++) Walk(roots[i]);
        // stable insertion sort: few canvases, and equal orders keep scene order
        for (int i = 1; i < _items.Count; i++)
        {
            var c = _items[i];
            int j = i - 1;
            while (j >= 0 && _items[j].SortingOrder > c.SortingOrder)
            {
                _items[j + 1] = _items[j];
                j--;
            }
            _items[j + 1] = c;
        }
    }

    private void Walk(GameObject o)
    {
        if (!o.ActiveSelf || o.IsDestroyed) return;
        if (o.GetComponent<Canvas>() is { } canvas && o.Transform is RectTransform)
        {
            _items.Add(canvas);
            return;
        }
        var t = o.Transform;
        for (int i = 0; i < t.ChildCount; i++) Walk(t.GetChild(i).GameObject);
    }

    /// <summary>Whether an object's children are clipped to its rectangle.</summary>
    public static bool Clips(GameObject o)
    {
        if (o.GetComponent<RectMask>() is { Enabled: true }) return true;
        return o.GetComponent<ScrollRect>() is { } s && (s.Viewport is null || s.Viewport.GameObject == o);
    }
}
