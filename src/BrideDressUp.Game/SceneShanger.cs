using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;

namespace BrideDressUp.Game;

/// <summary>The two navigation actions a layout binds to buttons: into the dressing room, and home.</summary>
public class SceneShanger : Behaviour
{
    /// <summary>Old names of the home screen that some actions still switch to.</summary>
    private static readonly string[] HomeAliases = [SceneNames.IntroAlias, SceneNames.MainModAlias];

    public void GameScene()
    {
        if (GameInfo.ClickButtonCounter > 0) GameInfo.ResetClickCounter();
        Services.Log.Log("BURADAN GIRDI-1");
        GameInfo.CanShowInterstitial = true;
        GameInfo.ActiveGameScene = GameInfo.SceneNames[1];
        SwitchTo(Runtime, GameInfo.SceneNames[1]);
    }

    public void IntroScene()
    {
        GameInfo.CanShowInterstitial = false;
        GameInfo.ResetClickCounter();
        GameInfo.ActiveGameScene = GameInfo.SceneNames[0];
        SwitchTo(Runtime, GameInfo.SceneNames[0]);
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        Tweens.KillAll();
    }

    /// <summary>
    /// Asks for a switch at the end of the frame. The home screen's old names lead to the intro screen;
    /// any other name without a screen is logged and the player stays where they are.
    /// </summary>
    public static void SwitchTo(Runtime runtime, string name)
    {
        if (Array.IndexOf(HomeAliases, name) >= 0 && !runtime.Scenes.IsRegistered(name)) name = GameInfo.SceneNames[0];
        runtime.Scenes.LoadScene(name);
    }
}
