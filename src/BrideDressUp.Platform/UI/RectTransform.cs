using System.Numerics;
using BrideDressUp.Platform.Core;

namespace BrideDressUp.Platform.UI;

/// <summary>
/// A layout rectangle inside a canvas. Its anchors are fractions of the parent's rectangle; its size is
/// the anchors' span plus <see cref="SizeDelta"/>; its <see cref="Pivot"/> (a fraction of its own size)
/// sits at the anchors' reference point plus <see cref="AnchoredPosition"/>. Scale and rotation apply
/// around the pivot. Everything is in layout units; "world" for a rectangle is its canvas, with the
/// origin at the canvas's bottom-left corner. Create one with <see cref="GameObject.CreateWithTransform{T}"/>
/// or <see cref="Create"/>.
/// </summary>
public class RectTransform : Transform
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _sizeDelta = new(100f, 100f);
    private Vector2 _anchoredPosition;
    private float _z;
    [NotCopied] internal Canvas? OwnCanvas;

    /// <summary>A new rectangle object under a parent, in the parent's scene.</summary>
    public static RectTransform Create(string name, Transform parent) =>
        (RectTransform)GameObject.CreateWithTransform<RectTransform>(parent.GameObject.Scene, name, parent).Transform;

    public Vector2 AnchorMin { get => _anchorMin; set => Set(ref _anchorMin, value); }
    public Vector2 AnchorMax { get => _anchorMax; set => Set(ref _anchorMax, value); }
    public Vector2 Pivot { get => _pivot; set => Set(ref _pivot, value); }
    public Vector2 SizeDelta { get => _sizeDelta; set => Set(ref _sizeDelta, value); }
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Set(ref _anchoredPosition, value); }

    /// <summary>Sets both anchors to one point (the rectangle then keeps its size when the parent changes).</summary>
    public void SetAnchors(Vector2 min, Vector2 max)
    {
        AnchorMin = min;
        AnchorMax = max;
    }

    /// <summary>The canvas this rectangle is drawn on, or null outside any canvas.</summary>
    public Canvas? Canvas
    {
        get
        {
            for (Transform? t = this; t is not null; t = t.Parent)
                if (t is RectTransform { OwnCanvas: { } c } && !c.IsDestroyed) return c;
            return null;
        }
    }

    /// <summary>Width and height in layout units.</summary>
    public Vector2 Size
    {
        get
        {
            if (OwnCanvas is { IsDestroyed: false } c) return c.LayoutSize;
            return SizeIn(ParentSize());
        }
    }

    /// <summary>Makes the rectangle this size whatever its anchors (changes <see cref="SizeDelta"/>).</summary>
    public void SetSize(Vector2 size) => SizeDelta = size - ParentSize() * (_anchorMax - _anchorMin);

    /// <summary>The rectangle in its own space (origin at the pivot, before scale and rotation).</summary>
    public LayoutRect Rect => LocalRect(Size);

    /// <summary>The rectangle in the parent's space (origin at the parent's pivot), ignoring own scale and rotation.</summary>
    public LayoutRect RectInParent
    {
        get
        {
            var size = Size;
            var p = PivotInParent(ParentSize(), ParentPivot(), size);
            return new LayoutRect(p.X - _pivot.X * size.X, p.Y - _pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>Bounds in canvas layout units (origin bottom-left of the canvas), with scale and rotation.</summary>
    public LayoutRect CanvasRect => LayoutRect.Bounds(Rect, LocalToWorld);

    /// <summary>The centre of the rectangle in canvas layout units.</summary>
    public Vector2 CanvasCenter => Vector2.Transform(Rect.Center, LocalToWorld);

    /// <summary>The pivot's place in the parent's space; setting it moves <see cref="AnchoredPosition"/>.</summary>
    public override Vector3 LocalPosition
    {
        get
        {
            if (OwnCanvas is { IsDestroyed: false } c)
            {
                var s = c.LayoutSize;
                return new Vector3(s.X * _pivot.X, s.Y * _pivot.Y, _z);
            }
            var p = PivotInParent(ParentSize(), ParentPivot(), Size);
            return new Vector3(p.X, p.Y, _z);
        }
        set
        {
            var now = LocalPosition;
            _z = value.Z;
            AnchoredPosition += new Vector2(value.X - now.X, value.Y - now.Y);
        }
    }

    /// <summary>Local-to-canvas matrix: scale and rotation about the pivot, then the pivot's place.</summary>
    public override Matrix3x2 LocalToWorld
    {
        get
        {
            var local = LocalMatrix(LocalPosition);
            if (OwnCanvas is { IsDestroyed: false }) return local;
            return Parent is RectTransform p ? local * p.LocalToWorld : local;
        }
    }

    internal Matrix3x2 LocalMatrix(Vector3 pivotPosition)
    {
        if (OwnCanvas is { IsDestroyed: false }) return Matrix3x2.CreateTranslation(pivotPosition.X, pivotPosition.Y);
        var s = LocalScale;
        var z = LocalEulerAngles.Z;
        var m = Matrix3x2.CreateScale(s.X, s.Y);
        if (z != 0f) m *= Matrix3x2.CreateRotation(z * MathF.PI / 180f);
        m.M31 = pivotPosition.X;
        m.M32 = pivotPosition.Y;
        return m;
    }

    /// <summary>
    /// Size and own-to-canvas matrix of this rect during a walk down the canvas tree (drawing and hit-testing
    /// walk it the same way); a canvas root is placed by its own position.
    /// </summary>
    internal Matrix3x2 NodeToCanvas(bool isRoot, Matrix3x2 parentToCanvas, Vector2 parentSize, Vector2 parentPivot, out Vector2 size)
    {
        if (isRoot)
        {
            size = Size;
            return LocalMatrix(LocalPosition);
        }
        size = SizeIn(parentSize);
        var pos = PivotInParent(parentSize, parentPivot, size);
        return LocalMatrix(new Vector3(pos, 0f)) * parentToCanvas;
    }

    internal Vector2 SizeIn(Vector2 parentSize) => parentSize * (_anchorMax - _anchorMin) + _sizeDelta;

    internal LayoutRect LocalRect(Vector2 size) => new(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);

    /// <summary>Where the pivot sits relative to the parent's pivot, for a parent of the given size and pivot.</summary>
    internal Vector2 PivotInParent(Vector2 parentSize, Vector2 parentPivot, Vector2 size)
    {
        var parentMin = -parentPivot * parentSize;
        var aMin = parentMin + _anchorMin * parentSize;
        var aMax = parentMin + _anchorMax * parentSize;
        return aMin + (aMax - aMin) * _pivot + _anchoredPosition;
    }

    private Vector2 ParentSize() => Parent is RectTransform p ? p.Size : Vector2.Zero;

    private Vector2 ParentPivot() => Parent is RectTransform p ? p.Pivot : Vector2.Zero;

    private void Set(ref Vector2 field, Vector2 value)
    {
        if (field == value) return;
        field = value;
        OwnerOrNull?.Scene.Runtime.Layout.MarkDirty();
    }

    protected internal override void CopyTo(Component target, ObjectMap map)
    {
        var t = (RectTransform)target;
        t._anchorMin = _anchorMin;
        t._anchorMax = _anchorMax;
        t._pivot = _pivot;
        t._sizeDelta = _sizeDelta;
        t._anchoredPosition = _anchoredPosition;
        t._z = _z;
        t.LocalEulerAngles = LocalEulerAngles;
        t.LocalScale = LocalScale;
    }
}
