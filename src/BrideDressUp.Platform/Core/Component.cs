namespace BrideDressUp.Platform.Core;

/// <summary>Something attached to a scene object.</summary>
public abstract class Component : Object
{
    private GameObject? _gameObject;

    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException("Component is not attached.");
    public Transform Transform => GameObject.Transform;
    public Runtime Runtime => GameObject.Scene.Runtime;

    /// <summary>The owner, or null before the component is attached (while its constructor runs).</summary>
    internal GameObject? OwnerOrNull => _gameObject;

    internal void Attach(GameObject owner)
    {
        _gameObject = owner;
        Name = owner.Name;
        OnAttached();
    }

    /// <summary>Called once the component sits on its object, before any step and before a copy's state is set.</summary>
    protected internal virtual void OnAttached() { }

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    /// <summary>
    /// Copies this component's state onto a fresh instance for a template copy. References to objects
    /// and components inside the copied subtree are remapped by the caller's map.
    /// </summary>
    protected internal virtual void CopyTo(Component target, ObjectMap map)
    {
        CopyFieldsByReflection(this, target, map);
    }

    internal static void CopyFieldsByReflection(Component source, Component target, ObjectMap map)
    {
        for (var type = source.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
        {
            foreach (var f in type.GetFields(System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public
                                             | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.DeclaredOnly))
            {
                if (f.IsDefined(typeof(NotCopiedAttribute), false)) continue;
                if (f.IsInitOnly && f.GetValue(target) is ICopiedWithTemplate into && f.GetValue(source) is { } from)
                {
                    into.CopyFrom(from, map);
                    continue;
                }
                if (f.IsInitOnly && f.FieldType.IsGenericType) { CopyCollection(f, source, target, map); continue; }
                if (f.IsInitOnly) continue;
                f.SetValue(target, map.Remap(f.GetValue(source)));
            }
        }
    }

    private static void CopyCollection(System.Reflection.FieldInfo f, Component source, Component target, ObjectMap map)
    {
        if (f.IsDefined(typeof(NotCopiedAttribute), false)) return;
        if (f.GetValue(source) is System.Collections.IList from && f.GetValue(target) is System.Collections.IList to && !to.IsReadOnly && !to.IsFixedSize)
        {
            to.Clear();
            foreach (var item in from) to.Add(map.Remap(item));
        }
    }
}
