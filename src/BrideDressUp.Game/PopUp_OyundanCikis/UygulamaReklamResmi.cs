/*
 * Builds a market link from the entry whose index the online exit popup stored in
 * uygulamaIdBilgisi, and opens it when kendisi is tapped.
 */
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.PopUp_OyundanCikis;

/// <summary>The promotion picture of the online exit popup: a tap opens the app's store page.</summary>
public class UygulamaReklamResmi : Behaviour
{
    public int uygulamaIdBilgisi;
    public GameObject? kendisi;

    public override void Start()
    {
        base.Start();
        if (kendisi is not null) PointerListener.On(kendisi).AddUp(_ => ResmeTiklandi());
    }

    public void ResmeTiklandi()
    {
        var entries = GameInfo.UygulamaPaketAdresleri;
        // With 5 entries, indexes 0 to 4 pass, while -1 or 5 is logged and opens nothing instead
        // of throwing at the array access.
        if (uygulamaIdBilgisi < 0 || uygulamaIdBilgisi >= entries.Length)
        {
            Services.Log.LogError("UygulamaReklamResmi: no store entry " + uygulamaIdBilgisi + "; nothing opened.");
            return;
        }
        var link = "market://details?" + entries[uygulamaIdBilgisi];
        Services.Log.Log(link);
        Services.App.OpenURL(link);
    }
}
