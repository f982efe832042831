namespace BrideDressUp.ArtGen.Sheets;

/// <summary>
/// The stacking order the sheets dress the figure in (back to front), by resource path prefix. A catalogue
/// item replaces the default layer of its kind (e.g. an eye style replaces the default eyes).
/// </summary>
public static class SheetLayers
{
    public static readonly string[] Order =
    [
        "_Sprites/17-Duvak/*_back", "_Sprites/18-Pelerin/*_back", "Figure/default-hair-back", "_Sprites/5-Sac/*_back", "Figure/body", "Figure/underwear",
        "_Sprites/4-Ayakkabi/", "_Sprites/3-Elbise/", "_Sprites/19-Kusak/", "_Sprites/15-Eldiven/", "_Sprites/13-Bileklik/",
        "_Sprites/11-Kolye/", "_Sprites/10-Yanak/", "Figure/default-lips", "_Sprites/9-Dudak/", "Figure/default-eyes-back",
        "_Sprites/6-Goz/*_back", "Figure/default-iris", "_Sprites/7-Iris/", "Figure/default-eyes-front", "_Sprites/6-Goz/*_front",
        "Figure/default-brows", "_Sprites/8-Kas/", "_Sprites/12-Kupe/", "Figure/default-hair-front", "_Sprites/5-Sac/",
        "_Sprites/14-Tac/", "_Sprites/17-Duvak/", "_Sprites/18-Pelerin/", "_Sprites/16-Cicek/",
    ];

    /// <summary>The position of a path in <see cref="Order"/>, or −1.</summary>
    public static int Rank(string path)
    {
        for (var i = 0; i < Order.Length; i++)
        {
            var rule = Order[i];
            var star = rule.IndexOf('*', StringComparison.Ordinal);
            var match = star < 0
                ? path.StartsWith(rule, StringComparison.Ordinal)
                : path.StartsWith(rule[..star], StringComparison.Ordinal) && path.EndsWith(rule[(star + 1)..], StringComparison.Ordinal);
            if (match)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Which default layer a catalogue item takes the place of, if any.</summary>
    public static string? Replaces(string path) => path switch
    {
        _ when path.StartsWith("_Sprites/5-Sac/", StringComparison.Ordinal) => "Figure/default-hair-",
        _ when path.StartsWith("_Sprites/6-Goz/", StringComparison.Ordinal) => "Figure/default-eyes-",
        _ when path.StartsWith("_Sprites/7-Iris/", StringComparison.Ordinal) => "Figure/default-iris",
        _ when path.StartsWith("_Sprites/8-Kas/", StringComparison.Ordinal) => "Figure/default-brows",
        _ when path.StartsWith("_Sprites/9-Dudak/", StringComparison.Ordinal) => "Figure/default-lips",
        _ => null,
    };

    /// <summary>Face items are shown as a close-up of the face.</summary>
    public static bool IsFace(string path) =>
        path.StartsWith("_Sprites/6-Goz/", StringComparison.Ordinal) || path.StartsWith("_Sprites/7-Iris/", StringComparison.Ordinal)
        || path.StartsWith("_Sprites/8-Kas/", StringComparison.Ordinal) || path.StartsWith("_Sprites/9-Dudak/", StringComparison.Ordinal)
        || path.StartsWith("_Sprites/10-Yanak/", StringComparison.Ordinal);
}
