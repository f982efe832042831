namespace BrideDressUp.Platform.Core;

/// <summary>Common base of scene objects and components: a name and a destroyed mark.</summary>
public abstract class Object
{
    public string Name { get; set; } = "";

    /// <summary>True once destroyed; the object stays reachable but is dead.</summary>
    public bool IsDestroyed { get; internal set; }

    public static bool Alive(Object? o) => o is not null && !o.IsDestroyed;

    public override string ToString() => Name;
}
