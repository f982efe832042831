using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;

namespace BrideDressUp.Game.GameScene;

/// <summary>Registers its screen in the shared state and asks for the item catalogue.</summary>
public class Initializer : Behaviour
{
    public GlobalSingleton? mySingleton;
    public int sceneIndex;

    public override void Awake()
    {
        base.Awake();
        GameInfo.ActiveGameScene = GameInfo.SceneNames[sceneIndex];
        if (GameInfo.OyunBaslangic) mySingleton = GlobalSingleton.Instance;
    }

    public override void Start()
    {
        base.Start();
        GameInfo.CanShowInterstitial = sceneIndex != 0;
        GameInfo._SoundEffects = GameObject.Scene.Find("SoundEffects");
    }
}
