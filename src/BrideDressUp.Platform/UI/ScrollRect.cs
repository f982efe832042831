using System.Numerics;
using BrideDressUp.Platform.Core;

namespace BrideDressUp.Platform.UI;

/// <summary>
/// A scroll view: <see cref="Content"/> moves inside <see cref="Viewport"/> (this object's own rectangle
/// when unset) by dragging and by the mouse wheel, along the enabled axes, and is held so that it never
/// leaves a gap at an edge (content smaller than the viewport rests at the top and left). Children are
/// clipped to the viewport. A press that moves more than <see cref="DragThreshold"/> units becomes a
/// drag and clicks nothing.
/// </summary>
public sealed class ScrollRect : Behaviour
{
    private RectTransform? _content;
    private RectTransform? _viewport;
    [NotCopied] private Vector2 _dragStartPosition;

    /// <summary>Layout units of movement before a press becomes a drag.</summary>
    public const float DragThreshold = 12f;

    public RectTransform? Content
    {
        get => _content;
        set
        {
            _content = value;
            OwnerOrNull?.Scene.Runtime.Layout.MarkDirty();
        }
    }

    /// <summary>The clipping window; this object's rectangle when null. Setting one gives it a <see cref="RectMask"/>.</summary>
    public RectTransform? Viewport
    {
        get => _viewport;
        set
        {
            _viewport = value;
            if (value is not null && value.GetComponent<RectMask>() is null) value.GameObject.AddComponent<RectMask>();
            OwnerOrNull?.Scene.Runtime.Layout.MarkDirty();
        }
    }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>Layout units moved per wheel notch.</summary>
    public float ScrollSensitivity { get; set; } = 90f;

    internal RectTransform? ViewRect => _viewport ?? Transform as RectTransform;

    /// <summary>Scrolls by a wheel amount (positive = notches away from the player, showing what lies above).</summary>
    public void Scroll(float notches)
    {
        if (_content is null || !IsActiveAndEnabled) return;
        var d = new Vector2(0f, -notches * ScrollSensitivity);
        if (!Vertical && Horizontal) d = new Vector2(notches * ScrollSensitivity, 0f);
        MoveContentBy(d);
    }

    /// <summary>Moves the content by a distance in layout units, then holds it inside the limits.</summary>
    public void MoveContentBy(Vector2 delta)
    {
        if (_content is null) return;
        if (!Horizontal) delta.X = 0f;
        if (!Vertical) delta.Y = 0f;
        _content.AnchoredPosition += delta;
        ClampContent();
    }

    /// <summary>Puts the content back inside the viewport's limits.</summary>
    public void ClampContent()
    {
        var view = ViewRect;
        if (_content is null || _content.IsDestroyed || view is null) return;
        var v = view.CanvasRect;
        var c = _content.CanvasRect;
        // content coordinates may be scaled by parents; convert the canvas offset back
        var m = _content.Parent is RectTransform p ? p.LocalToWorld : Matrix3x2.Identity;
        float sx = MathF.Abs(m.M11) > 1e-6f ? m.M11 : 1f, sy = MathF.Abs(m.M22) > 1e-6f ? m.M22 : 1f;
        float dx = 0f, dy = 0f;
        if (c.Width <= v.Width) dx = v.XMin - c.XMin;
        else if (c.XMin > v.XMin) dx = v.XMin - c.XMin;
        else if (c.XMax < v.XMax) dx = v.XMax - c.XMax;
        if (c.Height <= v.Height) dy = v.YMax - c.YMax;
        else if (c.YMax < v.YMax) dy = v.YMax - c.YMax;
        else if (c.YMin > v.YMin) dy = v.YMin - c.YMin;
        if (!Horizontal) dx = 0f;
        if (!Vertical) dy = 0f;
        if (MathF.Abs(dx) > 1e-4f || MathF.Abs(dy) > 1e-4f)
            _content.AnchoredPosition += new Vector2(dx / sx, dy / sy);
    }

    /// <summary>How far the content is scrolled down from its top, as a share of what can scroll (0 top, 1 bottom).</summary>
    public float VerticalScroll
    {
        get
        {
            var view = ViewRect;
            if (_content is null || view is null) return 0f;
            var v = view.CanvasRect;
            var c = _content.CanvasRect;
            float range = c.Height - v.Height;
            return range <= 0f ? 0f : Math.Clamp((v.YMax - c.YMax) / -range, 0f, 1f);
        }
    }

    internal void BeginDrag() => _dragStartPosition = _content?.AnchoredPosition ?? default;

    internal void DragBy(Vector2 totalDelta)
    {
        if (_content is null) return;
        var target = _dragStartPosition + new Vector2(Horizontal ? totalDelta.X : 0f, Vertical ? totalDelta.Y : 0f);
        _content.AnchoredPosition = target;
        ClampContent();
    }
}
