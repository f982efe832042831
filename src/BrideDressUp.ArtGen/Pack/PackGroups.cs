namespace BrideDressUp.ArtGen.Pack;

/// <summary>
/// Which pictures share pages: those drawn together sit together, so a screen needs few pages and draws in
/// few calls, and what the first screen needs is on the first page, which the game reads before its window
/// is up. The first rule that matches a picture decides its group; groups are packed in this order.
/// </summary>
public static class PackGroups
{
    /// <param name="PageSize">The group's page size; 0 for the pack's. Pictures shown one at a time get
    /// pages that hold little more than one of them, so showing one never loads the others.</param>
    public sealed record Group(string Name, bool Startup, Func<string, int, int, bool> Takes, int PageSize = 0);

    /// <summary>Item paths hold [icon, layer]: the icon goes with the buttons, the layer with the figure.</summary>
    private static bool IsItemIcon(string path, int index, int count) =>
        path.StartsWith("_Sprites/", StringComparison.Ordinal) && count == 2 && index == 0;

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

    /// <summary>The controls drawn in the rows between the icons.</summary>
    private static readonly HashSet<string> RowPieces = new(StringComparer.Ordinal)
    {
        "UI/item-slot", "UI/item-slot-selected", "UI/lock", "UI/icon-take-off", "UI/colour-swatch", "UI/colour-swatch-ring",
        "UI/tab", "UI/tab-selected", "UI/footer",
    };

    /// <summary>Popup windows: never on a screen's first frame.</summary>
    private static readonly HashSet<string> Popups = new(StringComparer.Ordinal) { "UI/settings-panel", "UI/popup-rate", "UI/popup-exit" };

    /// <summary>A page size smaller than any picture: each picture opens a page of its own size.</summary>
    public const int OnePerPage = 1;

    private static readonly string[] FaceFolders =
        ["_Sprites/6-Goz/", "_Sprites/7-Iris/", "_Sprites/8-Kas/", "_Sprites/9-Dudak/", "_Sprites/10-Yanak/"];

    public static readonly IReadOnlyList<Group> All =
    [
        // the first screen: controls, the bare figure, the intro's garden and the outfit it opens with
        new("screens", true, (path, index, count) =>
            (Under(path, "UI/", "Figure/", "Sprites/") && !RowPieces.Contains(path) && !Popups.Contains(path)) || path == "Backgrounds/1"
            || (path is "_Sprites/3-Elbise/dress-1_1" or "_Sprites/17-Duvak/veil-2_1" && !IsItemIcon(path, index, count))),
        // the dressing room's rows: every button icon with the slots, locks, tabs and swatches they sit on
        new("rows", false, (path, index, count) => Under(path, "Icons/") || IsItemIcon(path, index, count) || RowPieces.Contains(path)),
        // panels that open over a screen later
        new("popups", false, (path, _, _) => Popups.Contains(path)),
        // the face parts, drawn together in the close-up
        new("faces", false, (path, _, _) => Under(path, FaceFolders)),
        new("layers", false, (path, _, _) => Under(path, "_Sprites/")),
        // one background, one advert, one exit promotion is shown at a time: a page each, so showing one
        // never loads the others
        new("backgrounds", false, (path, _, _) => Under(path, "Backgrounds/"), OnePerPage),
        new("adverts", false, (path, _, _) => Under(path, "HouseAds/"), OnePerPage),
        new("exit promotions", false, (path, _, _) => Under(path, "Ortak/uygulamaCikisReklamlar/"), OnePerPage),
        new("other apps", false, (path, _, _) => Under(path, "Ortak/")),
        new("other", false, (_, _, _) => true),
    ];

    /// <summary>The index in <see cref="All"/> of the group a picture belongs to.</summary>
    public static int Of(string path, int index, int count)
    {
        for (var g = 0; g < All.Count; g++)
        {
            if (All[g].Takes(path, index, count))
            {
                return g;
            }
        }

        return All.Count - 1;
    }
}
