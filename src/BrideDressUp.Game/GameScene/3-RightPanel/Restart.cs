using BrideDressUp.Game.Ortak;
using BrideDressUp.Game.Ortak.PopUp_Puanla;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Rendering;

namespace BrideDressUp.Game.GameScene;

/// <summary>
/// The restart button: undresses the figure and opens a main category again, after deciding between
/// offering the rate popup, an interstitial, or only feeding the click counter.
/// </summary>
public class Restart : InternetControlLocal
{
    public List<GameObject> bodyParts = new();
    public GameObject? PuanlaManager;
    public Color bodyColor;
    public Color whiteColor;
    public GameObject? KiyafetKategorisi;

    public override void Awake()
    {
        base.Awake();
        Color.TryParseHtml("#FDECDF", out bodyColor);
        Color.TryParseHtml("#FFFFFF", out whiteColor);
    }

    public void ButtonClick()
    {
        GameInfo.RestartCounter++;
        if (GameInfo.internetVar) Decide();
        GameInfo.PlaySoundEffect(true);
        ResetLayers();
        KiyafetKategorisi?.GetComponent<CategoryListSelector>()?.X();
    }

    // the first case that applies: rated, rate offer due, or an interstitial when points are waiting
    private void Decide()
    {
        if (GameInfo.PuanlamaYapildiBilgisi != 0)
        {
            if (GameInfo.ClickButtonCounter <= 0) GameInfo.SetClickButtonCounter(GameInfo.RestartCategoryCounter);
            else if (InterstitialReady()) GameInfo.ShowInterstitial_Restart();
        }
        else if (GameInfo.RestartCounter >= GameInfo.PuanlamaGosterilsinCounter)
        {
            PuanlaManager?.GetComponent<PuanlaManager>()?.puanlaPopUp?.PanelAc();
            // the counters move even when a popup is already open and this one stays shut
            GameInfo.RestartCounter = 0;
            GameInfo.PuanlamaGosterilsinCounter++;
        }
        else if (GameInfo.ClickButtonCounter > 0 && InterstitialReady())
        {
            GameInfo.ShowInterstitial_Restart();
        }
    }

    private void ResetLayers()
    {
        for (int i = 0; i < bodyParts.Count; i++)
        {
            var renderer = bodyParts[i]?.GetComponent<SpriteRenderer>();
            if (renderer is null) continue;
            if (i == 0) renderer.Color = bodyColor;
            else if (i == 1) renderer.Color = whiteColor;
            else
            {
                renderer.Color = whiteColor;
                renderer.Enabled = false;
            }
        }
    }

    private static bool InterstitialReady() => GameInfo.interstitial is { } ad && ad.CanShowAd();
}
