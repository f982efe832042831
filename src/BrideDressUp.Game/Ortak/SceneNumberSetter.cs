using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;

namespace BrideDressUp.Game.Ortak;

/// <summary>Tells the shared state which screen is showing, by the number the back key acts on.</summary>
public class SceneNumberSetter : Behaviour
{
    public int localSceneNumberIndex;
    public GameObject? PuanlaManager;
    public string sceneName = "";

    public override void Start()
    {
        base.Start();
        sceneName = Runtime.Scenes.ActiveSceneName;
        GameInfo.SceneNumberIndex = localSceneNumberIndex;
    }
}
