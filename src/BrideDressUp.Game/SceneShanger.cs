/*
 * Moves between the first two entries of GameInfo.SceneNames, setting the shared interstitial
 * permission, click counter and active scene name before each load.
 */
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;

namespace BrideDressUp.Game;

/// <summary>The two navigation actions a layout binds to buttons: into the dressing room, and home.</summary>
public class SceneShanger : Behaviour
{
    public void GameScene()
    {
        if (GameInfo.ClickButtonCounter > 0) GameInfo.ResetClickCounter();
        Services.Log.Log("BURADAN GIRDI-1");
        GameInfo.CanShowInterstitial = true;
        GameInfo.ActiveGameScene = GameInfo.SceneNames[1];
        Runtime.Scenes.LoadScene(GameInfo.SceneNames[1]);
    }

    public void IntroScene()
    {
        GameInfo.CanShowInterstitial = false;
        GameInfo.ResetClickCounter();
        GameInfo.ActiveGameScene = GameInfo.SceneNames[0];
        Runtime.Scenes.LoadScene(GameInfo.SceneNames[0]);
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        // KillAll takes no target, unlike KillTweensOf, so destroying this component also ends
        // tweens that other objects started.
        Tweens.KillAll();
    }
}
