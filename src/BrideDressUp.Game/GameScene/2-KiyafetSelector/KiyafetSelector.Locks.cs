using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.GameScene;

// Two items in three start locked on the game screen; a reward unlocks one for good.
public partial class KiyafetSelector
{
    /// <summary>The overlay child that offers the item for a rewarded advert.</summary>
    public const string LockPanelName = "GetWithAdsPanel";

    /// <summary>The lock rule, run first in the start step.</summary>
    public void InitializeLockOperations()
    {
        var panel = LockPanel();
        if (panel is null) return;
        if (!GameInfo.OnGameScreen) return;
        int n = kiyafetNumarasi;
        if (n % GameInfo.ReklamYogunlugu == GameInfo.ReklamIzlenecekGun) return;
        if (GameInfo.CihazdaResimIcinOdulluReklamIzlendiKaydiVarmi(kiyafetTipi, n)) return;
        isLocked = true;
        var image = GetComponent<Image>();
        if (image is not null) image.Color = LockTint;
        panel.SetActive(true);
    }

    /// <summary>Unlocks this item for good and puts it on as a tap would.</summary>
    public void UnlockLockedPart()
    {
        GameInfo.CihazaOdulluReklamIzlendiKayitOlustur(kiyafetTipi, kiyafetNumarasi);
        isLocked = false;
        LockPanel()?.SetActive(false);
        OnPointerUpColorOperation();
        if (kiyafetTipi is 13 or 16) ButtonClickLeftRight();
        else ButtonClick();
    }

    private GameObject? LockPanel()
    {
        var t = Transform;
        for (int i = 0; i < t.ChildCount; i++)
            if (t.GetChild(i).GameObject.Name == LockPanelName) return t.GetChild(i).GameObject;
        return null;
    }
}
