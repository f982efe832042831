using BrideDressUp.Platform.Core;

namespace BrideDressUp.Game.Util;

/// <summary>
/// Where the static records find the platform: the running <see cref="Core.Runtime"/>, with its services and
/// its main-thread queue. The boot code sets it once, before any screen touches <see cref="GameInfo"/> or
/// <see cref="GlobalFunctions"/>.
/// </summary>
public static class GameContext
{
    private static Runtime? _runtime;

    public static Runtime Runtime
    {
        get => _runtime ?? throw new InvalidOperationException(
            "GameContext.Runtime is not set: the boot code must set it before the shared records are first used.");
        set => _runtime = value ?? throw new ArgumentNullException(nameof(value));
    }

    public static bool IsSet => _runtime is not null;
}
