using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;

namespace BrideDressUp.Game.Ortak.PopUp_Puanla;

/// <summary>
/// Owns a screen's rate popup: when the screen starts it copies the template under its own object and from
/// then on every call goes to the copy. Other controls reach the popup through <see cref="puanlaPopUp"/>.
/// </summary>
public class PuanlaManager : InternetControlLocal
{
    public PuanlaPopUp? puanlaPopUp;

    public override void Start()
    {
        base.Start();
        if (puanlaPopUp is null)
        {
            Services.Log.LogError($"PuanlaManager on '{GameObject.Name}' has no popup template; the rate popup will not open.");
            return;
        }
        var copy = puanlaPopUp.GameObject.Instantiate(GameObject.Transform);
        puanlaPopUp = copy.GetComponent<PuanlaPopUp>();
    }

    public void PanelAc()
    {
        puanlaPopUp?.PanelAc();
    }

    public void PanelKapat()
    {
        GameInfo.PlaySoundEffect(true);
        puanlaPopUp?.PanelKapat();
    }
}
