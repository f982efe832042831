using static BrideDressUp.Game.GameScene.FigureLayer;

namespace BrideDressUp.Game.GameScene;

/// <summary>
/// The dressing room's categories. Sub-categories are numbered in the order the intro's random figure
/// walks them: the colour-only rows at 0 and 8, take-off rows at 1, 2 and 10 to 17, face and hair rows
/// (never taken off) at 3 to 7; the rows at 9 and 18 end in a take-off button the random figure leaves
/// alone, and the backgrounds come last, where it never looks.
/// </summary>
public static class CategoryTree
{
    public const string IconFolder = "Icons/Categories/";

    public static readonly SubCategoryInfo[] SubCategories =
    [
        new(0, "Skin", "skin", 0, Body, null, RowKind.Colours, 0, 26, false, false, ColourType: 0),
        new(1, "Dresses", "dress", 0, Dress, null, RowKind.Items, 3, 12, true, true),
        new(2, "Shoes", "shoes", 0, Shoes, null, RowKind.Items, 4, 9, true, true),
        new(3, "Hair", "hair", 1, HairFront, HairBack, RowKind.Items, 5, 12, false, true),
        new(4, "Eyes", "eyes", 1, EyesFront, EyesBack, RowKind.Items, 6, 30, false, false),
        new(5, "Irises", "iris", 1, Iris, null, RowKind.Items, 7, 10, false, true),
        new(6, "Eyebrows", "eyebrows", 1, Brows, null, RowKind.Items, 8, 53, false, false),
        new(7, "Lips", "lips", 1, Lips, null, RowKind.Items, 9, 63, false, true),
        new(8, "Underwear", "underwear", 0, Underwear, null, RowKind.Colours, 0, 30, false, false, ColourType: 1),
        new(9, "Cheeks", "cheeks", 1, Cheeks, null, RowKind.Items, 10, 10, true, false),
        new(10, "Necklaces", "necklace", 1, Necklace, null, RowKind.Items, 11, 6, true, true),
        new(11, "Earrings", "earrings", 1, Earrings, null, RowKind.Items, 12, 6, true, true),
        new(12, "Bracelets", "bracelet", 0, BraceletLeft, BraceletRight, RowKind.LeftRight, 13, 6, true, true),
        new(13, "Tiaras", "tiara", 1, Tiara, null, RowKind.Items, 14, 12, true, true),
        new(14, "Gloves", "gloves", 0, Gloves, null, RowKind.Items, 15, 3, true, true),
        new(15, "Bouquets", "flowers", 0, FlowerLeft, FlowerRight, RowKind.LeftRight, 16, 12, true, true),
        new(16, "Veils", "veil", 0, Veil, VeilBack, RowKind.Items, 17, 12, true, true),
        new(17, "Capes", "cape", 0, CapeFront, CapeBack, RowKind.Items, 18, 5, true, true),
        new(18, "Girdles", "girdle", 0, Girdle, null, RowKind.Items, 19, 3, true, true),
        new(19, "Backgrounds", "background", 0, Body, null, RowKind.Backgrounds, 0, 11, false, false),
    ];

    /// <summary>Position of the backgrounds among the sub-categories; their target is the background, not a layer.</summary>
    public const int BackgroundsNumber = 19;

    /// <summary>Main categories by number; the row shows them in <see cref="RowOrder"/>. Number 3 is the backgrounds.</summary>
    public static readonly MainCategoryInfo[] MainCategories =
    [
        new(0, "Wardrobe", "dress", [1, 16, 17, 18, 14, 2]),
        new(1, "Hair and face", "lips", [3, 4, 5, 6, 7, 9]),
        new(2, "Jewellery", "necklace", [13, 10, 11, 12, 15]),
        new(3, "Backgrounds", "background", [BackgroundsNumber]),
        new(4, "Body", "skin", [0, 8]),
    ];

    /// <summary>Left to right in the main-category row.</summary>
    public static readonly int[] RowOrder = [0, 1, 2, 4, 3];
}
