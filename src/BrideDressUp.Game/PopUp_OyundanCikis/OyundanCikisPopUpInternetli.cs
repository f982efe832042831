using System.Globalization;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.PopUp_OyundanCikis;

/// <summary>
/// The exit popup shown while online: the plain popup's buttons, a picture promoting one of the maker's
/// other apps (a new one on every opening, never the last one shown if five draws can avoid it) and a
/// button to the other-apps screen.
/// </summary>
public class OyundanCikisPopUpInternetli : OyundanCikisPopUp
{
    public const string ReklamResimYolu = "Ortak/uygulamaCikisReklamlar/yeniReklam";
    private const int EnFazlaTekrar = 4;

    public GameObject? digerUygulamalarText;
    public UygulamaReklamResmi? uygulamaReklamResmi;
    public GameObject? digerUygulamalarButon;
    private List<int> uygulamalarArray = new();
    private int rasgeleUygulamaIndexi;
    private int counter;

    protected override bool Acik
    {
        get => GameInfo.OyundanCikisPopUpAcikInternetli;
        set => GameInfo.OyundanCikisPopUpAcikInternetli = value;
    }

    /// <summary>The plain popup's handlers (its dimmed background closes this one too), then the other-apps button.</summary>
    protected override void TetikleyicileriOlustur()
    {
        Services.Log.Log("PuanlaPopUp targetFrameRate:" + Services.App.TargetFrameRate.ToString(CultureInfo.InvariantCulture));
        base.TetikleyicileriOlustur();
        OnUp(digerUygulamalarButon, DigerUygulamalar);
    }

    public override void PanelAc()
    {
        RasgeleUygulamaReklamiOlustur();
        base.PanelAc();
    }

    public void RasgeleUygulamaReklamiOlustur()
    {
        var random = Services.Random;
        while (true)
        {
            uygulamalarArray = new List<int>();
            for (int i = 1; i < GameInfo.UygulamaPaketAdresleri.Length; i++)
                if (i != GameInfo.UygulamaKendiIndexBilgisi) uygulamalarArray.Add(i);
            if (uygulamalarArray.Count == 0) return;
            GameInfo.Randomize(uygulamalarArray);
            rasgeleUygulamaIndexi = uygulamalarArray[random.Range(0, 10000) % uygulamalarArray.Count];
            if (rasgeleUygulamaIndexi != GameInfo.oncekiRasgeleCikisIndex) break;
            counter++;
            if (counter > EnFazlaTekrar) break;
        }
        GameInfo.oncekiRasgeleCikisIndex = rasgeleUygulamaIndexi;
        counter = 0;

        if (uygulamaReklamResmi is null) return;
        var resources = Services.Resources;
        var picture = resources.Load(ReklamResimYolu + rasgeleUygulamaIndexi.ToString(CultureInfo.InvariantCulture));
        var image = uygulamaReklamResmi.GetComponent<Image>();
        if (image is not null) image.Sprite = picture;
        uygulamaReklamResmi.uygulamaIdBilgisi = rasgeleUygulamaIndexi;
        resources.Release(picture.Texture);
    }

    /// <summary>Leaves for the other-apps screen; the popup and the hidden banner go with this screen.</summary>
    public void DigerUygulamalar()
    {
        Runtime.Scenes.LoadScene(SceneNames.OtherApps);
        GameInfo.OyundanCikisPopUpAcikInternetli = false;
        Runtime.Scenes.UnloadUnusedAssets();
    }
}
