using BrideDressUp.Game.Ortak;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Input;

namespace BrideDressUp.Game.Settings;

/// <summary>
/// One half of the sound switch. No player is touched here: the tap sound reads the setting each time.
/// </summary>
public class SesAcKapa : InternetControlLocal
{
    public GameObject? kendisi;
    public GameObject? digeri;

    public override void Awake()
    {
        base.Awake();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        InternetKontrolLocal();
        HandleTouchup();
    }

    public override void HandleTouchup()
    {
        Services.Log.Log("SesAcKapa -> HandleTouchup");
        kendisi?.SetActive(false);
        digeri?.SetActive(true);
        GlobalFunctions.SoundAcikKapaliKaydiOlustur();
    }

    /// <summary>Swaps the pictures only.</summary>
    public void HandleTouchupNotSave()
    {
        kendisi?.SetActive(false);
        digeri?.SetActive(true);
    }
}
