using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.Ortak.PopUp_Puanla;

/// <summary>
/// The rate popup: <see cref="kendisi"/> switched on to open and off to close, guarded by the one app-wide
/// open flag. A tap on the dimmed background closes it; the rate button, online, records the rating,
/// sends the player to this app's store page and closes it.
/// </summary>
public class PuanlaPopUp : Behaviour
{
    public GameObject? kendisi;
    public GameObject? panelArkaPlan;
    public GameObject? puanlaButon;
    public GameObject? puanlaAciklama;
    public GameObject? puanlaButonText;
    public List<GameObject> yildizlar = new();

    public override void Start()
    {
        base.Start();
        Services.Log.Log("PuanlaPopUp targetFrameRate:" + Services.App.TargetFrameRate);
        // attached by each copy when it starts, so the handlers act on the copy
        if (panelArkaPlan is not null) PointerListener.On(panelArkaPlan).AddUp(_ => PanelKapat());
        if (puanlaButon is not null) PointerListener.On(puanlaButon).AddUp(_ => PuanlaButonBasildi());
    }

    /// <summary>The open flag belongs to this copy: a screen left with the popup open must not keep it from opening again.</summary>
    public override void OnDestroy()
    {
        base.OnDestroy();
        if (kendisi is not null && kendisi.ActiveSelf && GameInfo.PuanlaPopUpAcik) GameInfo.PuanlaPopUpAcik = false;
    }

    public void PanelAc()
    {
        if (kendisi is null || GameInfo.PuanlaPopUpAcik) return;
        kendisi.SetActive(true);
        GameInfo.PuanlaPopUpAcik = true;
    }

    public void PanelKapat()
    {
        if (kendisi is null || !GameInfo.PuanlaPopUpAcik) return;
        kendisi.SetActive(false);
        GameInfo.PuanlaPopUpAcik = false;
    }

    /// <summary>Sends the player to the store to rate: the record is stored before the store opens.</summary>
    public void PuanlamaIslemleri()
    {
        GameInfo.PuanlamaYapildiBilgisi = 1;
        GameInfo.CihazaPuanlamaKaydiOlustur();
        Services.App.OpenURL("market://details?" + GameInfo.UygulamaPaketAdresi);
        PanelKapat();
    }

    // offline the button does nothing and the popup stays open
    private void PuanlaButonBasildi()
    {
        if (GameInfo.internetVar) PuanlamaIslemleri();
    }
}
