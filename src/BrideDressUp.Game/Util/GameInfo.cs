using BrideDressUp.Game.Ads;
using BrideDressUp.Platform.Ads;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Rendering;

namespace BrideDressUp.Game.Util;

/// <summary>
/// The state every screen shares, read and written in place. Set up on first use together with
/// <see cref="GlobalFunctions"/> (see GameInfo.SetUp.cs); no field has an initialiser, so the set-up
/// alone decides the values, whichever record is touched first.
/// </summary>
public static partial class GameInfo
{
    public static int RestartCounter;
    public static int PuanlamaGosterilsinCounter;
    public static GameObject? _SoundEffects;
    public static bool OyunBaslangic;
    public static bool MenuButtonsApened;
    public static GameObject? SelectedGameObject;
    public static GameObject? SelectedGameObject2;
    public static int SecilenCategoryGroupId;
    public static int ZoomStatus;

    // the item catalogue, filled once by the catalogue loader
    public static List<Sprite> Elbiseler;
    public static List<Sprite> Ayakkabilar;
    public static List<Sprite> Saclar1;
    public static List<Sprite> Saclar2;
    public static List<Sprite> Gozler1;
    public static List<Sprite> Gozler2;
    public static List<Sprite> Irises;
    public static List<Sprite> Kaslar;
    public static List<Sprite> Dudaklar;
    public static List<Sprite> Yanaklar;
    public static List<Sprite> Kolyeler;
    public static List<Sprite> Kupeler;
    public static List<Sprite> BilekliklerSag;
    public static List<Sprite> BilekliklerSol;
    public static List<Sprite> Taclar;
    public static List<Sprite> Eldivenler;
    public static List<Sprite> CiceklerSag;
    public static List<Sprite> CiceklerSol;
    public static List<Sprite> Duvaklar;
    // the tulle behind her for each veil of Duvaklar, null where a veil has none; not part of the catalogue's count
    public static List<Sprite?> DuvaklarArka;
    /// <summary>
    /// Filled in step with PelerinOn, so one position gives the back and front of the same cape.
    /// </summary>
    public static List<Sprite> PelerinArka;
    public static List<Sprite> PelerinOn;
    public static List<Sprite> Kusaklar;
    /// <summary>
    /// The position equals the picture's number, 0 to 10.
    /// </summary>
    public static List<Sprite> Backgrounds;

    // palettes: six hex digits per entry, addressed by position
    public static List<string> SkinColors;
    public static List<string> UnderWearColors;
    public static List<string> NineMainColors;
    public static List<string> YanakColors;

    public static ReklamManager reklamManager;
    public static IBannerView? bannerView;
    public static IInterstitialAd? interstitial;
    public static IRewardedAd? rewardedAd;
    public static bool odulHaketti;
    public static int OdulTip;
    public static GameObject? OdulIcinGameObject;
    public static int bannerDurum;
    public static int interstitialDurum;
    public static int videoReklamDurum;
    public static int odulDurum;
    public static bool internetVar;
    public static bool ShareMetotBaslatildi;

    // store presence
    public static string UygulamaPaketAdresi;
    public static int oncekiRasgeleCikisIndex;
    public static int UygulamaKendiIndexBilgisi;
    public static string[] UygulamaPaketAdresleri;

    public static bool OyundanCikisPopUpAcikInternetsiz;
    public static bool OyundanCikisPopUpAcikInternetli;
    public static bool PuanlaPopUpAcik;
    /// <summary>
    /// 1 is on and 2 is off. A flip changes and stores this copy, so it is the current one; the
    /// copy in GlobalFunctions stays as loaded. SoundAcikKapaliBilgisi works the same way.
    /// </summary>
    public static int MusicAcikKapaliBilgisi;
    public static int SoundAcikKapaliBilgisi;
    public static bool DigerUygulamalarEkraniAcik;
    public static int SceneNumberIndex;
    public static string[] SceneNames;
    public static int BackgroundAdet;
    public static int rateUsCounter;
    public static int PuanlamaYapildiBilgisi;
    public static int ResimBitirmeAdedi;
    public static int hideShowCounter;

    // advert day and interstitial pacing
    public static int ReklamIzlenecekGun;
    public static int ReklamYogunlugu;
    public static bool evenDay;
    public static int ClickButtonMaxCounter;
    public static int ClickButtonCounter;
    public static int LastCategoryNumber;
    public static int ClickSubCategoryCounter;
    public static int LastSubCategoryNumber;
    public static int ClickMainCategoryCounter;
    public static int LastMainCategoryNumber;
    public static int RestartCategoryCounter;

    public static string ActiveGameScene;
    public static bool CanShowInterstitial;

    /// <summary>True while the dressing room is the screen the game registered last.</summary>
    internal static bool OnGameScreen => ActiveGameScene == Util.SceneNames.Game;
}
