/*
 * Resolves a layout-space point to the object under it, and an object back to a point that would
 * press it. HitTest brings layout up to date, then tries overlay canvases, the active scene's
 * canvases and world sprites, stopping at the first non-null answer. The canvas search recurses
 * with matrices built on the way down, while the world search carries the point through the
 * scene's camera into each sprite's local space. Both refill list fields shared by the whole
 * class, so one search must finish before another starts.
 */
using System.Numerics;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Input;
using BrideDressUp.Platform.Rendering;

namespace BrideDressUp.Platform.UI;

public sealed partial class EventSystem
{
    private readonly List<SpriteRenderer> _sprites = new();

    /// <summary>The front-most object a press at a layout point would land on, or null.</summary>
    public GameObject? HitTest(Vector2 layoutPoint)
    {
        _runtime.Layout.Refresh();
        return HitCanvases(_runtime.Scenes.Overlay, layoutPoint)
               ?? HitCanvases(_runtime.ActiveScene, layoutPoint)
               ?? HitWorld(layoutPoint);
    }

    /// <summary>
    /// Where to press to land on an object: the centre of its rectangle in canvas layout units, or for a
    /// world sprite the centre of its picture through the camera. Null when neither applies.
    /// </summary>
    public Vector2? LayoutCenterOf(GameObject o)
    {
        _runtime.Layout.Refresh();
        // A rectangle without a canvas falls through to the sprite case instead of returning null
        // here.
        if (o.Transform is RectTransform rt && rt.Canvas is not null) return rt.CanvasCenter;
        if (o.GetComponent<SpriteRenderer>() is { Sprite: { } sprite } && FindCamera(_runtime.ActiveScene) is { } cam)
        {
            var (min, max) = sprite.Bounds;
            var world = Vector2.Transform((min + max) * 0.5f, o.Transform.LocalToWorld);
            var layout = LayoutSize();
            var vp = cam.WorldToViewport(world, layout.X / layout.Y);
            // Viewport coordinates are fractions of the layout size, so 0.5 on an 800-unit width
            // becomes 400; HitWorld divides by the same size to go the other way.
            return vp * layout;
        }
        return null;
    }

    private Vector2 LayoutSize() => Canvas.LayoutSizeFor(_runtime.Services.App);

    private GameObject? HitCanvases(Scene? scene, Vector2 p)
    {
        _canvases.Collect(scene);
        // Collect leaves the list back to front, so walking it backwards meets the front canvas
        // first.
        for (int i = _canvases.Count - 1; i >= 0; i--)
        {
            var rt = _canvases[i].RectTransform!;
            var hit = HitNode(rt, Matrix3x2.Identity, Vector2.Zero, Vector2.Zero, p, isRoot: true);
            if (hit is not null) return hit;
        }
        return null;
    }

    /// <summary>
    /// Depth-first search that tries children before the node itself, last sibling first, matching
    /// what is drawn on top. The node's matrix and size are passed down because each child's
    /// placement depends on them. A group that does not block raycasts removes its whole subtree,
    /// not just its own graphic.
    /// </summary>
    private static GameObject? HitNode(RectTransform rt, Matrix3x2 parentToCanvas, Vector2 parentSize, Vector2 parentPivot,
        Vector2 p, bool isRoot)
    {
        var o = rt.GameObject;
        if (!o.ActiveSelf || o.IsDestroyed || o.GetComponent<CanvasGroup>() is { BlocksRaycasts: false }) return null;
        var m = rt.NodeToCanvas(isRoot, parentToCanvas, parentSize, parentPivot, out var size);
        // A matrix without an inverse, such as one scaled to zero, counts as outside.
        bool inside = Matrix3x2.Invert(m, out var inv) && rt.LocalRect(size).Contains(Vector2.Transform(p, inv));
        // Children may overhang their parent, so a miss here ends the branch only when the object
        // clips them.
        if (!inside && CanvasList.Clips(o)) return null;
        var t = rt;
        for (int i = t.ChildCount - 1; i >= 0; i--)
        {
            if (t.GetChild(i) is not RectTransform child) continue;
            var hit = HitNode(child, m, size, rt.Pivot, p, isRoot: false);
            if (hit is not null) return hit;
        }
        return inside && IsRaycastTarget(o) ? o : null;
    }

    /// <summary>
    /// Scans the whole component list, so a disabled graphic does not hide an enabled one on the
    /// same object.
    /// </summary>
    private static bool IsRaycastTarget(GameObject o)
    {
        var comps = o.Components;
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is Graphic { RaycastTarget: true, Enabled: true, IsDestroyed: false }) return true;
        return false;
    }

    private GameObject? HitWorld(Vector2 layoutPoint)
    {
        var scene = _runtime.ActiveScene;
        var cam = FindCamera(scene);
        if (scene is null || cam is null) return null;
        var layout = LayoutSize();
        var world = cam.ViewportToWorld(layoutPoint / layout, layout.X / layout.Y);
        _sprites.Clear();
        var roots = scene.RootObjects;
        for (int i = 0; i < roots.Count; i++) CollectHandlerSprites(roots[i]);
        // front to back: the last drawn wins; draw order is sorting order, then scene order
        GameObject? best = null;
        int bestOrder = int.MinValue;
        for (int i = 0; i < _sprites.Count; i++)
        {
            var r = _sprites[i];
            // Only strictly lower orders are skipped, so on a tie the later sprite wins: hits with
            // orders 0, 2, 2, 1 pick the third.
            if (r.SortingOrder < bestOrder) continue;
            if (!Matrix3x2.Invert(r.Transform.LocalToWorld, out var inv)) continue;
            var local = Vector2.Transform(world, inv);
            var (min, max) = r.Sprite!.Bounds;
            if (local.X < min.X || local.X > max.X || local.Y < min.Y || local.Y > max.Y) continue;
            best = r.GameObject;
            bestOrder = r.SortingOrder;
        }
        _sprites.Clear();
        return best;
    }

    /// <summary>
    /// Visits parents before children, giving the scene order that HitWorld's tie rule depends on.
    /// The handler must sit on the sprite's own object, and canvas subtrees are left to
    /// HitCanvases.
    /// </summary>
    private void CollectHandlerSprites(GameObject o)
    {
        if (!o.ActiveSelf || o.IsDestroyed) return;
        if (o.Transform is RectTransform && o.GetComponent<Canvas>() is not null) return;
        if (o.GetComponent<SpriteRenderer>() is { IsVisible: true } r
            && (o.GetComponent<IPointerDownHandler>() is not null || o.GetComponent<IPointerUpHandler>() is not null))
            _sprites.Add(r);
        var t = o.Transform;
        for (int i = 0; i < t.ChildCount; i++) CollectHandlerSprites(t.GetChild(i).GameObject);
    }

    internal static Camera? FindCamera(Scene? scene)
    {
        if (scene is null) return null;
        var roots = scene.RootObjects;
        for (int i = 0; i < roots.Count; i++)
        {
            var c = FindCameraIn(roots[i]);
            if (c is not null) return c;
        }
        return null;
    }

    /// <summary>
    /// Returns the first camera met, parent before children, ignoring inactive branches.
    /// </summary>
    private static Camera? FindCameraIn(GameObject o)
    {
        if (!o.ActiveSelf || o.IsDestroyed) return null;
        if (o.GetComponent<Camera>() is { } c) return c;
        var t = o.Transform;
        for (int i = 0; i < t.ChildCount; i++)
        {
            var found = FindCameraIn(t.GetChild(i).GameObject);
            if (found is not null) return found;
        }
        return null;
    }
}
