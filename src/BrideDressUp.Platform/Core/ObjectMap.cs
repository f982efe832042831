using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using BrideDressUp.Platform.Services;

namespace BrideDressUp.Platform.Core;

/// <summary>
/// Maps originals to their copies during a template copy, so references inside the copy point into it.
/// Handlers are rebound too: one bound to a component of the template goes to that component's copy, and
/// a lambda's captured variables are copied with the template (a captured template object becomes its
/// copy), so a copied button acts on the copied popup. A handler whose target is some other object that
/// holds template objects cannot be rebound: it is kept as it was and logged as an error.
/// </summary>
public sealed class ObjectMap
{
    private static readonly MethodInfo MemberwiseCloneMethod =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;

    private readonly Dictionary<Object, Object> _map = new(ReferenceEqualityComparer.Instance);
    // captured-variable holders already copied: two lambdas sharing variables keep sharing them in the copy
    private readonly Dictionary<object, object> _closures = new(ReferenceEqualityComparer.Instance);
    private readonly ILog? _log;
    private readonly string _templateName;

    public ObjectMap(ILog? log = null, string templateName = "")
    {
        _log = log;
        _templateName = templateName;
    }

    public void Add(Object original, Object copy) => _map[original] = copy;

    public object? Remap(object? value)
    {
        switch (value)
        {
            case null:
                return null;
            case Object o:
                return _map.TryGetValue(o, out var copy) ? copy : value;
            case Delegate d:
                return RemapDelegate(d);
        }
        if (IsClosure(value.GetType())) return RemapClosure(value);
        if (value is IList list && value.GetType().IsGenericType && !value.GetType().IsArray)
        {
            var copyList = (IList)Activator.CreateInstance(value.GetType())!;
            foreach (var item in list) copyList.Add(Remap(item));
            return copyList;
        }
        if (value is Array array && array.GetType().GetElementType() is { } et && typeof(Object).IsAssignableFrom(et))
        {
            var copyArray = Array.CreateInstance(et, array.Length);
            for (int i = 0; i < array.Length; i++) copyArray.SetValue(Remap(array.GetValue(i)), i);
            return copyArray;
        }
        return value;
    }

    private Delegate RemapDelegate(Delegate d)
    {
        Delegate? result = null;
        foreach (var single in d.GetInvocationList())
            result = Delegate.Combine(result, RemapSingle(single));
        return result!;
    }

    private Delegate RemapSingle(Delegate single)
    {
        var target = single.Target;
        if (target is null) return single;
        if (target is Object o)
            return _map.TryGetValue(o, out var copy) ? Delegate.CreateDelegate(single.GetType(), copy, single.Method) : single;
        if (IsClosure(target.GetType()))
        {
            var closure = RemapClosure(target);
            return ReferenceEquals(closure, target) ? single : Delegate.CreateDelegate(single.GetType(), closure, single.Method);
        }
        if (ReachesTemplate(target, 0) || HoldsTemplateObjects(target))
            _log?.LogError($"A handler ({single.Method.Name} on {target.GetType().Name}) copied with '{_templateName}' " +
                           "cannot be rebound to the copy: its target holds objects of the template, so the copy's handler " +
                           "still acts on the template. Bind it to a component or a lambda instead.");
        return single;
    }

    /// <summary>A copy of a lambda's captured variables with template objects swapped for their copies; the same holder when nothing in it points into the template.</summary>
    private object RemapClosure(object closure)
    {
        if (_closures.TryGetValue(closure, out var done)) return done;
        var fields = closure.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        foreach (var f in fields)
            if (f.GetValue(closure) is { } v && IsOpaque(v) && HoldsTemplateObjects(v))
                _log?.LogError($"A handler copied with '{_templateName}' captures '{f.Name}' ({v.GetType().Name}), which holds " +
                               "objects of the template; the copy's handler still reaches the template's through it.");
        if (!ReachesTemplate(closure, 0))
        {
            _closures[closure] = closure;
            return closure;
        }
        var clone = MemberwiseCloneMethod.Invoke(closure, null)!;
        _closures[closure] = clone;
        foreach (var f in fields)
        {
            var v = f.GetValue(closure);
            // a captured list that holds nothing of the template stays shared with whoever else holds it
            if (ReachesTemplate(v, 0)) f.SetValue(clone, Remap(v));
        }
        return clone;
    }

    // follows captured variables, nested holders, delegates and lists; not into arbitrary objects (a captured
    // runtime would lead everywhere)
    private bool ReachesTemplate(object? value, int depth)
    {
        if (value is null || depth > 8) return false;
        if (value is Object o) return _map.ContainsKey(o);
        if (value is Delegate d)
        {
            foreach (var single in d.GetInvocationList())
                if (single.Target is { } t && (t is Object || IsClosure(t.GetType())) && ReachesTemplate(t, depth + 1)) return true;
            return false;
        }
        var type = value.GetType();
        if (value is IList list && (type.IsArray || type.IsGenericType))
        {
            foreach (var item in list) if (ReachesTemplate(item, depth + 1)) return true;
            return false;
        }
        if (type.IsPrimitive || value is string) return false;
        bool closure = IsClosure(type);
        foreach (var f in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            var v = f.GetValue(value);
            if (v is Object or Delegate or IList || (closure && v is not null && IsClosure(v.GetType())))
                if (ReachesTemplate(v, depth + 1)) return true;
        }
        return false;
    }

    // anything the copy cannot rebuild: a dictionary, a set, a record of the game's own
    private static bool IsOpaque(object v)
    {
        var t = v.GetType();
        if (v is Object or Delegate or string || t.IsPrimitive || t.IsEnum || IsClosure(t)) return false;
        return !(v is IList && (t.IsArray || t.IsGenericType));
    }

    /// <summary>Whether an object the copy cannot rebuild holds template objects in its items or its own fields.</summary>
    private bool HoldsTemplateObjects(object v)
    {
        if (v is IEnumerable items and not string)
        {
            foreach (var item in items)
            {
                if (item is Object o && _map.ContainsKey(o)) return true;
                if (item is not null && item.GetType() is { IsGenericType: true } it && it.GetGenericTypeDefinition() == typeof(KeyValuePair<,>))
                    if (it.GetProperty("Key")!.GetValue(item) is Object k && _map.ContainsKey(k)
                        || it.GetProperty("Value")!.GetValue(item) is Object val && _map.ContainsKey(val))
                        return true;
            }
            return false;
        }
        foreach (var f in v.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            if (f.GetValue(v) is Object o && _map.ContainsKey(o)) return true;
        return false;
    }

    private static bool IsClosure(Type t) => t.IsClass && t.IsDefined(typeof(CompilerGeneratedAttribute), false) && t.Name.Contains("DisplayClass");
}
