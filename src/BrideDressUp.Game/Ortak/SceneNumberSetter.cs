using BrideDressUp.Game.Util;
using PuanlaManagerComponent = BrideDressUp.Game.Ortak.PopUp_Puanla.PuanlaManager;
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
        Services.Log.Log("Ekran " + sceneName + " : " + localSceneNumberIndex);
    }

    /// <summary>The rate popup's finished-picture rule, asked only on the screen named "BodySelection".</summary>
    public void PuanlamaPopUpGosterilsin()
    {
        if (!string.Equals(sceneName, "BodySelection", StringComparison.Ordinal)) return;
        if (!GlobalFunctions.PuanlamaPopUpGosterilsin()) return;
        PuanlaManager?.GetComponent<PuanlaManagerComponent>()?.puanlaPopUp?.PanelAc();
    }
}
