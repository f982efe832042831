/*
 * Start hides the banner and wires the home button, while Update watches the back key; both ways
 * out go through AnasayfayaDon, which loads the main scene and shows the banner again. The
 * connection check is static so that UygulamaButon can run it on a tap, just before it reads the
 * shared GameInfo.internetVar.
 */
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Input;
using BrideDressUp.Platform.Services;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.UI.UygulamalarListesi;

/// <summary>The other-apps screen's way home (its button and the back key) and its own connection check.</summary>
public class UygulamalarEkraniButonlar : Behaviour
{
    public GameObject? anasayfaButon;
    public GameObject? paylasButon;

    public override void Start()
    {
        base.Start();
        GameInfo.reklamManager.HideAd_Banner();
        if (anasayfaButon is not null) PointerListener.On(anasayfaButon).AddUp(_ => AnasayfayaDon());
    }

    public override void Update()
    {
        base.Update();
        // Acts when the key is released, and only in a device build; elsewhere Escape does nothing
        // here.
        if (Input.GetKeyUp(Key.Escape) && Services.App.IsDeviceBuild) AnasayfayaDon();
    }

    public void AnasayfayaDon()
    {
        Runtime.Scenes.LoadScene(SceneNames.MainModAlias);
        GameInfo.reklamManager.ShowAd_Banner();
        Runtime.Scenes.UnloadUnusedAssets();
    }

    public void InternetKontrol() => DigerUygulamalarInternetKontrol(Services);

    /// <summary>This screen's connection check; it stands apart from the internet watcher's.</summary>
    internal static void DigerUygulamalarInternetKontrol(RuntimeServices services)
    {
        var log = services.Log;
        var ads = GameInfo.reklamManager;
        log.Log("Handle internet kontrol");
        if (services.Network.Reachability != NetworkReachability.NotReachable)
        {
            ads.HideAd_Banner();
            // Adverts are requested only when the flag turns from false to true, so repeated taps
            // while online do not request them again.
            if (!GameInfo.internetVar)
            {
                log.Log("Handle internet Geldi");
                GameInfo.internetVar = true;
                ads.RequestAllAdsAfterInternet();
                ads.HideAd_Banner();
            }
        }
        else
        {
            // Tested apart from the flag, so an existing banner is destroyed even when the game
            // already counted as offline.
            if (GameInfo.bannerView is not null)
            {
                ads.HideAd_Banner();
                ads.DestroyAd_Banner();
            }
            if (GameInfo.internetVar)
            {
                log.Log("Handle internet Gitti");
                GameInfo.internetVar = false;
            }
        }
        log.Log("HandleInternet : " + (GameInfo.internetVar ? "True" : "False"));
    }
}
