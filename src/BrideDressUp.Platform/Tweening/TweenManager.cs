using BrideDressUp.Platform.Core;

namespace BrideDressUp.Platform.Tweening;

/// <summary>Runs the app's tweens, advanced by the frame loop.</summary>
public sealed class TweenManager
{
    private readonly Runtime _runtime;

    internal TweenManager(Runtime runtime) => _runtime = runtime;

    internal void Advance(float deltaTime)
    {
        _ = _runtime;
        _ = deltaTime;
    }
}
