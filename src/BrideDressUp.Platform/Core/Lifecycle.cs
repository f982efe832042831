namespace BrideDressUp.Platform.Core;

/// <summary>Runs the creation, enable, start, per-frame, disable and destroy steps of behaviours.</summary>
public sealed class Lifecycle
{
    private readonly Runtime _runtime;
    private readonly List<Behaviour> _behaviours = new();
    private readonly List<GameObject> _destroyRequests = new();
    private readonly List<Behaviour> _scratch = new();
    // shared by nested walks, each working above the height it found: showing or hiding a row allocates nothing
    private readonly List<GameObject> _walk = new();
    private readonly List<Behaviour> _snapshot = new();

    internal Lifecycle(Runtime runtime) => _runtime = runtime;

    /// <summary>Live behaviours of the running scene in creation order.</summary>
    public IReadOnlyList<Behaviour> Behaviours => _behaviours;

    internal void ComponentAdded(Component c)
    {
        if (c is not Behaviour b) return;
        // Registered even when it cannot wake yet: a building scene wakes it in WakeScene, an
        // inactive object when it is activated.
        _behaviours.Add(b);
        if (c.GameObject.Scene.IsBuilding) return;
        if (c.GameObject.ActiveInHierarchy) Wake(b);
    }

    internal void BehaviourEnabledChanged(Behaviour b)
    {
        if (b.GameObject.Scene.IsBuilding || b.IsDestroyed) return;
        if (b.IsActiveAndEnabled && !b.EnabledCalled) Wake(b);
        else if (!b.IsActiveAndEnabled && b.EnabledCalled) Disable(b);
    }

    internal void HierarchyActivityChanged(GameObject root, bool wasActive)
    {
        if (root.Scene.IsBuilding) return;
        var now = root.ActiveInHierarchy;
        if (now == wasActive) return;
        // depth first, each object's children taken as they are when the walk reaches them, so a step that
        // destroys or re-parents objects cannot break the walk; a step that changes activity itself walks
        // above this one on the same shared stack
        int bottom = _walk.Count;
        try
        {
            _walk.Add(root);
            while (_walk.Count > bottom)
            {
                var o = _walk[^1];
                _walk.RemoveAt(_walk.Count - 1);
                int from = Snapshot(o);
                try
                {
                    for (int i = from; i < _snapshot.Count; i++)
                    {
                        var b = _snapshot[i];
                        if (now && b.IsActiveAndEnabled && !b.EnabledCalled) Wake(b);
                        else if (now && !b.Awoken && o.ActiveInHierarchy) CallAwake(b);
                        else if (!now && b.EnabledCalled) Disable(b);
                    }
                }
                finally
                {
                    Release(from);
                }
                var children = o.Transform.Children;
                for (int c = children.Count - 1; c >= 0; c--) _walk.Add(children[c].GameObject);
            }
        }
        finally
        {
            _walk.RemoveRange(bottom, _walk.Count - bottom);
        }
    }

    internal void WakeScene(Scene scene)
    {
        foreach (var o in scene.AllObjects())
        {
            if (!o.ActiveInHierarchy) continue;
            int from = Snapshot(o);
            try
            {
                for (int i = from; i < _snapshot.Count; i++)
                {
                    var b = _snapshot[i];
                    if (!b.IsDestroyed && o.ActiveInHierarchy) Wake(b);
                }
            }
            finally
            {
                Release(from);
            }
        }
    }

    /// <summary>
    /// Appends the object's behaviours to the shared snapshot and returns where they start; steps may add
    /// or remove components meanwhile. Nested walks append above and release back down, so the caller's
    /// range stays put until its own <see cref="Release"/>.
    /// </summary>
    private int Snapshot(GameObject o)
    {
        int from = _snapshot.Count;
        o.CollectBehaviours(_snapshot);
        return from;
    }

    private void Release(int from) => _snapshot.RemoveRange(from, _snapshot.Count - from);

    private void Wake(Behaviour b)
    {
        if (!b.Awoken) CallAwake(b);
        if (b.IsActiveAndEnabled && !b.EnabledCalled)
        {
            b.EnabledCalled = true;
            Guard(b, LifecycleStep.OnEnable);
        }
    }

    private void CallAwake(Behaviour b)
    {
        b.Awoken = true;
        Guard(b, LifecycleStep.Awake);
    }

    private void Disable(Behaviour b)
    {
        b.EnabledCalled = false;
        b.StopAllCoroutines();
        Guard(b, LifecycleStep.OnDisable);
    }

    /// <summary>Start steps of behaviours that are active and have not started yet.</summary>
    internal void RunStarts()
    {
        // a start step may create behaviours; those start in this same pass
        for (int i = 0; i < _behaviours.Count; i++)
        {
            var b = _behaviours[i];
            if (b.Started || !b.IsActiveAndEnabled) continue;
            b.Started = true;
            Guard(b, LifecycleStep.Start);
        }
    }

    internal void RunUpdates()
    {
        // The count is fixed up front: if 10 behaviours become 12 during the pass, the two new
        // ones wait for the next frame. The second test in the loop covers a list that has become
        // shorter.
        int count = _behaviours.Count;
        for (int i = 0; i < count && i < _behaviours.Count; i++)
        {
            var b = _behaviours[i];
            if (!b.Started || !b.IsActiveAndEnabled) continue;
            // no delegate here: the per-frame path must not allocate
            try
            {
                b.Update();
            }
            catch (Exception ex) when (!_runtime.RethrowStepExceptions)
            {
                Report(b, "Update", ex);
            }
        }
    }

    internal void RunCoroutines(Time time)
    {
        int count = _behaviours.Count;
        for (int i = 0; i < count && i < _behaviours.Count; i++)
        {
            var b = _behaviours[i];
            if (b.CoroutineCount > 0 && b.IsActiveAndEnabled) b.StepCoroutines(time);
        }
    }

    internal void RunFocus(bool hasFocus)
    {
        _scratch.Clear();
        foreach (var b in _behaviours) if (b.IsActiveAndEnabled) _scratch.Add(b);
        foreach (var b in _scratch) Guard(b, "OnApplicationFocus", () => b.OnApplicationFocus(hasFocus));
    }

    /// <summary>
    /// Only queues, so the object stays alive and keeps running until FlushDestroys; repeated
    /// requests are dropped.
    /// </summary>
    internal void RequestDestroy(GameObject o)
    {
        if (!o.IsDestroyed && !_destroyRequests.Contains(o)) _destroyRequests.Add(o);
    }

    internal void FlushDestroys()
    {
        if (_destroyRequests.Count == 0) return;
        // Copied and cleared first, so a destroy requested from OnDisable or OnDestroy joins the
        // next flush instead of changing this batch.
        var batch = _destroyRequests.ToArray();
        _destroyRequests.Clear();
        foreach (var o in batch) DestroyNow(o);
    }

    internal void DestroyScene(Scene scene)
    {
        foreach (var root in scene.RootObjects.ToArray()) DestroyNow(root);
        // Also drops behaviours that teardown callbacks added to the scene, and the next line its
        // outstanding destroy requests.
        _behaviours.RemoveAll(b => b.GameObject.Scene == scene);
        _destroyRequests.RemoveAll(o => o.Scene == scene);
    }

    private void DestroyNow(GameObject root)
    {
        if (root.IsDestroyed) return;
        var all = Scene.Walk(root).ToList();
        foreach (var o in all)
            foreach (var b in BehavioursOf(o))
                if (b.EnabledCalled) Disable(b);
        foreach (var o in all)
            foreach (var b in BehavioursOf(o))
                if (b.Awoken) Guard(b, LifecycleStep.OnDestroy);
        root.Transform.DetachForDestroy();
        _runtime.Layout.MarkDirty();
        foreach (var o in all)
        {
            o.IsDestroyed = true;
            foreach (var c in o.Components)
            {
                c.IsDestroyed = true;
                if (c is Behaviour b) _behaviours.Remove(b);
            }
        }
    }

    /// <summary>Copies a template with its subtree; references inside the copy point into the copy.</summary>
    internal GameObject Instantiate(GameObject template, Transform? parent)
    {
        var scene = parent?.GameObject.Scene ?? template.Scene;
        var map = new ObjectMap(_runtime.Services.Log, template.Name);
        var pairs = new List<(Component from, Component to)>();
        var copy = CopyShell(scene, template, parent, map, pairs);
        foreach (var (from, to) in pairs) from.CopyTo(to, map);
        foreach (var (_, to) in pairs) if (to is Behaviour b) _behaviours.Add(b);
        if (!scene.IsBuilding && copy.ActiveInHierarchy)
            foreach (var o in Scene.Walk(copy))
                if (o.ActiveInHierarchy)
                    foreach (var b in BehavioursOf(o)) Wake(b);
        return copy;
    }

    private static GameObject CopyShell(Scene scene, GameObject original, Transform? parent, ObjectMap map,
        List<(Component, Component)> pairs)
    {
        var copy = GameObject.CreateCopyShell(scene, original, parent);
        map.Add(original, copy);
        map.Add(original.Transform, copy.Transform);
        // The shell's constructor has already made the transform, so it is paired here and skipped
        // in the loop below.
        pairs.Add((original.Transform, copy.Transform));
        foreach (var c in original.Components)
        {
            if (c is Transform || c.IsDestroyed) continue;
            var cc = (Component)Activator.CreateInstance(c.GetType())!;
            copy.AddCopiedComponent(cc);
            map.Add(c, cc);
            pairs.Add((c, cc));
        }
        foreach (var child in original.Transform.Children)
            CopyShell(scene, child.GameObject, copy.Transform, map, pairs);
        return copy;
    }

    // destroys and copies are rare: they take their own lists
    private static List<Behaviour> BehavioursOf(GameObject o)
    {
        var list = new List<Behaviour>();
        o.CollectBehaviours(list);
        return list;
    }

    // a switch rather than a delegate: showing, hiding and toggling behaviours must not allocate
    private void Guard(Behaviour b, LifecycleStep step)
    {
        try
        {
            switch (step)
            {
                case LifecycleStep.Awake: b.Awake(); break;
                case LifecycleStep.OnEnable: b.OnEnable(); break;
                case LifecycleStep.Start: b.Start(); break;
                case LifecycleStep.OnDisable: b.OnDisable(); break;
                case LifecycleStep.OnDestroy: b.OnDestroy(); break;
            }
        }
        catch (Exception ex) when (!_runtime.RethrowStepExceptions)
        {
            Report(b, step.ToString(), ex);
        }
    }

    /// <summary>
    /// With RethrowStepExceptions off, a failing step is logged and the caller carries on with the
    /// next behaviour; with it on, the exception passes through.
    /// </summary>
    private void Guard(Behaviour b, string step, Action action)
    {
        try
        {
            action();
        }
        catch (Exception ex) when (!_runtime.RethrowStepExceptions)
        {
            Report(b, step, ex);
        }
    }

    private void Report(Behaviour b, string step, Exception ex) =>
        _runtime.Services.Log.LogError($"{b.GetType().Name}.{step} on '{b.GameObject.Name}' failed: {ex}");
}
