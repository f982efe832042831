using BrideDressUp.Game.PopUp_OyundanCikis;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Input;
using BrideDressUp.Platform.Services;

namespace BrideDressUp.Game.Ortak;

/// <summary>
/// The back key by the screen's number, the display kept awake, and the home and rate actions a layout
/// binds to buttons.
/// </summary>
public class CommonFunctions : InternetControlLocal
{
    /// <summary>The object carrying the screen's <see cref="OyundanCikisManager"/>; may be empty.</summary>
    public GameObject? exitManager;

    public override void Start()
    {
        base.Start();
        Services.App.SleepTimeout = IAppServices.NeverSleep;
    }

    public override void Update()
    {
        base.Update();
        // on release, so that holding the key acts once
        if (Input.GetKeyUp(Key.Escape)) GeriButtonClicked();
    }

    public void GeriButtonClicked()
    {
        int n = GameInfo.SceneNumberIndex;
        int target;
        if (n == 4)
        {
            GameInfo.reklamManager.ShowAd_Banner();
            target = 0;
        }
        else if (n <= 0)
        {
            if (n < 0) return;
            if (GameInfo.OyundanCikisPopUpAcikInternetsiz || GameInfo.OyundanCikisPopUpAcikInternetli) return;
            // the key is a press like any other: the popup then fits the connection as it is now
            InternetKontrolLocal();
            exitManager?.GetComponent<OyundanCikisManager>()?.PanelAc();
            return;
        }
        else
        {
            target = n - 1;
        }

        if (target >= GameInfo.SceneNames.Length)
        {
            Services.Log.LogError("Back key on screen number " + n + ": no screen to go back to; staying here.");
            return;
        }
        Runtime.Scenes.UnloadUnusedAssets();
        Runtime.Scenes.LoadScene(GameInfo.SceneNames[target]);
    }

    public void BackToHome()
    {
        GameInfo.CanShowInterstitial = false;
        GameInfo.ResetClickCounter();
        Runtime.Scenes.LoadScene(SceneNames.IntroAlias);
    }

    public void RateGame()
    {
        InternetKontrolLocal();
        if (!GameInfo.internetVar) return;
        GameInfo.PuanlamaYapildiBilgisi = 1;
        GameInfo.CihazaPuanlamaKaydiOlustur();
        Services.App.OpenURL("market://details?" + GameInfo.UygulamaPaketAdresleri[GameInfo.UygulamaKendiIndexBilgisi]);
    }
}
