using System.Numerics;

namespace BrideDressUp.Platform.Core;

/// <summary>Local position, rotation (degrees, z faces the viewer) and scale, with parent and ordered children.</summary>
public class Transform : Component
{
    private readonly List<Transform> _children = new();
    private Transform? _parent;

    private Vector3 _localPosition;

    /// <summary>Position in the parent's space; a layout rectangle derives it from its anchors.</summary>
    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => _localPosition = value;
    }

    public Vector3 LocalEulerAngles { get; set; }
    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Transform? Parent => _parent;
    public IReadOnlyList<Transform> Children => _children;
    public int ChildCount => _children.Count;
    public Transform GetChild(int index) => _children[index];

    /// <summary>Moves this transform under another (or to the scene root), keeping local values.</summary>
    public void SetParent(Transform? parent)
    {
        if (parent == _parent) return;
        for (var p = parent; p is not null; p = p._parent)
            if (p == this) throw new InvalidOperationException("A transform cannot become its own descendant.");
        var wasActive = GameObject.ActiveInHierarchy;
        if (_parent is null) GameObject.Scene.RemoveRoot(GameObject);
        else _parent._children.Remove(this);
        _parent = parent;
        if (parent is null) GameObject.Scene.AddRoot(GameObject);
        else parent._children.Add(this);
        GameObject.Scene.Runtime.Layout.MarkDirty();
        GameObject.Scene.Runtime.Lifecycle.HierarchyActivityChanged(GameObject, wasActive);
    }

    public int SiblingIndex
    {
        get
        {
            if (_parent is not null) return _parent._children.IndexOf(this);
            var roots = GameObject.Scene.RootObjects;
            for (int i = 0; i < roots.Count; i++) if (roots[i] == GameObject) return i;
            return -1;
        }
    }

    public void SetSiblingIndex(int index)
    {
        if (_parent is null)
        {
            GameObject.Scene.MoveRoot(GameObject, index);
            GameObject.Scene.Runtime.Layout.MarkDirty();
            return;
        }
        _parent._children.Remove(this);
        _parent._children.Insert(Math.Clamp(index, 0, _parent._children.Count), this);
        GameObject.Scene.Runtime.Layout.MarkDirty();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Finds a direct or nested child by name (first match, depth first).</summary>
    public Transform? Find(string childName)
    {
        foreach (var c in _children)
        {
            if (c.GameObject.Name == childName) return c;
            var deeper = c.Find(childName);
            if (deeper is not null) return deeper;
        }
        return null;
    }

    /// <summary>
    /// Local-to-world matrix for the 2D plane (x right, y up). For a layout rectangle the "world" is its
    /// canvas, in layout units from the canvas's bottom-left corner.
    /// </summary>
    public virtual Matrix3x2 LocalToWorld
    {
        get
        {
            var local = Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y)
                        * Matrix3x2.CreateRotation(LocalEulerAngles.Z * MathF.PI / 180f)
                        * Matrix3x2.CreateTranslation(LocalPosition.X, LocalPosition.Y);
            return _parent is null ? local : local * _parent.LocalToWorld;
        }
    }

    public Vector2 WorldPosition => Vector2.Transform(Vector2.Zero, LocalToWorld);

    protected internal override void CopyTo(Component target, ObjectMap map)
    {
        var t = (Transform)target;
        t.LocalPosition = LocalPosition;
        t.LocalEulerAngles = LocalEulerAngles;
        t.LocalScale = LocalScale;
    }

    internal void DetachForDestroy()
    {
        if (_parent is not null) _parent._children.Remove(this);
        else GameObject.Scene.RemoveRoot(GameObject);
        _parent = null;
    }

    internal void AttachCopy(Transform? parent)
    {
        _parent = parent;
        if (parent is null) GameObject.Scene.AddRoot(GameObject);
        else parent._children.Add(this);
    }
}
