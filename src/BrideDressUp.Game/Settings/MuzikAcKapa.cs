using BrideDressUp.Game.Ortak;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Input;

namespace BrideDressUp.Game.Settings;

/// <summary>
/// One half of the music switch: its own picture (<see cref="kendisi"/>) and its partner's
/// (<see cref="digeri"/>). A press swaps the pictures, flips and stores the setting and lets the music follow.
/// </summary>
public class MuzikAcKapa : InternetControlLocal
{
    public GameObject? kendisi;
    public GameObject? digeri;
    public GameObject? musicManager;

    public override void Awake()
    {
        base.Awake();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        HandleTouchup();
    }

    // the base's press handling stays in its slot: a press reaches this one through the handler above
    public new void HandleTouchup()
    {
        InternetKontrolLocal();
        Services.Log.Log("MuzikAcKapa -> HandleTouchup");
        kendisi?.SetActive(false);
        digeri?.SetActive(true);
        GlobalFunctions.MusicAcikKapaliKaydiOlustur();
        musicManager?.SetActive(GameInfo.MusicAcikKapaliBilgisi == 1);
    }

    /// <summary>Swaps the pictures only: no setting changes and the music is left alone.</summary>
    public void HandleTouchupNotSave()
    {
        kendisi?.SetActive(false);
        digeri?.SetActive(true);
    }
}
