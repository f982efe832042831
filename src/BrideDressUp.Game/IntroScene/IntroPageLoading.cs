using System.Numerics;
using BrideDressUp.Game.Ortak;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Tweening;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.IntroScene;

/// <summary>
/// The intro's first visit of a run: a loading bar fills while a cover fades, then the screen's contents
/// come on. Later visits switch them on at once.
/// </summary>
public class IntroPageLoading : InternetControlLocal
{
    public float animationDuration = 1.65f;
    public RectTransform? loadingBarFront;
    public Image? backgroundMask;
    public Image? loadingBar;
    public List<GameObject> gameObjectList = new();

    public override void Awake()
    {
        base.Awake();
        if (!GlobalFunctions.OyunBaslangic)
        {
            SonMetot();
            return;
        }
        if (loadingBarFront is not null)
            Tweens.Scale(loadingBarFront, Vector3.One, animationDuration).SetEase(Ease.Linear);
        if (backgroundMask is not null)
        {
            var c = backgroundMask.Color;
            Tweens.Color(backgroundMask, new Platform.Rendering.Color(c.R, c.G, c.B, 0f), animationDuration).OnComplete(SonMetot);
        }
        else
        {
            SonMetot();
        }
    }

    public void SonMetot()
    {
        foreach (var o in gameObjectList) o.SetActive(true);
        Services.Log.Log("XXXXXXXXXXXX " + gameObjectList.Count);
        if (gameObjectList.Count > 0) gameObjectList[^1].SetActive(false);
        backgroundMask?.GameObject.SetActive(false);
        loadingBar?.GameObject.SetActive(false);
        GlobalFunctions.OyunBaslangic = false;
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        Tweens.KillAll();
    }
}
