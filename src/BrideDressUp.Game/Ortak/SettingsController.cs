using BrideDressUp.Game.Settings;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Services;

namespace BrideDressUp.Game.Ortak;

/// <summary>
/// The settings button: a press opens <see cref="Panel"/>. With <see cref="PanelType"/> 1 the panel needs a
/// network and a rewarded advert that can show, and the no-connection or advert-not-ready panel shows instead.
/// A controller of <see cref="type"/> 0 brings the switch pictures and the music in line with the stored
/// settings when it is created.
/// </summary>
public class SettingsController : InternetControlLocal
{
    public GameObject? Panel;
    public int PanelType;
    public GameObject? NoInternetConnectionPanel;
    public GameObject? AdNotReadyPanel;
    public MuzikAcKapa? muzikAcik;
    public MuzikAcKapa? muzikKapali;
    public SesAcKapa? sesAcik;
    public SesAcKapa? sesKapali;
    public GameObject? musicManager;
    public int type;

    public override void Awake()
    {
        base.Awake();
        if (type != 0) return;
        if (GameInfo.MusicAcikKapaliBilgisi == 1)
        {
            muzikKapali?.HandleTouchupNotSave();
            musicManager?.SetActive(true);
        }
        else
        {
            // the music object stays as laid out (off)
            muzikAcik?.HandleTouchupNotSave();
        }
        if (GameInfo.SoundAcikKapaliBilgisi == 1) sesKapali?.HandleTouchupNotSave();
        else sesAcik?.HandleTouchupNotSave();
    }

    public override void HandleTouchup()
    {
        InternetKontrolLocal();
        GameInfo.PlaySoundEffect(true);
        PanelAc();
    }

    /// <summary>
    /// The press's opening step alone, without its check and sound: the panel, or for <see cref="PanelType"/>
    /// 1 the notice that says why it cannot open.
    /// </summary>
    public void PanelAc()
    {
        if (PanelType == 1)
        {
            // the system's own answer, not the flag: the flag may still say online
            if (Services.Network.Reachability == NetworkReachability.NotReachable)
            {
                ShowNoInternetConnectionPanel();
                return;
            }
            var rewarded = GameInfo.rewardedAd;
            if (rewarded is null || !rewarded.CanShowAd())
            {
                ShowAdNotReadyPanel();
                return;
            }
        }
        Panel?.SetActive(true);
    }

    public void ShowNoInternetConnectionPanel()
    {
        NoInternetConnectionPanel?.SetActive(true);
    }

    public void ShowAdNotReadyPanel()
    {
        AdNotReadyPanel?.SetActive(true);
    }
}
