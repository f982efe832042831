namespace BrideDressUp.Platform.Core;

/// <summary>Screens registered by name and switched by name at the end of the frame that asked.</summary>
public sealed class SceneManager
{
    private readonly Dictionary<string, Action<Scene>> _builders = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _aliases = new(StringComparer.Ordinal);
    private readonly Runtime _runtime;
    private string? _pending;

    internal SceneManager(Runtime runtime)
    {
        _runtime = runtime;
        Overlay = new Scene(runtime, "__overlay");
    }

    /// <summary>
    /// A scene that lives for the whole run, above every screen: system layers such as the adverts
    /// draw here. It is drawn last and hit-tested first.
    /// </summary>
    public Scene Overlay { get; }

    public Scene? ActiveScene { get; private set; }
    public string ActiveSceneName => ActiveScene?.Name ?? "";
    public IReadOnlyCollection<string> RegisteredNames => _builders.Keys;

    public void Register(string name, Action<Scene> builder) => _builders[name] = builder;

    /// <summary>A second name for a registered screen: switching to it opens that screen under its own name.</summary>
    public void RegisterAlias(string alias, string sceneName) => _aliases[alias] = sceneName;

    public bool IsRegistered(string name) => _builders.ContainsKey(Resolve(name));

    /// <summary>The screen a name stands for: itself, or the screen of an alias.</summary>
    public string Resolve(string name) => _aliases.TryGetValue(name, out var target) ? target : name;

    /// <summary>Asks for a switch; the current step goes on and the switch happens at the end of the frame.</summary>
    public void LoadScene(string name)
    {
        var target = Resolve(name);
        if (!_builders.ContainsKey(target))
        {
            _runtime.Services.Log.LogError($"Scene '{name}' is not registered; staying on '{ActiveSceneName}'.");
            return;
        }
        _pending = target;
    }

    public string? PendingScene => _pending;

    /// <summary>Hands back loaded pictures that nothing on screen refers to any more.</summary>
    public void UnloadUnusedAssets() => _runtime.Services.Resources.UnloadUnused(_runtime);

    /// <summary>Switches now; used for the first scene and by the frame loop's switch point.</summary>
    internal void SwitchNow(string name)
    {
        name = Resolve(name);
        _pending = null;
        if (ActiveScene is not null) _runtime.Lifecycle.DestroyScene(ActiveScene);
        var scene = new Scene(_runtime, name) { IsBuilding = true };
        ActiveScene = scene;
        _builders[name](scene);
        scene.IsBuilding = false;
        _runtime.Lifecycle.WakeScene(scene);
    }

    internal bool TakePending(out string name)
    {
        name = _pending ?? "";
        if (_pending is null) return false;
        _pending = null;
        return true;
    }
}
