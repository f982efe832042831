/*
 * Records original and copy pairs while Lifecycle builds the shells of a template copy, then
 * translates values through Remap. Whatever has no entry and is not a rebuilt container or
 * delegate comes back unchanged, so references outside the template stay shared.
 */
namespace BrideDressUp.Platform.Core;

/// <summary>Maps originals to their copies during a template copy, so references inside the copy point into it.</summary>
public sealed class ObjectMap
{
    private readonly Dictionary<Object, Object> _map = new(ReferenceEqualityComparer.Instance);

    public void Add(Object original, Object copy) => _map[original] = copy;

    public object? Remap(object? value)
    {
        if (value is Object o && _map.TryGetValue(o, out var copy)) return copy;
        if (value is Delegate d) return RemapDelegate(d);
        // Generic lists are rebuilt item by item, so that the copy does not share its list with
        // the template.
        if (value is System.Collections.IList list && value.GetType().IsGenericType && !value.GetType().IsArray)
        {
            var copyList = (System.Collections.IList)Activator.CreateInstance(value.GetType())!;
            foreach (var item in list) copyList.Add(Remap(item));
            return copyList;
        }
        // Only arrays of Object types are rebuilt; an int[] falls through and is returned as the
        // same instance.
        if (value is Array array && array.GetType().GetElementType() is { } et && typeof(Object).IsAssignableFrom(et))
        {
            var copyArray = Array.CreateInstance(et, array.Length);
            for (int i = 0; i < array.Length; i++) copyArray.SetValue(Remap(array.GetValue(i)), i);
            return copyArray;
        }
        return value;
    }

    // a handler bound to a component inside the template is rebound to that component's copy
    private Delegate RemapDelegate(Delegate d)
    {
        Delegate? result = null;
        foreach (var single in d.GetInvocationList())
        {
            var part = single;
            // Handlers are treated singly and recombined in order; static ones and those with
            // unmapped targets are kept as they are.
            if (single.Target is Object t && _map.TryGetValue(t, out var copy))
                part = Delegate.CreateDelegate(single.GetType(), copy, single.Method);
            result = Delegate.Combine(result, part);
        }
        return result!;
    }
}
