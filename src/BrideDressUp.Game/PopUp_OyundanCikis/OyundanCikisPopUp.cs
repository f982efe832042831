using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.PopUp_OyundanCikis;

/// <summary>The plain exit popup, shown while offline: yes quits, no and the dimmed background close it.</summary>
public class OyundanCikisPopUp : Behaviour
{
    public GameObject? kendisi;
    public GameObject? panelArkaPlan;
    public GameObject? oyunuKapatBaslik;
    public GameObject? oyunuKapatAciklama;
    public GameObject? evetButon;
    public GameObject? evetButonText;
    public GameObject? hayirButon;
    public GameObject? hayirButonText;

    /// <summary>This popup's open flag in the shared state.</summary>
    protected virtual bool Acik
    {
        get => GameInfo.OyundanCikisPopUpAcikInternetsiz;
        set => GameInfo.OyundanCikisPopUpAcikInternetsiz = value;
    }

    public override void Start()
    {
        base.Start();
        TetikleyicileriOlustur();
    }

    /// <summary>Pointer-up handlers, each only where its object is present.</summary>
    protected virtual void TetikleyicileriOlustur()
    {
        ArkaPlanTouchUpTriggerOlustur();
        OnUp(evetButon, OyundanCikisYap);
        OnUp(hayirButon, PanelKapat);
    }

    public virtual void PanelAc()
    {
        if (kendisi is null || Acik) return;
        kendisi.SetActive(true);
        Acik = true;
        GameInfo.reklamManager.HideAd_Banner();
    }

    public void PanelKapat()
    {
        if (kendisi is null || !Acik) return;
        Acik = false;
        kendisi.SetActive(false);
        GameInfo.reklamManager.ShowAd_Banner();
    }

    /// <summary>Quits on the device build (the desktop game is one); anywhere else the popup stays.</summary>
    public void OyundanCikisYap()
    {
        if (Services.App.IsDeviceBuild) Services.App.Quit();
    }

    public void ArkaPlanTouchUpTriggerOlustur() => OnUp(panelArkaPlan, ArkaPlanPointerUp);

    public void ArkaPlanPointerUp() => PanelKapat();

    /// <summary>The flag belongs to the popup's copy on screen; it must not outlive the screen.</summary>
    public override void OnDestroy()
    {
        base.OnDestroy();
        if (kendisi is not null && kendisi.ActiveSelf && Acik) Acik = false;
    }

    protected static void OnUp(GameObject? target, Action action)
    {
        if (target is null) return;
        PointerListener.On(target).AddUp(_ => action());
    }
}
