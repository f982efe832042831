namespace BrideDressUp.Platform.Core;

/// <summary>The steps the lifecycle calls on a behaviour, named as they are reported when one fails.</summary>
internal enum LifecycleStep
{
    Awake,
    OnEnable,
    Start,
    OnDisable,
    OnDestroy,
}
