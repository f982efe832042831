using System.Globalization;

namespace BrideDressUp.Game.GameScene;

/// <summary>
/// Where an item button finds its icon: the first picture under the item's catalogue path (the item
/// itself is the second), or the icon folders for the eyes and backgrounds, which store one picture per path.
/// </summary>
public static class ItemPaths
{
    private const string Items = "_Sprites/";

    /// <summary>The path whose first picture is the icon of item <paramref name="n"/> of a type (backgrounds: type 0, entry n).</summary>
    public static string Icon(int type, int n, int leftRight = 0) => type switch
    {
        0 => "Icons/Backgrounds/" + S(n),
        3 => Items + "3-Elbise/dress-" + Grid(n, 3),
        4 => Items + "4-Ayakkabi/shoes-" + Grid(n, 3),
        5 => n switch
        {
            <= 3 => Items + "5-Sac/hair-1_" + S(n),
            <= 6 => Items + "5-Sac/hair-2_" + S(n - 3) + "_front",
            _ => Items + "5-Sac/hair-" + S(3 + (n - 7) / 3) + "_" + S((n - 7) % 3 + 1),
        },
        6 => "Icons/6-Goz/Eyes-" + Grid(n, 10),
        7 => Items + "7-Iris/Irises-1_" + S(n),
        8 => Items + "8-Kas/eyebrows-" + (n <= 50 ? Grid(n, 10) : "6_" + S(n - 50)),
        9 => Items + "9-Dudak/lips-" + (n <= 60 ? Grid(n, 10) : "6_" + S(n - 60)),
        10 => Items + "10-Yanak/cheeks-1_" + S(n),
        11 => Items + "11-Kolye/necklace-" + Grid(n, 3),
        12 => Items + "12-Kupe/earrings-" + Grid(n, 3),
        13 => Items + "13-Bileklik/bracelet_" + (leftRight == 1 ? "right-" : "left-") + Grid(n, 3),
        14 => Items + "14-Tac/hat-" + Grid(n, 3),
        15 => Items + "15-Eldiven/gloves-1_" + S(n),
        16 => Items + "16-Cicek/in_hand_" + (leftRight == 1 ? "right-" : "left-") + Grid(n, 3),
        17 => Items + "17-Duvak/veil-" + Grid(n, 3),
        18 => Items + "18-Pelerin/" + (n <= 3 ? "cape-1_" + S(n) : "cape-2_" + S(n - 3)) + "_front",
        19 => Items + "19-Kusak/girdle-1_" + S(n),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "no items of this type"),
    };

    /// <summary>Whether the icon is the only picture under its path (otherwise it is the first of two).</summary>
    public static bool IconStandsAlone(int type) => type is 0 or 6;

    // item n of a grid with rows of `columns`: "i_j", both counted from 1
    private static string Grid(int n, int columns) => S((n - 1) / columns + 1) + "_" + S((n - 1) % columns + 1);

    private static string S(int v) => v.ToString(CultureInfo.InvariantCulture);
}
