using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.Resources;

namespace BrideDressUp.Game.Util;

/// <summary>
/// Loads the item catalogue into the lists of <see cref="GameInfo"/>, once per process, when first asked.
/// </summary>
public sealed class GlobalSingleton
{
    private static GlobalSingleton? instance;
    private static string _path = "_Sprites/";

    private GlobalSingleton()
    {
    }

    public static GlobalSingleton Instance
    {
        get
        {
            if (instance is null)
            {
                // stored before loading, so a request made during the load gets this instance
                instance = new GlobalSingleton();
                instance.InitialFunctions();
            }
            return instance;
        }
    }

    internal static string ItemFolder => _path;

    /// <summary>
    /// The catalogue's pictures on their way to the card: <c>Progress</c> 0..1 for a loading bar, <c>IsDone</c>
    /// once all are drawable. The lists themselves are complete as soon as <see cref="Instance"/> returns;
    /// a picture drawn before its page is in is finished first, never shown as a stand-in.
    /// </summary>
    public ResourceRequest Loading { get; private set; } = ResourceRequest.Completed;

    /// <summary>
    /// Makes the next read of Instance load the catalogue again. The loads append, so the lists
    /// must be fresh by then.
    /// </summary>
    internal static void ResetForTests() => instance = null;

    private void InitialFunctions()
    {
        // the item pages decode in the background and arrive a slice per frame; the lists below only bind.
        // Backgrounds, one to a page and one shown at a time, come in when one is first drawn.
        Loading = CatalogueLoader.Request(_path);
        InitElbiseler();
        InitAyakkabilar();
        InitSaclar();
        InitGozler();
        InitIrises();
        InitKaslar();
        InitDudaklar();
        InitYanaklar();
        InitKolyeler();
        InitKupeler();
        InitBileklikler();
        InitTaclar();
        InitEldivenler();
        InitCicekler();
        InitDuvaklar();
        InitPelerin();
        InitKusak();
        InitBackgrounds();
    }

    /// <summary>
    /// Gives 4 x 3 = 12 dresses, dress-1_1 to dress-4_3; dress-2_3 lands at position 5.
    /// </summary>
    public void InitElbiseler() => Grid(GameInfo.Elbiseler, "3-Elbise/dress-", 1, 4, 1, 3);

    public void InitAyakkabilar() => Grid(GameInfo.Ayakkabilar, "4-Ayakkabi/shoes-", 1, 3, 1, 3);

    /// <summary>
    /// Only hair-2 comes as a front and a back picture, so it is loaded between the two
    /// single-picture runs and is the only style to add to Saclar2.
    /// </summary>
    public void InitSaclar()
    {
        for (int j = 1; j <= 3; j++) GameInfo.Saclar1.Add(Second(_path + "5-Sac/hair-1_" + j));
        for (int k = 1; k <= 3; k++)
        {
            GameInfo.Saclar1.Add(Second(_path + "5-Sac/hair-2_" + k + "_front"));
            GameInfo.Saclar2.Add(Second(_path + "5-Sac/hair-2_" + k + "_back"));
        }
        Grid(GameInfo.Saclar1, "5-Sac/hair-", 3, 4, 1, 3);
    }

    /// <summary>
    /// Both lists grow in the same pass, which keeps front and back at one position: (i - 1) * 10 +
    /// (j - 1), so Eyes-2_1 is at 10 in both.
    /// </summary>
    public void InitGozler()
    {
        for (int i = 1; i <= 3; i++)
            for (int j = 1; j <= 10; j++)
            {
                GameInfo.Gozler1.Add(Single(_path + "6-Goz/Eyes-" + i + "_" + j + "_front"));
                GameInfo.Gozler2.Add(Single(_path + "6-Goz/Eyes-" + i + "_" + j + "_back"));
            }
    }

    public void InitIrises() => Grid(GameInfo.Irises, "7-Iris/Irises-", 1, 1, 1, 10);

    /// <summary>
    /// The sixth row has 3 pictures instead of 10, hence the second call: 50 + 3 = 53 entries, with
    /// eyebrows-6_1 at 50.
    /// </summary>
    public void InitKaslar()
    {
        Grid(GameInfo.Kaslar, "8-Kas/eyebrows-", 1, 5, 1, 10);
        Grid(GameInfo.Kaslar, "8-Kas/eyebrows-", 6, 6, 1, 3);
    }

    public void InitDudaklar()
    {
        Grid(GameInfo.Dudaklar, "9-Dudak/lips-", 1, 6, 1, 10);
        Grid(GameInfo.Dudaklar, "9-Dudak/lips-", 6, 6, 1, 3);
    }

    public void InitYanaklar() => Grid(GameInfo.Yanaklar, "10-Yanak/cheeks-", 1, 1, 1, 10);

    public void InitKolyeler() => Grid(GameInfo.Kolyeler, "11-Kolye/necklace-", 1, 2, 1, 3);

    public void InitKupeler() => Grid(GameInfo.Kupeler, "12-Kupe/earrings-", 1, 2, 1, 3);

    /// <summary>
    /// Left and right use the same ranges, so one position gives both bracelets of a pair.
    /// </summary>
    public void InitBileklikler()
    {
        Grid(GameInfo.BilekliklerSol, "13-Bileklik/bracelet_left-", 1, 2, 1, 3);
        Grid(GameInfo.BilekliklerSag, "13-Bileklik/bracelet_right-", 1, 2, 1, 3);
    }

    public void InitTaclar() => Grid(GameInfo.Taclar, "14-Tac/hat-", 1, 4, 1, 3);

    public void InitEldivenler() => Grid(GameInfo.Eldivenler, "15-Eldiven/gloves-", 1, 1, 1, 3);

    public void InitCicekler()
    {
        Grid(GameInfo.CiceklerSol, "16-Cicek/in_hand_left-", 1, 4, 1, 3);
        Grid(GameInfo.CiceklerSag, "16-Cicek/in_hand_right-", 1, 4, 1, 3);
    }

    public void InitDuvaklar()
    {
        for (int i = 1; i <= 4; i++)
            for (int j = 1; j <= 3; j++)
            {
                var path = _path + "17-Duvak/veil-" + i + "_" + j;
                GameInfo.Duvaklar.Add(Second(path));
                // a veil's back part is found beside it; one without is no fault
                GameInfo.DuvaklarArka.Add(CatalogueLoader.Optional(path + "_back"));
            }
    }

    /// <summary>
    /// The second row has two capes, not three, so a single Grid-like range would ask for one too
    /// many. The five pairs put cape-2_1 at position 3.
    /// </summary>
    public void InitPelerin()
    {
        for (int j = 1; j <= 3; j++) CapePair("cape-1_" + j);
        for (int k = 1; k <= 2; k++) CapePair("cape-2_" + k);
    }

    /// <summary>
    /// Written out instead of using Grid because each path is logged before its load.
    /// </summary>
    public void InitKusak()
    {
        for (int j = 1; j <= 3; j++)
        {
            var path = _path + "19-Kusak/girdle-1_" + j;
            CatalogueLoader.Log(path);
            GameInfo.Kusaklar.Add(Second(path));
        }
    }

    /// <summary>
    /// Backgrounds lie outside the item folder, so _path is not prepended. Counting from 0 makes
    /// the position equal to the picture's number, 11 in all.
    /// </summary>
    public void InitBackgrounds()
    {
        for (int n = 0; n <= 10; n++) GameInfo.Backgrounds.Add(Single("Backgrounds/" + n));
    }

    /// <summary>
    /// Adds to both lists together, so the front and back of a cape share a position.
    /// </summary>
    private void CapePair(string stem)
    {
        GameInfo.PelerinOn.Add(Second(_path + "18-Pelerin/" + stem + "_front"));
        GameInfo.PelerinArka.Add(Second(_path + "18-Pelerin/" + stem + "_back"));
    }

    /// <summary>
    /// Both ranges include their ends, and j runs fastest. With j from 1 to 3, picture i_j lands (i
    /// - iFrom) * 3 + (j - 1) places after the target's previous end. The stem is relative to the
    /// item folder.
    /// </summary>
    private static void Grid(List<Sprite> target, string stem, int iFrom, int iTo, int jFrom, int jTo)
    {
        for (int i = iFrom; i <= iTo; i++)
            for (int j = jFrom; j <= jTo; j++)
                target.Add(Second(_path + stem + i + "_" + j));
    }

    private static Sprite Single(string path) => CatalogueLoader.Single(path);

    private static Sprite Second(string path) => CatalogueLoader.SecondOfAll(path);
}
