using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Services;

namespace BrideDressUp.Desktop.Hosting;

/// <summary>Hands the runtime to the game, which registers its screens and opens the first.</summary>
public static class GameHost
{
    public const string FirstScene = Game.GameBoot.FirstScene;

    public static void Start(Runtime runtime, string? firstScene, ILog log)
    {
        _ = log;
        Game.GameBoot.Start(runtime, firstScene);
    }
}
