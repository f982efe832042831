/*
 * Gives the shared game state its starting values when either record is first touched. RunSetUp
 * writes the plain values, swaps in empty catalogue lists, fills the palettes and store entries,
 * loads the stored switches, and ends with GlobalFunctions.SetUp. Settings, log and studio data
 * come through GameContext.Services, so these must be in place before the first touch. The
 * catalogue lists stay empty here until GlobalSingleton fills them.
 */
using BrideDressUp.Game.Ads;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.Services;
using Scenes = BrideDressUp.Game.Util.SceneNames;

namespace BrideDressUp.Game.Util;

public static partial class GameInfo
{
    // Runs on the first touch of either record: GlobalFunctions' own static constructor only forces this one.
#pragma warning disable CS8618 // RunSetUp assigns every reference field
    static GameInfo()
    {
        // An exception here leaves GameInfo unusable for the rest of the process, since .NET does
        // not retry a failed static constructor.
        RunSetUp();
    }
#pragma warning restore CS8618

    /// <summary>Every value of this record in its fixed order, then the set-up of <see cref="GlobalFunctions"/>.</summary>
    internal static void RunSetUp()
    {
        // GameRecords.ResetForTests takes a count of 0 to mean the static constructor has yet to
        // run.
        GameRecords.SetUpRuns++;

        RestartCounter = 0;
        PuanlamaGosterilsinCounter = 1;
        OyunBaslangic = true;
        MenuButtonsApened = false;
        SecilenCategoryGroupId = 0;
        ZoomStatus = 0;

        // GlobalSingleton only appends to these lists and loads once, so running the set-up again
        // without resetting it would leave them empty.
        NewCatalogueLists();
        FillPalettes();

        reklamManager = new ReklamManager();

        odulHaketti = false;
        OdulIcinGameObject = null;
        bannerDurum = 0;
        interstitialDurum = 0;
        videoReklamDurum = 0;
        odulDurum = 0;
        internetVar = false;
        ShareMetotBaslatildi = false;

        FillStoreEntries();

        OyundanCikisPopUpAcikInternetsiz = false;
        OyundanCikisPopUpAcikInternetli = false;
        PuanlaPopUpAcik = false;

        // a missing switch value becomes 1 and is stored at once
        GlobalFunctions.CihazdanMusicOpenCloseBilgisiAl();
        GlobalFunctions.CihazdanSoundAcikKapaliBilgisiAl();

        DigerUygulamalarEkraniAcik = false;
        SceneNumberIndex = 0;
        // Inside GameInfo this field hides the class of the same name, hence the Scenes alias.
        SceneNames = [Scenes.Intro, Scenes.Game, Scenes.OtherApps];

        BackgroundAdet = 0;
        // Used as a divisor by the rate popup rule, so it must not be 0.
        rateUsCounter = 3;
        PuanlamaYapildiBilgisi = 0;
        ResimBitirmeAdedi = 0;
        hideShowCounter = 3;
        ReklamIzlenecekGun = 1;
        ReklamYogunlugu = 3;
        evenDay = false;
        ClickButtonMaxCounter = 40;
        ClickButtonCounter = -25;
        LastCategoryNumber = -1;
        ClickSubCategoryCounter = 3;
        LastSubCategoryNumber = -1;
        ClickMainCategoryCounter = 6;
        LastMainCategoryNumber = 0;
        RestartCategoryCounter = 24;
        ActiveGameScene = Scenes.IntroAlias;
        CanShowInterstitial = false;

        // Must follow the assignments above: it replaces the 0 in PuanlamaYapildiBilgisi with the
        // stored rating. ResimBitirmeAdedi is not reloaded there and stays 0.
        GlobalFunctions.SetUp();
    }

    /// <summary>Keeps the display on; the screens make the same setting themselves.</summary>
    public static void OyunuAyaktaTut()
    {
        GameContext.Services.App.SleepTimeout = IAppServices.NeverSleep;
    }

    private static void NewCatalogueLists()
    {
        Elbiseler = new List<Sprite>();
        Ayakkabilar = new List<Sprite>();
        Saclar1 = new List<Sprite>();
        // Shorter than Saclar1: backs exist only for the styles added after the first three, so
        // Saclar2[0] belongs to Saclar1[3].
        Saclar2 = new List<Sprite>();
        Gozler1 = new List<Sprite>();
        Gozler2 = new List<Sprite>();
        Irises = new List<Sprite>();
        Kaslar = new List<Sprite>();
        Dudaklar = new List<Sprite>();
        Yanaklar = new List<Sprite>();
        Kolyeler = new List<Sprite>();
        Kupeler = new List<Sprite>();
        BilekliklerSag = new List<Sprite>();
        BilekliklerSol = new List<Sprite>();
        Taclar = new List<Sprite>();
        Eldivenler = new List<Sprite>();
        CiceklerSag = new List<Sprite>();
        CiceklerSol = new List<Sprite>();
        Duvaklar = new List<Sprite>();
        DuvaklarArka = new List<Sprite?>();
        PelerinArka = new List<Sprite>();
        PelerinOn = new List<Sprite>();
        Kusaklar = new List<Sprite>();
        Backgrounds = new List<Sprite>();
    }

    /// <summary>This app's store query, then the 14 store entries: the developer page and 13 apps, this one last.</summary>
    private static void FillStoreEntries()
    {
        const int appCount = 13;
        var services = GameContext.Services;
        var studio = services.Studio;
        var packages = studio.AppPackages;
        // A wrong count is only logged; packages past the 13th are ignored.
        if (packages.Count != appCount)
            services.Log.LogError("Studio settings list " + packages.Count + " app packages, " + appCount
                                  + " expected; missing store entries stay without a package.");

        UygulamaPaketAdresi = StoreQuery(packages, appCount - 1);
        oncekiRasgeleCikisIndex = -1;
        // Index into UygulamaPaketAdresleri: entry 13 is built from packages[12], the same package
        // as UygulamaPaketAdresi.
        UygulamaKendiIndexBilgisi = 13;
        UygulamaPaketAdresleri = new string[appCount + 1];
        // Entry 0 is a full address, while the others are bare "id=" queries. Escaping turns a
        // space in the developer name into %20.
        UygulamaPaketAdresleri[0] = "https://" + studio.StoreWebHost + "/store/apps/developer?id="
                                    + Uri.EscapeDataString(studio.DeveloperName);
        for (int i = 1; i <= appCount; i++) UygulamaPaketAdresleri[i] = StoreQuery(packages, i - 1);
    }

    private static string StoreQuery(IReadOnlyList<string> packages, int index) =>
        "id=" + (index < packages.Count ? packages[index] : "");
}
