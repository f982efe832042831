using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.Resources;

namespace BrideDressUp.Game.Util;

/// <summary>
/// The two ways the catalogue asks the packaged resources for a picture. A path that is missing or holds
/// too few pictures gets a visible placeholder and an error line naming it, so every list keeps its length.
/// </summary>
internal static class CatalogueLoader
{
    private static Platform.Services.RuntimeServices Services => GameContext.Services;

    /// <summary>Decodes, on all cores, every page that holds a picture under one of the prefixes.</summary>
    public static void Prefetch(params string[] prefixes) => Services.Resources.Prefetch(Under(prefixes));

    /// <summary>Starts bringing in every page that holds a picture under one of the prefixes, without waiting.</summary>
    public static ResourceRequest Request(params string[] prefixes) => Services.Resources.Request(Under(prefixes));

    private static List<string> Under(string[] prefixes)
    {
        var wanted = new List<string>();
        foreach (var path in Services.Resources.PicturePaths)
            foreach (var prefix in prefixes)
                if (path.StartsWith(prefix, StringComparison.Ordinal)) { wanted.Add(path); break; }
        return wanted;
    }

    public static void Log(string line) => Services.Log.Log(line);

    /// <summary>The one picture stored under the path.</summary>
    public static Sprite Single(string path)
    {
        var all = Services.Resources.LoadAll(path);
        if (all.Count >= 1) return all[0];
        Services.Log.LogError("Catalogue picture missing: " + path);
        return Services.Resources.PlaceholderFor(path);
    }

    /// <summary>The first picture under the path, or null, without an error, when the pack has none there.</summary>
    public static Sprite? Optional(string path) =>
        Services.Resources.PicturePaths.Contains(path) && Services.Resources.LoadAll(path) is { Count: > 0 } all ? all[0] : null;

    /// <summary>The second of the pictures stored under the path (the first is the item's button icon).</summary>
    public static Sprite SecondOfAll(string path)
    {
        var all = Services.Resources.LoadAll(path);
        if (all.Count >= 2) return all[1];
        Services.Log.LogError(all.Count == 0
            ? "Catalogue picture missing: " + path
            : "Catalogue path holds " + all.Count + " picture, needs 2: " + path);
        return Services.Resources.PlaceholderFor(path);
    }
}
