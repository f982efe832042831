/*
 * Chooses between a screen's online and offline exit popups. Start replaces each template
 * reference with a live copy, and PanelAc and PanelKapat then work on those copies, guided by the
 * shared open flags in GameInfo.
 */
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;

namespace BrideDressUp.Game.PopUp_OyundanCikis;

/// <summary>Owns a screen's two exit popups: copies their templates when the screen starts and opens the one that fits the connection.</summary>
public class OyundanCikisManager : Behaviour
{
    public OyundanCikisPopUpInternetli? oyundanCikisPopUpInternetli;
    public OyundanCikisPopUp? oyundanCikisPopUp;

    public override void Start()
    {
        base.Start();
        oyundanCikisPopUp = Copy(oyundanCikisPopUp);
        oyundanCikisPopUpInternetli = Copy(oyundanCikisPopUpInternetli);
    }

    public void PanelAc()
    {
        if (GameInfo.internetVar)
        {
            // The online popup draws a new promotion before its own open check, so this test keeps
            // a repeated call from changing the picture on show.
            if (!GameInfo.OyundanCikisPopUpAcikInternetli) oyundanCikisPopUpInternetli?.PanelAc();
        }
        else if (!GameInfo.OyundanCikisPopUpAcikInternetsiz)
        {
            oyundanCikisPopUp?.PanelAc();
        }
    }

    public void PanelKapat()
    {
        // Closing goes by the open flags, not the connection, so a popup opened online still
        // closes after the connection drops.
        if (GameInfo.OyundanCikisPopUpAcikInternetli) oyundanCikisPopUpInternetli?.PanelKapat();
        else if (GameInfo.OyundanCikisPopUpAcikInternetsiz) oyundanCikisPopUp?.PanelKapat();
    }

    private T? Copy<T>(T? template) where T : OyundanCikisPopUp
    {
        if (template is null) return null;
        var copy = template.GameObject.Instantiate(Transform);
        return copy.GetComponent<T>();
    }
}
