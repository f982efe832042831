using BrideDressUp.Game.Ekranlar.Loading;
using BrideDressUp.Game.GameScene;
using BrideDressUp.Game.IntroScene;
using BrideDressUp.Game.UI.UygulamalarListesi;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;

namespace BrideDressUp.Game;

/// <summary>How a host starts the game: the shared context, the screens by name, then the first screen.</summary>
public static class GameBoot
{
    public const string FirstScene = SceneNames.Intro;

    /// <summary>Points the shared records at the runtime and registers every screen of the game.</summary>
    public static void Register(Runtime runtime)
    {
        GameContext.Runtime = runtime;
        runtime.Scenes.Register(SceneNames.Intro, IntroScreen.Build);
        runtime.Scenes.Register(SceneNames.Loading, LoadingScreen.Build);
        runtime.Scenes.Register(SceneNames.Game, GameScreen.Build);
        runtime.Scenes.Register(SceneNames.OtherApps, DigerUygulamalarScreen.Build);
        foreach (var (alias, screen) in SceneNames.Aliases) runtime.Scenes.RegisterAlias(alias, screen);
    }

    /// <summary>Registers the screens and opens the first one (or a named one, for play-testing).</summary>
    public static void Start(Runtime runtime, string? firstScene = null)
    {
        Register(runtime);
        var first = firstScene ?? FirstScene;
        if (!runtime.Scenes.IsRegistered(first))
        {
            runtime.Services.Log.LogError("Scene '" + first + "' is not registered; opening " + FirstScene + ".");
            first = FirstScene;
        }
        // hook: keyboard play rides over every screen
        Extras.KeyboardPlay.Install(runtime);
        runtime.Boot(first);
    }
}
