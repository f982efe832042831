namespace BrideDressUp.ArtGen.Pack;

/// <summary>
/// Which pictures share pages: those drawn together sit together, so a screen needs few pages and draws in
/// few calls, and what the first frame needs is on the first page, which the game reads before its window
/// is up. The first rule that matches a picture decides its group; groups are packed in this order.
/// </summary>
public static class PackGroups
{
    /// <param name="PageSize">The group's page size; 0 for the pack's. Pictures shown one at a time get
    /// pages that hold little more than one of them, so showing one never loads the others.</param>
    public sealed record Group(string Name, bool Startup, Func<string, bool> Takes, int PageSize = 0);

    private static bool Under(string path, params string[] prefixes)
    {
        foreach (var p in prefixes)
        {
            if (path.StartsWith(p, StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>What the intro's first frame and the loading screen show besides the garden.</summary>
    private static readonly HashSet<string> StartPieces = new(StringComparer.Ordinal)
    {
        "UI/loading-bar-frame", "UI/loading-bar-fill", "UI/particle", "UI/banner-placeholder",
    };

    /// <summary>Popup windows: never on a screen's first frame.</summary>
    private static readonly HashSet<string> Popups = new(StringComparer.Ordinal) { "UI/settings-panel", "UI/popup-rate", "UI/popup-exit" };

    /// <summary>Within what desktop graphics cards take (and well within the software renderer's 16384).</summary>
    public const int DressingPageSize = 8192;

    /// <summary>A page size smaller than any picture: each picture opens a page of its own size.</summary>
    public const int OnePerPage = 1;

    public static readonly IReadOnlyList<Group> All =
    [
        // the first frame: the intro's garden (its cover while the rest loads) and the loading bars
        new("first frame", true, path => path == "Backgrounds/1" || StartPieces.Contains(path)),
        // panels that open over a screen later, and seldom
        new("popups", false, path => Popups.Contains(path)),
        // the figure, every layer she can wear, every control and button icon, the advert banners and their
        // mark on one large page (the intro's garden too, drawn again for it), so a screen draws her, its
        // controls and the banner in a call or two however she is dressed
        new("dressing", false, path => Under(path, "Figure/", "_Sprites/", "UI/", "Icons/", "Sprites/", "HouseAds/banner-", "HouseAds/mark"), DressingPageSize),
        // one background, one advert, one exit promotion is shown at a time: a page each, so showing one
        // never loads the others
        new("backgrounds", false, path => Under(path, "Backgrounds/"), OnePerPage),
        new("adverts", false, path => Under(path, "HouseAds/"), OnePerPage),
        new("exit promotions", false, path => Under(path, "Ortak/uygulamaCikisReklamlar/"), OnePerPage),
        new("other apps", false, path => Under(path, "Ortak/")),
        new("other", false, _ => true),
    ];

    /// <summary>The index in <see cref="All"/> of the group a picture belongs to.</summary>
    public static int Of(string path)
    {
        for (var g = 0; g < All.Count; g++)
        {
            if (All[g].Takes(path))
            {
                return g;
            }
        }

        return All.Count - 1;
    }
}
