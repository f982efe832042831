namespace BrideDressUp.ArtGen.Pack;

/// <summary>
/// Which pictures share pages: those drawn together sit together, so a screen needs few pages and draws in
/// few calls, and what the first screen needs is on the first page, which the game reads before its window
/// is up. The first rule that matches a picture decides its group; groups are packed in this order.
/// </summary>
public static class PackGroups
{
    public sealed record Group(string Name, bool Startup, Func<string, int, int, bool> Takes);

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

    private static readonly string[] FaceFolders =
        ["_Sprites/6-Goz/", "_Sprites/7-Iris/", "_Sprites/8-Kas/", "_Sprites/9-Dudak/", "_Sprites/10-Yanak/"];

    public static readonly IReadOnlyList<Group> All =
    [
        // the first screen: controls, the bare figure, button icons, the intro's garden and the outfit it opens with
        new("screens", true, (path, index, count) =>
            Under(path, "UI/", "Figure/", "Icons/", "Sprites/") || path == "Backgrounds/1" || IsItemIcon(path, index, count)
            || path is "_Sprites/3-Elbise/dress-1_1" or "_Sprites/17-Duvak/veil-2_1"),
        // the face parts, drawn together in the close-up
        new("faces", false, (path, _, _) => Under(path, FaceFolders)),
        new("layers", false, (path, _, _) => Under(path, "_Sprites/")),
        new("backgrounds", false, (path, _, _) => Under(path, "Backgrounds/")),
        new("promotions", false, (path, _, _) => Under(path, "Ortak/", "HouseAds/")),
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
