/*
 * Checks what the static records GameInfo and GlobalFunctions hold right after set-up: on a first
 * run, on a later run with stored values, and with different studio settings. Building a GameWorld
 * is the trigger, as its constructor prepares a runtime over headless fakes and sets both records
 * up against it; a test that needs only this effect discards the world. The fields are shared by
 * the whole process, so a test must build its world before it reads them. The last test loads a
 * second copy of the game assembly instead, because a static constructor runs once per loaded
 * copy.
 */
using System.Reflection;
using System.Runtime.Loader;
using BrideDressUp.Game.Ads;
using BrideDressUp.Game.Tests.Support;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Headless;

namespace BrideDressUp.Game.Tests.Util;

public class GameStateSetUpTests
{
    // every field of the shared record, in declaration order, with its value right after set-up
    private static readonly (string Field, object? Value)[] GameInfoAfterSetUp =
    [
        ("RestartCounter", 0), ("PuanlamaGosterilsinCounter", 1), ("_SoundEffects", null), ("OyunBaslangic", true),
        ("MenuButtonsApened", false), ("SelectedGameObject", null), ("SelectedGameObject2", null),
        ("SecilenCategoryGroupId", 0), ("ZoomStatus", 0),
        ("Elbiseler", Empty), ("Ayakkabilar", Empty), ("Saclar1", Empty), ("Saclar2", Empty), ("Gozler1", Empty),
        ("Gozler2", Empty), ("Irises", Empty), ("Kaslar", Empty), ("Dudaklar", Empty), ("Yanaklar", Empty),
        ("Kolyeler", Empty), ("Kupeler", Empty), ("BilekliklerSag", Empty), ("BilekliklerSol", Empty),
        ("Taclar", Empty), ("Eldivenler", Empty), ("CiceklerSag", Empty), ("CiceklerSol", Empty),
        ("Duvaklar", Empty), ("DuvaklarArka", Empty), ("PelerinArka", Empty), ("PelerinOn", Empty), ("Kusaklar", Empty), ("Backgrounds", Empty),
        ("SkinColors", 26), ("UnderWearColors", 30), ("NineMainColors", 39), ("YanakColors", 10),
        ("reklamManager", typeof(ReklamManager)), ("bannerView", null), ("interstitial", null), ("rewardedAd", null),
        ("odulHaketti", false), ("OdulTip", 0), ("OdulIcinGameObject", null), ("bannerDurum", 0),
        ("interstitialDurum", 0), ("videoReklamDurum", 0), ("odulDurum", 0), ("internetVar", false),
        ("ShareMetotBaslatildi", false), ("UygulamaPaketAdresi", "id=com.laceveil.bride"),
        ("oncekiRasgeleCikisIndex", -1), ("UygulamaKendiIndexBilgisi", 13), ("UygulamaPaketAdresleri", 14),
        ("OyundanCikisPopUpAcikInternetsiz", false), ("OyundanCikisPopUpAcikInternetli", false),
        ("PuanlaPopUpAcik", false), ("MusicAcikKapaliBilgisi", 1), ("SoundAcikKapaliBilgisi", 1),
        ("DigerUygulamalarEkraniAcik", false), ("SceneNumberIndex", 0),
        ("SceneNames", new[] { "IntroScene", "GameScene", "DigerUygulamalar" }), ("BackgroundAdet", 0),
        ("rateUsCounter", 3), ("PuanlamaYapildiBilgisi", 0), ("ResimBitirmeAdedi", 0), ("hideShowCounter", 3),
        ("ReklamIzlenecekGun", 1), ("ReklamYogunlugu", 3), ("evenDay", false), ("ClickButtonMaxCounter", 40),
        ("ClickButtonCounter", -25), ("LastCategoryNumber", -1), ("ClickSubCategoryCounter", 3),
        ("LastSubCategoryNumber", -1), ("ClickMainCategoryCounter", 6), ("LastMainCategoryNumber", 0),
        ("RestartCategoryCounter", 24), ("ActiveGameScene", "Intro"), ("CanShowInterstitial", false),
    ];

    /// <summary>
    /// Marks a table entry whose field must be an empty collection. It has to be a constant to
    /// serve as a case label in the switch below.
    /// </summary>
    private const string Empty = "<empty list>";

    [Fact]
    public void EveryFieldHasItsValueAfterSetUp_InDeclarationOrder()
    {
        _ = new GameWorld();
        var fields = typeof(GameInfo).GetFields(BindingFlags.Public | BindingFlags.Static);
        // Names are compared in order, so adding, renaming or moving a public static field fails
        // here until the table is changed to match.
        Assert.Equal(GameInfoAfterSetUp.Select(f => f.Field), fields.Select(f => f.Name));
        foreach (var (name, expected) in GameInfoAfterSetUp)
        {
            var actual = typeof(GameInfo).GetField(name)!.GetValue(null);
            switch (expected)
            {
                // How an expected value is read depends on its type and on the order of these
                // cases. The marker comes first, since it is a plain string that the default case
                // would compare as text.
                case Empty: Assert.Empty((System.Collections.ICollection)actual!); break;
                // A Type in the table asks for an instance of exactly that class, as for
                // reklamManager, and says nothing of its contents.
                case Type t: Assert.IsType(t, actual); break;
                // A number set against a collection is its count: SkinColors must hold 26 items. A
                // number set against an int field, such as ClickButtonCounter with -25, fails the
                // when clause and is compared by value in the default case.
                case int n when actual is System.Collections.ICollection c: Assert.True(c.Count == n, name + " holds " + c.Count); break;
                // Equals handles nulls and boxed values, but arrays are equal only by reference,
                // so the SceneNames array is compared item by item.
                default: Assert.True(Equals(expected, actual) || (expected is string[] a && a.SequenceEqual((string[])actual!)), name + " is " + actual); break;
            }
        }
        Assert.Equal(
            ["OyunBaslangic", "MusicAcikKapaliBilgisi", "SoundAcikKapaliBilgisi", "tempValue5", "Yildiz1", "Yildiz2"],
            typeof(GlobalFunctions).GetFields(BindingFlags.Public | BindingFlags.Static).Select(f => f.Name));
        // This is GlobalFunctions' own copy of a field that GameInfo also has. Its two switch
        // copies are checked in the next test.
        Assert.True(GlobalFunctions.OyunBaslangic);
        Assert.Equal(1, GlobalFunctions.tempValue5);
        // Set-up loads no star pictures; both stay null until GetTempMethodForYildizResimleri is
        // called.
        Assert.Null(GlobalFunctions.Yildiz1);
        Assert.Null(GlobalFunctions.Yildiz2);
    }

    [Fact]
    public void FirstRun_SwitchesAreOnInBothRecordsAndStored_NothingElseIsWritten()
    {
        var world = new GameWorld();

        Assert.Equal((1, 1, 1, 1), (GameInfo.MusicAcikKapaliBilgisi, GameInfo.SoundAcikKapaliBilgisi,
            GlobalFunctions.MusicAcikKapaliBilgisi, GlobalFunctions.SoundAcikKapaliBilgisi));
        // Compares the whole saved dictionary, so a set-up that also wrote a rating (DRU) or
        // picture count (DRB) would fail.
        Assert.Equal(new Dictionary<string, object> { ["MusicAcikKapali"] = 1, ["SoundAcikKapali"] = 1 }, world.Settings.Saved);
        Assert.Equal(0, GameInfo.PuanlamaYapildiBilgisi);
    }

    [Fact]
    public void LaterRun_BringsBackTheStoredSwitchesAndRating_ButNotTheFinishedCount()
    {
        var world = new GameWorld(MemorySettingsStore.With(("MusicAcikKapali", 2), ("SoundAcikKapali", 1), ("DRU", 1), ("DRB", 7)));

        Assert.Equal((2, 1), (GameInfo.MusicAcikKapaliBilgisi, GameInfo.SoundAcikKapaliBilgisi));
        Assert.Equal((2, 1), (GlobalFunctions.MusicAcikKapaliBilgisi, GlobalFunctions.SoundAcikKapaliBilgisi));
        Assert.Equal(1, GameInfo.PuanlamaYapildiBilgisi);
        // The stored DRB of 7 is not loaded; the count starts from 0 in each run.
        Assert.Equal(0, GameInfo.ResimBitirmeAdedi);
        // With both switches already stored there is no default to write, so set-up must not save
        // at all.
        Assert.Equal(0, world.Settings.SaveCount);
    }

    [Fact]
    public void StoreEntries_DeveloperPageFirst_ThenThirteenAppQueries_ThisAppLast()
    {
        _ = new GameWorld();

        var entries = GameInfo.UygulamaPaketAdresleri;
        // The studio name is escaped, space to %20 and & to %26; a bare & would end the id
        // parameter early.
        Assert.Equal("https://store.example/store/apps/developer?id=Lace%20%26%20Veil%20Studio", entries[0]);
        // The app entries hold only the query part, unlike entry 0, which is a full address.
        for (int i = 1; i <= 12; i++) Assert.Equal("id=com.laceveil.app" + i, entries[i]);
        // UygulamaKendiIndexBilgisi is 13, the last of the 14 entries, so code can tell this app's
        // own entry by its index.
        Assert.Equal(GameInfo.UygulamaPaketAdresi, entries[GameInfo.UygulamaKendiIndexBilgisi]);
    }

    [Fact]
    public void StudioSettingsShortOfPackages_LogAnError_AndKeepFourteenEntries()
    {
        var studio = GameWorld.Studio with { AppPackages = ["com.laceveil.app1"] };
        var world = new GameWorld(studio: studio);

        Assert.Equal(14, GameInfo.UygulamaPaketAdresleri.Length);
        Assert.Equal("id=com.laceveil.app1", GameInfo.UygulamaPaketAdresleri[1]);
        // A missing package gives an entry with nothing after "id=". The array keeps its length,
        // so index 13 stays valid.
        Assert.Equal("id=", GameInfo.UygulamaPaketAdresleri[13]);
        Assert.Contains(world.Log.Errors, l => l.Contains("app packages", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("GameInfo")]
    [InlineData("GlobalFunctions")]
    public void WhicheverRecordIsTouchedFirst_BothAreSetUpOnce_GameInfoFirst(string touchedFirst)
    {
        // a fresh copy of the game's code, so its static constructors have not run yet
        var context = new AssemblyLoadContext("fresh-records", isCollectible: true);
        try
        {
            // Types from this copy are distinct from those the test was compiled against, so they
            // are reached by name through reflection; typeof(GameInfo).GetField would read the
            // other copy.
            var game = context.LoadFromAssemblyPath(typeof(GameInfo).Assembly.Location);
            var world = new GameWorld(MemorySettingsStore.With(("DRU", 1), ("MusicAcikKapali", 2)));
            world.Settings.Saved.Clear();
            // Only the game assembly is loaded into the new context. The platform assembly
            // resolves to the default one, which is why world.Runtime fits this property. It must
            // be set before the first touch, since set-up reads its services from the runtime.
            game.GetType(typeof(GameContext).FullName!)!.GetProperty("Runtime")!.SetValue(null, world.Runtime);

            var gameInfo = game.GetType(typeof(GameInfo).FullName!)!;
            var globals = game.GetType(typeof(GlobalFunctions).FullName!)!;
            // Reading a static field runs the type's static constructor, and that is the touch
            // under test. OyunBaslangic exists in both records, so one name serves both rows.
            _ = (touchedFirst == "GameInfo" ? gameInfo : globals).GetField("OyunBaslangic")!.GetValue(null);

            // Read before the other record is touched, so the 1 counts the run caused by the
            // single read above.
            Assert.Equal(1, game.GetType(typeof(GameRecords).FullName!)!.GetField("SetUpRuns", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null));
            Assert.Equal(1, gameInfo.GetField("PuanlamaYapildiBilgisi")!.GetValue(null));
            Assert.Equal(1, globals.GetField("tempValue5")!.GetValue(null));
            Assert.Equal(2, globals.GetField("MusicAcikKapaliBilgisi")!.GetValue(null));
            Assert.Equal(1, globals.GetField("SoundAcikKapaliBilgisi")!.GetValue(null));
            Assert.Equal(2, gameInfo.GetField("MusicAcikKapaliBilgisi")!.GetValue(null));
            Assert.Equal(40, gameInfo.GetField("ClickButtonMaxCounter")!.GetValue(null));
        }
        finally
        {
            // In finally, so that a failed assertion does not keep the collectible context loaded.
            context.Unload();
        }
    }
}
