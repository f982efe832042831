using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Services;

namespace BrideDressUp.Desktop.Hosting;

/// <summary>Hands the runtime to the game: its shared context, its screens, and the first screen.</summary>
public static class GameHost
{
    public const string FirstScene = "IntroScene";

    public static void Start(Runtime runtime, string? firstScene, ILog log)
    {
        Game.Util.GameContext.Runtime = runtime;
        if (!runtime.Scenes.IsRegistered(FirstScene))
            runtime.Scenes.Register(FirstScene, Game.Screens.WelcomeScreen.Build);
        var first = firstScene ?? FirstScene;
        if (!runtime.Scenes.IsRegistered(first))
        {
            log.LogError("Scene '" + first + "' is not registered; opening " + FirstScene + ".");
            first = FirstScene;
        }
        runtime.Boot(first);
    }
}
