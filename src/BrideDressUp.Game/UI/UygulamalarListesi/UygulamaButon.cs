using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Input;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.UI.UygulamalarListesi;

/// <summary>One app of the other-apps list: a tap opens its store page while online.</summary>
public class UygulamaButon : Behaviour
{
    public string uygulamaAdres = "";
    public int uygulamaResimId;

    public override void Start()
    {
        base.Start();
        PointerListener.On(GameObject).AddUp(AdresiAc);
    }

    public void AdresiAc(PointerEvent e)
    {
        InternetKontrol();
        if (!GameInfo.internetVar) return;
        // the developer page is a full link; every app is a store query
        Services.App.OpenURL(uygulamaResimId == 0 ? uygulamaAdres : "market://details?" + uygulamaAdres);
    }

    public void InternetKontrol() => UygulamalarEkraniButonlar.DigerUygulamalarInternetKontrol(Services);
}
