namespace BrideDressUp.Platform.Core;

/// <summary>A named scene object: a transform, components in order, and an active flag.</summary>
public sealed class GameObject : Object
{
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;

    public Scene Scene { get; }
    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => _components;

    /// <summary>Creates an object in a scene, under a parent or at the root.</summary>
    public GameObject(Scene scene, string name, Transform? parent = null)
        : this(scene, name, parent, transformType: typeof(Transform))
    {
    }

    private GameObject(Scene scene, string name, Transform? parent, Type transformType)
    {
        Scene = scene;
        Name = name;
        Transform = (Transform)Activator.CreateInstance(transformType)!;
        Transform.Attach(this);
        _components.Add(Transform);
        Transform.AttachCopy(parent);
    }

    /// <summary>Creates a UI object whose transform is a layout rectangle.</summary>
    public static GameObject CreateWithTransform<TTransform>(Scene scene, string name, Transform? parent)
        where TTransform : Transform, new() => new(scene, name, parent, typeof(TTransform));

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy
    {
        get
        {
            if (IsDestroyed || !_activeSelf) return false;
            var p = Transform.Parent;
            return p is null || p.GameObject.ActiveInHierarchy;
        }
    }

    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed) return;
        var was = ActiveInHierarchy;
        _activeSelf = value;
        Scene.Runtime.Layout.MarkDirty();
        Scene.Runtime.Lifecycle.HierarchyActivityChanged(this, was);
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(typeof(T));

    public Component AddComponent(Type type)
    {
        var c = (Component)Activator.CreateInstance(type)!;
        c.Attach(this);
        _components.Add(c);
        Scene.Runtime.Layout.MarkDirty();
        Scene.Runtime.Lifecycle.ComponentAdded(c);
        return c;
    }

    public T? GetComponent<T>() where T : class
    {
        for (int i = 0; i < _components.Count; i++)
            if (_components[i] is T t && !_components[i].IsDestroyed) return t;
        return null;
    }

    public IEnumerable<T> GetComponents<T>() where T : class =>
        _components.Where(c => !c.IsDestroyed).OfType<T>();

    /// <summary>Appends this object's live components of a kind to a caller's list, without allocating.</summary>
    public void GetComponents<T>(List<T> into) where T : class
    {
        for (int i = 0; i < _components.Count; i++)
            if (_components[i] is T t && !_components[i].IsDestroyed) into.Add(t);
    }

    /// <summary>Depth first, this object first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (includeInactive || ActiveInHierarchy)
        {
            var own = GetComponent<T>();
            if (own is not null) return own;
        }
        // by index: a foreach over the read-only children would box their enumerator on every call
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var found = children[i].GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public IEnumerable<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        if (includeInactive || ActiveInHierarchy)
            foreach (var c in GetComponents<T>()) yield return c;
        foreach (var child in Transform.Children)
            foreach (var c in child.GameObject.GetComponentsInChildren<T>(includeInactive))
                yield return c;
    }

    /// <summary>Finds an active object by name anywhere in this object's scene.</summary>
    public GameObject? FindInScene(string objectName) => Scene.Find(objectName);

    /// <summary>Destroys this object and its subtree at the end of the frame.</summary>
    public void Destroy() => Scene.Runtime.Lifecycle.RequestDestroy(this);

    /// <summary>Copies this object with its whole subtree as a child of <paramref name="parent"/>.</summary>
    public GameObject Instantiate(Transform? parent) => Scene.Runtime.Lifecycle.Instantiate(this, parent);

    /// <summary>Appends this object's behaviours, destroyed ones included, in order.</summary>
    internal void CollectBehaviours(List<Behaviour> into)
    {
        for (int i = 0; i < _components.Count; i++)
            if (_components[i] is Behaviour b) into.Add(b);
    }

    internal void RemoveComponent(Component c) => _components.Remove(c);

    internal void AddCopiedComponent(Component c)
    {
        c.Attach(this);
        _components.Add(c);
    }

    internal void SetActiveSilently(bool value) => _activeSelf = value;

    internal static GameObject CreateCopyShell(Scene scene, GameObject original, Transform? parent)
    {
        var copy = new GameObject(scene, original.Name, parent, original.Transform.GetType());
        copy._activeSelf = original._activeSelf;
        return copy;
    }
}
