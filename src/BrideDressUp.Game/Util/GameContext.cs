using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Services;

namespace BrideDressUp.Game.Util;

/// <summary>
/// The game reaches the platform one way: through the runtime it runs on. A behaviour's <c>Services</c> and
/// a screen builder's <c>scene.Runtime.Services</c> are that runtime's; the static records, which have no
/// object to ask, use <see cref="Services"/>, the same runtime's. <see cref="GameBoot"/> sets it before any
/// screen is built and before <see cref="GameInfo"/> or <see cref="GlobalFunctions"/> is first touched.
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

    /// <summary>The running game's services (log, settings, network, adverts, share …), handed in by the host.</summary>
    public static RuntimeServices Services => Runtime.Services;

    public static bool IsSet => _runtime is not null;
}
